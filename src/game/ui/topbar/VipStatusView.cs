/*
 * Turns the bound record's premium flag and status into the badge's text and colour. The
 * properties read Model without asking HasModel, so a record has to be bound first.
 */
namespace Rivetmoor.UI.NavBar;

/// <summary>The status badge.</summary>
public sealed class VipStatusView : RecordView
{
    public Color vipTextColorDefault = Color.Hex(0xAAB3B8);
    public Color vipTextColorSilver = Color.Hex(0xE9F0F0);
    public Color vipTextColorGold = Color.Hex(0xFFCF3E);

    public Observable<bool> isPremium => Model.isPremium;

    public Observable<string> vipText => Model.vip.Select(static status => status.ToString().ToUpperInvariant());

    /// <summary>
    /// Not a static lambda, because it reads the colour fields anew at each status.
    /// </summary>
    public Observable<Color> vipTextColor => Model.vip.Select(status => status switch
    {
        VipStatus.Silver => vipTextColorSilver,
        VipStatus.Gold => vipTextColorGold,
        _ => vipTextColorDefault,
    });
}
