using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Rivetmoor.Desktop;

/// <summary>What is done differently when there is no graphics card and the processor draws.</summary>
internal static class SoftwareGl
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>Multisampling would add half to a frame, and a larger shadow map 70 MB to the process.</summary>
    public static IReadOnlyList<RenderQuality> QualityLevels { get; } =
        [.. RenderQuality.Levels.Select(static level => level with { Multisampled = false, ShadowMapSize = 1024 })];

    public static bool IsInUse(GL gl) => gl.GetStringS(StringName.Renderer).Contains("llvmpipe", StringComparison.Ordinal);

    /// <summary>
    /// The driver allocates and frees tens of megabytes in every frame. Left to itself, the C library returns them to the
    /// system each time, and faulting them in again takes longer than the drawing.
    /// </summary>
    public static unsafe void KeepFreedMemory()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(TrimThresholdOption, 96 * Megabyte);
            setOption(MapThresholdOption, 2 * Megabyte);
        }
    }
}
