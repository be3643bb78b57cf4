namespace Rivetmoor.Engine.UI;

/// <summary>
/// A modal dialog on a canvas of its own, made by <see cref="Popups.Get"/> and destroyed when it has closed. Its layout
/// lists its labels, images and buttons in the order in which the game fills them.
/// </summary>
public sealed class Popup : Showable
{
    public const int DefaultSortingOrder = 2;

    private readonly List<Button> _buttons = [];
    private Action?[] _callbacks = [];

    public List<Label> Labels { get; } = [];

    /// <summary>Pictures to fill, or whole branches to switch on and off.</summary>
    public List<Node> Images { get; } = [];

    public IReadOnlyList<Button> Buttons => _buttons;

    /// <summary>The dialog's box, without the shade around it.</summary>
    public AnchoredRect Container => Body ?? Node.Rect;

    public Canvas Canvas => Node.Get<Canvas>();

    /// <summary>
    /// What the back key does in place of closing it. A popup that must be answered sets one that does nothing.
    /// </summary>
    public Action? OnBackKey { get; set; }

    /// <summary>While set, the popup waits out of sight, and neither the pointer nor the back key stops at it.</summary>
    public bool IsSetAside
    {
        get => !Canvas.Enabled;
        set => Canvas.Enabled = !value;
    }

    /// <summary>Or the second half of the double click that opened it would answer it.</summary>
    private protected override bool TakesInputWhileOpening => false;

    /// <summary>
    /// Lists the next button. A press closes the popup, unless told otherwise, and then runs the button's callback.
    /// </summary>
    public void AddButton(Button button, bool closes = true)
    {
        int index = _buttons.Count;
        _buttons.Add(button);
        button.Clicked += () =>
        {
            if (!IsShown)
            {
                return;
            }

            if (closes)
            {
                Hide();
            }

            _callbacks.ElementAtOrDefault(index)?.Invoke();
        };
    }

    public Popup SetLabels(params ReadOnlySpan<string> texts)
    {
        for (int index = 0; index < texts.Length; index++)
        {
            Labels[index].Text = texts[index];
        }

        return this;
    }

    public Popup SetSprites(params ReadOnlySpan<Sprite?> sprites)
    {
        for (int index = 0; index < sprites.Length; index++)
        {
            Images[index].Get<Picture>().Sprite = sprites[index];
        }

        return this;
    }

    public Popup SetImagesShown(params ReadOnlySpan<bool> shown)
    {
        for (int index = 0; index < shown.Length; index++)
        {
            Images[index].Active = shown[index];
        }

        return this;
    }

    public Popup SetButtonCallbacks(params Action?[] callbacks)
    {
        _callbacks = callbacks;
        return this;
    }

    /// <summary>Shows the popup as soon as those queued before it have closed.</summary>
    public void Queue() => Popups.Enqueue(this);

    private protected override void OnShowStarted() => Popups.Opening(this);

    private protected override void OnHideStarted() => Popups.Closing(this);

    private protected override void OnHidden()
    {
        Popups.Forget(this);
        Node.Destroy();
    }

    protected override void OnDestroy() => Popups.Forget(this);
}
