namespace Rivetmoor;

/// <summary>Whether parts are being put on or taken off.</summary>
public enum PartMountingStage
{
    Mount = 0,
    Unmount = 1,
}
