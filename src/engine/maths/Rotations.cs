namespace Rivetmoor.Engine;

/// <summary>
/// Rotations in degrees. X is right, Y up and Z forward; a positive yaw turns Z toward X and a positive pitch turns Z down.
/// </summary>
public static class Rotations
{
    /// <summary>Rolls about Z, then pitches about X, then yaws about Y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(
            yaw * Maths.DegreesToRadians, pitch * Maths.DegreesToRadians, roll * Maths.DegreesToRadians);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Maths.DegreesToRadians);

    /// <summary>The rotation whose Z points along <paramref name="forward"/>, with its Y as near to up as it can be.</summary>
    public static Quaternion Look(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized();
        if (x == Vector3.Zero)
        {
            x = Vector3.Cross(MathF.Abs(z.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY, z).Normalized();
        }

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    public static float Angle(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)) * Maths.RadiansToDegrees;

    /// <summary>The shortest yaw that turns one direction into another, seen from above.</summary>
    public static float YawBetween(Vector3 from, Vector3 to) =>
        MathF.Atan2((from.Z * to.X) - (from.X * to.Z), (from.X * to.X) + (from.Z * to.Z)) * Maths.RadiansToDegrees;

    public static Quaternion Towards(Quaternion from, Quaternion to, float degrees)
    {
        float angle = Angle(from, to);
        return angle <= degrees ? to : Quaternion.Slerp(from, to, degrees / angle);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
