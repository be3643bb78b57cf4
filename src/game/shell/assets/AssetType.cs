namespace Rivetmoor;

/// <summary>Tells whoever authors a field of asset references what kind of asset belongs there.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AssetType(Type targetType) : Attribute
{
    public Type targetType { get; } = targetType;
}
