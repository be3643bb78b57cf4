namespace Rivetmoor.Tutorial.Stages.RuntimeButtonResolvers;

/// <summary>How the resolvers find their way. Only what is on the screen counts.</summary>
internal static class Lookup
{
    public static T Screen<T>()
        where T : Component => Scenes.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is open.");

    public static IEnumerable<TRow> Rows<TScreen, TRow>()
        where TScreen : Component
        where TRow : Component => Screen<TScreen>().Node.AllBelow<TRow>();

    public static Button FirstButton(this Component row) => row.Node.AllBelow<Button>().First();

    /// <summary>The first button whose name, in lower case, holds the text.</summary>
    public static Button? ButtonNamed(this Component row, string text) => row.Node.AllBelow<Button>()
        .FirstOrDefault(button => button.Name.ToLowerInvariant() is var name && name.Contains(text, StringComparison.Ordinal));
}
