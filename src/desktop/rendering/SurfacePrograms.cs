using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Rivetmoor.Desktop;

/// <summary>
/// Compiles each variant of each shader when it is first drawn, and keeps it: compiling again would be a stall.
/// </summary>
internal sealed class SurfacePrograms(GL gl) : IDisposable
{
    private readonly Dictionary<(string Source, bool IsLit), Variants> _bySource = [];

    // Spares hashing a whole source for every draw.
    private readonly ConditionalWeakTable<Shader, Variants> _byShader = [];

    public int Count => _bySource.Values.Sum(static variants => variants.Count);

    /// <summary>Null for a shader that does not compile, which is logged once.</summary>
    public SurfaceProgram? For(Material material)
    {
        var variants = VariantsOf(material.Shader);
        string? global = material.Shader.GlobalKeyword is { } name && PropertyBlock.Global.GetFloat(name) != 0f ? name : null;
        var key = (material.Variant, global, material.Blending == Blending.Opaque);
        if (!variants.TryGetValue(key, out var program))
        {
            variants[key] = program = Compile(material, $"{material.Variant} {global}".Trim());
        }

        return program;
    }

    public void Dispose()
    {
        foreach (var program in _bySource.Values.SelectMany(static variants => variants.Values))
        {
            program?.Dispose();
        }
    }

    private Variants VariantsOf(Shader shader)
    {
        if (!_byShader.TryGetValue(shader, out var variants))
        {
            _bySource.TryAdd((shader.Source, shader.IsLit), []);
            _byShader.Add(shader, variants = _bySource[(shader.Source, shader.IsLit)]);
        }

        return variants;
    }

    private SurfaceProgram? Compile(Material material, string keywords)
    {
        try
        {
            return new SurfaceProgram(gl, material, keywords);
        }
        catch (InvalidDataException fault)
        {
            Log.Error($"The shader '{material.Shader.Name}' [{keywords}] does not compile: {fault.Message}");
            return null;
        }
    }

    private sealed class Variants : Dictionary<(string Keywords, string? GlobalKeyword, bool IsOpaque), SurfaceProgram?>;
}
