namespace Rivetmoor.Content.Shell;

/// <summary>The sorting orders of what may come over any screen, popup or tutorial.</summary>
internal static class OverlayOrder
{
    public const int DebugPanel = 10;
    public const int AdBreak = 20;
    public const int Loading = 30;
    public const int Offline = 40;
    public const int Toast = 50;
}
