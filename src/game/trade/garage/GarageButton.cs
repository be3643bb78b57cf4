namespace Rivetmoor.UI.Garage;

/// <summary>Leads to the work at hand: the newest tank that is not shipped yet, or the garage when there is none.</summary>
public sealed class GarageButton : Component
{
    public void Click()
    {
        var player = Player.Instance;
        int index = player.AllScoutings
            .Where(static order => order.status.Value == ScoutingStatus.Active)
            .Select(order => player.Tanks.FindIndex(tank => tank == order.assignedTank.Get()))
            .LastOrDefault(static found => found >= 0, Data.Player.NoTank);
        if (index == Data.Player.NoTank)
        {
            GameEvents.Send("Goto Garage");
            return;
        }

        player.Model.selectedTankIndex.Value = index;
        GameEvents.Send("Goto Init");
    }
}
