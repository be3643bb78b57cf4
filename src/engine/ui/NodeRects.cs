namespace Rivetmoor.Engine.UI;

/// <summary>Gives every node a rectangle on demand.</summary>
public static class NodeRects
{
    extension(Node node)
    {
        public AnchoredRect Rect => node.GetOrAdd<AnchoredRect>();
    }
}
