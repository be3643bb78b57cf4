/*
 * Puts paint textures on the material slots that ask for them. ReadPaintTargets notes during
 * initialization which slot wants which part of a paint, and PaintedSlots then drives both
 * LoadPaint and BuildSet. SetPainting and SetSecondaryPainting each remember the paint in a field
 * and start asynchronous loads, whose callbacks check that field before they touch a material.
 * BuildSet uses the remembered paint to give a newly made set its normal maps.
 */
using Rivetmoor.Data;
using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Materials;

public sealed partial class PartMaterialController
{
    private BasicPaint? _painting;
    private BasicPaint? _secondaryPainting;

    /// <summary>Whether any material of this renderer itself takes paint.</summary>
    public bool isPaintable
    {
        get
        {
            // This getter may be the first use of the controller. Before initialization the target
            // array is empty and the answer would be false for a paintable part.
            EnsureInitialized();
            return _materialPaintings.Any(static target => target != PaintingTarget.None);
        }
    }

    /// <summary>
    /// Slot is the index in the renderer's material array. The material sets, the targets and the
    /// original metallic values share that index.
    /// </summary>
    private IEnumerable<(int Slot, PaintingTarget Target)> PaintedSlots =>
        _materialPaintings.Index().Where(static entry => entry.Item != PaintingTarget.None);

    public void SetPainting(BasicPaint paint) => ForAll(part =>
    {
        // Stored before the loads start, because their callbacks compare this field with the paint
        // they were started for.
        part._painting = paint;
        part.LoadPaint(paint, PartProperties.Albedo, PartProperties.Normal, PartProperties.MixMap, () => part._painting == paint);
    });

    /// <summary>Sets the paint that the swap effect blends away from.</summary>
    public void SetSecondaryPainting(BasicPaint paint) => ForAll(part =>
    {
        part._secondaryPainting = paint;
        part.LoadPaint(
            paint,
            PartProperties.SecondaryAlbedo,
            PartProperties.SecondaryNormal,
            PartProperties.SecondaryMixMap,
            () => part._secondaryPainting == paint);
    });

    private void ReadPaintTargets()
    {
        // The shader property holds the enum's number as a float, so 0 means None and 3 means
        // Slot3.
        _materialPaintings = [.. NormalSet.Select(material => (PaintingTarget)material.GetFloat(PartProperties.PaintingTarget))];
        foreach (var (slot, _) in PaintedSlots)
        {
            NormalSet[slot].SetKeyword(PartProperties.PaintableKeyword, true);
        }
    }

    private Material[] BuildSet(Material template)
    {
        // One copy of the template per Normal material keeps the slot numbers of the two sets
        // equal.
        Material[] set = [.. NormalSet.Select(_ => template.Copy())];
        foreach (var (slot, target) in PaintedSlots)
        {
            _painting?.FindPaintingGroup().normalMapsSAR[target].GetAsync<Texture>(map =>
                set[slot].Set(PartProperties.NormalMap, map));
        }

        return set;
    }

    /// <summary>Textures that arrive after another paint was chosen are dropped: loads do not finish in order.</summary>
    private void LoadPaint(BasicPaint paint, PropertyId albedo, PropertyId normal, PropertyId mix, Func<bool> isStillWanted)
    {
        foreach (var (slot, target) in PaintedSlots)
        {
            var group = paint.FindPaintingGroup();
            Load(paint.albedoMapsSAR[target], map => NormalSet[slot].Set(albedo, map));
            Load(group.mixMapsSAR[target], map => NormalSet[slot].Set(mix, map));
            Load(group.normalMapsSAR[target], map =>
            {
                NormalSet[slot].Set(normal, map);
                // A set that is not built yet is skipped here. A Ghost set made later asks for its
                // normal map in BuildSet.
                _materialsCache.GetValueOrDefault(PartMaterialType.Ghost)?[slot].Set(PartProperties.NormalMap, map);
                _materialsCache.GetValueOrDefault(PartMaterialType.Premium)?[slot].Set(PartProperties.PremiumNormals, map);
            });
        }

        void Load(SmartAssetReference reference, Action<Texture> apply) => reference.GetAsync<Texture>(map =>
        {
            // A null map is ignored, so the slot keeps the texture it had.
            if (map is not null && isStillWanted())
            {
                apply(map);
            }
        });
    }
}
