/*
 * Checks how a part's material changes when it is selected, ghosted, dissolved, faded or painted,
 * and that the changes are undone again. The constructor fills a catalog with plain textures and a
 * paint registry, then places a bare steel part with a painted cover below it. Tests call the
 * controller of the parent and mostly look at the cover, which shows whether the change was passed
 * down. A last test covers the coating randomizer, which works on a renderer without a part
 * controller.
 */
using Rivetmoor.Content.Materials;
using Rivetmoor.Data;
using Rivetmoor.Engine.Geometry;
using Rivetmoor.Engine.Rendering;
using Rivetmoor.Materials;

namespace Rivetmoor.Tests;

public sealed class PartLookTests : IDisposable
{
    private static readonly Mesh _mesh = Shapes.Box(1, 1, 1).ToMesh();

    private readonly TestHost _bench;
    private readonly BasicPaint _green = Paint("green");
    private readonly BasicPaint _sand = Paint("sand");

    /// <summary>Bare steel, with <see cref="_cover"/> below it.</summary>
    private readonly PartMaterialController _part;
    private readonly PartMaterialController _cover;

    /// <summary>
    /// Field initializers run before this body, so the two paints exist when the prefab callback
    /// puts them into the registry.
    /// </summary>
    public PartLookTests()
    {
        var catalog = new AssetCatalog().AddTemplate(ModelManager.PrefabPath, () => new Node().With(Registry()));
        TankMaterials.AddTo(catalog);
        foreach (string name in new[] { "green", "sand", "normal", "mix" })
        {
            // Every name loads its own copy of the white texture. They look alike, so the tests
            // tell them apart by reference.
            catalog.Add(name, Texture.White.Copy);
        }

        _bench = new TestHost(catalog);
        _part = Part(TankMaterials.Create(TankSurface.BareSteel).With(PartProperties.Metallic, 0.8f));
        _cover = Part(TankMaterials.Create(TankSurface.HullPaint));
        _bench.Add(_part.Node.AddChildren(_cover.Node));
    }

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void A_tint_reaches_the_children_and_is_undone_without_losing_the_rust()
    {
        // The rust is set before the tint, so going back to normal has to restore the look without
        // resetting it to the bare material.
        _part.SetRustIntensity(1.2f);
        _part.Select();
        Assert.Equal(0.6f, Shown(_part).GetFloat(PartProperties.Metallic), tolerance: 1e-6f);
        Assert.Equal(new Color(0, 0.7f, 0, 0.7f), Shown(_cover).GetColor(PartProperties.AlbedoOverride));
        Assert.Equal(1, Shown(_cover).GetFloat(PartProperties.AlbedoOverrideIntensity));

        _part.Ghost();
        Assert.Equal((Blending.Transparent, 0.5f), (Shown(_cover).Blending, Shown(_cover).GetFloat(PartProperties.Alpha)));

        _part.BackToNormal();
        // The metallic value returns to 0.8 as set on this part's material, after the selection
        // had shown 0.6.
        Assert.Equal(0.8f, Shown(_part).GetFloat(PartProperties.Metallic));
        Assert.Equal(0, Shown(_cover).GetFloat(PartProperties.AlbedoOverrideIntensity));
        Assert.Equal(1.2f, Shown(_cover).GetFloat(PartProperties.RustIntensity));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dissolved_premium_part_comes_back_whole_in_the_same_set(bool whileSelected)
    {
        _part.EnableEmission();
        // The premium material is kept by reference, to tell later whether the same one returns
        // rather than an equal copy.
        var premium = Shown(_cover);
        Assert.Same(PartMaterialManager.Instance.premiumMaterial.Shader, premium.Shader);
        if (whileSelected)
        {
            _part.Select();
        }

        _part.AnimateDissolve(1);
        // Runs a little longer than the dissolve of 1, so that it is surely complete.
        _bench.Run(1.1f);
        var dissolved = Shown(_cover);
        Assert.Equal(
            (true, 1f), (dissolved.HasKeyword(PartProperties.DissolveKeyword), dissolved.GetFloat(PartProperties.Dissolve)));

        _part.BackToNormal();
        Assert.Same(premium, Shown(_cover));
        // The material that dissolved is checked itself, whether or not it is the one now shown.
        // Left dissolved, it would spoil the part the next time it was put on.
        Assert.Equal(
            (false, 0f), (dissolved.HasKeyword(PartProperties.DissolveKeyword), dissolved.GetFloat(PartProperties.Dissolve)));
    }

    [Fact]
    public void A_fade_goes_on_from_where_the_last_one_stopped()
    {
        var first = _part.AnimateOpacity(0.1f);
        _bench.Run(0.3f);
        first.Kill();
        // The first fade is killed halfway, and its opacity becomes the starting point for the
        // second.
        float reached = Shown(_cover).GetFloat(PartProperties.Alpha);
        Assert.InRange(reached, 0.15f, 0.6f);

        _part.AnimateOpacity(0f);
        _bench.Step(2);
        // Two steps in, the opacity must be at or just below the value reached; a fade starting
        // again from full opacity would be above it.
        Assert.InRange(Shown(_cover).GetFloat(PartProperties.Alpha), reached * 0.7f, reached);
    }

    [Fact]
    public void Paint_goes_only_on_paintable_materials_and_a_later_ghost_gets_its_normal_map()
    {
        _part.SetPainting(_green);
        _part.SetSecondaryPainting(_sand);
        // Textures arrive after the call, so the host has to step before they can be seen.
        _bench.Step(2);

        Assert.Equal((false, true), (_part.isPaintable, _cover.isPaintable));
        Assert.Null(Shown(_part).GetTexture(PartProperties.Albedo));
        Assert.True(Shown(_cover).HasKeyword(PartProperties.PaintableKeyword));
        AssertShows("green", PartProperties.Albedo);
        AssertShows("mix", PartProperties.MixMap);
        AssertShows("sand", PartProperties.SecondaryAlbedo);

        // Ghosting changes the material after the paint was applied, so the maps must be handed to
        // the new one as well.
        _part.Ghost();
        AssertShows("normal", PartProperties.NormalMap);
    }

    [Fact]
    public void A_paint_that_loads_late_does_not_cover_the_one_chosen_after_it()
    {
        _part.SetPainting(_green);
        _bench.Step(2);
        // Green is already loaded and sand is not, so sand can arrive after green was chosen
        // again. Its late arrival must then be ignored.
        _part.SetPainting(_sand);
        _part.SetPainting(_green);
        _bench.Step(2);

        AssertShows("green", PartProperties.Albedo);
    }

    [Theory]
    [InlineData(ShaderType.Coating2Layers, "_MaskIntensityOffset", "_MaskContrastOffset")]
    [InlineData(ShaderType.Coating3Layers, "_L2MaskIntensityOffset", "_L3MaskIntensityOffset")]
    public void A_coating_is_drawn_for_the_renderer_alone(ShaderType type, string drawn, string leftAlone)
    {
        var renderer = new MeshRenderer(_mesh, Material.Plain(Color.White));
        _bench.Add(new Node().With(renderer).With(new CoatingRandomizer
        {
            shaderType = type,
            bRandomizeLayer2Intensity = true,
            layer2IntensityMin = 3,
            layer2IntensityMax = 4,
        }));

        // The value goes into the renderer's own properties. The material stays untouched, so
        // other renderers that share it would keep their look. The second name belongs to a
        // setting that was not switched on and must stay unset.
        Assert.InRange(renderer.Properties!.GetFloat(drawn), 3, 4);
        Assert.False(renderer.Properties.TryGetVector(leftAlone, out _));
        Assert.False(renderer.Materials[0].TryGetVector(drawn, out _));
    }

    /// <summary>
    /// Reads the material anew at each call, because a change of state can put another one on the
    /// renderer.
    /// </summary>
    private static Material Shown(PartMaterialController part) => part.meshRenderer.Materials[0];

    private static PartMaterialController Part(Material material) =>
        new Node().With(new MeshRenderer(_mesh, material)).Add<PartMaterialController>();

    private static BasicPaint Paint(string texture) => new() { albedoMapsSAR = { [PaintingTarget.Slot1] = new(texture) } };

    private void AssertShows(string texture, PropertyId property) =>
        Assert.Same(Assets.Load<Texture>(texture), Shown(_cover).GetTexture(property));

    private ModelManager Registry()
    {
        var templates = new TemplateLoader([]);
        // The paints carry just an albedo map, while the normal and mix maps come from the group
        // they belong to. This is how the tests can expect "normal" and "mix" after choosing
        // green.
        templates.Add(1, "Group", new PaintingGroup
        {
            paintings = [templates.Add(2, "Green", _green), templates.Add(3, "Sand", _sand)],
            normalMapsSAR = { [PaintingTarget.Slot1] = new("normal") },
            mixMapsSAR = { [PaintingTarget.Slot1] = new("mix") },
        });
        return templates.Load();
    }
}
