/*
 * Takes a snapshot of a record's balances and goods, so that two moments can be compared; the
 * lists are copies, but the tanks and parts in them remain the live objects.
 */
namespace Rivetmoor.Playtesting;

/// <summary>What the player owns in one frame.</summary>
internal sealed class Holdings(Data.Player record)
{
    public int Cash { get; } = record.cash.Value;

    public int Gold { get; } = record.gold.Value;

    public int Blueprints { get; } = record.cards.Sum(static stack => stack.count.Value);

    public List<Tank> Tanks { get; } = [.. record.tanks];

    public List<Part> LooseParts { get; } = [.. record.parts];

    public List<Part> Parts { get; } = [.. record.tanks.SelectMany(static tank => tank.parts), .. record.parts];

    /// <summary>
    /// The loose count catches a part that crosses the border unseen: tank [a, b] with loose [c],
    /// and tank [a] with loose [b, c], both flatten to a, b, c.
    /// </summary>
    public bool HasSameGoodsAs(Holdings other) =>
        LooseParts.Count == other.LooseParts.Count && Tanks.SequenceEqual(other.Tanks) && Parts.SequenceEqual(other.Parts);
}
