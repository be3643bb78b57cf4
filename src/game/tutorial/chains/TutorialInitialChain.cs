/*
 * Takes the player's status from None through started to done, and builds the tank and order that
 * the job is about. StartMonitoring starts the chain only from None, so a run that has once begun
 * is not started again here. CreateInitialTank is separate from Play: nothing in this class calls
 * it, and its work waits for the prefab to load.
 */
namespace Rivetmoor.Tutorial.Chains;

/// <summary>A new player's first job, on a scripted tank.</summary>
public sealed class TutorialInitialChain : TutorialChainBase
{
    private const int OrderHours = 5;

    public ITimeProvider timeProvider = new LocalTimeProvider();
    public TutorialTankInstantiator initialTankInstantiator = new();
    public ModelReference<ScoutingItem> initialScouting = new();
    public ModelReference<Tank> initialTankProto = new();

    public override string ChainName => "Initial";

    public override void StartMonitoring()
    {
        if (Status == TutorialStatus.None)
        {
            TutorialManager.CurrentInstance?.StartChain(this);
        }
    }

    public override void Play()
    {
        // Set before the base call, because a first stage without a delay enters inside it.
        Status = TutorialStatus.InitialChainStarted;
        base.Play();
    }

    public override void OnFinish()
    {
        base.OnFinish();
        // The premium chain waits for this value before it starts to watch for its popup.
        Status = TutorialStatus.InitialChainDone;
        ScoutingService.Instance.CheckNewScoutingsTick();
    }

    /// <summary>Brings the first tank into the workshop, with its order, as soon as its model has loaded.</summary>
    public void CreateInitialTank() => initialTankProto.Required.prefab.GetAsync<Template>(_ =>
    {
        var tank = new TankModelInstantiator(initialTankProto.Required, initialTankInstantiator).InstantiateModel();
        var player = Player.Instance;
        player.AllScoutings.Add(OrderFor(tank));
        player.Tanks.Add(tank);
        player.Model.selectedTankIndex.Value = 0;
        // Goes out one frame later, when order, tank and selection are all in place.
        NextFrame(static () => GameEvents.Send("Goto Init"));
    });

    private ScoutingItem OrderFor(Tank tank)
    {
        var order = ModelManager.Instantiate(initialScouting.Required);
        order.status.Value = ScoutingStatus.Active;
        order.creationTime.Value = timeProvider.ProvideNow();
        // Counts from the stored creation time, so an order made at 10:00 ends at 15:00 exactly.
        order.endTime.Value = order.creationTime.Value.AddHours(OrderHours);
        (order.assignedTank.Data, tank.sourceScouting.Data) = (tank, order);
        return order;
    }
}
