namespace Rivetmoor.Managers;

/// <summary>The rules of the player's blueprint stacks: three cards of one part make one premium part.</summary>
public sealed class CardManager : Singleton<CardManager>
{
    public const int RequiredPrints = 3;

    public Card cardPrototype = null!;

    /// <summary>A new stack that is not yet the player's.</summary>
    public Card Make(Part part, int count)
    {
        var card = ModelManager.Instantiate(cardPrototype);
        card.part.Data = ModelManager.Instance.GetModel<Part>(part.ModelId);
        card.count.Value = count;
        return card;
    }

    /// <summary>Fills the player's fullest stacks up to three first; what is left stays together as a new stack.</summary>
    public void Add(Card card)
    {
        foreach (var stack in StacksOf(card.part.Required))
        {
            int moved = Math.Max(0, Math.Min(card.count.Value, RequiredPrints - stack.count.Value));
            card.count.Value -= moved;
            stack.count.Value += moved;
        }

        if (card.count.Value > 0)
        {
            Player.Instance.Cards.Add(card);
        }
    }

    public int CountCard(Part part) => StacksOf(part).Sum(stack => stack.count.Value);

    /// <summary>The player's fullest stack of that part.</summary>
    public Card? Get(Part part) => StacksOf(part).FirstOrDefault();

    /// <summary>The fullest stack that still lacks a card.</summary>
    public Card? GetIncoming(Part part) => StacksOf(part).FirstOrDefault(stack => !stack.CanBeClaimed());

    /// <summary>Turns three cards of the stack into a premium part, which the caller puts into the inventory.</summary>
    public Part Consume(Card card)
    {
        if (!card.CanBeClaimed())
        {
            throw new InvalidOperationException("BlueprintManager.Consume: Not enough required prints!");
        }

        var part = ModelManager.Instantiate(card.part.Required);
        part.durability.Value = 1f;
        part.genuiness.Value = PartGenuiness.Premium;

        card.count.Value -= RequiredPrints;
        if (card.count.Value == 0)
        {
            Player.Instance.Cards.Remove(card);
        }

        ProgressService.Notify(ProgressType.ClaimedPremiumdPartsFromCards, 1, part);
        return part;
    }

    protected override void OnAwake() => cardPrototype ??= ModelManager.Instance.GetModels<Card>().First();

    private static IEnumerable<Card> StacksOf(Part part) => Player.Instance.Cards
        .Where(stack => stack.part.Get()?.ModelId == part.ModelId)
        .OrderByDescending(stack => stack.count.Value);
}
