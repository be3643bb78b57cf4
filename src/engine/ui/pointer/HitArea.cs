namespace Rivetmoor.Engine.UI;

/// <summary>An invisible rectangle that catches the pointer.</summary>
public sealed class HitArea : Element
{
    public HitArea() => CatchesPointer = true;
}
