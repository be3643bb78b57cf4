namespace Rivetmoor;

/// <summary>Puts a public field of a model into the save, under its name: renaming it loses saved values.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class Dynamic(string customName = "") : Attribute
{
    /// <summary>The key, when it is not the field's name.</summary>
    public string CustomName { get; } = customName;
}
