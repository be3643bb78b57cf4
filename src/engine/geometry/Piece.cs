namespace Rivetmoor.Engine.Geometry;

/// <summary>A corner of a piece. <paramref name="OnBevel"/> marks the strips along edges, where paint wears first.</summary>
internal readonly record struct Corner(Vector3 Position, Vector3 Normal, bool OnBevel = false);

/// <summary>One primitive of a <see cref="Shape"/>. Copies share their triangles and differ only in pose and finish.</summary>
internal sealed record Piece(Corner[] Corners, int[] Indices)
{
    public Matrix4x4 Pose { get; init; } = Matrix4x4.Identity;

    public Enum? Surface { get; init; }

    public Color Tint { get; init; } = Color.White;

    public bool IsDetail { get; init; }

    /// <summary>The same triangles with the pose worked into them.</summary>
    public Piece Posed()
    {
        if (Pose.IsIdentity)
        {
            return this;
        }

        Matrix4x4.Invert(Pose, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var corners = Array.ConvertAll(Corners, corner => corner with
        {
            Position = Vector3.Transform(corner.Position, Pose),
            Normal = Vector3.TransformNormal(corner.Normal, forNormals).Normalized(),
        });

        // A mirror turns every triangle inside out.
        int[] indices = Pose.GetDeterminant() < 0 ? [.. Enumerable.Reverse(Indices)] : Indices;
        return this with { Corners = corners, Indices = indices, Pose = Matrix4x4.Identity };
    }

    /// <summary>
    /// Halves edges until none is longer than the limit. Neighbours cut a shared edge alike, so no cracks open.
    /// </summary>
    public Piece Divided(float longestEdge)
    {
        List<Corner> corners = [.. Corners];
        List<int> indices = [];
        Dictionary<(int, int), int> middles = [];
        for (int i = 0; i < Indices.Length; i += 3)
        {
            Divide(Indices[i], Indices[i + 1], Indices[i + 2]);
        }

        return this with { Corners = [.. corners], Indices = [.. indices] };

        float Length(int a, int b) => Vector3.Distance(corners[a].Position, corners[b].Position);

        void Divide(int a, int b, int c)
        {
            var (ab, bc, ca) = (Length(a, b), Length(b, c), Length(c, a));
            float longest = MathF.Max(ab, MathF.Max(bc, ca));
            if (longest <= longestEdge)
            {
                indices.AddRange(a, b, c);
                return;
            }

            (a, b, c) = longest == ab ? (a, b, c) : longest == bc ? (b, c, a) : (c, a, b);
            var edge = (Math.Min(a, b), Math.Max(a, b));
            if (!middles.TryGetValue(edge, out int middle))
            {
                middles[edge] = middle = corners.Count;
                corners.Add(corners[a] with
                {
                    Position = (corners[a].Position + corners[b].Position) / 2,
                    Normal = (corners[a].Normal + corners[b].Normal).Normalized(),
                });
            }

            Divide(a, middle, c);
            Divide(middle, b, c);
        }
    }
}
