namespace Rivetmoor.Engine.Rendering;

/// <summary>
/// GLSL that says what a surface is made of; the renderer lights every surface alike. The source declares its uniforms,
/// may test a material's keywords with <c>#ifdef</c>, may <c>discard</c>, and defines
/// <c>void surface(Fragment f, inout Surface s)</c>. The two structures are in the renderer's <c>surface.glsl</c>.
/// </summary>
public sealed record Shader(string Name, string Source)
{
    /// <summary>Vertex colour × "_Color" × "_Texture", with "_Metallic", "_Roughness" and "_Emission".</summary>
    public static Shader Plain { get; } =
        new("plain", new EmbeddedFiles(typeof(Shader).Assembly).ReadText("rendering/plain.glsl"));

    /// <summary>Like <see cref="Plain"/>, but no light falls on it.</summary>
    public static Shader PlainUnlit { get; } = Plain with { Name = "plain unlit", IsLit = false };

    /// <summary>An unlit surface shows its albedo and emission as they are.</summary>
    public bool IsLit { get; init; } = true;

    /// <summary>A keyword that is on, for every material, while the global float of that name is not zero.</summary>
    public string? GlobalKeyword { get; init; }
}
