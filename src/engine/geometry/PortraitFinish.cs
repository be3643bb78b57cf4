namespace Rivetmoor.Engine.Geometry;

/// <summary>How a spot of a surface looks in a <see cref="MeshPortrait"/>.</summary>
public readonly record struct PortraitFinish(Color Color, float Roughness, float Metal);
