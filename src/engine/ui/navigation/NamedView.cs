namespace Rivetmoor.Engine.UI;

/// <summary>A screen or a backdrop, found by its category and the name of its node.</summary>
public sealed class NamedView(string category = NamedView.Panels) : Showable
{
    /// <summary>The category of the full screens.</summary>
    public const string Panels = "Panel";

    public string Category => category;

    /// <summary>The first view of that category and name in any scene, shown or not.</summary>
    public static NamedView? Find(string category, string name) =>
        Scenes.All<NamedView>(includeInactive: true).FirstOrDefault(view => view.Category == category && view.Name == name);
}
