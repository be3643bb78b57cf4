/*
 * Finds public instance members by name through reflection and reads their values for binders. The
 * cache is static and concurrent, and it keeps failed lookups too, as null, so Find answers null
 * where Get throws.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Rivetmoor;

/// <summary>A public field, property or method that a binder names, looked up once per type.</summary>
internal static class BindableMember
{
    private static readonly ConcurrentDictionary<(Type, string), MemberInfo?> _members = new();

    /// <summary>
    /// Among overloads, the first with at most one parameter is taken. An event or nested type
    /// gives null in the comparison, which counts as false.
    /// </summary>
    public static MemberInfo? Find(Type type, string name) => _members.GetOrAdd((type, name), static key => key.Item1
        .GetMember(key.Item2, BindingFlags.Public | BindingFlags.Instance)
        .FirstOrDefault(member => member is FieldInfo or PropertyInfo || (member as MethodInfo)?.GetParameters().Length <= 1));

    public static MemberInfo Get(Type type, string name) => Find(type, name) ?? throw new MissingMemberException(type.Name, name);

    /// <summary>
    /// DoNotWrapExceptions lets a getter's own exception through instead of a
    /// TargetInvocationException.
    /// </summary>
    public static object? Read(this MemberInfo member, object owner) => member switch
    {
        FieldInfo field => field.GetValue(owner),
        PropertyInfo property => property.GetValue(owner, BindingFlags.DoNotWrapExceptions, null, null, null),
        _ => throw new InvalidOperationException($"'{member.Name}' is a method: a binder reads only fields and properties."),
    };
}
