using Rivetmoor.Engine.Geometry;

namespace Rivetmoor.Content.Places;

/// <summary>A baked light that shines downward, most strongly straight below itself.</summary>
/// <param name="Light">Linear red, green and blue, one metre below it.</param>
public readonly record struct LightPool(Vector3 Position, Vector3 Light);

/// <summary>What makes one hall differ from another. Lights are linear red, green and blue.</summary>
public sealed record HallPlan
{
    /// <summary>The way that sunlight travels.</summary>
    public required Vector3 SunDirection { get; init; }

    /// <summary>Zero after sunset.</summary>
    public Vector3 Sunlight { get; init; }

    /// <summary>The light that reaches everywhere.</summary>
    public required Vector3 Ambient { get; init; }

    /// <summary>How the view through the windows is tinted.</summary>
    public required Color Outdoors { get; init; }

    /// <summary>The pool that the tank stands in. It has no fitting of its own.</summary>
    public required LightPool Spotlight { get; init; }

    public required LightPool[] Lamps { get; init; }

    /// <summary>Everything but the building, in groups that are each merged into one mesh and culled together.</summary>
    public required Shape[] Contents { get; init; }

    /// <summary>What is painted on the floor, from the top layer down.</summary>
    public required Shape Markings { get; init; }
}
