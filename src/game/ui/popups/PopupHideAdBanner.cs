namespace Rivetmoor.UI;

/// <summary>Marks a popup that no ad banner may cover.</summary>
public sealed class PopupHideAdBanner : Component;
