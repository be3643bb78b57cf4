using Rivetmoor.Tutorial.Stages;

namespace Rivetmoor.Tutorial.Controllers;

/// <summary>The overlay that shades the screen but for a hole over one thing, and says beside it what to do.</summary>
public sealed class UIButtonClickStageController : FadingController
{
    private const float FadeSeconds = 0.4f;

    /// <summary>The hole.</summary>
    public AnchoredRect overlayButtonTransform = null!;

    public AnchoredRect overlayAreaTransform = null!;
    public Group popupGroup = null!;
    public Group shadesGroup = null!;

    /// <summary>Closes the hole between two click stages.</summary>
    public Group innerShade = null!;

    public Node popupFromTop = null!;
    public Node popupFromBottom = null!;
    public Node popupFromLeftt = null!;
    public Node popupFromRight = null!;
    public List<Label> popupTexts = [];
    public List<AnchoredRect> popupContents = [];
    public List<Element> shadesRaycasts = [];
    public Element buttonRaycast = null!;
    public Element mainRaycast = null!;

    private UIButtonClickStage? _stage;
    private StageAdditionalFocusedPopup? _additionalStage;

    /// <summary>What is pointed at now.</summary>
    public FocusTarget? Target => _stage?.target ?? _additionalStage?.target;

    public static void OverlayTransform(AnchoredRect overlay, AnchoredRect target) => overlay.LayOver(target);

    public void ShowAsFresh(UIButtonClickStage stage) => ShowWhenHidden(() =>
    {
        Open(stage);
        innerShade.Alpha = 0f;
        return Together(FadeIn(popupGroup, FadeSeconds), FadeIn(shadesGroup, FadeSeconds));
    });

    /// <summary>Opens the next hole in a screen that is still shaded.</summary>
    public void ShowAsNext(UIButtonClickStage stage) => ShowWhenHidden(() =>
    {
        Open(stage);
        return Together(FadeIn(popupGroup, FadeSeconds), Fade(innerShade, 0f, FadeSeconds))
            .Join(Fade(shadesGroup, 1f, FadeSeconds));
    });

    /// <summary>Points without taking the press, which reaches the real screen.</summary>
    public void ShowAsAdditionalOverlay(StageAdditionalFocusedPopup hint) => ShowWhenHidden(() =>
    {
        _additionalStage = hint;
        PointAtTarget(takesPress: false, hint.blockRaycastOnShades);
        shadesGroup.Alpha = innerShade.Alpha = 0f;
        return Together(FadeIn(popupGroup, FadeSeconds), Fade(shadesGroup, hint.showShades ? 1f : 0f, FadeSeconds));
    });

    public void Hide()
    {
        (_stage, _additionalStage) = (null, null);
        HideWith(Together(Fade(popupGroup, 0f, FadeSeconds), Fade(shadesGroup, 0f, FadeSeconds)));
    }

    public void HideKeepShade()
    {
        (_stage, _additionalStage) = (null, null);
        HideWith(Together(Fade(popupGroup, 0f, FadeSeconds), Fade(innerShade, 1f, FadeSeconds)), switchOff: false);
    }

    /// <summary>Passes a click on the hole on. A button that cannot answer yet, as on an opening popup, is waited for.</summary>
    public void OnClick()
    {
        if (_stage is { target.button: { IsUsable: true } button })
        {
            button.Press();
            _stage?.FinishStage();
        }
    }

    /// <summary>Follows a target that moves or scrolls, and stops pointing while it is away.</summary>
    public void OnUpdate()
    {
        if (Target is not { overlayRect: { } hole, overlayRectArea: { } area })
        {
            return;
        }

        popupGroup.Node.Active = hole.Node.IsLive;
        if (hole.Node.IsLive)
        {
            OverlayTransform(overlayButtonTransform, hole);
            OverlayTransform(overlayAreaTransform, area);
        }
    }

    public void SetPopup()
    {
        if (Target is not { } target)
        {
            return;
        }

        popupFromTop.Active = target.popupLocation == PopupLocation.Top;
        popupFromBottom.Active = target.popupLocation == PopupLocation.Bottom;
        popupFromLeftt.Active = target.popupLocation == PopupLocation.Left;
        popupFromRight.Active = target.popupLocation == PopupLocation.Right;
        popupTexts.ForEach(label => label.Text = target.popupText);
        popupContents.ForEach(content => content.Pivot = target.popupContentPivot);
    }

    protected override void OnLateFrame() => OnUpdate();

    private void Open(UIButtonClickStage stage)
    {
        _stage = stage;
        PointAtTarget(takesPress: true, shadesBlock: false);
    }

    private void PointAtTarget(bool takesPress, bool shadesBlock)
    {
        buttonRaycast.CatchesPointer = mainRaycast.CatchesPointer = takesPress;
        shadesRaycasts.ForEach(shade => shade.CatchesPointer = shadesBlock);
        OnUpdate();
        SetPopup();
    }
}
