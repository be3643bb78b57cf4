/*
 * Creates the material for each tank surface and registers the special part materials in the asset
 * catalogue. Create picks a surface's numbers and passes them to Finish, which fills in the
 * properties common to all ordinary surfaces. Painted surfaces go through Paintable, which starts
 * from Finish and adds a painting target and the factory coat. Shaders and textures are shared,
 * while the numbers belong to each material.
 */
using Rivetmoor.Engine.Rendering;
using Rivetmoor.Materials;

namespace Rivetmoor.Content.Materials;

/// <summary>
/// Makes the materials of tank parts. They expect texture coordinates in metres and shade in the vertex colour.
/// </summary>
public static class TankMaterials
{
    /// <summary>
    /// These tie a material to its paint: Paintable stores the slot in the material, and the paint
    /// templates key their texture maps by the same constants. Give each a slot of its own, or
    /// hull, turret and wheels can no longer be told apart.
    /// </summary>
    public const PaintingTarget HullTarget = PaintingTarget.Slot1;
    public const PaintingTarget TurretTarget = PaintingTarget.Slot2;
    public const PaintingTarget WheelTarget = PaintingTarget.Slot3;

    /// <summary>
    /// Loaded once and shared by the materials of every ordinary surface. The with expression
    /// copies the loaded shader and adds the global keyword, which the premium, ghost and
    /// silhouette shaders don't get.
    /// </summary>
    private static readonly Shader _part = ShaderFiles.Load("plate", "part") with { GlobalKeyword = "_TANK_PAINT_EFFECT" };
    private static readonly Shader _premium = ShaderFiles.Load("plate", "premium");
    private static readonly Shader _ghost = ShaderFiles.LoadUnlit("plate", "ghost");
    private static readonly Shader _silhouette = ShaderFiles.LoadUnlit("plate", "silhouette");

    /// <summary>A new material each time, since every renderer rusts and is painted by itself.</summary>
    public static Material Create(TankSurface surface) => surface switch
    {
        TankSurface.HullPaint => Paintable(HullTarget),
        TankSurface.TurretPaint => Paintable(TurretTarget),
        TankSurface.WheelPaint => Paintable(WheelTarget),
        TankSurface.Rubber => Finish(0x2E2F32, roughness: 0.92f).With("_Rusts", 0.35f),
        TankSurface.BareSteel => Finish(0xB9BFC6, roughness: 0.3f, metal: 0.9f),
        TankSurface.TrackSteel => Finish(0x85827E, roughness: 0.6f, metal: 0.65f, relief: 0.6f),
        TankSurface.GunMetal => Finish(0x4A5058, roughness: 0.38f, metal: 0.7f),
        TankSurface.CastIron => Finish(0x62676C, roughness: 0.58f, metal: 0.4f, relief: 0.9f),
        TankSurface.EngineEnamel => Finish(0x3F7C8C, roughness: 0.34f, metal: 0.1f),
        TankSurface.RedOxide => Finish(0x863236, roughness: 0.42f, metal: 0.05f),
        TankSurface.InteriorWhite => Finish(0xDAD5C3, roughness: 0.5f),
        TankSurface.Exhaust => Finish(0x58504F, roughness: 0.6f, metal: 0.5f, relief: 0.7f),
        TankSurface.Brass => Finish(0xBCA266, roughness: 0.32f, metal: 0.9f),
        TankSurface.Copper => Finish(0xD08A62, roughness: 0.32f, metal: 0.9f),
        TankSurface.Wood => Finish(0x9A6F44, roughness: 0.7f, relief: 0.6f).With("_Rusts", 0.3f),
        TankSurface.Canvas => Finish(0x948763, roughness: 0.95f, relief: 1.4f).With("_Rusts", 0.3f),
        TankSurface.Glass => Finish(0x4C7488, roughness: 0.12f, metal: 0.7f, relief: 0f).With("_Rusts", 0f),
        TankSurface.Lamp => Finish(0xF2E9CE, roughness: 0.2f, relief: 0f).With("_Rusts", 0f).With("_Glow", 0.45f),
        TankSurface.Shadow => Finish(0x0E0F10, roughness: 1f, relief: 0f).With("_Rusts", 0.15f),
        _ => throw new ArgumentOutOfRangeException(nameof(surface)),
    };

    /// <summary>
    /// The names are the keys by which these materials are looked up, so renaming one breaks
    /// whoever asks for it. The materials are made inside the lambdas, so registering them paints
    /// no textures. Ghost and silhouette are transparent and come from unlit shaders.
    /// </summary>
    public static void AddTo(AssetCatalog catalog) => catalog
        .Add("Part Materials/Premium", () => new Material(_premium)
            .With(PartProperties.MixMap, PlateTextures.Mix)
            .With(PartProperties.NormalMap, PlateTextures.Normal)
            .With(PartProperties.PremiumNormals, PlateTextures.Normal))
        .Add("Part Materials/Silhouette", () => new Material(_silhouette, Blending.Transparent))
        .Add("Part Materials/Ghost", () => new Material(_ghost, Blending.Transparent)
            .With(PartProperties.NormalMap, PlateTextures.Normal));

    /// <summary>
    /// The base colour is white because the coat's colour comes from the albedo texture. Main and
    /// secondary albedo both start as the factory finish, so a tank without a paint still has a
    /// coat. Only here is a painting target set, and the paint pictures rely on it to find what to
    /// recolour.
    /// </summary>
    private static Material Paintable(PaintingTarget target) => Finish(0xFFFFFF, roughness: 0.5f, metal: 0.08f, relief: 0.45f)
        .With(PartProperties.PaintingTarget, (int)target)
        .With(PartProperties.Albedo, PlateTextures.FactoryFinish)
        .With(PartProperties.SecondaryAlbedo, PlateTextures.FactoryFinish)
        .With(PartProperties.SecondaryNormal, PlateTextures.Normal)
        .With(PartProperties.SecondaryMixMap, PlateTextures.Mix);

    /// <summary>
    /// Leaves "_Rusts" unset, so surfaces that rust to another degree add it to the result, as
    /// rubber does with 0.35. Metal defaults to none and relief to 0.3.
    /// </summary>
    private static Material Finish(uint color, float roughness, float metal = 0f, float relief = 0.3f) => new Material(_part)
        .With("_Color", Color.Hex(color))
        .With("_Roughness", roughness)
        .With("_Relief", relief)
        .With(PartProperties.Metallic, metal)
        .With(PartProperties.Normal, PlateTextures.Normal)
        .With(PartProperties.MixMap, PlateTextures.Mix);
}
