/*
 * Gives a prop its own random mask offsets when it is created, by writing them to its renderer's
 * property block and leaving the shared material alone. The shader type decides which property
 * names are written, and a flag for each value decides whether it is drawn at all.
 */
using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Materials;

/// <summary>How many layers a prop's shader has, its base coat included.</summary>
public enum ShaderType
{
    Coating2Layers,
    Coating3Layers,
}

/// <summary>Wears each prop differently, though all of them share one material.</summary>
public sealed class CoatingRandomizer : Component
{
    public ShaderType shaderType;
    public bool bRandomizeLayer2Intensity;
    public bool bRandomizeLayer2Contrast;
    public bool bRandomizeLayer3Intensity;
    public bool bRandomizeLayer3Contrast;
    public float layer2IntensityMin;
    public float layer2IntensityMax = 10f;
    public float layer2ContrastMin = 0.1f;
    public float layer2ContrastMax = 10f;
    public float layer3IntensityMin;
    public float layer3IntensityMax = 10f;
    public float layer3ContrastMin = 0.1f;
    public float layer3ContrastMax = 10f;

    protected override void OnCreate()
    {
        // A block already on the renderer is kept and added to, so properties set earlier by other
        // code survive.
        var block = Node.Get<MeshRenderer>().Properties ??= new PropertyBlock();
        if (shaderType == ShaderType.Coating3Layers)
        {
            Draw(bRandomizeLayer2Intensity, "_L2MaskIntensityOffset", layer2IntensityMin, layer2IntensityMax);
            Draw(bRandomizeLayer2Contrast, "_L2MaskContrastOffset", layer2ContrastMin, layer2ContrastMax);
            Draw(bRandomizeLayer3Intensity, "_L3MaskIntensityOffset", layer3IntensityMin, layer3IntensityMax);
            Draw(bRandomizeLayer3Contrast, "_L3MaskContrastOffset", layer3ContrastMin, layer3ContrastMax);
        }
        else
        {
            // The two-layer shader names its only mask without a layer number, so the layer 2
            // settings go there and those for layer 3 are ignored.
            Draw(bRandomizeLayer2Intensity, "_MaskIntensityOffset", layer2IntensityMin, layer2IntensityMax);
            Draw(bRandomizeLayer2Contrast, "_MaskContrastOffset", layer2ContrastMin, layer2ContrastMax);
        }

        // An unwanted property is not written at all, rather than set to zero, so whatever value
        // applied before still holds.
        void Draw(bool wanted, PropertyId property, float min, float max)
        {
            if (wanted)
            {
                block.Set(property, Rng.Cosmetic.Range(min, max));
            }
        }
    }
}
