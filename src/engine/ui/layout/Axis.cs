namespace Rivetmoor.Engine.UI;

/// <summary>A direction of layout or scrolling. Its value is the index of the matching part of a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
