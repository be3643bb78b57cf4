namespace Rivetmoor.Engine.UI;

/// <summary>Cuts everything below its node to the node's rectangle, for drawing and for the pointer.</summary>
public sealed class Clipper : Element;
