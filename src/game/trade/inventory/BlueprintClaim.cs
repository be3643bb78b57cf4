namespace Rivetmoor.UI.Garage;

/// <summary>The popups through which a full stack of blueprints becomes a premium part.</summary>
public static class BlueprintClaim
{
    public static void Offer(Card stack) =>
        Confirmation.Ask("Full Cards Collections", stack.part.Required, (View<Part> _) => Collect(stack));

    /// <summary>For a stack that is not full yet, says where more blueprints are found.</summary>
    public static void OfferOrExplain(Card stack)
    {
        if (stack.CanBeClaimed())
        {
            Offer(stack);
        }
        else
        {
            Popups.Queue("Get More Cards");
        }
    }

    private static void Collect(Card stack)
    {
        if (stack.CanBeClaimed())
        {
            InventoryManager.Instance.ReturnPart(CardManager.Instance.Consume(stack));
            GameEvents.Send("Refresh Garage");
        }
    }
}
