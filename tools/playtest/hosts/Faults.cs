using System.Reflection;

namespace Rivetmoor.Playtesting;

/// <summary>Makes calls to any part of the back end go wrong. Put a fault in before the game takes hold of that part.</summary>
/// <example><c>using (Faults.Fail&lt;IRecordStore&gt;(nameof(IRecordStore.Write))) { Player.Instance.Save(); }</c></example>
public static class Faults
{
    /// <summary>The call does nothing and answers that it failed; one that gives no outcome throws.</summary>
    /// <param name="method">Null for every call that answers with an <see cref="Outcome{T}"/>.</param>
    /// <returns>Disposing it mends the fault.</returns>
    public static IDisposable Fail<T>(string? method = null)
        where T : class => Inject<T>(method, call => call.Answer(CallStatus.Faulted));

    /// <summary>The call does nothing and answers that it was canceled.</summary>
    public static IDisposable Cancel<T>(string? method = null)
        where T : class => Inject<T>(method, call => call.Answer(CallStatus.Canceled));

    /// <summary>The call, which must return nothing, is made that much later.</summary>
    public static IDisposable Delay<T>(float seconds, string? method = null)
        where T : class => Inject<T>(method, call => Scheduler.After(seconds, () => call.Proceed()));

    /// <summary>The call does nothing and is never answered.</summary>
    public static IDisposable Swallow<T>(string? method = null)
        where T : class => Inject<T>(method, static _ => null);

    /// <summary>The method, or the property, gives this value.</summary>
    public static IDisposable Return<T>(string member, object? value)
        where T : class => Inject<T>(member, _ => value);

    private static IDisposable Inject<T>(string? member, Func<Call, object?> fault)
        where T : class
    {
        var decorated = DispatchProxy.Create<T, Decorator>();
        var decorator = (Decorator)(object)decorated;
        decorator.Real = Host.Current.Get<T>();
        decorator.Handle = call => call.Is(member) ? fault(call) : call.Proceed();
        Host.Current.Provide(decorated);
        return Disposable.Create(() => decorator.Handle = null);
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1852", Justification = "The proxy derives from it.")]
    private class Decorator : DispatchProxy
    {
        public object? Real { get; set; }

        public Func<Call, object?>? Handle { get; set; }

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            ArgumentNullException.ThrowIfNull(targetMethod);
            var call = new Call(Real, targetMethod, args ?? []);
            return Handle is null ? call.Proceed() : Handle(call);
        }
    }

    private sealed record Call(object? Real, MethodInfo Method, object?[] Arguments)
    {
        private Type? OutcomeType =>
            Arguments.LastOrDefault()?.GetType().GenericTypeArguments is [{ IsGenericType: true } answer]
            && answer.GetGenericTypeDefinition() == typeof(Outcome<>) ? answer : null;

        public bool Is(string? member) =>
            member is null ? OutcomeType is not null : Method.Name == member || Method.Name == $"get_{member}";

        public object? Proceed() => Method.Invoke(Real, BindingFlags.DoNotWrapExceptions, binder: null, Arguments, culture: null);

        public IDisposable Answer(CallStatus status)
        {
            const string reason = "Injected fault.";
            var type = OutcomeType ?? throw new InvalidOperationException(reason);
            object? outcome = Activator.CreateInstance(type, status, null, reason);
            return Scheduler.NextFrame(() => (Arguments[^1] as Delegate)?.DynamicInvoke(outcome));
        }
    }
}
