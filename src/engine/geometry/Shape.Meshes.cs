using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Engine.Geometry;

public sealed partial class Shape
{
    public Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var piece in Pieces)
            {
                foreach (var corner in piece.Corners)
                {
                    bounds = bounds.Including(Vector3.Transform(corner.Position, piece.Pose));
                }
            }

            return bounds;
        }
    }

    /// <summary>The surfaces in use, in the order of the mesh's submeshes. Pieces without one count as the default.</summary>
    public TSurface[] Surfaces<TSurface>()
        where TSurface : struct, Enum => [.. BySurface().Select(pieces => pieces.Key is TSurface surface ? surface : default)];

    /// <summary>Merges the pieces into one mesh with a submesh for each surface.</summary>
    public Mesh ToMesh(Bake? bake = null)
    {
        var writer = new MeshWriter(bake ?? new Bake());
        foreach (var pieces in BySurface())
        {
            writer.AddSubmesh(pieces);
        }

        return writer.ToMesh();
    }

    private IEnumerable<IGrouping<Enum?, Piece>> BySurface() => Pieces.GroupBy(piece => piece.Surface);
}
