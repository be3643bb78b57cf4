/*
 * Counts the cards used in a crate's popup, gives up the matching chest with the first of them,
 * and on closing resets the count and sends the player to the store.
 */
namespace Rivetmoor.UI.Premium;

/// <summary>Leads from a crate's popup back to the store.</summary>
public sealed class CratesBackButton : Component
{
    private const float SecondsToLinger = 2.5f;

    public CrateView crateView = null!;
    public int cardsUsed;

    public void UseCard()
    {
        var chests = Player.Instance.chests;
        // The count rises even when no chest matches, so later cards never search again until
        // Close resets it.
        if (cardsUsed++ == 0 && chests.Find(chest => chest.ModelId == crateView.Model.ModelId) is { } used)
        {
            chests.Remove(used);
        }
    }

    public void ClosePopup()
    {
        if (cardsUsed == Crate.Picks)
        {
            Close();
        }
        else
        {
            After(SecondsToLinger, Close);
        }
    }

    public void Close()
    {
        cardsUsed = 0;
        Popups.VisibleQueued?.Hide();
        GameEvents.Send("Goto PremiumStore");
    }
}
