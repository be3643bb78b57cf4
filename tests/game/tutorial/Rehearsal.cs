using Rivetmoor.Content.Tutorial;
using Rivetmoor.Tutorial;
using Rivetmoor.Tutorial.Chains;

namespace Rivetmoor.Tests;

/// <summary>A chain of a test's own stages, played over the real screens.</summary>
internal sealed class Rehearsal : TutorialChainBase
{
    /// <summary>With this status the manager is on, but starts nothing.</summary>
    public static Save Idle { get; } =
        Saves.Consented.With(static record => record.tutorialStatus.Value = TutorialStatus.PremiumChainDone);

    public static TutorialManager Manager =>
        TutorialManager.CurrentInstance ?? throw new InvalidOperationException("The tutorial is off.");

    public static bool IsOver => Manager.CurrentChain is null;

    public override string ChainName => nameof(Rehearsal);

    public static Rehearsal Start(params Node[] stages)
    {
        var chain = new Rehearsal();
        Manager.Node.AddChild(Script.Chain(nameof(Rehearsal), chain, stages));
        Manager.StartChain(chain);
        return chain;
    }

    /// <summary>Plays one stage, with the scene and its buttons left open to the pointer.</summary>
    public static void StartOpen(TutorialStage stage, params Component[] addOns)
    {
        stage.disableGeneralRaycastBlock = true;
        Start(addOns.Aggregate(Script.Await(stage), static (node, addOn) => node.With(addOn)));
    }

    public override void StartMonitoring() { }
}
