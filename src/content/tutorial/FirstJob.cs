/*
 * Assembles one tutorial chain as a flat list of stage nodes, written with the words of Script.
 * Five methods supply the acts in playing order, and Build joins them and passes them to Chain,
 * which numbers the stages and links them one to the next. Side effects such as spawning the tank,
 * granting money or switching the reminder hang on the entering or leaving of a stage. Many stages
 * name buttons, popups, events and parts by string, so those strings have to match the interface
 * and the models.
 */
using Rivetmoor.Content.Tanks;
using Rivetmoor.Tutorial;
using Rivetmoor.Tutorial.Chains;
using Rivetmoor.Tutorial.Stages;
using Rivetmoor.Tutorial.Stages.RuntimeButtonResolvers;
using Rivetmoor.UI;
using static Rivetmoor.Content.Tutorial.Script;
using static Rivetmoor.Tutorial.Controllers.DialogCharacter;
using static Rivetmoor.Tutorial.PopupLocation;

namespace Rivetmoor.Content.Tutorial;

/// <summary>The script of a new player's first job: Albert Finch's old Pipit, from the lorry to the pay.</summary>
internal static class FirstJob
{
    private const string Filter = "Air Filter";
    /// <summary>
    /// Durabilities are fractions, so 0.35 leaves the hull parts at 35% and the filter below starts
    /// at 15%.
    /// </summary>
    private const float HullCondition = 0.35f;
    private const float FilterCondition = 0.15f;
    private const int SandPaint = 2;
    private const int PriorityShipping = 2;

    /// <summary>Covers the paint and the filter, however low the starting cash has been set.</summary>
    private const int CashForTheJob = 5000;

    public static Node Build(TutorialManager manager)
    {
        // First throws when no model bears the name, so renaming the tank or the order without
        // changing it here stops the interface from being built.
        var chain = new TutorialInitialChain
        {
            initialTankProto = new(ModelManager.Instance.GetModels<Tank>().First(tank => tank.name == "Pipit Mk II")),
            initialScouting = new(ModelManager.Instance.GetModels<ScoutingItem>().First(order => order.name == "Tutorial Order")),
            initialTankInstantiator = new()
            {
                durabilities = new()
                {
                    ["Hull"] = HullCondition,
                    ["Fenders"] = HullCondition,
                    ["Turret Shell"] = HullCondition,
                    [Filter] = FilterCondition,
                },
            },
        };
        // Order here is order of play. Moving or inserting an act also shifts the stageIndex of
        // the stages behind it.
        return Chain("Initial chain", chain, [.. Welcome(chain), .. Bodywork(), .. Repair(manager), .. Sale(), .. Farewell()]);
    }

    /// <summary>
    /// The chain is passed in because the wait for the spawned tank also causes it: entering that
    /// stage runs CreateInitialTank, and leaving it tops up the cash before the bodywork begins.
    /// </summary>
    private static Node[] Welcome(TutorialInitialChain chain) =>
    [
        Await(new WaitForLoadingStage()),
        Await(new WaitForNoPopupStage()),
        JohnKeyRight.Says("Tutorial.WELCOME"),
        EmmaLeft.Says("Tutorial.EMMA"),
        AwaitEvent(WorkshopManager.TankSpawnedEvent).Entering(chain.CreateInitialTank).Leaving(AdvanceCash),
        Pause(1.5f),
        JohnKeyRight.Says("Tutorial.TANK"),
    ];

    /// <summary>
    /// Grinding takes place in the 3D scene, so that stage uses WorkingAt, which lifts the general
    /// block on input. The steps around it are plain button clicks.
    /// </summary>
    private static Node[] Bodywork() =>
    [
        Click("Step Rust", "Tutorial.TAKE_GRINDER"),
        Await(new RemoveRustStage()).WorkingAt("Viewfinder", "Tutorial.GRIND", Right),
        Pause(1f),
        EmmaLeft.Says("Tutorial.CLEAN"),
        Click(new PaintingGroupButtonResolver(), "Tutorial.PICK_RANGE"),
        Click(new PaintingButtonResolver { index = SandPaint }, "Tutorial.PICK_PAINT"),
        Pause(2.5f),
        Click("Done painting", "Tutorial.DONE_PAINTING"),
    ];

