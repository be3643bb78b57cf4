/*
 * Rebuilds the id label each time the component is enabled, from the player's current identifier.
 */
namespace Rivetmoor.UI;

/// <summary>Shows the account's id.</summary>
public sealed class IDTextController : Component
{
    public Label idText = null!;

    protected override void OnEnable() => idText.Text = "ID: " + Player.Instance.playerIdentifier;
}
