namespace Rivetmoor.UI.Garage;

/// <summary>Marks the popup that says the garage is full.</summary>
public sealed class NoMoreGarageSlotsPopup : Component;
