using Rivetmoor.Tutorial.Stages;

namespace Rivetmoor.Tutorial;

/// <summary>The side of its target on which a pointer popup stands.</summary>
public enum PopupLocation
{
    Top = 0,
    Bottom = 1,
    Right = 2,
    Left = 3,
}

/// <summary>What the overlay points at, and what it says there.</summary>
public sealed class FocusTarget
{
    public Button? button;

    /// <summary>The hole in the shades; the button's own rectangle unless it is given.</summary>
    public AnchoredRect? overlayRect;

    /// <summary>What the popup stands beside; the hole unless it is given.</summary>
    public AnchoredRect? overlayRectArea;

    /// <summary>Finds whichever of the three is not given.</summary>
    public UIButtonClickStage.IRuntimeResolver? runtimeResolver;

    public PopupLocation popupLocation;
    public LocalizedText localizedPopupText = new();
    public Vector2 popupContentPivot = Anchor.Centre;

    public string popupText => localizedPopupText.Get();

    /// <summary>Tries again after each pause while the screen is not there yet, and logs the last failure.</summary>
    internal IEnumerable<Wait> Find(int attempts, Wait pause, Action found)
    {
        for (int failures = 1; TryResolve() is { } failure; failures++)
        {
            if (failures == attempts)
            {
                Log.Error($"The tutorial found nothing to point at: {failure.Message}");
                yield break;
            }

            yield return pause;
        }

        found();
    }

    /// <summary>Asks the resolver anew, and stays with what it has if the resolver finds nothing.</summary>
    internal void FindAgain()
    {
        var fresh = new FocusTarget { runtimeResolver = runtimeResolver };
        if (fresh.TryResolve() is null)
        {
            (button, overlayRect, overlayRectArea) = (fresh.button, fresh.overlayRect, fresh.overlayRectArea);
        }
    }

    private Exception? TryResolve()
    {
        try
        {
            button ??= runtimeResolver?.Button();
            overlayRect ??= runtimeResolver?.OverlayRect() ?? button?.Rect
                ?? throw new InvalidOperationException($"There is no button for '{localizedPopupText.key}'.");
            overlayRectArea ??= runtimeResolver?.OverlayRectArea() ?? overlayRect;
            return null;
        }
        catch (Exception failure)
        {
            return failure;
        }
    }
}
