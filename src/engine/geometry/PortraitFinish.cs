using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Engine.Geometry;

/// <summary>How one submesh looks in a <see cref="MeshPortrait"/>.</summary>
public readonly record struct PortraitFinish(Color Color, float Roughness, float Metal)
{
    private const float MottleTilesPerMetre = 0.3f;

    /// <summary>A tiling texture whose red lightens and darkens the colour about a middle grey.</summary>
    public Texture? Mottle { get; init; }

    internal float MottleAt(Vector2 uv)
    {
        if (Mottle is null)
        {
            return 1;
        }

        var tile = (uv * MottleTilesPerMetre) - Vector2.Round(uv * MottleTilesPerMetre, MidpointRounding.ToNegativeInfinity);
        var (x, y) = ((int)(tile.X * (Mottle.Width - 1)), (int)(tile.Y * (Mottle.Height - 1)));
        return 0.7f + (0.6f * Mottle.Pixels[(y * Mottle.Width) + x].ToColor().R);
    }
}
