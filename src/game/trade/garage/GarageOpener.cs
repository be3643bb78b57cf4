namespace Rivetmoor.UI.Garage;

/// <summary>Opens the garage at a given tab, tank or stack.</summary>
public sealed class GarageOpener : Component
{
    public GaragePanel.LoadState? state;

    public static void DoOpen(GaragePanel.LoadState? state)
    {
        var garage = GaragePanel.CurrentInstance;
        if (garage?.Node.Get<NamedView>() is { IsHiding: true } closing)
        {
            // Closing forgets the request, so it must be over before the request is made.
            closing.Hide(instantly: true);
        }

        GaragePanel.NextLoadState = state ?? GaragePanel.NextLoadState;
        if (garage is { Node.IsLive: true })
        {
            garage.Refresh();
        }
        else
        {
            GameEvents.Send("Goto Garage");
        }
    }

    public void Open() => DoOpen(state);
}
