namespace Rivetmoor;

/// <summary>An observable value that can be written. Writing the value it already holds notifies nobody.</summary>
public sealed class Property<T>(T initial) : ReadOnlyProperty<T>(initial), IProperty
{
    public Property()
        : this(default!) { }

    public new T Value
    {
        get => base.Value;
        set => Set(value);
    }

    object? IProperty.BoxedValue
    {
        get => Value;
        set => Value = (T)value!;
    }
}
