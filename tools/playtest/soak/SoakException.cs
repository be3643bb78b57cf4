namespace Rivetmoor.Playtesting;

/// <summary>Something that must always hold does not.</summary>
public sealed class SoakException(string message, Exception? cause = null) : Exception(message, cause);
