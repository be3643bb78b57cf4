namespace Rivetmoor;

/// <summary>A <see cref="ModelReference{T}"/> to a model of any type.</summary>
internal interface IModelReference
{
    string Guid { get; }
}
