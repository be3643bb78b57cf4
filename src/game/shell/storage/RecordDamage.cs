namespace Rivetmoor.DataStorage;

/// <summary>What became of a record that could not be read.</summary>
public enum RecordDamage
{
    None,

    /// <summary>Its last good copy was loaded.</summary>
    Restored,

    /// <summary>No copy could be read, and the player starts anew.</summary>
    Lost,
}
