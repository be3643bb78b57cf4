/*
 * Turns an assignment's status, progress and texts into observables that the row's look is bound
 * to, and animates the row's height when its description opens or closes. The observables read
 * Model as they are asked for, so a model must be bound first. Toggle, expand and collapse all
 * pass through SetExpanded, which owns the expanded flag and the one running tween. A claimed
 * status closes the row, as does disabling it. Derived rows pass their reward to
 * AskMultiplierPopup and get the chosen multiplier back in a callback.
 */
namespace Rivetmoor.UI.Assignments;

/// <summary>The row of a daily assignment or an achievement: its texts, its progress and a look for each status.</summary>
/// <param name="windowName">What analytics calls the row.</param>
public abstract class AssignmentView<T>(string windowName) : View<T>
    where T : Assignment
{
    private const float ExpandSeconds = 0.5f;

    public Sprite? infoActiveSprite;
    public Sprite? infoInactiveSprite;

    /// <summary>The long description, which the row grows to show.</summary>
    public AnchoredRect descriptionRect = null!;
    public float extraExpandHeight;
    public Sprite? backgroundInactiveSprite;
    public Sprite? backgroundActiveSprite;
    public Sprite? backgroundFinishedSprite;
    public Sprite? backgroundClaimedSprite;
    public Color titleNormalColor = Color.White;
    public Color titleFinisheddColor = Color.White;
    public Color titleClaimedColor;
    public Color shortDescriptionNormalColor = Color.White;
    public Color shortDescriptionFinishedColor = Color.White;
    public Color shortDescriptionClaimedColor;
    public Color progressBgColorNormal = Color.White;
    public Color progressBgColorClaimed = Color.White;
    public Color progressFillColorNormal = Color.White;
    public Color progressFillColorClaimed = Color.White;
    public Color progressTextColorNormal = Color.White;
    public Color progressTextColorClaimed = Color.White;

    private readonly Property<bool> _isExpanded = new();
    /// <summary>
    /// Holds one subscription at a time: assigning a new one disposes the last, so a reused row no
    /// longer reacts to the assignment it showed before.
    /// </summary>
    private readonly SerialDisposable _statusWatch = new();
    /// <summary>
    /// The closed height, read once on creation. Both target heights are computed from it, so
    /// repeated or interrupted toggles cannot add up.
    /// </summary>
    private float _originalHeight;
    private Tween? _animTween;

    public Observable<string> formattedName => Formatted(Model.assigmentName);

    public Observable<string> formattedShortDescription => Formatted(Model.shortDescription);

    public Observable<string> formattedLongdescription => Formatted(Model.longDescription);

    public Observable<bool> isInactive => Is(AssignmentStatus.Inactive);

    public Observable<bool> isActive => Is(AssignmentStatus.Active);

    public Observable<bool> isFinished => Is(AssignmentStatus.Finished);

    public Observable<bool> isClaimed => Is(AssignmentStatus.Claimed);

    public Observable<bool> isExpanded => _isExpanded;

    public Observable<Sprite?> infoSprite => _isExpanded.Select(expanded => expanded ? infoActiveSprite : infoInactiveSprite);

    /// <summary>
    /// A claimed row offers no description, and neither does one whose long text has no key, since
    /// Formatted yields an empty string for it.
    /// </summary>
    public Observable<bool> isInfoVisible =>
        isClaimed.CombineLatest(formattedLongdescription, static (claimed, text) => !claimed && !string.IsNullOrWhiteSpace(text));

    public Observable<Sprite?> backgroundSprite => Model.status.Select(status => status switch
    {
        AssignmentStatus.Active => backgroundActiveSprite,
        AssignmentStatus.Finished => backgroundFinishedSprite,
        AssignmentStatus.Claimed => backgroundClaimedSprite,
        _ => backgroundInactiveSprite,
    });

    public Observable<Color> titleColor => ByStatus(titleNormalColor, titleClaimedColor, titleFinisheddColor);

    public Observable<Color> shortDescriptionColor =>
        ByStatus(shortDescriptionNormalColor, shortDescriptionClaimedColor, shortDescriptionFinishedColor);

    /// <summary>
    /// The cast keeps the fraction: 3 of 4 gives 0.75, where whole-number division would give 0.
    /// </summary>
    public Observable<float> progressValue =>
        Model.currentValue.CombineLatest(Model.targetValue, static (done, goal) => done / (float)goal);

    public Observable<Color> progressBgColor => ByStatus(progressBgColorNormal, progressBgColorClaimed);

    public Observable<Color> progressFillColor => ByStatus(progressFillColorNormal, progressFillColorClaimed);

    public Observable<Color> progressTextColor => ByStatus(progressTextColorNormal, progressTextColorClaimed);

    public override void Bind(T? model)
    {
        base.Bind(model);
        // Comes after the base call because isClaimed reads the new Model. Binding null only drops
        // the old subscription.
        _statusWatch.Disposable = model is null ? null : isClaimed.Where(static claimed => claimed).Subscribe(_ => Collapse());
    }

    public void ToggleExpand() => SetExpanded(!_isExpanded.Value);

    public void Expand() => SetExpanded(true);

    public void Collapse() => SetExpanded(false);

    protected override void OnCreate()
    {
        _originalHeight = Node.Rect.SizeDelta.Y;
        _statusWatch.AddTo(this);
        Node.Add(new ScreenReport(windowName));
    }

    /// <summary>A pooled row comes back closed.</summary>
    protected override void OnDisable()
    {
        Collapse();
        // Collapse may just have started a closing tween, or returned early while one was still
        // running. Completing it here puts the row at its closed height at once, so it does not
        // come back half open.
        _animTween?.Kill(complete: true);
    }

    /// <summary>Asks whether to claim the reward plain or doubled, and answers with the multiplier.</summary>
    protected void AskMultiplierPopup(Action<float> answer, int fame, int money, MoneyType moneyType)
    {
        var offer = AdOffer.ToDouble(AdKeys.RewardAssignment);
        // The amount fills both money labels, and moneyType decides which of the two images is
        // shown. With 5 gold and no fame the labels start 0, 5, 5, and only the gold image appears
        // of the first three.
        var popup = Popups.Get("Claim Reward For Mission")
            .SetLabels($"{fame:N0}", $"{money:N0}", $"{money:N0}", offer.Notice)
            .SetImagesShown(moneyType == MoneyType.Cash, moneyType == MoneyType.Gold, fame > 0, !offer.IsAvailable);
        offer.AskMultiplier(popup, answer).Queue();
    }

    private Observable<bool> Is(AssignmentStatus wanted) => Model.status.Select(status => status == wanted);

    /// <summary>
    /// Inactive and active share the normal colour. Without a finished colour, a finished row keeps
    /// the normal one too, as the progress colours do.
    /// </summary>
    private Observable<Color> ByStatus(Color normal, Color claimed, Color? finished = null) =>
        Model.status.Select(status => status switch
        {
            AssignmentStatus.Claimed => claimed,
            AssignmentStatus.Finished => finished ?? normal,
            _ => normal,
        });

    private Observable<string> Formatted(LocalizedText text) =>
        Model.currentValue.CombineLatest(Model.targetValue, (done, goal) => FormatDisplayedText(text, done, goal));

    private static string FormatDisplayedText(LocalizedText text, int done, int goal) =>
        string.IsNullOrWhiteSpace(text.key.Value) ? "" : text.Get($"{done:N0}", $"{goal:N0}");

    private void SetExpanded(bool expanded)
    {
        // A repeated request leaves the running tween alone instead of restarting it.
        if (_isExpanded.Value == expanded)
        {
            return;
        }

        _isExpanded.Value = expanded;
        // With a closed height of 80, a description of 40 and 10 extra, the row opens to 130 and
        // closes to 80.
        float height = _originalHeight + (expanded ? descriptionRect.Height + extraExpandHeight : 0f);
        // Two tweens would fight over the height. The new one starts from wherever the old one
        // left the row.
        _animTween?.Kill();
        _animTween = Tween.To(this, () => Node.Rect.SizeDelta.Y, value => Node.Rect.Height = value, height, ExpandSeconds)
            .Eased(Ease.OutCubic);
    }
}
