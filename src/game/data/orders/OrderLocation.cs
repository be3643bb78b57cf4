namespace Rivetmoor.Data;

/// <summary>A place on the map and the customer who lives there.</summary>
public sealed class OrderLocation : Model
{
    public const string TutorialName = "Tutorial Location";

    /// <summary>Positions run from 0 to this, across and up the map's picture.</summary>
    public const float MapExtent = 100f;

    public LocalizedText locationName = new();
    public LocalizedText personName = new();
    public LocalizedText description = new();
    public Property<Sprite?> sprite = new();
    public Property<Vector2> position = new();
}
