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

    /// <summary>For the same reason, how far rubber and iron are lightened.</summary>
    private const float Lift = 0.07f;

    private static readonly Vector3 _threeQuarters = new(0.86f, 0.27f, 0.62f);
    private static readonly Vector3 _fromAbove = new(0.8f, 0.56f, 0.62f);
    private static readonly Vector3 _fromBehind = new(0.7f, 0.5f, -0.8f);
    private static readonly Vector3 _fromAside = new(1f, 0.3f, 0.5f);

    private static readonly Dictionary<string, Lazy<Artwork>> _pictures = Recipes();

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var (name, picture) in _pictures)
        {
            catalog.Add(name, () => picture.Value);
        }
    }

    public static Sprite Of(TankDesign design) => new($"tanks/{design.Id}");

    private static Dictionary<string, Lazy<Artwork>> Recipes()
    {
        Dictionary<string, Lazy<Artwork>> recipes = [];
        foreach (var design in TankDesigns.All)
        {
            recipes.Add(Of(design).Name, new(() => DrawTank(design)));

            // Last first, because a right-hand part comes after its twin and faces the camera.
            foreach (var slot in design.Slots.Reverse())
            {
                recipes.TryAdd($"parts/{slot.PartId}", new(() => DrawPart(design, slot)));
            }
        }

        return recipes;
    }

    private static Artwork DrawTank(TankDesign design)
    {
        var outside = Shape.Join(design.OuterSlots.Select(slot => slot.Build()));
        var shade = new Occlusion(outside.WithoutDetail(), TankModel.ShadeReach, TankModel.HullShadeStrength);
        return Draw(outside, shade, design, _threeQuarters, 640, 400);
    }

    private static Artwork DrawPart(TankDesign design, TankSlot slot)
    {
        // Lifted clear of the dust that is baked into whatever is near the ground.
        var shape = (slot.Sample ?? slot.Build)().At(0, 2, 0);
        var view = slot.Part switch
        {
            PartKind.Breech or PartKind.GunCradle or PartKind.Radio or PartKind.DriversControls => _fromBehind,
            PartKind.Silencer or PartKind.ExhaustStack or PartKind.CoolingFan or PartKind.CollectorRing => _fromBehind,
            PartKind.LightGearbox or PartKind.HeavyGearbox or PartKind.GearCluster => _fromBehind,
            _ => slot.Motion == SlotMotion.Wheel ? _fromAside : _fromAbove,
        };
        return Draw(shape, new Occlusion(shape, shape.Bounds.Size.Length() / 6, 0.3f), design, view, 384, 288);
    }

    private static Artwork Draw(Shape shape, Occlusion shade, TankDesign design, Vector3 view, int width, int height)
    {
        var part = PartMesh.From(shape, shade);
        var portrait = new MeshPortrait(part.Mesh, Array.ConvertAll(part.Surfaces, surface => FinishOf(surface, design)), view);
        return Artwork.FromPixels(width, height, MemoryMarshal.AsBytes(portrait.Draw(width, height).AsSpan()));
    }

    private static PortraitFinish FinishOf(TankSurface surface, TankDesign design)
    {
        var material = TankMaterials.Create(surface);
        bool isPainted = material.GetFloat(PartProperties.PaintingTarget) != 0;
        var color = isPainted
            ? design.Livery * PaintBrightness
            : material.GetColor("_Color").Lighter(surface == TankSurface.Shadow ? 0 : Lift);
        return new(color, material.GetFloat("_Roughness"), material.GetFloat(PartProperties.Metallic))
        {
            Mottle = isPainted ? PlateTextures.Mix : null,
        };
    }
}
