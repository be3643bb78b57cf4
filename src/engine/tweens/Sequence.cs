namespace Rivetmoor.Engine;

/// <summary>Tweens played after and beside one another as one. A tween that is added is moved only by its sequence.</summary>
public sealed class Sequence(IOwner owner) : Tween(owner)
{
    private readonly IOwner _owner = owner;
    private readonly List<(float Start, Tween Tween)> _parts = [];
    private float _duration;
    private float _lastStart;
    private float _shownTime;

    public override float Duration => _duration;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        _lastStart = _duration;
        return Join(tween);
    }

    /// <summary>Adds a tween that starts together with the one appended last.</summary>
    public Sequence Join(Tween tween)
    {
        tween.HandOver();
        _parts.Add((_lastStart, tween));
        _duration = MathF.Max(_duration, _lastStart + tween.TotalDuration);
        return this;
    }

    /// <summary>Runs an action once, when the sequence first gets this far.</summary>
    public Sequence AppendCallback(Action action) => Append(new Sequence(_owner).OnComplete(action));

    private protected override void Show(float time)
    {
        // Going back, later parts are undone first, so that of two on one value the earlier has the last word.
        bool back = time < _shownTime;
        _shownTime = time;
        for (int step = 0; step < _parts.Count; step++)
        {
            var (start, tween) = _parts[back ? _parts.Count - 1 - step : step];
            tween.SeekInSequence(time >= start + tween.TotalDuration ? tween.TotalDuration : time - start);
        }
    }
}
