namespace Rivetmoor;

/// <summary>A <see cref="Property{T}"/> of any type, for the code that copies, saves and loads models.</summary>
internal interface IProperty
{
    object? BoxedValue { get; set; }
}
