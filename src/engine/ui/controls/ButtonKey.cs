namespace Rivetmoor.Engine.UI;

/// <summary>While a key is held, presses the button on its node whenever that is usable and no popup is open.</summary>
public sealed class ButtonKey(Key key) : Component
{
    protected override void OnFrame()
    {
        if (Input.KeyHeld(key) && Popups.Foremost is null && Node.Get<Button>() is { IsUsable: true } button)
        {
            button.Press();
        }
    }
}
