namespace Rivetmoor.UI;

/// <summary>Asking before acting. A popup may be answered long after it opened, when the screen behind it has moved on.</summary>
public static class Confirmation
{
    /// <summary>How long a button that pays without asking ignores a second press.</summary>
    public const float DoubleClickSeconds = 0.35f;

    /// <summary>
    /// Queues a popup that shows a model. Its first button acts on the popup's own view, since the card that asked may have
    /// been given another model by then.
    /// </summary>
    public static void Ask<TView, TModel>(string popupName, TModel subject, Action<TView> confirm)
        where TView : View<TModel>
        where TModel : class
    {
        var popup = Popups.Get(popupName);
        var view = popup.Node.Get<TView>();
        view.Bind(subject);
        popup.SetButtonCallbacks(() => confirm(view)).Queue();
    }

    /// <summary>An answer that acts only while <paramref name="subject"/> gives what it gives now.</summary>
    public static Action IfUnchanged<T>(Func<T> subject, Action answer)
    {
        var asked = subject();
        return () =>
        {
            if (EqualityComparer<T>.Default.Equals(subject(), asked))
            {
                answer();
            }
        };
    }
}
