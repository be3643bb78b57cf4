using System.Runtime.InteropServices;
using Rivetmoor.Content.Materials;
using Rivetmoor.Engine.Geometry;
using Rivetmoor.Materials;

namespace Rivetmoor.Content.Tanks;

/// <summary>The pictures of tanks and parts in the interface, drawn from their models once for the process.</summary>
public static class TankPictures
{
    /// <summary>A livery is dull, which suits a lit hall; on a dark card it would be lost.</summary>
    private const float PaintBrightness = 1.2f;

    private static readonly Vector3 _threeQuarters = new(0.86f, 0.27f, 0.62f);
    private static readonly Vector3 _fromAbove = new(0.8f, 0.56f, 0.62f);
    private static readonly Vector3 _fromBehind = new(0.7f, 0.5f, -0.8f);
    private static readonly Vector3 _fromAside = new(1f, 0.3f, 0.5f);

    private static readonly Dictionary<string, Lazy<Artwork>> _pictures = Recipes().ToDictionary(
        recipe => recipe.Name, recipe => new Lazy<Artwork>(recipe.Draw));

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var (name, picture) in _pictures)
        {
            catalog.Add(name, () => picture.Value);
        }
    }

    public static Sprite Of(TankDesign design) => new($"tanks/{design.Id}");

    private static IEnumerable<(string Name, Func<Artwork> Draw)> Recipes() =>
    [
        .. TankDesigns.All.Select(design => (Of(design).Name, (Func<Artwork>)(() => DrawTank(design)))),
        .. TankDesigns.All.SelectMany(design => design.Slots.Reverse().Select(slot => (design, slot))).DistinctBy(use => use.slot.Part)
            .Select(use => ($"parts/{use.slot.PartId}", (Func<Artwork>)(() => DrawPart(use.design, use.slot)))),
    ];

    private static Artwork DrawTank(TankDesign design)
    {
        var outside = Shape.Join(design.OuterSlots.Select(slot => slot.Build()));
        return Draw(outside, TankModel.ShadeReach * 1.3f, design, _threeQuarters, 640, 400);
    }

    private static Artwork DrawPart(TankDesign design, TankSlot slot)
    {
        var shape = (slot.Sample ?? slot.Build)();
        var view = slot.Part switch
        {
            PartKind.Breech or PartKind.Radio or PartKind.Silencer or PartKind.ExhaustStack or PartKind.CoolingFan or PartKind.DriversControls
                or PartKind.LightGearbox or PartKind.HeavyGearbox or PartKind.GearCluster or PartKind.GunCradle => _fromBehind,
            _ => slot.Motion == SlotMotion.Wheel ? _fromAside : _fromAbove,
        };
        return Draw(shape, shape.Bounds.Size.Length() / 6, design, view, 384, 288);
    }

    private static Artwork Draw(Shape shape, float shadeReach, TankDesign design, Vector3 view, int width, int height)
    {
        var part = PartMesh.From(shape, new Occlusion(shape.WithoutDetail(), shadeReach, 0.55f));
        var portrait = new MeshPortrait(part.Mesh, Array.ConvertAll(part.Surfaces, surface => FinishOf(surface, design)), view);
        return Artwork.FromPixels(width, height, MemoryMarshal.AsBytes(portrait.Draw(width, height).AsSpan()));
    }

    private static PortraitFinish FinishOf(TankSurface surface, TankDesign design)
    {
        var material = TankMaterials.Create(surface);
        bool isPainted = material.GetFloat(PartProperties.PaintingTarget) != 0;
        var color = isPainted ? design.Livery * PaintBrightness : material.GetColor("_Color");
        return new(color, material.GetFloat("_Roughness"), material.GetFloat(PartProperties.Metallic))
        {
            Mottle = isPainted ? PlateTextures.Mix : null,
        };
    }
}
