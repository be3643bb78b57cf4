namespace Rivetmoor;

/// <summary>
/// Puts <see cref="Binder"/>s on a node while a layout is built. The member is the source's own if it has one of that
/// name, else its model's; a name that neither has throws at once.
/// </summary>
public static class Bindings
{
    /// <summary>Binds to a field, property or method of the target. The format applies when that takes a text.</summary>
    public static Node Bind(
        this Node node, object source, string member, object target, string targetMember,
        string format = Binder.PlainFormat, bool opposite = false)
    {
        BindableMember.Get(target.GetType(), targetMember);
        return node.With(new Binder
        {
            source = source,
            sourceParameterName = member,
            isLinkedToModel = IsOnModel(source, member),
            target = target,
            targetParameterName = targetMember,
            formatterString = format,
            oppositeBoolValue = opposite,
        });
    }

    /// <summary>Binds to a setter: <c>node.Bind(view, nameof(view.IsFull), (bool full) => node.Active = full)</c>.</summary>
    public static Node Bind<T>(
        this Node node, object source, string member, Action<T> setter,
        string format = Binder.PlainFormat, bool opposite = false) =>
        node.Bind(source, member, setter, nameof(setter.Invoke), format, opposite);

    private static bool IsOnModel(object source, string member)
    {
        if (BindableMember.Find(source.GetType(), member) is not null)
        {
            return false;
        }

        // A view of an abstract type may be given any subclass, so its member can be checked only then.
        return (source as View)?.BoundModel is var (type, _) && (type.IsAbstract || BindableMember.Find(type, member) is not null)
            ? true
            : throw new MissingMemberException(source.GetType().Name, member);
    }
}
