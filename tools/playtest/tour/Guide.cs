using Rivetmoor.Desktop;
using Rivetmoor.Localization;

namespace Rivetmoor.Playtesting;

/// <summary>Goes along a route, and at each stop does what the tour is for: takes a picture, or checks the layout.</summary>
public sealed class Guide(Action<IDrivable, string> visit)
{
    /// <summary>Long enough for a panel to ease in and its pictures to load.</summary>
    private const float SettleSeconds = 0.5f;

    /// <summary>Every route by its name: that of its class, without "Route".</summary>
    public static IReadOnlyDictionary<string, Type> Routes { get; } = typeof(IRoute).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IRoute)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .ToDictionary(type => type.Name.Replace("Route", "", StringComparison.Ordinal));

    public string Language { get; init; } = TranslationManager.DefaultLangage;

    public (int Width, int Height) Size { get; init; } = Window.DefaultSize;

    public void Walk(string route) => ((IRoute)Activator.CreateInstance(Routes[route])!).Walk(this);

    /// <summary>Gives a game that has just started the tour's window size and language.</summary>
    public T Join<T>(T game)
        where T : IDrivable
    {
        Display.Resize(Size.Width, Size.Height);
        TranslationManager.Instance.ChangeLangauge(Language);
        return game;
    }

    /// <param name="game">The game, showing what is to be seen.</param>
    /// <param name="name">The picture's file name, such as "garage-empty".</param>
    /// <param name="settle">False for a moment that would be over if the game ran on a little first.</param>
    public void Stop(IDrivable game, string name, bool settle = true)
    {
        game.Bench.Run(settle ? SettleSeconds : 0f);
        visit(game, name);
    }
}
