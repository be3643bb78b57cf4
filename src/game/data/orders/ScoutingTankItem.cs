namespace Rivetmoor.Data;

/// <summary>One of the three candidate tanks of an order.</summary>
public sealed class ScoutingTankItem : Model
{
    [Dynamic] public ModelReference<Tank> tankProtoRef = new();
    [Dynamic] public Property<Tank?> tankModel = new();
    [Dynamic] public Property<int> raisePrice = new();

    /// <summary>In percent.</summary>
    [Dynamic] public Property<int> chance = new();
    [Dynamic] public Property<int> damagedPremiumParts = new();
    [Dynamic] public Property<bool> isWon = new();
}
