namespace Rivetmoor.UI;

/// <summary>The look of a screen that the player's level has, or has not yet, unlocked.</summary>
public static class FameLock
{
    /// <param name="locked">Whether the level is still too low.</param>
    /// <param name="overlay">Says which level is needed.</param>
    /// <param name="contents">The screen's lists, which are drawn only when it is unlocked.</param>
    public static void Show(bool locked, Node overlay, Canvas contents)
    {
        overlay.Active = locked;
        contents.Enabled = !locked;
        BackgroundController.CurrentInstance?.SetLockedVersion(locked);
    }
}
