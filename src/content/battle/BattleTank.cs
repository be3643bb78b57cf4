/*
 * Registers a template for each tank design and builds the fighting node from it. AddTo stores
 * only a factory; when that runs, it makes the model once, and each instance of the template then
 * calls Build for nodes of its own. Build joins pivots, colliders, sway and the BattleTankVisual
 * that aims the gun.
 */
using Rivetmoor.Battle;
using Rivetmoor.Content.Tanks;
using Rivetmoor.Engine.Physics;
using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Content.Battle;

/// <summary>Each design's fighting object: its model, rigged to aim and to be hit.</summary>
internal static class BattleTank
{
    /// <summary>A turret's box is widened by this, so that a shell that looks like a graze counts.</summary>
    private const float HitMargin = 0.5f;

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var design in TankDesigns.All)
        {
            catalog.Add(design.BattleAsset, () =>
            {
                var model = BattleTankModel.Of(design);
                return new Template(() => Build(model));
            });
        }
    }

    private static Node Build(BattleTankModel model)
    {
        var nodes = model.CreateNodes();
        var visual = new BattleTankVisual
        {
            cameraPivot = nodes.CameraPivot,
            muzzle = nodes.Muzzle,
            horizontalPivot = nodes.HorizontalPivot,
            verticalPivot = nodes.VerticalPivot,
            horizontalRange = (-model.Traverse, model.Traverse),
            verticalRange = (-12f, 8f),
            horizontalSpeed = 70f,
            verticalSpeed = 9f,
            hullSize = model.HullBounds.Size.To2D(),
        };
        // Only a design with a turret node gets this second box. It sits on the turret and so
        // turns with it, and the margin is shared between opposite sides: a box 2 wide becomes
        // 2.5, 0.25 more on each.
        if (nodes.HorizontalPivot.FindChild("Turret") is { } turret)
        {
            var box = turret.Get<MeshRenderer>().Mesh.Bounds;
            turret.Add(new BoxCollider { Center = box.Center, Size = box.Size + new Vector3(HitMargin) });
        }

        // The sway takes the first child of the root and of the vertical pivot, so CreateNodes
        // must keep those parts first.
        nodes.Root
            .With(new BoxCollider { Center = model.HullBounds.Center, Size = model.HullBounds.Size })
            .With(visual)
            .With(new TankSway(visual, nodes.Root.Children[0], nodes.VerticalPivot.Children[0]));
        visual.Build_AddMaterialControllers();
        visual.Build_CollectMaterialControllers();
        return nodes.Root;
    }
}
