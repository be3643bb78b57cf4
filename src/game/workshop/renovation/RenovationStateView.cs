/*
 * Holds the observable state of the renovation scene and derives from it what the interface
 * displays. RenovationManager writes the stage and the repair mode and has renovationDetailView
 * recount the parts; the derived observables combine these, so a new mode or count reaches the
 * hint without a further call. The two toasts work apart from that: each fades through its own
 * tween, and the mode tip also hangs on a tap counter that callers raise and reset.
 */
namespace Rivetmoor;

/// <summary>What the renovation scene's interface shows, and its two tips.</summary>
public sealed class RenovationStateView : View<Player>
{
    private const float ToastSeconds = 3f;
    private const float OpacityInPreview = 0.5f;

    /// <summary>After this many taps on mounted parts while assembling, the next one suggests the other mode.</summary>
    private const int UselessTapsAllowed = 2;

    public readonly Property<RenovationState> state = new(RenovationState.PartsFixing);
    /// <summary>
    /// Starts as Assembly, so the manager's first switch to Disassembly is a real change. If it
    /// started as Disassembly, that switch would be skipped and the tank never put in its unmount
    /// stage.
    /// </summary>
    public readonly Property<RenovationRepairMode> repairMode = new(RenovationRepairMode.Assembly);
    public readonly Property<bool> hasSelectedGroup = new();
    public readonly Property<bool> hasSelectedPart = new();
    public readonly Property<bool> canInteractSelectedPart = new(true);
    public readonly Property<bool> isInPreviewMode = new();
    public readonly Property<string> selectedGroupName = new("");

    public RenovationDetailsView renovationDetailView = null!;
    public RenovationPartView renovationPartView = null!;
    public Group umountConntectedFirstToast = null!;
    public Group changeModeTipToUmount = null!;

    private Tween? _flashTweenUmountConnected;
    private Tween? _flashTweenChangeModeToUmount;
    private int _changeTipUmountCounter;

    public Observable<bool> isPartsFixingState => state.Select(static now => now == RenovationState.PartsFixing);

    public Observable<bool> isRepairAssembly => IsWorkingIn(RenovationRepairMode.Assembly);

    public Observable<bool> isRepairDisassembly => IsWorkingIn(RenovationRepairMode.Disassembly);

    public ReadOnlyProperty<bool> viewHasSelectedGroup => hasSelectedGroup;

    public ReadOnlyProperty<bool> viewHasSelectedPart => hasSelectedPart;

    public ReadOnlyProperty<bool> viewCanInteractSelectedPart => canInteractSelectedPart;

    public ReadOnlyProperty<bool> viewIsInPreviewMode => isInPreviewMode;

    public ReadOnlyProperty<string> viewSelectedGroupName => selectedGroupName;

    public Observable<float> viewOpacityInPreviewMode => isInPreviewMode.Select(static shown => shown ? OpacityInPreview : 1f);

    /// <summary>No part is worn or missing.</summary>
    public Observable<bool> IsDone => renovationDetailView.areNoBrokenParts
        .CombineLatest(renovationDetailView.areNoMissingParts, static (sound, whole) => sound && whole);

    /// <summary>The translation key of what the player should do next.</summary>
    public Observable<string> NextStepKey => Observable.CombineLatest(
        isInPreviewMode, repairMode, renovationDetailView.brokenParts, renovationDetailView.missingParts, NextStep);

    public void FlashUmountConnectedFirst() => Flash(umountConntectedFirstToast, ref _flashTweenUmountConnected);

    public void FlashChangeModeTipToUmount() => Flash(changeModeTipToUmount, ref _flashTweenChangeModeToUmount);

    public void IncrementChangeTipUmount()
    {
        // Taps one and two only count; the third makes the counter 3, which is above 2, and
        // flashes the tip. Each further tap flashes it again until the counter is reset.
        if (++_changeTipUmountCounter > UselessTapsAllowed)
        {
            FlashChangeModeTipToUmount();
        }
    }

    public void ResetChangeTipCounter()
    {
        _changeTipUmountCounter = 0;
        // Completes the fade instead of stopping it midway, which would leave the tip half
        // visible.
        _flashTweenChangeModeToUmount?.Kill(complete: true);
    }

    protected override void OnCreate()
    {
        Bind(Player.Instance);
        umountConntectedFirstToast.Alpha = changeModeTipToUmount.Alpha = 0f;
    }

    /// <summary>
    /// The order of the arms matters: preview wins over everything, then a finished tank. While
    /// assembling, empty slots come before worn parts: 2 worn and 1 empty gives FIT, 2 worn and 0
    /// empty gives GO_TAKE_OFF.
    /// </summary>
    private static string NextStep(bool preview, RenovationRepairMode mode, int worn, int empty) => (mode, worn, empty) switch
    {
        _ when preview => "Renovation.Hint.PREVIEW",
        (_, 0, 0) => "Renovation.Hint.DONE",
        (RenovationRepairMode.Disassembly, > 0, _) => "Renovation.Hint.TAKE_OFF",
        (RenovationRepairMode.Disassembly, _, _) => "Renovation.Hint.GO_FIT",
        (_, _, > 0) => "Renovation.Hint.FIT",
        _ => "Renovation.Hint.GO_TAKE_OFF",
    };

    /// <summary>
    /// False for both modes during preview, so one being false does not mean that the other is
    /// true.
    /// </summary>
    private Observable<bool> IsWorkingIn(RenovationRepairMode mode) =>
        repairMode.CombineLatest(isInPreviewMode, (current, inPreview) => current == mode && !inPreview);

    private void Flash(Group toast, ref Tween? fade)
    {
        // The old fade must stop first, or two tweens would write the same alpha. The cubic ease
        // keeps the toast readable for long: halfway, at 1.5 seconds, alpha is still 1 - 0.125 =
        // 0.875.
        fade?.Kill();
        toast.Alpha = 1f;
        fade = Tween.Between(this, 1f, 0f, ToastSeconds, alpha => toast.Alpha = alpha).Eased(Ease.InCubic);
    }
}
