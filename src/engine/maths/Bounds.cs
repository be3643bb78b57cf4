namespace Rivetmoor.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, so including something in it gives just that.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Center => (Min + Max) / 2f;

    public Vector3 Size => Max - Min;

    /// <summary>Half the size.</summary>
    public Vector3 Extents => Size / 2f;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - (size / 2f), center + (size / 2f));

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Overlaps(new Bounds(point, point));

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>Whether the ray meets the box, and how far along it goes in (negative from inside) and comes out.</summary>
    public bool Cross(Ray ray, out float entry, out float exit)
    {
        var (toMin, toMax) = ((Min - ray.Origin) / ray.Direction, (Max - ray.Origin) / ray.Direction);
        var (near, far) = (Vector3.MinNumber(toMin, toMax), Vector3.MaxNumber(toMin, toMax));
        entry = float.MaxNumber(near.X, float.MaxNumber(near.Y, near.Z));
        exit = float.MinNumber(far.X, float.MinNumber(far.Y, far.Z));
        return !IsEmpty && entry <= exit && exit >= 0f;
    }

    /// <summary>The smallest box along the axes that holds this one after the transform.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        if (IsEmpty)
        {
            return this;
        }

        var (center, extents) = (Vector3.Transform(Center, matrix), Extents);
        var reach = (Vector3.Abs(matrix.X.AsVector3()) * extents.X)
            + (Vector3.Abs(matrix.Y.AsVector3()) * extents.Y)
            + (Vector3.Abs(matrix.Z.AsVector3()) * extents.Z);
        return new Bounds(center - reach, center + reach);
    }
}
