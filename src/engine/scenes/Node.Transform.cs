/*
 * Holds a node's local pose and derives its world pose on demand. The local setters go through
 * `Change`, which calls `Moved` to mark the node and its descendants stale. Reading `WorldMatrix`
 * or `PoseVersion` then calls `RefreshWorld`, which brings the ancestors up to date first.
 */
namespace Rivetmoor.Engine;

public sealed partial class Node
{
    /// <summary>
    /// Identity matches the default local pose, so a new node need not start stale.
    /// </summary>
    private Matrix4x4 _worldMatrix = Matrix4x4.Identity;
    private bool _worldIsStale;
    private int _poseVersion;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        // With an unrotated, unscaled parent at (10, 0, 0), setting (12, 0, 0) stores (2, 0, 0).
        // If the parent's matrix has no inverse, `ToLocal` yields zero.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        // Built from rotations alone, so scale never enters. The right-hand quaternion applies
        // first, the reverse of the matrix order in `RefreshWorld`.
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>From this node's space to the world, for row vectors.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshWorld();
            return _worldMatrix;
        }
    }

    /// <summary>Changes whenever the node or an ancestor has moved, so that what depends on the pose can be cached.</summary>
    public int PoseVersion
    {
        get
        {
            // The version rises only on a recompute, so it must refresh before it is read. Several
            // changes between two reads raise it once.
            RefreshWorld();
            return _poseVersion;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    private void Change<T>(ref T current, T value)
        where T : IEquatable<T>
    {
        if (!current.Equals(value))
        {
            current = value;
            Moved();
        }
    }

    private void Moved()
    {
        // A stale node has only stale descendants, so the walk can stop at it.
        if (_worldIsStale)
        {
            return;
        }

        _worldIsStale = true;
        foreach (var child in _children)
        {
            child.Moved();
        }
    }

    private void RefreshWorld()
    {
        if (!_worldIsStale)
        {
            return;
        }

        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        // Row vectors take the local matrix first: local (1, 0, 0) under a parent at (10, 0, 0)
        // with scale 2 lands at (12, 0, 0). Reading the parent's matrix refreshes it, so no fresh
        // node has a stale ancestor, which `Moved` relies on.
        _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        _worldIsStale = false;
        _poseVersion++;
    }
}
