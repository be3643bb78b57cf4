using System.Linq.Expressions;
using System.Reflection;

namespace Rivetmoor;

/// <summary>A field marked <see cref="Dynamic"/>: its key in the document and the way to its value.</summary>
internal sealed class SavedField(FieldInfo field)
{
    // Compiled, because a save reads some ten thousand fields on the game's thread.
    private readonly Func<Model, object?> _get = CompileGetter(field);

    public string Key { get; } = field.GetCustomAttribute<Dynamic>()?.CustomName is { Length: > 0 } key ? key : field.Name;

    public Type ValueType { get; } = ModelLayout.ArgumentOf(field.FieldType, typeof(Property<>)) ?? field.FieldType;

    public object? Get(Model model)
    {
        object? value = _get(model);
        return value is IProperty property ? property.BoxedValue : value;
    }

    public void Set(Model model, object? value)
    {
        if (_get(model) is IProperty property)
        {
            property.BoxedValue = value;
        }
        else
        {
            field.SetValue(model, value);
        }
    }

    private static Func<Model, object?> CompileGetter(FieldInfo field)
    {
        var model = Expression.Parameter(typeof(Model));
        var value = Expression.Field(Expression.Convert(model, field.DeclaringType ?? typeof(Model)), field);
        return Expression.Lambda<Func<Model, object?>>(Expression.Convert(value, typeof(object)), model).Compile();
    }
}
