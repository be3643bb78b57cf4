namespace Rivetmoor.Engine;

/// <summary>Tweens of a node's pose, which end with the node.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Tween.To(node, () => node.Position, value => node.Position = value, position, seconds);

    public static Tween MoveLocallyTo(this Node node, Vector3 position, float seconds) =>
        Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, position, seconds);

    public static Tween TurnTo(this Node node, Quaternion rotation, float seconds) =>
        Tween.To(node, () => node.Rotation, value => node.Rotation = value, rotation, seconds);
}
