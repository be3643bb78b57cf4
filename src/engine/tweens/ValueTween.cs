namespace Rivetmoor.Engine;

/// <summary>Moves one value from wherever it is at the first step to an end value.</summary>
internal sealed class ValueTween<T>(IOwner owner, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend)
    : Tween(owner)
    where T : struct
{
    private T? _start;

    public override float Duration => seconds;

    private protected override void Show(float time)
    {
        _start ??= get();
        set(time >= seconds ? end : blend(_start.Value, end, Easing.Apply(time / seconds)));
    }
}
