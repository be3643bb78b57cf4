namespace Rivetmoor.Engine.Physics;

public enum PointerMessage
{
    Press,
    Drag,
    Release,

    /// <summary>Follows a release that counts as pressing a button.</summary>
    Tap,
}

/// <summary>A component that answers the pointer on its node's collider. It implements only the messages it cares for.</summary>
public interface IPointerMessageTarget
{
    void OnPress() { }

    void OnDrag() { }

    void OnRelease() { }

    void OnTap() { }
}

public static class PointerMessages
{
    /// <summary>Hands the message to every target on the node.</summary>
    public static void Send(this Node node, PointerMessage message)
    {
        for (int index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is IPointerMessageTarget target and Component { IsDestroyed: false })
            {
                Deliver(target, message);
            }
        }
    }

    private static void Deliver(IPointerMessageTarget target, PointerMessage message)
    {
        switch (message)
        {
            case PointerMessage.Press:
                target.OnPress();
                break;
            case PointerMessage.Drag:
                target.OnDrag();
                break;
            case PointerMessage.Release:
                target.OnRelease();
                break;
            case PointerMessage.Tap:
                target.OnTap();
                break;
        }
    }
}
