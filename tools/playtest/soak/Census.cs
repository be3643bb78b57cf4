/*
 * Walks the object graph from a host and tallies nodes, observers and callbacks by kind. Take
 * drives the walk with its own stack and a set of what it has seen: KindOf names each object
 * found, HeldBy lists what it refers to, and IsOurs says where to stop. The field lists are worked
 * out once per type and dropped when Take returns.
 */
using System.Reflection;

namespace Rivetmoor.Playtesting;

/// <summary>Counts by walking every reference from the host, so that what is kept alive in any way at all is found.</summary>
internal static class Census
{
    /// <summary>
    /// Needs DeclaredOnly because HoldingFields asks each base type in turn: that reaches private
    /// fields of base types, and without the flag inherited fields would come up twice.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The nodes, destroyed ones included, and the subscriptions: observers and plain callbacks.</summary>
    public static Dictionary<string, int> Take(Host host)
    {
        var counts = new Dictionary<string, int>();
        var fields = new Dictionary<Type, FieldInfo[]>();
        // Compares by reference, so that two equal records count as two. The options start as
        // seen, which keeps the walk from going through them.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance) { host.Options };
        var open = new Stack<object>([host]);
        while (open.TryPop(out object? found))
        {
            if (KindOf(found) is { } kind)
            {
                counts[kind] = counts.GetValueOrDefault(kind) + 1;
            }

            // Marking an object as it is pushed counts it once however many ways lead to it, and
            // ends cycles.
            foreach (object next in HeldBy(found, fields).OfType<object>().Where(held => IsOurs(held) && seen.Add(held)))
            {
                open.Push(next);
            }
        }

        return counts;
    }

    /// <summary>
    /// A delegate with several targets has no kind here; HeldBy splits it, so an event with three
    /// listeners counts as three callbacks.
    /// </summary>
    private static string? KindOf(object found) => found switch
    {
        Node { IsDestroyed: true } => "destroyed nodes",
        Node => "nodes",
        Delegate { HasSingleTarget: true } callback => $"callbacks of {callback.Method.DeclaringType}",
        _ => Lineage(found.GetType()).Any(static type => type.Name == typeof(Observer<>).Name) ? "observers" : null,
    };

    /// <summary>The runtime's objects lead on to other hosts, and assets are kept on purpose from their first use.</summary>
    private static bool IsOurs(object held) =>
        held is not (string or MemberInfo or Assembly or Module or Task or Thread or Pointer)
            and not (Lazy<object> or Template or Engine.Audio.AudioClip);

    private static IEnumerable<object?> HeldBy(object holder, Dictionary<Type, FieldInfo[]> known)
    {
        var type = holder.GetType();
        return holder switch
        {
            Delegate { HasSingleTarget: true } callback => [callback.Target],
            Delegate several => several.GetInvocationList(),
            Array array => CanHold(type.GetElementType()) ? array.Cast<object?>() : [],
            _ => (known[type] = known.GetValueOrDefault(type) ?? [.. HoldingFields(type)])
                .Select(field => field.GetValue(holder)),
        };
    }

    /// <summary>
    /// A struct is worth reading only if some field in it, at any depth, can hold a reference.
    /// Ruling out primitives first ends the recursion, since an int itself has an int field.
    /// </summary>
    private static bool CanHold(Type? type) =>
        type is { IsPrimitive: false, IsPointer: false, IsFunctionPointer: false, IsEnum: false }
        && (!type.IsValueType || HoldingFields(type).Any());

    private static IEnumerable<FieldInfo> HoldingFields(Type type) =>
        Lineage(type).SelectMany(static each => each.GetFields(OwnFields)).Where(static field => CanHold(field.FieldType));

    private static IEnumerable<Type> Lineage(Type? type)
    {
        for (; type is not null; type = type.BaseType)
        {
            yield return type;
        }
    }
}
