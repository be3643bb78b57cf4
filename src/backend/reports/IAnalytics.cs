namespace Rivetmoor.Backend;

/// <summary>Records what players do.</summary>
public interface IAnalytics
{
    /// <summary>While this is off, events are dropped. It starts off.</summary>
    bool CollectionEnabled { get; set; }

    string? UserId { get; set; }

    /// <summary>Each value is a text, an integer or a real number.</summary>
    void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters);
}
