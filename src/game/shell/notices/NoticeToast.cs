namespace Rivetmoor;

/// <summary>A line of news over whatever is on screen: delivered notices, and trouble with the saved game.</summary>
public sealed class NoticeToast : Singleton<NoticeToast>
{
    public readonly Property<string> text = new("");
    public readonly Property<bool> isShown = new();

    private const float ReadingSeconds = 6f;

    private float _secondsLeft;

    public static void Tell(string key) => Instance.Show(TranslationManager.Translate(key));

    public void Dismiss() => isShown.Value = false;

    protected override void OnAwake() => Host.Current.Find<INotifications>()?.Delivered += notice => Show(notice.Text);

    // Only time in which the player could have read it counts.
    protected override void OnFrame()
    {
        if (isShown.Value && Host.Current.HasFocus && (_secondsLeft -= Time.Delta) <= 0f)
        {
            Dismiss();
        }
    }

    private void Show(string message)
    {
        _secondsLeft = ReadingSeconds;
        text.Value = message;
        isShown.Value = true;
    }
}
