namespace Rivetmoor;

/// <summary>What the workshop is busy with.</summary>
public enum WorkshopState
{
    Empty,
    Preview,
    RustRemoval,
    Painting,
}
