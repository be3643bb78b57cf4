using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Playtesting;

/// <summary>Finds where in the window a slot can be pressed.</summary>
public static class SlotSight
{
    private const int MostSamples = 120;
    private const int GridSide = 9;

    /// <summary>A hand cannot hit a sliver, so the slot must fill this many pixels to each side of the point.</summary>
    private const float Leeway = 2f;

    private static readonly Vector2[] _around = [Vector2.Zero, Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    /// <summary>Null when the slot cannot be hit from where the camera stands.</summary>
    public static Vector2? PointOn(TankPartController slot)
    {
        if (Camera.Main is not { } camera)
        {
            return null;
        }

        var mesh = slot.Node.Get<MeshRenderer>().Mesh;
        for (int triangle = 0; triangle < mesh.TriangleCount; triangle += 1 + (mesh.TriangleCount / MostSamples))
        {
            var middle = (Corner(triangle * 3) + Corner((triangle * 3) + 1) + Corner((triangle * 3) + 2)) / 3f;
            var point = camera.WorldToScreen(slot.Node.ToWorld(middle)).AsVector2();
            if (_around.All(offset => Hits(slot, point + (offset * Leeway))))
            {
                return point;
            }
        }

        return null;

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    /// <summary>A point at which a press meets neither a part nor the interface; null while the tank fills the view.</summary>
    public static Vector2? PointOnBackground() => Enumerable.Range(0, GridSide * GridSide)
        .Select(index => Display.Size * (new Vector2(index % GridSide, index / GridSide) + new Vector2(0.5f)) / GridSide)
        .Where(point => !UserInterface.IsOver(point) &&
            RaycastCameraSyncer.CurrentInstance?.Pick(point)?.Collider.Node.Find<RenovationBackgroundDeselector>() is not null)
        .Select(static point => (Vector2?)point)
        .MinBy(point => Vector2.Distance(point!.Value, Display.Size / 2f));

    private static bool Hits(TankPartController slot, Vector2 point) =>
        Vector2.Clamp(point, Vector2.Zero, Display.Size) == point &&
        !UserInterface.IsOver(point) &&
        RaycastCameraSyncer.CurrentInstance?.Pick(point)?.Collider.Node == slot.Node;
}
