namespace Rivetmoor.Data;

/// <summary>The assembly of a tank that a part belongs to.</summary>
public enum PartCategory
{
    TRACKS = 0,
    GEARBOX = 1,
    TURRET = 2,
    ENGINE = 3,
}
