namespace Rivetmoor.UI.Filters.Parts;

/// <summary>Orders parts by the name the player reads.</summary>
public sealed class SortFilter : MonoDropdownFilter<SortFilter.SortMethod>
{
    /// <summary>The game runs without culture data, so the letters of its languages are put in order here.</summary>
    private const string Alphabet = "aąbcćdeęfghijklłmnńoópqrsśtuvwxyzźżабвгдеёжзийклмнопрстуфхцчшщъыьэюя";

    public enum SortMethod
    {
        NameAZ,
        NameZA,
    }

    public override IEnumerable<Part> Filter(IEnumerable<Part> items) => filter?.Value switch
    {
        SortMethod.NameAZ => items.OrderBy(SortKey, StringComparer.Ordinal),
        SortMethod.NameZA => items.OrderByDescending(SortKey, StringComparer.Ordinal),
        _ => items,
    };

    private static string SortKey(Part part) => string.Concat(TranslationManager.Translate(part.partName.Value)
        .ToLowerInvariant()
        .Select(static letter => Alphabet.IndexOf(letter) is >= 0 and var place ? (char)('a' + place) : letter));
}
