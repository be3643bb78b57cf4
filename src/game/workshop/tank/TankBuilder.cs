namespace Rivetmoor;

/// <summary>The naming rules of a tank's nodes.</summary>
public static class TankBuilder
{
    /// <summary>A group or part is known by what stands before the first '+' of its node's name.</summary>
    public static string RemoveAnimationOffsetFromName(string name) => name.IndexOf('+') is > 0 and var end ? name[..end] : name;
}
