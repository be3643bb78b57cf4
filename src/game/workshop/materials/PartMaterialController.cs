/*
 * Switches a renderer between cached Normal, Premium and Ghost material sets and writes tint,
 * rust, opacity and dissolve values into them. Public calls go through ForAll, which initializes
 * this controller and those below it and then runs the same action on each. Show is the step that
 * swaps sets, and Tint, FadeTo and ShowSteadyLook build on it. The _current fields remember values
 * outside the materials, so that a tween can start from the last one and ShowSteadyLook can write
 * the rust back.
 */
using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Materials;

/// <summary>Gives a part's renderer its look, and passes every look on to the renderers below it.</summary>
public sealed partial class PartMaterialController : Component
{
    private const float FadeSeconds = 0.6f;
    private const float DissolveSeconds = 1f;

    public MeshRenderer meshRenderer = null!;

    private readonly Dictionary<PartMaterialType, Material[]> _materialsCache = [];
    /// <summary>
    /// A flat list of the controllers below this one, without itself.
    /// </summary>
    private PartMaterialController[] _childControllers = [];
    private PaintingTarget[] _materialPaintings = [];
    /// <summary>
    /// The metallic value of each slot before any tint, which SetTintStrength multiplies.
    /// </summary>
    private float[] _originalMaterialMetallics = [];
    private PartMaterialType _currentPartMaterialType;
    private float _currentAlpha = 1f;
    private float _currentDissolve;
    private float _currentRustIntensity;
    private float _currentRustContrast;
    /// <summary>
    /// Decides which set ShowSteadyLook returns to: Premium when true, Normal when false.
    /// </summary>
    private bool _hasEmission;
    private Material? _markSilhouette;

    private static PartMaterialManager Manager => PartMaterialManager.Instance;

    private Material[] NormalSet => _materialsCache[PartMaterialType.Normal];

    /// <summary>
    /// Leaves _hasEmission alone, so a later BackToNormal shows the set that flag picks and not the
    /// type given here.
    /// </summary>
    public void ChangeMaterialType(PartMaterialType type) => ForAll(part => part.Show(type));

    public void Ghost() => SetOpacity(Manager.GhostAlpha);

    public void Highlight() => ForAll(static part => part.Tint(Manager.HighlightColor));

    public void Select() => ForAll(static part => part.Tint(Manager.SelectColor));

    public void Disable() => ForAll(static part => part.Tint(Manager.DisabledColor));

    public void BackToNormal() => ForAll(static part => part.ShowSteadyLook());

    public void EnableEmission() => SetEmission(true);

    public void DisableEmission() => SetEmission(false);

    public void SetRendererEnabled(bool enabled) => ForAll(part => part.meshRenderer.Enabled = enabled);

    /// <summary>
    /// The value is also kept in a field, because ShowSteadyLook writes it again. Both rust fields
    /// start at 0, and that is what gets written if no setter has run.
    /// </summary>
    public void SetRustIntensity(float intensity) =>
        ForAll(part => Write(part.NormalSet, PartProperties.RustIntensity, part._currentRustIntensity = intensity));

    public void SetRustContrast(float contrast) =>
        ForAll(part => Write(part.NormalSet, PartProperties.RustContrast, part._currentRustContrast = contrast));

    /// <summary>
    /// Shows the Ghost set first and writes the alpha into it. The remembered alpha is where the
    /// next AnimateOpacity starts.
    /// </summary>
    public void SetOpacity(float alpha) =>
        ForAll(part => Write(part.Show(PartMaterialType.Ghost), PartProperties.Alpha, part._currentAlpha = alpha));

    public Sequence AnimateOpacity(float alpha) => AnimateAll(part => part.FadeTo(alpha));

    public Sequence AnimateDissolve(float amount) => AnimateAll(part => part.DissolveTo(amount));

    protected override void OnCreate() => EnsureInitialized();

    private static void Write(Material[] materials, PropertyId property, float value)
    {
        foreach (var material in materials)
        {
            material.Set(property, value);
        }
    }

    /// <summary>A part may be given its look by a component that is created before this one.</summary>
    private void EnsureInitialized()
    {
        // The Normal set enters the cache on the first run and stays there, so a filled cache
        // serves as the initialized flag.
        if (_materialsCache.Count > 0)
        {
            return;
        }

        meshRenderer ??= Node.Get<MeshRenderer>();
        // The materials are copied so that later writes change this renderer alone and not others
        // that use the same material.
        meshRenderer.Materials = _materialsCache[PartMaterialType.Normal] = [.. meshRenderer.Materials.Select(own => own.Copy())];
        _originalMaterialMetallics = [.. NormalSet.Select(material => material.GetFloat(PartProperties.Metallic))];
        // Must come after the Normal set is cached and before any BuildSet, which loops over the
        // targets read here.
        ReadPaintTargets();
        if (Initializer.Instance.inRenovation.Value)
        {
            // No paint has been set at this point, so this set gets its normal maps later, from
            // LoadPaint.
            _materialsCache[PartMaterialType.Ghost] = BuildSet(Manager.ghostMaterial);
        }

        _childControllers = [.. Node.AllBelow<PartMaterialController>(includeInactive: true).Where(other => other != this)];
    }

