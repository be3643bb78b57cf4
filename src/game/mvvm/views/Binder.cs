using System.Collections.Concurrent;
using System.Reflection;

namespace Rivetmoor;

/// <summary>
/// Copies a value of a view, or of the view's model, into a target: when it starts, whenever the value (if observable)
/// changes, and whenever the view is given a model. <see cref="Bindings"/> makes them.
/// </summary>
public sealed class Binder : Component
{
    public const string PlainFormat = "{0}";
    private const BindingFlags InheritedStatics = BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    private static readonly ConcurrentDictionary<Type, IFollower?> _followers = new();

    /// <summary>A singleton view to read when no source is set.</summary>
    public Type? sourceType;
    public string sourceParameterName = "";
    public bool isLinkedToModel;
    public object target = null!;
    public string targetParameterName = "";
    public string formatterString = PlainFormat;
    public bool oppositeBoolValue;

    private ReflectionValueSetter? _valueSetter;
    private IDisposable? _subscription;
    private View? _watchedView;

    private interface IFollower
    {
        IDisposable Follow(object observable, ReflectionValueSetter setter);
    }

    public object? source
    {
        get => field ??= sourceType?.IsAssignableTo(typeof(ISingletonView)) == true
            ? sourceType.GetProperty("Instance", InheritedStatics)?.GetValue(null)
            : null;
        set;
    }

    public void Link()
    {
        if (source is not { } linked)
        {
            Log.Error($"Source is null, check the binding. ({Node.Path})");
            return;
        }

        // First, so that a view that has no model yet is followed from the moment it gets one.
        _watchedView = linked as View;
        _watchedView?.onViewChanged += NotifyModelChange;

        var setter = _valueSetter ??= new ReflectionValueSetter(target, targetParameterName)
        {
            isOppositeValue = oppositeBoolValue,
            stringFormatter = formatterString,
        };
        if (isLinkedToModel && _watchedView?.BoundModel is var (_, model))
        {
            LinkToModel(model, setter);
        }
        else
        {
            Follow(ReadFrom(linked), setter);
        }
    }

    public void Clear()
    {
        _watchedView?.onViewChanged -= NotifyModelChange;
        _watchedView = null;
        _subscription?.Dispose();
        _subscription = null;
    }

    public void NotifyModelChange()
    {
        Clear();

        // An earlier listener of the same raising may have destroyed this binder.
        if (!IsDestroyed)
        {
            Link();
        }
    }

    protected override void OnStart() => NotifyModelChange();

    protected override void OnDestroy() => Clear();

    private static IFollower? FollowerFor(Type? type) => type switch
    {
        null => null,
        _ when ModelLayout.ArgumentOf(type, typeof(Observable<>)) is { } item =>
            (IFollower)ModelLayout.Make(typeof(Follower<>).MakeGenericType(item)),
        _ => FollowerFor(type.BaseType),
    };

    private object? ReadFrom(object owner) => BindableMember.Get(owner.GetType(), sourceParameterName).Read(owner);

    private void LinkToModel(object? model, ReflectionValueSetter setter)
    {
        if (model is null)
        {
            Log.Warning($"View doesn't have Model set. Binding canceled. ({Node.Path})");
        }
        else if (ReadFrom(model) is { } value)
        {
            Follow(value, setter);
        }
        else
        {
            Log.Error($"Unable to GetValue of ModelField: {sourceParameterName} ({Node.Path})");
        }
    }

    private void Follow(object? value, ReflectionValueSetter setter)
    {
        if (value is not null && _followers.GetOrAdd(value.GetType(), FollowerFor) is { } follower)
        {
            _subscription = follower.Follow(value, setter);
        }
        else
        {
            setter.Set(value);
        }
    }

    private sealed class Follower<T> : IFollower
    {
        public IDisposable Follow(object observable, ReflectionValueSetter setter) =>
            ((Observable<T>)observable).Subscribe(setter, static (value, into) => into.Set(value));
    }
}
