namespace Rivetmoor.Engine;

/// <summary>Tweens of a node's pose, which end with the node.</summary>
public static class NodeTweens
{
    public static Tween TurnTo(this Node node, Quaternion rotation, float seconds) =>
        Tween.To(node, () => node.Rotation, value => node.Rotation = value, rotation, seconds);
}
