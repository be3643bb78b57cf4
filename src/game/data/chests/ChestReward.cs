namespace Rivetmoor.Data;

/// <summary>A model that is authored inside a chest.</summary>
public abstract class ChestReward : Model;
