/*
 * Describes one ranking tab: its texts, icons and place, and the provider that names its board and
 * formats its scores.
 */
using Rivetmoor.Rankings;

namespace Rivetmoor.Data;

/// <summary>One tab of the ranking screen.</summary>
public sealed class RankingCategory : Model
{
    public LocalizedText categoryName = new();
    public LocalizedText description = new();
    public LocalizedText columnName = new();
    public Property<Sprite?> columnIcon = new();
    public Property<Sprite?> columnIcon3 = new();
    public Property<int> displayOrder = new();
    /// <summary>
    /// Starts as null, so it must be set before use.
    /// </summary>
    public IRankingProvider provider = null!;
    public Property<bool> isSelected = new();
}
