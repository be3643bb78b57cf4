/*
 * Writes the assembly's version, cut to three components, into a label whenever it is enabled.
 */
namespace Rivetmoor.UI;

/// <summary>Shows the game's version.</summary>
public sealed class VersionTestController : Component
{
    public Label versionText = null!;

    protected override void OnEnable() => versionText.Text = "VERSION " + GetType().Assembly.GetName().Version?.ToString(3);
}
