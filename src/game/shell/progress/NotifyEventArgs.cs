namespace Rivetmoor.Services;

/// <summary>One report on the progress bus: what was done, how much of it, and to which model, if any.</summary>
public readonly record struct NotifyEventArgs(ProgressType progressType, int value, object? subject);
