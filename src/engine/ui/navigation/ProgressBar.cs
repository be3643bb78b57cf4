namespace Rivetmoor.Engine.UI;

/// <summary>Shows a progress from 0 to 1 on a bar or a ring.</summary>
public sealed class ProgressBar(IFill fill) : Component
{
    public float Progress
    {
        get => fill.Amount;
        set => fill.Amount = value;
    }
}
