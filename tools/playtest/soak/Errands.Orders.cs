/*
 * Carries a repair order through its stages by taps on the screens. NextJob chooses by the status
 * of the orders, pay first; NextJobOn then goes by the state of the selected tank, and
 * WorkInTheBay by its slots. A job does one step and returns, and the next choice reads the game
 * afresh, so a step that came to nothing is simply considered again. Only the swaps counted for
 * each tank are remembered here between jobs.
 */
using Rivetmoor.UI;
using Rivetmoor.UI.Shop;

namespace Rivetmoor.Playtesting;

internal sealed partial class Errands
{
    private const int GoldForATank = 50;
    private const int CashForPaint = 3000;
    private const int MostSwapsOnATank = 4;

    /// <summary>
    /// Worn parts taken off so far, by the GUID of the tank. An entry of 0 matters too: it tells
    /// NextJobOn that the tank has been in the bay.
    /// </summary>
    private readonly Dictionary<string, int> _swaps = [];

    private static Tank? Selected => Player.Instance.SelectedTank;

    private static bool IsInTheBay => Initializer.Instance.inRenovation.Value;

    /// <summary>
    /// False when nothing is needed, so that an empty purchase is never tried. With 5000 cash and a
    /// need of 4000 it holds at 121 gold but not at 120.
    /// </summary>
    private bool CanBuyAll => BuyAllPartsPopup.MoneyNeeded is > 0 and var cost && cost <= Cash && Gold > SpareGold;

    private static bool CanComeOff(Part part) =>
        part.CanBeRepaired(Player.Instance.OwnedTools.Value) && (!part.IsPremium || Player.Instance.HasPremiumTools.Value);

    /// <summary>The next thing to do for an order, from its pay back to its marker on the map.</summary>
    private Action NextJob() =>
        TankThatIs(ScoutingStatus.Delivered) is not null ? ClaimThePay
        : Selected?.sourceScouting.Required.status.Value == ScoutingStatus.Active ? NextJobOn(Selected)
        : TankThatIs(ScoutingStatus.Active) is not null ? FetchATank
        : Player.Instance.HasLeftSpaceForTank() && AffordableOrder() is not null ? TakeAnOrder
        : TankThatIs(ScoutingStatus.Completed) is not null ? AwaitDelivery
        : EarnWithoutATank;

    /// <summary>
    /// The order of the cases matters: the bay is finished before anything else, and a worn hull is
    /// ground before the first visit to it. A tank short of parts goes back to the bay unless the
    /// roll is 0, so one whose parts can't be had is still shipped in the end.
    /// </summary>
    private Action NextJobOn(Tank tank) =>
        IsInTheBay ? WorkInTheBay
        : tank.parts.Exists(static part => part.isHull.Value && !part.IsDurable) ? Grind
        : !_swaps.ContainsKey(tank.GUID) || (tank.parts.Count < tank.MaxDurability && dice.Range(0, 4) > 0) ? GoToTheBay
        : tank.painting.Get() is null && Cash > CashForPaint ? Paint
        : Ship;

    private Tank? TankThatIs(ScoutingStatus status) =>
        game.Record.tanks.Find(tank => tank.sourceScouting.Required.status.Value == status);

    /// <summary>
    /// An order dearer than the cash still counts when there is gold enough to buy it.
    /// </summary>
    private ScoutingItem? AffordableOrder() => game.Record.scoutings.Find(order =>
        order.status.Value == ScoutingStatus.Available && order.requiredLevel.Value <= Level
        && (order.price.Value <= Cash || Gold >= GoldForATank));

    private void TakeAnOrder()
    {
        // A jump of the clock is noticed within a second, and may take the order with it: so the order is chosen on
        // the map, and left alone if it runs out while its screen opens.
        game.Tap("Goto Map").Run(1f);
        if (AffordableOrder() is not { } order)
        {
            return;
        }

        // Cash goes first; otherwise AffordableOrder let the order through for its gold.
        string pay = order.price.Value <= Cash ? "Draw" : "Buy now";
        game.TapMarker(order).WaitFor("Scouting/Customer");
        if (order.status.Value == ScoutingStatus.Available && game.Shows(pay))
        {
            game.Tap(pay).WaitFor("Garage/Tank card");
        }
    }

    private void FetchATank() => TapOnCard(TankThatIs(ScoutingStatus.Active), "Repair").Run(0.3f);

    private void Grind() => game.GrindClean();

    private void Paint() => game.Paint(range: 0, paint: dice.Range(0, 3));

    /// <summary>
    /// An earlier errand may have left the tank being painted or ground, so both are ended before
    /// the bay is entered.
    /// </summary>
    private void GoToTheBay()
    {
        TapIfThere("Done painting");
        TapIfThere("Stop grinding");
        game.EnterRenovation();
    }

