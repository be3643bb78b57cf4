namespace Rivetmoor.Engine.Physics;

/// <summary>The ground that something covers: a rectangle swollen by a radius, which also makes circles and capsules.</summary>
/// <param name="Centre">Its middle; heights are ignored throughout.</param>
/// <param name="Yaw">In degrees.</param>
/// <param name="HalfSize">Half the rectangle's width and depth.</param>
/// <param name="Radius">How far it reaches beyond the rectangle.</param>
public readonly record struct Footprint(Vector3 Centre, float Yaw, Vector2 HalfSize, float Radius = 0f)
{
    private readonly Quaternion _rotation = Rotations.Euler(0, Yaw, 0);

    /// <summary>From its edge to the point; negative inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        var beyond = Vector2.Abs(ToLocal(point)) - HalfSize;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f) - Radius;
    }

    /// <summary>The direction in which the point gets away from it fastest.</summary>
    public Vector3 OutwardAt(Vector3 point)
    {
        var local = ToLocal(point);
        var beyond = Vector2.Abs(local) - HalfSize;
        var outward = beyond is { X: > 0f, Y: > 0f } ? beyond.Normalized() : beyond.X > beyond.Y ? Vector2.UnitX : Vector2.UnitY;
        outward = Vector2.CopySign(outward, local);
        return _rotation.Rotate(new Vector3(outward.X, 0, outward.Y));
    }

    private Vector2 ToLocal(Vector3 point)
    {
        var local = Quaternion.Conjugate(_rotation).Rotate(point - Centre);
        return new Vector2(local.X, local.Z);
    }
}
