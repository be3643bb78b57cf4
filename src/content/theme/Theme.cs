using Rivetmoor.Data;

namespace Rivetmoor.Content;

/// <summary>Every colour, text size and spacing of the interface. Lengths are units on the 1920 by 1080 reference.</summary>
public static class Theme
{
    public const float SmallText = 24;
    public const float BodyText = 28;
    public const float HeadingText = 36;
    public const float TitleText = 56;

    public const float Tight = 8;
    public const float Gap = 16;
    public const float Roomy = 24;
    public const float Margin = 40;

    /// <summary>The height of a button, and the least of anything that is pressed.</summary>
    public const float Target = 72;
    public const float IconSize = 40;
    public const float TopBarHeight = 90;
    public const float NavBarHeight = 120;
    public const float HeaderHeight = 112;
    public const float DialogWidth = 880;

    public static Color Backdrop { get; } = Color.Hex(0x14181C);

    public static Color Panel { get; } = Color.Hex(0x232A31);

    public static Color Raised { get; } = Color.Hex(0x2F3841);

    public static Color Line { get; } = Color.Hex(0x46525D);

    public static Color Text { get; } = Color.Hex(0xEEF1F3);

    public static Color Quiet { get; } = Color.Hex(0x9AA6B0);

    /// <summary>Text and icons on a bright plate.</summary>
    public static Color Ink { get; } = Color.Hex(0x241703);

    public static Color Amber { get; } = Color.Hex(0xF2A72E);

    public static Color Cash { get; } = Color.Hex(0x6CC56A);

    public static Color Gold { get; } = Color.Hex(0xFFCF3E);

    public static Color Fame { get; } = Color.Hex(0x58B4F0);

    public static Color Premium { get; } = Color.Hex(0xB583FF);

    public static Color Danger { get; } = Color.Hex(0xE5533D);

    /// <summary>Laid over what must recede: the screen behind a popup or a lock.</summary>
    public static Color Shade { get; } = Color.Hex(0x080A0D, 0.76f);

    public static Color ColorOf(MoneyType money) => money == MoneyType.Gold ? Gold : Cash;

    public static Color ColorOf(Rarity rarity) => rarity switch
    {
        Rarity.Rare => Fame,
        Rarity.Epic => Premium,
        Rarity.Legendary => Amber,
        _ => Quiet,
    };

    /// <summary>From rust at 0, through amber, to green at 1.</summary>
    public static Color ColorOfCondition(float condition) =>
        condition < 0.5f ? Color.Lerp(Danger, Amber, condition * 2) : Color.Lerp(Amber, Cash, (condition * 2) - 1);

    public static Sprite IconOf(MoneyType money) => new(money == MoneyType.Gold ? "icons/gold" : "icons/cash");
}
