/*
 * Registers one template per tank design, and turns the design's model into a node tree with the
 * controllers, colliders, slides and camera shots that work on it needs. Build goes in passes:
 * groups and their slots first, then the links between slots, then the rust. The passes share
 * _slots, which BuildSlot fills by slot name and the later steps read, so no lookup may come
 * before its slot has been built.
 */
using Rivetmoor.Content.Tanks;
using Rivetmoor.Engine.Physics;
using Rivetmoor.Materials;

namespace Rivetmoor.Content.Workshop;

/// <summary>Turns a tank's model into the object that the workshop and the renovation bay work on.</summary>
public sealed class WorkshopTank
{
    private const float SplashWidth = 1.2f;
    private const float NearestShot = 4.7f;
    private const float ShotPerMetre = 0.55f;
    private const float SeatSeconds = 0.8f;
    private const float GroupMoveSeconds = 0.25f;
    private const float ExplodedStepSeconds = 0.2f;

    private readonly TankModel _model;
    private readonly Node _root;
    private readonly TankController _tank;
    /// <summary>
    /// Lookups use the indexer, so a slot name that BuildSlot has not yet stored throws.
    /// </summary>
    private readonly Dictionary<string, TankPartController> _slots = [];

    private WorkshopTank(TankModel model)
    {
        _model = model;
        _root = model.CreateNodes();
        _tank = _root.Add<TankController>();
    }

    private TankDesign Design => _model.Design;

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var design in TankDesigns.All)
        {
            catalog.Add(design.WorkshopAsset, () =>
            {
                // The model is made outside the template's lambda, so the instances of one
                // template share it, while each gets its own nodes and controllers.
                var model = TankModel.Of(design);
                return new Template(() => new WorkshopTank(model).Build());
            });
        }
    }

    private Node Build()
    {
        // Zip pairs groups with child nodes by position, so CreateNodes must keep the design's
        // order; a surplus on either side would be dropped silently. AddRange runs the lazy
        // sequence to its end, which fills _slots for the loop below.
        _tank.groups.AddRange(Design.Groups.Zip(_root.Children, BuildGroup));
        // Links need a second pass, since a slot may depend on one that was built after it or in
        // another group.
        foreach (var slot in Design.Slots)
        {
            var controller = _slots[slot.Name];
            controller.dependencies = [.. Design.Above(slot).Select(above => _slots[above.Name])];
            controller.recursiveDependencies = [.. Design.AllAbove(slot).Select(above => _slots[above.Name])];
            controller.backwardDependencies = [.. slot.SitsOn.Select(support => _slots[support])];
        }

        AddRust();
        return _root;
    }

    private void AddRust()
    {
        // Single throws unless exactly one group bears the hull's name.
        foreach (var hull in _tank.groups.Single(group => group.Name == TankGroup.Hull).parts)
        {
            hull.Node.Layer = Layers.DecalTargets;
            _tank.rustRemovals.Add(hull.Node.Add<RustRemoval>());
        }

        foreach (var (position, rotation) in _model.RustSplashes)
        {
            var splash = _root.AddChild(new Node("Rust splash") { LocalPosition = position, LocalRotation = rotation });
            splash.LocalScale = new Vector3(SplashWidth, 1f, SplashWidth);
            _tank.rustSplashes.Add(splash.Add(new TankRustSplash(new ProvideObjectFromRay())));
        }
    }

    private TankGroupController BuildGroup(TankGroup group, Node node)
    {
        // The initialiser runs from top to bottom: parts must stay above tweenAnimations, because
        // BuildSlot registers the controllers that AddExplodedMove looks up. Each exploded step
        // becomes one TweenAnimations holding a slide for each slot in that step.
        var controller = node.Add(new TankGroupController
        {
            isInsideGroup = group.IsInside,
            childrenMaterial = [.. node.AllBelow<PartMaterialController>()],
            parts = [.. group.Slots.Zip(node.Children, BuildSlot)],
            tweenAnimations =
                [.. Design.ExplodedSteps(group).Select(step => new TweenAnimations([.. step.Select(AddExplodedMove)]))],
        });

        var bounds = _model.BoundsOf(group.Slots);
        node.Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size });
        node.Add(new Slide(group.ExplodedMove, GroupMoveSeconds));
        AddShot(node, group.Slots);
        return controller;
    }

    private TankPartController BuildSlot(TankSlot slot, Node node)
    {
        node.Add(new MeshCollider(_model.MeshOf(slot).Mesh) { Enabled = false });
        AddShot(node, [slot]);
        var controller = _slots[slot.Name] = node.Add(new TankPartController
        {
            slotIndex = Design.NumberOf(slot),
            seatSlide = node.Add(new Slide(slot.Seat, SeatSeconds)),
        });

        _tank.assignedModels[controller] = slot.PartId;
        // Slots may share a part id. The first one creates the list, TryAdd leaves it alone for
        // the second, and the list then holds both controllers, while assignedModels keeps an
        // entry for each controller.
        _tank.modelParts.TryAdd(slot.PartId, new TankPartControllers([]));
        _tank.modelParts[slot.PartId].parts.Add(controller);
        return controller;
    }

    private Slide AddExplodedMove(TankSlot slot) =>
        _slots[slot.Name].Node.Add(new Slide(Design.ExplodedMove(slot), ExplodedStepSeconds, Ease.OutCubic));

    private void AddShot(Node node, IEnumerable<TankSlot> subject)
    {
        var box = _model.BoundsOf(subject);
        // The larger the subject, the farther the shot: a diagonal of 2 gives 4.7 + 0.55 × 2 =
        // 5.8.
        TankCamera.AddShot(node, box.Center - node.LocalPosition, NearestShot + (ShotPerMetre * box.Size.Length()));
    }
}
