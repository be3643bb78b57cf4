namespace Rivetmoor;

/// <summary>The ring that fills while a slot is held.</summary>
public sealed class RenovationProgressController : Component
{
    public ProgressBar progressor = null!;
    public Graphic progressImage = null!;
    public Color assemblyModeColor = Color.White;
    public Color disassemblyModeColor = Color.White;

    public void Progress(float value)
    {
        bool takingOff = RenovationManager.CurrentInstance?.ActiveRenovationRepairMode == RenovationRepairMode.Disassembly;
        progressImage.Color = takingOff ? disassemblyModeColor : assemblyModeColor;
        progressor.Progress = value;
    }

    public void Hide()
    {
        progressor.Progress = 0f;
        Node.Active = false;
    }

    /// <summary>Puts the ring on its anchor, the middle of the window, where the camera has brought the selected slot.</summary>
    public void ReCenter() => Node.Rect.Position = Vector2.Zero;

    public void ReCenterToFinger() =>
        Node.Rect.Position = (Input.PointerPosition - (Display.Size / 2f)) / UserInterface.PixelsPerUnit;
}
