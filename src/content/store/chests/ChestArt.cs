/*
 * Maps the kind of chest to its sprites, name key and light, and builds the turning rays shown
 * behind it. Any rarity other than Premium gets the common look, so a new kind would pass for a
 * common chest until it has a case here.
 */
namespace Rivetmoor.Content.Store;

/// <summary>How each kind of chest looks and is called.</summary>
internal static class ChestArt
{
    private const float RayDegreesPerSecond = 12;

    public static Sprite Closed(ChestRarity kind) =>
        new(kind == ChestRarity.Premium ? "store/chest-premium" : "store/chest-common");

    public static Sprite Open(ChestRarity kind) =>
        new(kind == ChestRarity.Premium ? "store/chest-premium-open" : "store/chest-common-open");

    public static string NameKey(bool isPremium) => isPremium ? "Store.PREMIUM_CHEST" : "Store.COMMON_CHEST";

    public static Color Light(bool isPremium) => isPremium ? Theme.Premium : Theme.Amber;

    /// <summary>Slowly turning rays of light.</summary>
    public static Node Rays(float size, Color color) =>
        Picture("store/rays").Named("Rays").Tint(color).Size(size).Floating().With(new Spin(RayDegreesPerSecond));

    private sealed class Spin(float degreesPerSecond) : Component
    {
        /// <summary>
        /// Scaling by the frame time keeps the speed the same at any frame rate: 12 degrees a
        /// second is a full turn in 30 seconds.
        /// </summary>
        protected override void OnFrame() => Node.Rect.Rotation -= degreesPerSecond * Time.Delta;
    }
}