    /// <summary>Takes one worn part off or fills one seat, or leaves when there is no more to do or to pay with.</summary>
    private void WorkInTheBay()
    {
        game.RunUntil(() => Mechanic.Slots.Any(), "the tank").Step(2);
        string tank = Mechanic.Bay.CurrentTank?.data.GUID ?? "";
        // Stores the count even when it is 0, which marks the tank as visited.
        int swaps = _swaps[tank] = _swaps.GetValueOrDefault(tank);
        var seat = Mechanic.Slots.FirstOrDefault(slot => !slot.isMounted && slot.CanBeMounted() && CanGet(slot));
        // A worn part is chosen only if a replacement is within reach and every part mounted on
        // the slots it depends on can come off as well. Empty slots are no hindrance.
        var worn = Mechanic.Slots.FirstOrDefault(slot => slot.IsWorn && CanGet(slot)
            && slot.recursiveDependencies.Append(slot).All(above => above.partModel.Value is not { } part || CanComeOff(part)));
        // Empty seats are filled before another part comes off, so the tank is not stripped
        // further while a gap can be closed.
        if (seat is not null)
        {
            Fill(seat);
        }
        else if (worn is not null && swaps < MostSwapsOnATank)
        {
            // Counts 0 to 3 let a part come off, so a fifth is refused and the tank leaves the bay
            // once no seat can be filled.
            _swaps[tank]++;
            game.TakeOff(worn.Name);
        }
        else
        {
            game.Tap("Renovation interface/Exit").WaitForTank();
        }
    }

    /// <summary>
    /// Premium parts rank first, as true sorts above false, but only while the tank has fewer than
    /// its limit. Without a selected tank that comparison is false and they are left out. Null when
    /// nothing fits.
    /// </summary>
    private Part? SpareFor(TankPartController slot) => game.Record.parts
        .Where(part => part.ModelId == slot.PartOrTemplate?.ModelId && part.IsDurable
            && (!part.IsPremium || Selected?.CountDurablePremiumParts() < TankController.MaxPremiumParts))
        .MaxBy(static part => part.IsPremium);

    private Part? InTheShop(TankPartController slot) =>
        slot.PartOrTemplate is { } part && PartsShopPanel.Stocks(part) && part.price.Value <= Cash ? part : null;

    private bool CanGet(TankPartController slot) => (SpareFor(slot) ?? InTheShop(slot)) is not null || CanBuyAll;

    private void Fill(TankPartController seat)
    {
        // Relies on CanGet having held for the seat: with no spare and nothing in the shop, buying
        // all is the way left. A roll of 0 also buys all where the single part would do.
        if (SpareFor(seat) is { } spare)
        {
            game.PutOn(seat.Name, spare);
        }
        else if (InTheShop(seat) is not { } part || (CanBuyAll && dice.Range(0, 3) == 0))
        {
            game.Tap("Extras/Buy all").Tap("Buy All Parts In Shop/Confirm");
        }
        else
        {
            game.Tap("Goto PartsShop").Tap("PartsShop/Parts tab").Tap("Category filter/Open").Tap("Category filter/All");
            if (game.Shows("Category filter/All"))
            {
                game.Tap("Category filter/Open");
            }

            game.BuyPart(part);
        }
    }

    /// <summary>
    /// Instant shipping must leave more than SpareGold after its cost. Otherwise it is Express, or
    /// Standard on a roll of 0.
    /// </summary>
    private void Ship() => TapOnCard(Selected, "Ship").Tap(
        Gold > SpareGold + ScoutingService.PremiumShippingCost ? "Instant" : dice.Range(0, 4) > 0 ? "Express" : "Standard");

    private void AwaitDelivery()
    {
        var tank = TankThatIs(ScoutingStatus.Completed);
        var left = tank?.sourceScouting.Required.claimTime.Value - Time.UtcNow;
        // Paying to hurry takes more than 360 gold and a wait of over five minutes. Without a tank
        // the time left is null, and both comparisons with it are false.
        if (left > TimeSpan.FromMinutes(5) && Gold > 3 * SpareGold)
        {
            TapOnCard(tank, "Deliver now").Tap("Deliver Now/Deliver");
        }
        else
        {
            // A claim time already past gives a jump of zero, but Skip still runs 1.1 seconds, in
            // which the once-a-second ticks can notice. With three minutes left the clock jumps
            // three minutes first.
            game.Skip(left > TimeSpan.Zero ? left.Value : TimeSpan.Zero);
        }
    }

    private void ClaimThePay() => TapOnCard(TankThatIs(ScoutingStatus.Delivered), "Claim").Tap("Claim Reward/Collect");

    /// <summary>A player who has spent everything still has the map's ads, and tomorrow's.</summary>
    private void EarnWithoutATank()
    {
        if (game.Tap("Goto Map").Run(1f).Shows("Gold for an ad"))
        {
            game.Tap("Gold for an ad").Run(1f);
        }
        else
        {
            game.Skip(TimeSpan.FromDays(1));
        }
    }

    private Playtest TapOnCard(Tank? tank, string button)
    {
        game.Tap("Goto Garage").Tap("Tanks tab");
        return TapInRow<Tank>("Garage", model => model == tank, button);
    }
}
