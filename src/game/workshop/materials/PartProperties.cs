/*
 * Names the shader inputs that PartMaterialController reads and writes, so the strings must match
 * the names in the shaders exactly. The Secondary entries take the maps of the paint that is being
 * replaced.
 */
using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Materials;

/// <summary>The properties and keywords of the part shaders.</summary>
public static class PartProperties
{
    public const string DissolveKeyword = "_DISSOLVE_CLIP";
    public const string PaintableKeyword = "_IS_PAINTABLE";

    public static readonly PropertyId AlbedoOverride = "_AlbedoOverride";
    public static readonly PropertyId AlbedoOverrideIntensity = "_AlbedoOverrideIntensity";
    public static readonly PropertyId Alpha = "_Alpha";
    public static readonly PropertyId Metallic = "_Metallic";
    public static readonly PropertyId RustIntensity = "_RustIntensity";
    public static readonly PropertyId RustContrast = "_RustContrast";
    public static readonly PropertyId Dissolve = "_Dissolve";
    /// <summary>
    /// Read from each material, not written: its number says which slot of a paint the material
    /// uses.
    /// </summary>
    public static readonly PropertyId PaintingTarget = "_PaintingTarget";
    public static readonly PropertyId Albedo = "_AlbedoTransparency";
    public static readonly PropertyId Normal = "_Normal";
    public static readonly PropertyId MixMap = "_MixMap";
    public static readonly PropertyId SecondaryAlbedo = "_AlbedoTransparencySecondary";
    public static readonly PropertyId SecondaryNormal = "_NormalSecondary";
    public static readonly PropertyId SecondaryMixMap = "_MixMapSecondary";
    /// <summary>
    /// A paint's normal map goes by several names: LoadPaint writes it to this one in the Premium
    /// set, to _NormalMap in the Ghost set, and to _Normal or _NormalSecondary in the Normal set.
    /// </summary>
    public static readonly PropertyId PremiumNormals = "_Normals";
    public static readonly PropertyId NormalMap = "_NormalMap";
}