    /// <summary>
    /// The reminder is switched on when the bay is introduced and off when the repair is praised,
    /// so the two calls have to stay paired. Filter is selected twice: first as the mounted part to
    /// take off, then as the empty seat that receives the new one. Holding is used for taking off
    /// and for asking, where the press has to last on the real button.
    /// </summary>
    private static Node[] Repair(TutorialManager manager) =>
    [
        JohnKeyLeft.Says("Tutorial.COUGH"),
        Click("Step Parts", "Tutorial.TO_BAY"),
        AwaitEvent(RenovationManager.RepairStartedEvent),
        Await(new WaitForLoadingStage()),
        EmmaRight.Says("Tutorial.BAY").Entering(() => manager.SetReminderStageActive(true)),
        Select(TankGroup.Engine, Filter, "Tutorial.SELECT_PART").Advising("Tutorial.LOOK_AROUND"),
        Pause(0.6f),
        Await(new UnmountSelectedPartStage()).Holding("Hold", "Tutorial.TAKE_OFF", Left),
        Pause(0.4f),
        Click("Assembly", "Tutorial.ASSEMBLY"),
        Select(TankGroup.Engine, Filter, "Tutorial.SELECT_SEAT"),
        Pause(0.6f),
        Await(new WaitForMountSelectStage()).Holding("Hold", "Tutorial.ASK_FOR_PART", Left),
        Click("To shop", "Tutorial.TO_SHOP"),
        Click(new ShopPartButtonResolver(), "Tutorial.BUY_PART", Right),
        AwaitPopup("Buy Part In Shop"),
        Click(new PopupButtonResolver { containerAsOverlayArea = false }, "Tutorial.CONFIRM_PART", Bottom),
        Await(new WaitForNoPopupStage()),
        Click("PartsShop/Row/Back", "Tutorial.BACK", Right),
        Click(new InventoryPartResolver(), "Tutorial.FIT", Bottom).ThenBack(),
        Await(new WaitForFinishRepairStage()),
        Pause(0.6f),
        JohnKeyRight.Says("Tutorial.REPAIRED").Leaving(() => manager.SetReminderStageActive(false)),

        // The button itself keeps the player in the bay for as long as a chain runs.
        Click("Exit", "Tutorial.LEAVE_BAY", Right).Leaving(RenovationGarageButton.BackToWorkshop),
        AwaitEvent(WorkshopManager.TankSpawnedEvent),
        Await(new WaitForLoadingStage()),
    ];

    /// <summary>
    /// Gold is granted on entering the first line, ahead of the choice of priority shipping that
    /// spends it. The waits for a popup stand before the clicks inside it, because
    /// PopupButtonResolver needs an open popup in which to find its button.
    /// </summary>
    private static Node[] Sale() =>
    [
        EmmaLeft.Says("Tutorial.READY").Entering(SendAlbertsGold),
        Click("Step Ship", "Tutorial.TO_GARAGE"),
        Click(new GarageTankButtonSolver { buttonName = "ship" }, "Tutorial.SHIP", Right),
        AwaitPopup("Choose Shipping Method"),
        Click(new PopupButtonResolver { index = PriorityShipping, containerAsOverlayArea = false }, "Tutorial.PRIORITY", Bottom),
        Await(new WaitForNoPopupStage()),
        Click(new GarageTankButtonSolver { buttonName = "claim" }, "Tutorial.CLAIM", Right),
        AwaitPopup("Claim Reward"),
        Click(new PopupButtonResolver { containerAsOverlayArea = false }, "Tutorial.COLLECT", Bottom),

        // The pay brings a new level, whose popup the player answers alone.
        Await(new WaitForNoPopupStage()),
    ];

    /// <summary>
    /// The closing line has no stage behind it, so Chain leaves its nextStage null.
    /// </summary>
    private static Node[] Farewell() =>
    [
        JohnBeerRight.Says("Tutorial.PAID"),
        Click("Goto Map", "Tutorial.TO_MAP"),
        Pause(0.6f),
        EmmaLeft.Says("Tutorial.MAP"),
        Click(new TutorialScoutingMarkerResolver(), "Tutorial.OPEN_ORDER", Right),
        EmmaLeft.Says("Tutorial.ORDER"),
        JohnBeerRight.Says("Tutorial.FAREWELL"),
    ];

    private static void AdvanceCash()
    {
        var cash = Wallet.Balance(MoneyType.Cash);
        // Raises the balance to a floor and does not add to it: 1200 becomes 5000, while 8000
        // stays 8000. Running it twice changes nothing more.
        cash.Value = Math.Max(cash.Value, CashForTheJob);
    }

    /// <summary>
    /// Adds the price on top of the balance, unlike the cash: a player with 3 gold still has 3
    /// after paying for the shipping. Each run adds the price again.
    /// </summary>
    private static void SendAlbertsGold() => Wallet.Balance(MoneyType.Gold).Value += ScoutingService.PremiumShippingCost;
}
