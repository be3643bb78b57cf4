/*
 * Builds a shader program from a material's source and the shared lighting code, and feeds it the
 * values for each draw. The constructor compiles the variant and asks the driver which uniforms
 * are active, sorting them into numbers and textures. Apply then goes through those two lists for
 * each item, taking every value from the item's own properties, the material or the global block,
 * in that order. Texture units are fixed at construction, so Apply only has to bind.
 */
using Silk.NET.OpenGL;

namespace Rivetmoor.Desktop;

/// <summary>One keyword variant of a material's shader, wrapped in the shared lighting.</summary>
internal sealed class SurfaceProgram : IDisposable
{
    public const int ShadowUnit = 0;
    public const int ContactUnit = 1;
    /// <summary>
    /// Lower units belong to the two shadow maps, which are bound outside this class.
    /// </summary>
    private const int FirstMaterialUnit = 2;

    private readonly GL _gl;
    private readonly GpuProgram _program;
    private readonly List<Uniform> _numbers = [];
    /// <summary>
    /// The place in this list decides the unit: the first texture is on unit 2, the second on 3.
    /// Apply counts on the order FindUniforms left.
    /// </summary>
    private readonly List<PropertyId> _textures = [];
    private readonly int _toWorld;
    private readonly int _time;
    private readonly int _lampCount;

    public SurfaceProgram(GL gl, Material material, string keywords)
    {
        // Keywords are separated by spaces, and empty entries are dropped, so an empty string adds
        // no define.
        var defines = keywords.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Append(material.Shader.IsLit ? "LIT" : "UNLIT")
            .Append(material.Blending == Blending.Opaque ? "OPAQUE" : "BLENDED");
        // The defines come first so that all the code after them can test them. Each #line
        // restarts the count under another source number, so a compiler message about the
        // material's source gives its own line.
        string fragment = string.Join(
            '\n',
            string.Concat(defines.Select(static name => $"#define {name}\n")),
            GpuProgram.Read("view", "surface"),
            "#line 1 1",
            material.Shader.Source,
            "#line 1 2",
            GpuProgram.Read("shadow-warp", "lighting", "surface.fragment"));
        _gl = gl;
        _program = new GpuProgram(gl, GpuProgram.Read("view", "surface.vertex"), fragment);
        (_toWorld, _time, _lampCount) = (_program.Locate("toWorld"), _program.Locate("time"), _program.Locate("drawLampCount"));
        // Uniform1 writes to the program in use, so this must precede FindUniforms.
        _program.Use();
        FindUniforms();
    }

    /// <summary>Makes this the program in use, with the values for one draw.</summary>
    public void Apply(in DrawItem item, GpuCache<Texture, GpuTexture> textures, bool fineTextures)
    {
        var (own, material, global) = (item.Properties, item.Material, PropertyBlock.Global);
        _program.Use();
        _program.Set(_toWorld, item.ToWorld);
        _gl.Uniform1(_time, (float)Time.Now);
        _gl.Uniform1(_lampCount, item.LampCount);
        foreach (var uniform in _numbers)
        {
            Vector4 value = default;
            bool isSet = (own is not null && own.TryGetVector(uniform.Id, out value))
                || material.TryGetVector(uniform.Id, out value) || global.TryGetVector(uniform.Id, out value);
            // Uploaded even when nothing sets it, because a uniform keeps its value between draws
            // and would otherwise show the previous item's.
            Upload(uniform, isSet ? value : uniform.Initial);
        }

        for (int index = 0; index < _textures.Count; index++)
        {
            var id = _textures[index];
            _gl.ActiveTexture(TextureUnit.Texture0 + FirstMaterialUnit + index);
            textures[own?.GetTexture(id) ?? material.GetTexture(id) ?? global.GetTexture(id) ?? Texture.White].Bind(fineTextures);
        }
    }

    public void Dispose() => _program.Dispose();

    private void FindUniforms()
    {
        // Room for a 4 by 4 matrix, the largest float uniform the driver may write here; only the
        // first four numbers are kept.
        Span<float> initial = stackalloc float[16];
        for (uint index = 0; index < _gl.GetProgram(_program.Handle, ProgramPropertyARB.ActiveUniforms); index++)
        {
            string name = _gl.GetActiveUniform(_program.Handle, index, out _, out var type);
            int location = _program.Locate(name);
            if (name is "keyShadowMap" or "contactShadeMap")
            {
                _gl.Uniform1(location, name == "keyShadowMap" ? ShadowUnit : ContactUnit);
            }
            else if (type == UniformType.Sampler2D)
            {
                _gl.Uniform1(location, FirstMaterialUnit + _textures.Count);
                _textures.Add(name);
            }
            else if (location >= 0 && location != _toWorld && location != _time && location != _lampCount)
            {
                // The driver writes only as many numbers as the type has, so without this a float
                // would carry leftovers of the uniform before it.
                initial.Clear();
                _gl.GetUniform(_program.Handle, location, initial);
                _numbers.Add(new Uniform(name, location, type, new Vector4(initial)));
            }
        }
    }

    private void Upload(Uniform uniform, Vector4 value)
    {
        switch (uniform.Type)
        {
            case UniformType.Float:
                _gl.Uniform1(uniform.Location, value.X);
                break;
            case UniformType.FloatVec2:
                _gl.Uniform2(uniform.Location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                _gl.Uniform3(uniform.Location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                _gl.Uniform4(uniform.Location, value);
                break;
            case UniformType.Int or UniformType.Bool:
                // The cast cuts off the fraction, so 2.7 becomes 2, and 0.5 becomes 0, which is
                // false for a bool.
                _gl.Uniform1(uniform.Location, (int)value.X);
                break;
        }
    }

    private readonly record struct Uniform(PropertyId Id, int Location, UniformType Type, Vector4 Initial);
}
