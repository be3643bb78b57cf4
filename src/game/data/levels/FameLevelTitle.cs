namespace Rivetmoor.Data;

/// <summary>What the player is called from a level on.</summary>
public sealed class FameLevelTitle : Model
{
    public int requiredLevel;

    /// <summary>The template's name, which is the title's translation key.</summary>
    public string Name => name;
}
