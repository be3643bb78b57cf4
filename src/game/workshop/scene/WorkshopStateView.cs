namespace Rivetmoor;

/// <summary>What the workshop's interface shows.</summary>
public sealed class WorkshopStateView : View<Player>
{
    public readonly Property<WorkshopState> state = new();

    /// <summary>The share of the splashes that are clean, from the first stroke on.</summary>
    public readonly Property<float> progress = new();

    /// <summary>Like <see cref="progress"/>, but it moves with every stroke.</summary>
    public readonly Property<float> strokeProgress = new();
    public readonly Property<int> splashesLeft = new();
    public readonly Property<bool> rustRemoved = new();
    public readonly Property<bool> allPartsFine = new();

    /// <summary>Missing parts, and worn ones that the player's tools can take off.</summary>
    public readonly Property<int> partsToReplace = new();
    public readonly Property<bool> isPainted = new();
    public readonly Property<bool> isTankOnItsWay = new();
    public readonly Property<string> tankName = new("");

    public RenovationDetailsView renovationDetailView = null!;

    public ReadOnlyProperty<float> viewProgress => progress;

    public ReadOnlyProperty<bool> viewRustRemoved => rustRemoved;

    public ReadOnlyProperty<bool> viewAllPartsFine => allPartsFine;

    public Observable<bool> isEmptyState => Is(WorkshopState.Empty);

    public Observable<bool> isPreviewState => Is(WorkshopState.Preview);

    public Observable<bool> isRustRemovalState => Is(WorkshopState.RustRemoval);

    public Observable<bool> isPaintingState => Is(WorkshopState.Painting);

    /// <summary>The hall is empty, and neither a lorry nor the tutorial is about to fill it.</summary>
    public Observable<bool> hasNoTank =>
        isEmptyState.CombineLatest(isTankOnItsWay, isGuided, static (empty, onItsWay, guided) => empty && !onItsWay && !guided);

    public Observable<bool> isGuided =>
        Player.Instance.Follow(static record => record.tutorialStatus).Select(static _ => Player.Instance.InTutorialChain);

    public Observable<bool> needsBetterTools => allPartsFine.CombineLatest(partsToReplace, (fine, count) => !fine && count == 0);

    public Observable<bool> awaitsPaint => rustRemoved.CombineLatest(isPainted, (clean, painted) => clean && !painted);

    public Observable<bool> isFreshlyPainted => rustRemoved.CombineLatest(isPainted, (clean, painted) => clean && painted);

    public Observable<RestorationStep> nextStep => Observable.CombineLatest(rustRemoved, partsToReplace, isPainted, NextStep);

    protected override void OnCreate() => Bind(Player.Instance);

    private static RestorationStep NextStep(bool clean, int parts, bool painted) =>
        !clean ? RestorationStep.Rust
        : parts > 0 ? RestorationStep.Parts
        : !painted ? RestorationStep.Paint
        : RestorationStep.Ship;

    private Observable<bool> Is(WorkshopState wanted) => state.Select(current => current == wanted);
}
