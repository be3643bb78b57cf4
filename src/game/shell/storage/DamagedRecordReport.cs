namespace Rivetmoor.DataStorage;

/// <summary>Tells the player when the record was found damaged, and what became of it.</summary>
public sealed class DamagedRecordReport : Component
{
    public const string RestoredPopup = "Save Restored";
    public const string LostPopup = "Save Lost";

    protected override void OnStart()
    {
        if (CloudDataStorage.Damage != RecordDamage.None)
        {
            Popups.Queue(CloudDataStorage.Damage == RecordDamage.Restored ? RestoredPopup : LostPopup);
        }
    }
}
