namespace Rivetmoor.Playtesting;

/// <summary>
/// Finds what a script names. A target is a node's name ("Buy"), or several of which each lies anywhere below the one
/// before ("Garage/Tank card/Ship"). The last may also be the text of a label.
/// </summary>
public static class Targets
{
    private static readonly Vector2[] _aims = [Anchor.Centre, new(0.5f, 0.8f), new(0.5f, 0.2f), new(0.2f, 0.5f), new(0.8f, 0.5f)];

    /// <summary>The live nodes of that target, in tree order; those named so before those that read so.</summary>
    public static IEnumerable<Node> Find(string target)
    {
        string[] names = target.Split('/');
        var nodes = Scenes.Roots.SelectMany(root => root.Descendants()).Where(node => node.IsLive);
        return nodes.Where(node => node.Name == names[^1])
            .Concat(nodes.Where(node => node.Find<Label>()?.Text == names[^1]))
            .Distinct()
            .Where(node => LiesBelow(node.Parent, names.AsSpan(..^1)));
    }

    /// <summary>Whether no canvas or group above it hides it. It may still be covered or scrolled away.</summary>
    public static bool IsShown(Node node) => node.IsLive && node.FindAbove<Canvas>() is not null && !Ancestry(node).Any(Hides);

    /// <summary>The labels on the screen, from back to front.</summary>
    public static List<Label> VisibleLabels() =>
        [.. VisibleItems().Select(item => item.Element).OfType<Label>().Where(label => label.Text.Length > 0)];

    /// <summary>Scrolls every list that holds the node until it shows.</summary>
    public static void Reveal(Node node)
    {
        foreach (var view in Ancestry(node).Select(above => above.Find<ScrollView>()).OfType<ScrollView>())
        {
            if (node.IsWithin(view.Content.Node))
            {
                view.Reveal(node.Rect);
            }
        }
    }

    /// <summary>A pixel at which the pointer reaches the node, or null.</summary>
    public static Vector2? PointOn(Node node)
    {
        var area = node.Rect.ScreenArea.Intersect(new Area(default, Display.Size));
        var button = ButtonOf(node);
        return _aims.Select(aim => area.Min + (area.Size * aim)).Cast<Vector2?>().FirstOrDefault(point =>
            point is { } pixel && !area.IsEmpty && UserInterface.ElementAt(pixel)?.Node is { } hit
            && (button is null ? hit.IsWithin(node) : hit.FindAbove<Button>() == button));
    }

    /// <summary>Why a player could not press the node now, or null if they could.</summary>
    public static string? Obstacle(Node node)
    {
        if (!IsShown(node))
        {
            return $"'{node.Path}' is hidden";
        }

        if (PointOn(node) is null)
        {
            var cover = UserInterface.ElementAt(node.Rect.ScreenArea.Centre);
            return cover is null
                ? $"'{node.Path}' is off screen or takes no input"
                : $"'{node.Path}' is covered by '{cover.Node.Path}'";
        }

        return ButtonOf(node) is { Interactable: false } || !Group.Allows(node) ? $"'{node.Path}' is disabled" : null;
    }

    internal static IEnumerable<DisplayItem> VisibleItems() => UserInterface.Items.ToArray().Where((item, index) =>
        item is { Alpha: > 0, Element: not Graphic { Alpha: <= 0 } }
        && !item.Bounds.Intersect(item.Clip).IsEmpty
        && !UserInterface.IsHidden(index));

    internal static IEnumerable<Node> Ancestry(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            yield return above;
        }
    }

    private static Button? ButtonOf(Node node) => node.Find<Label>() is null ? node.Find<Button>() : node.FindAbove<Button>();

    private static bool Hides(Node node) => node.Find<Canvas>() is { Enabled: false } || node.Find<Group>() is { Alpha: <= 0 };

    private static bool LiesBelow(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && LiesBelow(node.Parent, node.Name == names[^1] ? names[..^1] : names));
}
