/*
 * Keeps a hull part's rust level as elapsed grinding time and writes the matching durability to
 * the mounted part, while the part's own material is kept free of rust.
 */
using Rivetmoor.Materials;

namespace Rivetmoor;

/// <summary>The wear of a hull part, which shows as splashes of rust and is mended with the grinder.</summary>
public sealed class RustRemoval : Component
{
    public float playerRustRemovalSpeed = 1f;

    private float _elapsedTime;

    public TankPartController targetPartController => currentTankPartController;

    private TankPartController currentTankPartController => field ??= Node.Get<TankPartController>();

    private PartMaterialController currentPartMaterialController => field ??= Node.Get<PartMaterialController>();

    public void SetRustLevel(float level)
    {
        _elapsedTime = (1f - level) * playerRustRemovalSpeed;
        currentTankPartController.partModel.Value?.durability.Value = 1f - level;
        currentPartMaterialController.SetRustContrast(0f);
        currentPartMaterialController.SetRustIntensity(0f);
    }

    /// <summary>
    /// Reads the stored time, not the durability: at speed 1, level 0.25 stores 0.75 and returns
    /// 0.25.
    /// </summary>
    public float GetRustLevel() => Maths.Clamp01(1f - (_elapsedTime / playerRustRemovalSpeed));
}
