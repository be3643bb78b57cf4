/*
 * Half-open pixel rectangles, with which a texture clips each changed area to itself through
 * Within, drops it if IsEmpty, and merges the rest through Including.
 */
namespace Rivetmoor.Engine.Rendering;

/// <summary>A rectangle of pixels; the maxima are one past its last column and row.</summary>
public readonly record struct PixelRegion(int MinX, int MinY, int MaxX, int MaxY)
{
    public int Width => MaxX - MinX;

    public int Height => MaxY - MinY;

    /// <summary>
    /// Sizes below zero count too, because Within leaves a minimum above its maximum when regions
    /// lie apart.
    /// </summary>
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// Regions that merely touch do not overlap: columns 0 to 4 and 4 to 8 share a width of 0.
    /// </summary>
    public bool Overlaps(PixelRegion other) => !Within(other).IsEmpty;

    public PixelRegion Grown(int margin) => new(MinX - margin, MinY - margin, MaxX + margin, MaxY + margin);

    public PixelRegion Within(PixelRegion other) =>
        new(Math.Max(MinX, other.MinX), Math.Max(MinY, other.MinY), Math.Min(MaxX, other.MaxX), Math.Min(MaxY, other.MaxY));

    /// <summary>
    /// Covers any gap between the two as well. An empty region still stretches the result by its
    /// corners, so test IsEmpty first.
    /// </summary>
    public PixelRegion Including(PixelRegion other) =>
        new(Math.Min(MinX, other.MinX), Math.Min(MinY, other.MinY), Math.Max(MaxX, other.MaxX), Math.Max(MaxY, other.MaxY));
}
