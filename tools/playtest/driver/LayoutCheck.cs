/*
 * Checks the interface for untranslated, overflowing, cut off or overlapping text, missing
 * pictures, and buttons that cannot be reached. CheckLayout resizes the display to each window
 * shape, lets the game run, and gathers what Faults finds, so that one failure lists the faults of
 * every shape. Faults takes the visible items from back to front and puts them through small
 * checks, each of which returns a sentence or null.
 */
namespace Rivetmoor.Playtesting;

/// <summary>Looks over what is on the screen for what a player would call a mistake.</summary>
public static class LayoutCheck
{
    /// <summary>In pixels.</summary>
    private const float Tolerance = 1.5f;

    private static readonly (int Width, int Height)[] _windows = [(1024, 768), (1280, 720), (2560, 1080)];

    /// <summary>
    /// Read anew on each use, because CheckLayout changes the display's size.
    /// </summary>
    private static Area Screen => new(default, Display.Size);

    /// <summary>Fails on any fault, at each of the window shapes from 4:3 to 21:9.</summary>
    public static T CheckLayout<T>(this T game)
        where T : IDrivable
    {
        var (width, height) = (Display.Width, Display.Height);
        var faults = new List<string>();
        foreach (var window in _windows)
        {
            Display.Resize(window.Width, window.Height);
            game.Bench.Step(2);
            faults.AddRange(Faults().Select(fault => $"{window.Width}x{window.Height}: {fault}"));
        }

        // The former size is restored before the faults found are thrown.
        Display.Resize(width, height);
        game.Bench.Step(2);
        return faults.Count == 0
            ? game
            : throw new InvalidOperationException($"The layout is wrong:\n{string.Join('\n', faults)}");
    }

    /// <summary>
    /// The faults at the present size. What lies behind a screen-filling catcher, such as a popup's, is left out.
    /// </summary>
    public static List<string> Faults()
    {
        var items = Targets.VisibleItems().ToList();
        int modal = items.FindLastIndex(item => item.Bounds.Grown(Tolerance).Contains(Screen) && StopsPointer(item));
        // Keeps the catcher itself and what lies in front of it. When there is none the index is
        // -1, and the whole list stays.
        items = items[Math.Max(0, modal)..];
        var labels = items.FindAll(item => item.Element is Label { Text.Length: > 0 });
        var buttons = Scenes.All<Button>().Where(button => Targets.IsShown(button.Node));
        // Each pair of labels is compared once, the one behind first: four labels make six pairs.
        return
        [
            .. labels.Select(TextFault).Concat(items.Select(PictureFault)).OfType<string>(),
            .. labels.SelectMany((label, index) => labels.Skip(index + 1).Select(other => OverlapFault(label, other)))
            .OfType<string>(),
            .. buttons.Select(button => ButtonFault(button, items.Find(item => item.Element == button))).OfType<string>(),
        ];
    }

    private static bool StopsPointer(DisplayItem item) =>
        item.Element is { CatchesPointer: true } and not RenderPicture && Targets.Ancestry(item.Element.Node).All(LetsPointerIn);

    /// <summary>
    /// A node without a group or canvas lets the pointer in; only one whose flag is off bars it.
    /// </summary>
    private static bool LetsPointerIn(Node node) =>
        node.Find<Group>() is not { BlocksPointer: false } && node.Find<Canvas>() is not { TakesInput: false };

    private static bool Scrolls(Element element) => element.Node.FindAbove<ScrollView>() is not null;

    private static Area InkOf(DisplayItem item) => ((Label)item.Element).ScreenInk;

    private static string Describe(DisplayItem item) => $"\"{((Label)item.Element).Text}\" ({item.Element.Node.Path})";

    /// <summary>
    /// Null when no canvas above has a sorting order other than 0, so all such labels count as one
    /// layer.
    /// </summary>
    private static Canvas? LayerOf(DisplayItem item) => Targets.Ancestry(item.Element.Node)
        .Select(node => node.Find<Canvas>())
        .FirstOrDefault(canvas => canvas is { SortingOrder: not 0 });

    /// <summary>
    /// The first match wins, so a label yields one fault at most. Text in a scrolling list may be
    /// cut off.
    /// </summary>
    private static string? TextFault(DisplayItem item) => item.Element switch
    {
        Label label when label.Text.Contains("UNKNOWN", StringComparison.Ordinal) => $"{Describe(item)} is not translated",
        Label { Overflows: true } => $"{Describe(item)} does not fit its box",
        _ when !Scrolls(item.Element) && !item.Clip.Grown(Tolerance).Contains(InkOf(item)) => $"{Describe(item)} is cut off",
        _ => null,
    };

    private static string? PictureFault(DisplayItem item) =>
        item.Element is Picture { Sprite: { } sprite } && !Assets.Exists(sprite.Name)
            ? $"there is no picture '{sprite.Name}' ({item.Element.Node.Path})"
            : null;

    /// <summary>
    /// Only ink inside its clip counts, and shrinking the shared area by the tolerance lets letters
    /// that barely touch pass. Labels on different layers may overlap.
    /// </summary>
    private static string? OverlapFault(DisplayItem back, DisplayItem front) =>
        back.Bounds.Intersect(front.Bounds).IsEmpty || LayerOf(back) != LayerOf(front)
        || InkOf(back).Intersect(back.Clip).Intersect(InkOf(front)).Intersect(front.Clip).Grown(-Tolerance).IsEmpty
            ? null
            : $"{Describe(back)} overlaps {Describe(front)}";

    private static string? ButtonFault(Button button, DisplayItem item)
    {
        var area = button.Rect.ScreenArea;
        if (!Scrolls(button) && !Screen.Grown(Tolerance).Contains(area))
        {
            return $"'{button.Node.Path}' is off screen";
        }

        // A button behind the catcher has no item left in the list, so its Element is null and its
        // reach is not judged.
        bool isJudged = item.Element is not null && item.Clip.Contains(area.Centre) && StopsPointer(item) && button.ShowsState;
        // Obstacle is asked only when no point reaches the button, so one that is merely disabled
        // is no fault.
        return isJudged && !IsBarredByTutorial(area) && Targets.PointOn(button.Node) is null
            ? Targets.Obstacle(button.Node)
            : null;
    }

    private static bool IsBarredByTutorial(Area area) =>
        UserInterface.ElementAt(area.Centre)?.Node.FindAbove<Canvas>()?.SortingOrder == Tutorial.TutorialManager.SortingOrder;
}
