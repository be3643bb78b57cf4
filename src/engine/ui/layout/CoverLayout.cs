namespace Rivetmoor.Engine.UI;

/// <summary>Gives each child the smallest rectangle of a fixed shape that covers the room, overhanging it on two sides.</summary>
public sealed class CoverLayout(Vector2 shape) : Layout
{
    internal override float Measure(Axis axis, float width) => 0;

    internal override void Arrange(Area room)
    {
        var size = shape * Math.Max(room.Size.X / shape.X, room.Size.Y / shape.Y);
        foreach (var item in CollectItems())
        {
            item.Place(new Area(room.Min + ((room.Size - size) * Alignment), size));
        }
    }
}
