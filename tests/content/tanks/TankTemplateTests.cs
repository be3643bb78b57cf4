/*
 * Checks the tank and part templates that the game loads against limits on price, rarity and
 * structure, and against the designs they come from. Some tests read templates through
 * ModelManager, others walk the slots of TankDesigns, and one compares the two. The last pins the
 * slot numbering to fingerprints, so a change in it cannot pass unnoticed.
 */
using System.Security.Cryptography;
using System.Text;
using Rivetmoor.Content;
using Rivetmoor.Content.Tanks;
using Rivetmoor.Data;

namespace Rivetmoor.Tests;

/// <summary>The rules that keep every tank winnable and profitable.</summary>
public sealed class TankTemplateTests : IDisposable
{
    private readonly TestHost _host = new(GameContent.CreateCatalog());

    public static TheoryData<int> TankIds => [.. TankDesigns.All.Select(design => design.Id)];

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(TankIds))]
    public void A_tank_is_affordable_profitable_and_repairable(int id)
    {
        var slots = ModelManager.Instance.GetModel<Tank>(id)!.AssignedModelsCache.Values;
        // One entry per slot, so a part that fills four slots counts four times in the number and
        // in the value.
        var parts = slots.Select(slot => slot.PartModel).ToList();
        var swappable = parts.FindAll(part => !part.isHull.Value);
        float value = parts.Sum(part => part.price.Value);
        // A share of the swappable slots by count, not by price; the cast keeps the division from
        // being cut to a whole number.
        float Share(Predicate<Part> which) => swappable.FindAll(which).Count / (float)swappable.Count;

        Assert.InRange(parts.Count, 45, 70);
        Assert.InRange(value, 26_000, 38_000);
        Assert.All(slots, slot => Assert.Equal(slot.GroupName == TankGroup.Hull, slot.PartModel.isHull.Value));
        Assert.True(parts.Count - swappable.Count >= 3);
        // What remains is the hull's share of the price: with a value of 30,000 and 18,900 of it
        // swappable, 0.37.
        Assert.InRange(1 - (swappable.Sum(part => part.price.Value) / value), 0.35f, 0.4f);
        Assert.DoesNotContain(swappable, part => part.hideInShop.Value);
        // Sorted and without repeats, the rarities must equal the whole enum, so each tank needs
        // at least one part of every rarity.
        Assert.Equal(Enum.GetValues<Rarity>(), swappable.Select(part => part.rarity.Value).Distinct().Order());
        Assert.InRange(Share(part => part.rarity.Value <= Rarity.Rare), 0.75f, 1f);
        Assert.InRange(Share(part => part.category.Value == PartCategory.TURRET), 0.05f, 0.18f);
    }

    [Theory]
    [MemberData(nameof(TankIds))]
    public void A_tank_can_be_stripped_to_its_hull(int id)
    {
        var left = TankDesigns.All.Single(design => design.Id == id).Slots.ToList();
        // A name in SitsOn that no slot bears would never hold anything back in the loop below, so
        // it is ruled out first.
        Assert.Empty(left.SelectMany(slot => slot.SitsOn).Except(left.Select(slot => slot.Name)));

        // Takes off any slot on which no remaining slot sits, until none is found. Slots that rest
        // on each other in a circle are never uncovered and stay in the list.
        while (left.Find(slot => !left.Exists(other => other.SitsOn.Contains(slot.Name))) is { } uncovered)
        {
            left.Remove(uncovered);
        }

        Assert.Empty(left);
    }

    [Fact]
    public void Every_part_template_is_a_kind_that_some_tank_uses()
    {
        var used =
            TankDesigns.All.SelectMany(design => design.Slots).Select(slot => (slot.PartId, slot.Part.ToString())).Distinct();

        // Sorted lists of pairs are compared, so a template no tank uses, a slot without a
        // template and a differing name each fail.
        Assert.Equal(ModelManager.Instance.GetModels<Part>().Select(part => (part.ModelId, part.name)).Order(), used.Order());
    }

    /// <summary>
    /// Saves name a slot by its part and number. If this fails, old saves would put their parts in the wrong places.
    /// </summary>
    [Theory]
    [InlineData(2000, "5D1D16AE")]
    [InlineData(2001, "AEEFA48C")]
    [InlineData(2002, "421E42F4")]
    [InlineData(2003, "50840079")]
    [InlineData(2004, "AEAB83B6")]
    [InlineData(2005, "72F42AAC")]
    public void Slots_keep_their_parts_and_numbers(int id, string fingerprint)
    {
        // Each slot becomes "key=part.number". Ordinal sorting makes the text independent of
        // culture and of the order in the cache.
        var slots = ModelManager.Instance.GetModel<Tank>(id)!.AssignedModelsCache
            .Select(slot => $"{slot.Key}={slot.Value.ModelId}.{slot.Value.SlotIndex}").Order(StringComparer.Ordinal);

        byte[] hash = SHA256.HashData(Encoding.UTF8.GetBytes(string.Join(';', slots)));

        // Eight hex digits are the first four bytes of the hash.
        Assert.Equal(fingerprint, Convert.ToHexString(hash)[..8]);
    }
}
