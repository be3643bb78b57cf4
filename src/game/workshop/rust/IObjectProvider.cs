namespace Rivetmoor;

/// <summary>Finds what lies in the scene under a point of the window.</summary>
public interface IObjectProvider
{
    Node? GetObject(Vector2 screenPosition, out Vector3 hitPoint, out Vector3 hitNormal);
}
