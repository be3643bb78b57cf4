namespace Rivetmoor.Engine;

/// <summary>What a camera can see, given the matrix that takes the world to its cube from -1 to 1.</summary>
public readonly struct Frustum(Matrix4x4 toClip)
{
    private readonly Matrix4x4 _columns = Matrix4x4.Transpose(toClip);

    /// <summary>False only when the box is certainly out of sight.</summary>
    public bool MaySee(Bounds box) =>
        !box.IsEmpty && Straddles(_columns.X, box) && Straddles(_columns.Y, box) && Straddles(_columns.Z, box);

    private static bool ReachesInside(Vector4 plane, Bounds box) =>
        Vector4.Dot(plane, new Vector4(box.Center, 1f)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Extents) >= 0f;

    private bool Straddles(Vector4 axis, Bounds box) =>
        ReachesInside(_columns.W + axis, box) && ReachesInside(_columns.W - axis, box);
}
