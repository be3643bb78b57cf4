/*
 * Holds the values that PartMaterialController reads when it tints or ghosts a part. The template
 * materials are loaded on first use and then handed out as the same instance, so a caller must
 * copy one before writing to it, as the controller does.
 */
using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Materials;

/// <summary>The colours, strengths and template materials that the looks of all parts share.</summary>
public sealed class PartMaterialManager : Singleton<PartMaterialManager>
{
    public Color HighlightColor = new Color(1, 0.922f, 0.016f) * 0.7f;
    public Color DisabledColor = new Color(1, 0, 0) * 0.7f;
    public Color SelectColor = new Color(0, 1, 0) * 0.7f;
    /// <summary>
    /// Used while a part is tinted; the steady look writes 0 instead.
    /// </summary>
    public float AlbedoOverrideIntensity = 1f;
    public float GhostAlpha = 0.5f;
    public float MetallicMultiplier = 0.75f;

    private Material? _premiumMaterial;
    private Material? _ghostMaterial;

    public Material premiumMaterial => _premiumMaterial ??= Assets.Load<Material>("Part Materials/Premium");

    public Material ghostMaterial => _ghostMaterial ??= Assets.Load<Material>("Part Materials/Ghost");

    public Material silhouetteMaterial => field ??= Assets.Load<Material>("Part Materials/Silhouette");
}
