using static Rivetmoor.Tutorial.Stages.UIButtonClickStage;

namespace Rivetmoor.Tutorial.Stages.RuntimeButtonResolvers;

/// <summary>Whatever lies at the end of a path of node names. An empty path finds nothing, and does not fail.</summary>
public sealed class ByPathResolver : IRuntimeResolver
{
    public string buttonPath = "";
    public string overlayPath = "";
    public string overlayAreaPath = "";

    public Button? Button() => NodeAt(buttonPath)?.Get<Button>();

    public AnchoredRect? OverlayRect() => NodeAt(overlayPath)?.Rect;

    public AnchoredRect? OverlayRectArea() => NodeAt(overlayAreaPath)?.Rect;

    private static Node? NodeAt(string path) => string.IsNullOrWhiteSpace(path)
        ? null
        : Scenes.FindNode(path) ?? throw new InvalidOperationException($"Nothing is shown at '{path}'.");
}

/// <summary>A button of the queued popup on the screen: by its place, or with a negative index by its name.</summary>
public sealed class PopupButtonResolver : IRuntimeResolver
{
    public int index;
    public string name = "";
    public bool containerAsOverlayArea = true;

    private static Popup Popup => Popups.VisibleQueued ?? throw new InvalidOperationException("No popup is shown.");

    public Button? Button() => index < 0 ? Popup.ButtonNamed(name.ToLowerInvariant()) : Popup.Buttons[index];

    public AnchoredRect? OverlayRectArea() => containerAsOverlayArea ? Popup.Container : null;
}
