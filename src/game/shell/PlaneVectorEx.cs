namespace Rivetmoor;

/// <summary>Converts between points in space and points on the ground plane.</summary>
public static class PlaneVectorEx
{
    public static Vector2 To2D(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector3 To3D(this Vector2 vector) => new(vector.X, 0f, vector.Y);
}
