/*
 * Describes one tools tier for sale: where it stands in the list, its price and currency, and its
 * picture and text.
 */
namespace Rivetmoor.Data;

/// <summary>One tier on the tools screen.</summary>
public sealed class ToolsData : Model
{
    public int displayOrder;
    public Property<Tools> Level = new();
    public Property<MoneyType> PriceType = new();
    public Property<int> Price = new();
    public Property<Sprite?> BackgroundImage = new();
    public LocalizedText PartsDescription = new();
}
