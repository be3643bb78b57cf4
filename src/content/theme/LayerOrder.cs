namespace Rivetmoor.Content;

/// <summary>The sorting orders of the canvases, from back to front. Popups and the tutorial lie in the gap.</summary>
internal static class LayerOrder
{
    public const int ScenePicture = -10;
    public const int SceneInterface = -1;
    public const int Screens = 0;
    public const int OverScreens = Popup.DefaultSortingOrder - 1;

    public const int DebugPanel = 10;
    public const int AdBreak = 20;
    public const int Loading = 30;
    public const int Offline = 40;
    public const int Toast = 50;
}
