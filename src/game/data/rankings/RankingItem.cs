namespace Rivetmoor.Data;

/// <summary>One row of the ranking screen.</summary>
public sealed class RankingItem : Model
{
    /// <summary>The position of the player's own extra row.</summary>
    public const int POSITION_OVER_TOP = int.MaxValue;

    public Property<string> key = new("");
    public Property<int> position = new();
    public Property<string?> nickname = new();
    public Property<Sprite?> columnIcon = new();
    public Property<Sprite?> columnIcon3 = new();
    public Property<string> displayScore = new("");
}
