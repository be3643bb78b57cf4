/*
 * Resolves one member of a target by name when constructed, then writes each value given to Set
 * into it. Set first passes the value through Adapt, which formats, inverts or converts it to suit
 * the member's type. Both public fields are read at every Set, so they may be assigned after
 * construction.
 */
using System.Reflection;

namespace Rivetmoor;

/// <summary>Writes values into a named field or property of an object, or passes them to its method of that name.</summary>
public sealed class ReflectionValueSetter
{
    public bool isOppositeValue;
    public string stringFormatter = "";

    private readonly object _target;
    private readonly MemberInfo _member;
    /// <summary>
    /// Null only for a method without parameters.
    /// </summary>
    private readonly Type? _destination;

    public ReflectionValueSetter(object target, string memberName)
    {
        _target = target;
        _member = BindableMember.Get(target.GetType(), memberName);
        _destination = _member switch
        {
            FieldInfo field => field.FieldType,
            PropertyInfo property => property.PropertyType,
            _ => ((MethodInfo)_member).GetParameters().FirstOrDefault()?.ParameterType,
        };
    }

    /// <summary>A method without parameters is called for every value but false.</summary>
    public void Set(object? value)
    {
        value = Adapt(value);
        switch (_member)
        {
            case FieldInfo field:
                field.SetValue(_target, value);
                break;
            case PropertyInfo property:
                property.SetValue(_target, value, BindingFlags.DoNotWrapExceptions, null, null, null);
                break;
            // The test sees the adapted value: with isOppositeValue set, false arrives here as
            // true and the method runs.
            case MethodInfo method when _destination is not null || value is not false:
                method.Invoke(_target, BindingFlags.DoNotWrapExceptions, null, _destination is null ? [] : [value], null);
                break;
        }
    }

    private object? Adapt(object? value)
    {
        // A text destination is settled here, before any inversion; a null value formats as an
        // empty string.
        if (_destination == typeof(string))
        {
            return string.Format(stringFormatter.Length == 0 ? Binder.PlainFormat : stringFormatter, value);
        }

        if (isOppositeValue && value is bool flag)
        {
            value = !flag;
        }

        // Converts only when the type does not fit already: an int 3 becomes 3f for a float. Null
        // is not IConvertible and passes unchanged.
        return value is IConvertible && _destination?.IsInstanceOfType(value) == false
            ? Convert.ChangeType(value, _destination)
            : value;
    }
}
