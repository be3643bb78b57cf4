namespace Rivetmoor.Engine.UI;

/// <summary>Named events by which screens and scenes reach each other without knowing each other. Delivered at once.</summary>
public static class GameEvents
{
    private static readonly PerHost<Subject<string>> _sent = new(() => new Subject<string>());

    public static Observable<string> All => _sent.Value;

    public static void Send(string name) => _sent.Value.OnNext(name);

    public static IDisposable On(string name, Action action) => All.Where(sent => sent == name).Subscribe(_ => action());
}
