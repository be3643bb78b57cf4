/*
 * Audits one player record by comparing a fresh snapshot with the one from the previous call. When
 * goods differ, it first checks that everything sits in its proper place, then that whatever left
 * was paid for or converted, then that whatever came was paid for. Money is compared over the
 * whole interval between calls, so the books must be balanced often enough that separate trades do
 * not blur together. A failed check throws before the new snapshot replaces the old one.
 */
using Rivetmoor.UI.Premium;

namespace Rivetmoor.Playtesting;

/// <summary>Keeps the books of one record, frame by frame: every tank and part that comes or goes must have its reason.</summary>
public sealed class Ledger
{
    private readonly Data.Player _record;
    /// <summary>
    /// Guids are added but never taken out, which is how an item that left and returned is
    /// recognised.
    /// </summary>
    private readonly HashSet<string> _everOwned;
    private Holdings _before;

    /// <exception cref="SoakException">The record is unsound as it stands.</exception>
    public Ledger(Data.Player record)
    {
        (_record, _before) = (record, new Holdings(record));
        _everOwned = [.. _before.Tanks.Concat<Model>(_before.Parts).Select(static model => model.GUID)];
        CheckPlaces(_before);
    }

    public int TanksSold { get; private set; }

    public bool Keeps(Data.Player record) => record == _record;

    /// <summary>Accounts for all that has changed since the last call.</summary>
    /// <exception cref="SoakException">Something cannot be accounted for.</exception>
    public void Balance()
    {
        var now = new Holdings(_record);
        Must.Hold(
            now.Cash >= 0 && now.Gold >= 0 && _record.fame.Value >= 0 && _record.cards.TrueForAll(stack => stack.count.Value > 0),
            "A balance is negative, or a stack of blueprints is empty.");
        if (!now.HasSameGoodsAs(_before))
        {
            CheckPlaces(now);
            CheckDepartures(now);
            CheckArrivals(now);
        }

        _before = now;
    }

    private void CheckPlaces(Holdings now)
    {
        var twice = now.Tanks.Concat<Model>(now.Parts).GroupBy(static model => model.GUID)
            .FirstOrDefault(same => same.Count() > 1);
        Must.Hold(twice is null, $"{twice?.First()} is doubled.");

        // Equal counts, together with the mutual link checked for each tank below, make orders and
        // tanks match one to one.
        var taken = _record.scoutings.FindAll(static order => !order.IsVisible);
        Must.Hold(taken.Count == now.Tanks.Count, $"{taken.Count} orders are taken, for {now.Tanks.Count} tanks.");
        foreach (var tank in now.Tanks)
        {
            Must.Hold(
                taken.Exists(order => order == tank.sourceScouting.Get() && order.assignedTank.Get() == tank),
                $"{tank} has lost its order.");
            // Each part uses up its seat, so a second part with the same model and slot finds it
            // gone and is reported, as is a part with no such seat. Empty seats are allowed.
            var seats = tank.AssignedModelsCache.Values.Select(static seat => (seat.ModelId, seat.SlotIndex)).ToHashSet();
            var stray = tank.parts.Find(part => !seats.Remove((part.ModelId, part.slot.Value)));
            Must.Hold(stray is null, $"{stray} is doubled in its seat on {tank}, or has none.");
        }
    }

    private void CheckDepartures(Holdings now)
    {
        var sold = _before.Tanks.Except(now.Tanks).ToList();
        foreach (var tank in sold)
        {
            Must.Hold(
                tank.sourceScouting.Required.status.Value == ScoutingStatus.Delivered && now.Cash > _before.Cash,
                $"{tank} is lost: it went undelivered or unpaid.");
        }

        // Parts still mounted on a sold tank left with it and need no reason of their own.
        var gone = _before.Parts.Except(now.Parts).Except(sold.SelectMany(static tank => tank.parts)).ToList();
        // Only parts that were loose can have been sold singly: if two priced 30 and 50 vanish,
        // cash must have risen by at least 80.
        int proceeds = gone.Intersect(_before.LooseParts).Sum(static part => part.sellPrice.Value);
        Must.Hold(
            proceeds == 0 || now.Cash - _before.Cash >= proceeds, $"{gone.FirstOrDefault()} is lost: it went unpaid.");
        // A part that vanished straight from a tank passes only if it is premium, not durable, and
        // the blueprints grew.
        foreach (var part in gone.Except(_before.LooseParts))
        {
            Must.Hold(
                part is { IsPremium: true, IsDurable: false } && now.Blueprints > _before.Blueprints,
                $"{part} is lost: it left its tank, and became neither a loose part nor blueprints.");
        }

        TanksSold += sold.Count;
    }

    private void CheckArrivals(Holdings now)
    {
        var (tanks, parts) = (now.Tanks.Except(_before.Tanks).ToList(), now.Parts.Except(_before.Parts).ToList());
        // Adding to the set is also what records the newcomers, so this must run before the
        // tutorial's early return; otherwise its presents would go unrecorded.
        var back = tanks.Concat<Model>(parts).FirstOrDefault(model => !_everOwned.Add(model.GUID));
        Must.Hold(back is null, $"{back} is doubled: it had gone, and has come back.");

        // The tutorial makes presents.
        if (Player.Instance.InTutorialChain)
        {
            return;
        }

        int spent = _before.Cash - now.Cash;
        // Allows one new tank per call at most, and none unless cash or gold fell.
        Must.Hold(tanks.Count <= (spent > 0 || now.Gold < _before.Gold ? 1 : 0), $"{tanks.LastOrDefault()} came unpaid.");
        // Parts that came mounted on a new tank are covered by its payment.
        parts.RemoveAll(part => tanks.Exists(tank => tank.parts.Contains(part)));
        Must.Hold(
            parts.Count == 0
            || spent >= parts.Sum(static part => part.price.Value)
            || _before.Blueprints - now.Blueprints == parts.Count * Managers.CardManager.RequiredPrints
            || Scenes.Find<ChestView>() is not null,
            $"{parts.FirstOrDefault()} came unpaid.");
    }
}
