namespace Rivetmoor.UI;

/// <summary>Tells analytics when its node comes onto the screen and when it leaves.</summary>
public sealed class ScreenReport(string windowName) : Component
{
    protected override void OnEnable() => Analytics.Main.WindowOpen(windowName);

    protected override void OnDisable() => Analytics.Main.WindowClose(windowName);
}
