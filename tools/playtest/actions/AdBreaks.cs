namespace Rivetmoor.Playtesting;

/// <summary>The two things a player can do with an ad.</summary>
public static class AdBreaks
{
    public static Playtest WatchAd(this Playtest game) => game.Tap("Ad break/Continue");

    public static Playtest CloseAdEarly(this Playtest game) => game.Tap("Ad break/Close");
}
