using Rivetmoor.Tutorial;
using Rivetmoor.Tutorial.Chains;
using Rivetmoor.Tutorial.Controllers;
using Rivetmoor.Tutorial.Stages;
using Rivetmoor.Tutorial.Stages.RuntimeButtonResolvers;
using static Rivetmoor.Tutorial.Stages.UIButtonClickStage;

namespace Rivetmoor.Content.Tutorial;

/// <summary>The words that a chain's script is written in. Each makes or amends the node of one stage.</summary>
public static class Script
{
    private const float MarkerSize = 120;

    /// <summary>A note below its target leans to the left, out of the glove's way.</summary>
    private static readonly Vector2 _besideGlove = new(0.85f, 0.5f);

    /// <summary>Links the stages in the order given.</summary>
    public static Node Chain(string name, TutorialChainBase chain, params Node[] script)
    {
        var stages = script.Select(node => node.Get<TutorialStage>()).ToList();
        foreach (var (index, stage) in stages.Index())
        {
            (stage.stageIndex, stage.nextStage) = (index, stages.ElementAtOrDefault(index + 1));
        }

        chain.startupStage = stages[0];
        return new Node(name, script).With(chain);
    }

    public static Node Says(this DialogCharacter speaker, string key) =>
        new Node(key).With(new JohnStage { dialogCharacter = speaker, localizedMessageText = new(key) });

    public static Node Click(IRuntimeResolver button, string key, PopupLocation side = PopupLocation.Top) =>
        new Node(key).With(new UIButtonClickStage { target = Target(button, key, side) });

    public static Node Click(string path, string key, PopupLocation side = PopupLocation.Top) =>
        Click(new ByPathResolver { buttonPath = path }, key, side);

    public static Node Await(TutorialStage stage) => new Node(stage.GetType().Name).With(stage);

    public static Node AwaitEvent(string name) => Await(new WaitForEventStage { eventName = name }).Named(name);

    public static Node AwaitPopup(string name) => Await(new WaitForPopupStage { popupName = name }).Named(name);

    /// <summary>A moment in which nothing can be pressed, for the camera to arrive or the work to be admired.</summary>
    public static Node Pause(float seconds) => Await(new PassthroughStage { delay = seconds }).Named("Pause");

    /// <summary>Has the player click a part of the tank, or its empty seat.</summary>
    public static Node Select(string group, string part, string key)
    {
        var marker = new Node("Marker").Size(MarkerSize).With(new TankPartMarker(group, part)).Hidden();
        var target = Target(null, key, PopupLocation.Top);
        target.overlayRect = marker.Rect;
        return Await(new SelectTankPartStage { groupName = group, partName = part }).AddChildren(marker)
            .Entering(() => marker.Active = true).Leaving(() => marker.Active = false)
            .Pointing(new() { target = target }).With<MuteSceneInterface>();
    }

    extension(Node stage)
    {
        public Node Entering(Action action) => stage.Setup<TutorialStage>(it => it.OnStageEnter += action);

        public Node Leaving(Action action) => stage.Setup<TutorialStage>(it => it.OnStageExit += action);

        public Node ThenBack() => stage.Setup<UIButtonClickStage>(it => it.alsoExecuteBackButton = true);

        public Node Advising(string key) => stage.With(new StageAdditionalPopup { localizedPopupText = new(key) });

        /// <summary>Gives the player the 3D scene and nothing else, and points at a place in it.</summary>
        public Node WorkingAt(string path, string key, PopupLocation side) => stage
            .Pointing(new() { target = Target(new ByPathResolver { overlayPath = path }, key, side) }).With<MuteSceneInterface>();

        /// <summary>Gives the player one real button and nothing else, for a press that has to last.</summary>
        public Node Holding(string path, string key, PopupLocation side) => stage.Pointing(
            new() { target = Target(new ByPathResolver { buttonPath = path }, key, side), blockRaycastOnShades = true });

        private Node Pointing(StageAdditionalFocusedPopup hint) => stage.Named(hint.target.localizedPopupText.key.Value)
            .With(hint).Setup<TutorialStage>(it => it.disableGeneralRaycastBlock = true);
    }

    private static FocusTarget Target(IRuntimeResolver? resolver, string key, PopupLocation side) => new()
    {
        runtimeResolver = resolver,
        localizedPopupText = new(key),
        popupLocation = side,
        popupContentPivot = side == PopupLocation.Bottom ? _besideGlove : Anchor.Centre,
    };
}
