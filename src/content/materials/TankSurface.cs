namespace Rivetmoor.Content.Materials;

/// <summary>What a piece of a tank is made of.</summary>
public enum TankSurface
{
    /// <summary>Takes the pattern of the tank's paint.</summary>
    HullPaint,

    /// <inheritdoc cref="HullPaint"/>
    TurretPaint,

    /// <summary>Takes the plain base coat of the tank's paint.</summary>
    WheelPaint,
    Rubber,
    BareSteel,
    TrackSteel,
    GunMetal,
    CastIron,
    EngineEnamel,
    RedOxide,
    InteriorWhite,
    Exhaust,
    Brass,
    Copper,
    Wood,
    Canvas,
    Glass,
    Lamp,

    /// <summary>The dark of a bore, a slit or the gap behind a grille.</summary>
    Shadow,
}
