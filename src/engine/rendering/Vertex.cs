namespace Rivetmoor.Engine.Rendering;

/// <summary>A corner of a mesh. What its colour means is up to the shader.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Rgba Color)
{
    public Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
        : this(position, normal, uv, Rgba.White)
    {
    }
}
