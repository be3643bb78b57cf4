/*
 * Registers and draws the interface's pictures of whole tanks and single parts. Filling the table
 * draws nothing: each name is paired with a lazy drawing, and the catalog gets functions that
 * force it when called. Tanks and parts each choose their shape, shade, viewpoint and size, then
 * share a last step that bakes a mesh, gives each surface its finish and renders the pixels. The
 * sprite methods also supply the keys of the tank recipes, so lookup and registration agree.
 */
using System.Runtime.InteropServices;
using Rivetmoor.Content.Materials;
using Rivetmoor.Content.Paints;
using Rivetmoor.Engine.Geometry;

namespace Rivetmoor.Content.Tanks;

/// <summary>The pictures of tanks and parts in the interface, drawn from their models once for the process.</summary>
public static class TankPictures
{
    private const float RustTileMetres = 6.5f;

    private static readonly Vector3 _threeQuarters = new(0.86f, 0.27f, 0.62f);
    private static readonly Vector3 _fromAbove = new(0.8f, 0.56f, 0.62f);
    private static readonly Vector3 _fromBehind = new(0.7f, 0.5f, -0.8f);
    private static readonly Vector3 _fromAside = new(1f, 0.3f, 0.5f);

    private static readonly Dictionary<string, Lazy<Artwork>> _pictures = Recipes();

    /// <summary>
    /// Called once for each surface of a mesh; the function it returns runs per texture coordinate,
    /// so the material is not looked up again each time.
    /// </summary>
    private delegate Func<Vector2, PortraitFinish> Finishes(TankSurface surface);

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var (name, picture) in _pictures)
        {
            catalog.Add(name, () => picture.Value);
        }
    }

    public static Sprite Rusty(TankDesign design) => new($"tanks/{design.Id}");

    public static Sprite Clean(TankDesign design) => new($"tanks/{design.Id}/clean");

    /// <summary>
    /// The paint's name ends the key, so within a design it must be unique and not "clean", or
    /// adding the recipe throws.
    /// </summary>
    public static Sprite Painted(TankDesign design, PaintDesign paint) => new($"tanks/{design.Id}/{paint.Name}");

    private static Dictionary<string, Lazy<Artwork>> Recipes()
    {
        Dictionary<string, Lazy<Artwork>> recipes = [];
        foreach (var design in TankDesigns.All)
        {
            void AddTank(Sprite sprite, Finishes finishes) => recipes.Add(sprite.Name, new(() => DrawTank(design, finishes)));
            AddTank(Rusty(design), surface => PictureFinishes.Rusty(surface, design, RustTileMetres));
            AddTank(Clean(design), surface => PictureFinishes.Sound(surface, design));
            foreach (var paint in PaintRanges.All.SelectMany(range => range.Paints))
            {
                AddTank(Painted(design, paint), surface => PictureFinishes.Sound(surface, design, paint.Pattern));
            }

            // Last first, because a right-hand part comes after its twin and faces the camera.
            foreach (var slot in design.Slots.Reverse())
            {
                // TryAdd keeps the first recipe for a part, so the earliest design in the list
                // supplies its shape and livery: a part fitted to both Pipit and Lurcher is drawn
                // from Pipit.
                recipes.TryAdd($"parts/{slot.PartId}", new(() => DrawPart(design, slot, isWorn: false)));
                recipes.TryAdd($"parts/{slot.PartId}/worn", new(() => DrawPart(design, slot, isWorn: true)));
            }
        }

        return recipes;
    }

    private static Artwork DrawTank(TankDesign design, Finishes finishes)
    {
        var outside = Shape.Join(design.OuterSlots.Select(slot => slot.Build()));
        // Detail is drawn but left out of what casts shade.
        var shade = new Occlusion(outside.WithoutDetail(), TankModel.ShadeReach, TankModel.HullShadeStrength);
        return Draw(outside, shade, finishes, _threeQuarters, 640, 400);
    }

    private static Artwork DrawPart(TankDesign design, TankSlot slot, bool isWorn)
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
        // The diagonal sets both scales: at 1.2 m, rust tiles span 1.2 m and shade reaches 0.2 m,
        // so patches and shadows stay in proportion to the part.
        float size = shape.Bounds.Size.Length();
        Finishes finishes = surface =>
            isWorn ? PictureFinishes.Rusty(surface, design, size) : PictureFinishes.Sound(surface, design);
        return Draw(shape, new Occlusion(shape, size / 6, 0.3f), finishes, view, 384, 288);
    }

    private static Artwork Draw(Shape shape, Occlusion shade, Finishes finishes, Vector3 view, int width, int height)
    {
        var part = PartMesh.From(shape, shade);
        var portrait = new MeshPortrait(part.Mesh, Array.ConvertAll(part.Surfaces, finishes.Invoke), view);
        // The pixels are reinterpreted as bytes in place, not converted, so their memory layout is
        // what FromPixels receives.
        return Artwork.FromPixels(width, height, MemoryMarshal.AsBytes(portrait.Draw(width, height).AsSpan()));
    }
}