    /// <summary>
    /// Runs the action on each child directly and not through the child's own ForAll. A controller
    /// two levels down is therefore reached once, not once per ancestor.
    /// </summary>
    private void ForAll(Action<PartMaterialController> action)
    {
        EnsureInitialized();
        action(this);
        foreach (var child in _childControllers)
        {
            child.EnsureInitialized();
            action(child);
        }
    }

    /// <summary>
    /// Joins the tweens of the whole tree into one sequence, so the caller has a single handle for
    /// them.
    /// </summary>
    private Sequence AnimateAll(Func<PartMaterialController, Tween> animate)
    {
        var sequence = new Sequence(this);
        ForAll(part => sequence.Join(animate(part)));
        return sequence;
    }

    /// <summary>
    /// Returns the set for the type, building Premium or Ghost on first use; Normal is cached by
    /// initialization. The silhouette is assigned even when the type stays the same, because Tint
    /// and DissolveTo change it without changing the type.
    /// </summary>
    private Material[] Show(PartMaterialType type)
    {
        if (!_materialsCache.TryGetValue(type, out var set))
        {
            var template = type == PartMaterialType.Premium ? Manager.premiumMaterial : Manager.ghostMaterial;
            set = _materialsCache[type] = BuildSet(template);
        }

        if (type != _currentPartMaterialType)
        {
            (meshRenderer.Materials, _currentPartMaterialType) = (set, type);
        }

        // Empty seats, like marked parts, must be found however deep in the tank they lie.
        meshRenderer.Silhouette = type == PartMaterialType.Ghost ? set[0] : null;
        return set;
    }

    /// <summary>
    /// Colours the part in its Normal set, so a premium part leaves its Premium set until
    /// ShowSteadyLook. The silhouette is set after Show, which would otherwise clear it.
    /// </summary>
    private void Tint(Color color)
    {
        foreach (var material in Show(PartMaterialType.Normal))
        {
            material.Set(PartProperties.AlbedoOverride, color);
        }

        _markSilhouette ??= Manager.silhouetteMaterial.Copy();
        meshRenderer.Silhouette = _markSilhouette.With(PartProperties.AlbedoOverride, color);
        SetTintStrength(Manager.AlbedoOverrideIntensity, Manager.MetallicMultiplier);
    }

    /// <summary>
    /// Multiplies the original metallic value, not the current one, so repeated tints do not add
    /// up. With an original of 0.8 and a multiplier of 0.75 the result is 0.6 each time, and a
    /// multiplier of 1 restores 0.8.
    /// </summary>
    private void SetTintStrength(float intensity, float metallicMultiplier)
    {
        for (int slot = 0; slot < NormalSet.Length; slot++)
        {
            NormalSet[slot].Set(PartProperties.AlbedoOverrideIntensity, intensity);
            NormalSet[slot].Set(PartProperties.Metallic, metallicMultiplier * _originalMaterialMetallics[slot]);
        }
    }

    /// <summary>
    /// Also ends a tint, ghost or dissolve look, since it goes through ShowSteadyLook.
    /// </summary>
    private void SetEmission(bool on) => ForAll(part =>
    {
        part._hasEmission = on;
        part.ShowSteadyLook();
    });

    /// <summary>
    /// Undoes the temporary looks: tint strength goes to 0, metallic to its original value, and the
    /// remembered dissolve and alpha to 0 and 1, so that the next animation starts from a whole,
    /// opaque part. The tint colour stays in the materials but has no strength.
    /// </summary>
    private void ShowSteadyLook()
    {
        (_currentDissolve, _currentAlpha) = (0f, 1f);
        Write(NormalSet, PartProperties.RustIntensity, _currentRustIntensity);
        Write(NormalSet, PartProperties.RustContrast, _currentRustContrast);
        SetTintStrength(0f, metallicMultiplier: 1f);

        // A premium part dissolves in its Normal set while it is selected, so both sets are made whole again.
        foreach (var material in Show(_hasEmission ? PartMaterialType.Premium : PartMaterialType.Normal).Union(NormalSet))
        {
            material.SetKeyword(PartProperties.DissolveKeyword, false);
            material.Set(PartProperties.Dissolve, 0f);
        }
    }

    private Tween FadeTo(float end)
    {
        var set = Show(PartMaterialType.Ghost);
        // The Ghost set may still hold an older alpha. After Ghost and BackToNormal it has 0.5
        // while _currentAlpha is 1, so 1 is written before the fade begins.
        Write(set, PartProperties.Alpha, _currentAlpha);
        return Tween.To(this, () => _currentAlpha, Step, end, FadeSeconds);

        void Step(float alpha) => Write(set, PartProperties.Alpha, _currentAlpha = alpha);
    }

    private Tween DissolveTo(float end)
    {
        meshRenderer.Silhouette = null;
        // Chosen once, so the steps keep writing to the same materials even if another set is
        // shown meanwhile.
        var set = _currentPartMaterialType == PartMaterialType.Premium ? _materialsCache[PartMaterialType.Premium] : NormalSet;
        foreach (var material in set)
        {
            material.SetKeyword(PartProperties.DissolveKeyword, true);
        }

        // Starts from the last amount reached, so a dissolve to 1 followed by one to 0 runs back
        // from there.
        return Tween.To(this, () => _currentDissolve, Step, end, DissolveSeconds);

        void Step(float amount) => Write(set, PartProperties.Dissolve, _currentDissolve = amount);
    }
}
