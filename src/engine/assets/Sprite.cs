namespace Rivetmoor.Engine;

/// <summary>A picture by its asset name, such as "icons/cash". The interface loads it when it is first shown.</summary>
public sealed record Sprite(string Name);
