using Rivetmoor.Engine.Geometry;

namespace Rivetmoor.Content.Places;

/// <summary>What a piece of scenery is made of. The surface gives the grain; the colour is in the vertices.</summary>
public enum ScenerySurface
{
    Smooth,
    Timber,
    Brick,
    Sheeting,
    Masonry,
    Rock,
    Foliage,

    /// <summary>Seen from both sides.</summary>
    Blades,

    /// <summary>Painted steel with rust on it, for a <see cref="Rivetmoor.Materials.CoatingRandomizer"/> to vary.</summary>
    Coated,

    /// <summary>Like <see cref="Coated"/>, under dust as well.</summary>
    CoatedAndDusty,

    /// <summary>Shines by itself.</summary>
    Glow,

    /// <summary>Shines with the view of the moor, as from a window of the hall.</summary>
    Daylight,
}

/// <summary>Gives shapes a surface and a colour in one go.</summary>
public static class Finishes
{
    public static Shape Of(this Shape shape, ScenerySurface surface, uint color) => shape.In(surface).Tinted(Color.Hex(color));

    public static Shape Painted(this Shape shape, uint color) => shape.Of(ScenerySurface.Smooth, color);

    public static Shape Wooden(this Shape shape, uint color = Palette.Pine) => shape.Of(ScenerySurface.Timber, color);

    public static Shape Glowing(this Shape shape, uint color) => shape.Of(ScenerySurface.Glow, color);

    /// <summary>Turned about its own origin, then stood at a point of the ground.</summary>
    public static Shape Standing(this Shape shape, float x, float z, float yaw = 0) => shape.Yawed(yaw).At(x, 0, z);

    public static bool Shines(Enum? surface) => surface is ScenerySurface.Glow or ScenerySurface.Daylight;
}
