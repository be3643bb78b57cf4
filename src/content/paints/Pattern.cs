using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Content.Paints;

/// <summary>A paint's look. Its textures are painted when they are first asked for, and then shared by every host.</summary>
/// <param name="baseCoat">The plain colour that wheels get.</param>
/// <param name="colorAt">The colour at each point of a tile five metres square.</param>
/// <param name="size">The pixels along a side that it takes to draw it.</param>
public sealed class Pattern(Color baseCoat, Func<Vector2, Color> colorAt, int size = 512)
{
    private readonly Lazy<Texture> _texture = new(() => Texture.Paint(size, size, colorAt));

    public Texture Texture => _texture.Value;

    public Texture BaseCoat { get; } = new(1, 1, [baseCoat]);
}
