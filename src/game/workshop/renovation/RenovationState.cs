namespace Rivetmoor;

/// <summary>The stages of the renovation scene.</summary>
public enum RenovationState
{
    PartsFixing = 0,
}
