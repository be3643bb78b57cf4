namespace Rivetmoor.Data;

/// <summary>Puts the goods that chests and crates hold into the player's record.</summary>
internal static class Prizes
{
    public static void GivePart(Part kind, PartGenuiness genuiness)
    {
        var part = ModelManager.Instantiate(kind);
        part.genuiness.Value = genuiness;
        Rivetmoor.Player.Instance.Parts.Add(part);
    }

    public static void GiveBlueprint(Part kind) => CardManager.Instance.Add(CardManager.Instance.Make(kind, 1));
}
