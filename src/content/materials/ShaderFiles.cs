using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Content.Materials;

/// <summary>Reads shaders from the shaders folder.</summary>
public static class ShaderFiles
{
    /// <summary>
    /// Joins the files in order: shared functions first, and last the one with the surface, which names the shader.
    /// </summary>
    public static Shader Load(params string[] names) => new(names[^1], Source(names));

    /// <inheritdoc cref="Load"/>
    public static Shader LoadUnlit(params string[] names) => new(names[^1], Source(names)) { IsLit = false };

    private static string Source(string[] names) =>
        string.Join('\n', names.Select(name => GameContent.Files.ReadText($"shaders/{name}.glsl")));
}
