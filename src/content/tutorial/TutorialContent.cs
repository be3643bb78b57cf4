using Rivetmoor.Tutorial;
using Rivetmoor.Tutorial.Chains;
using Rivetmoor.Tutorial.Controllers;

namespace Rivetmoor.Content.Tutorial;

/// <summary>The tutorial's layer of the interface: its blockers, its views, and the manager with its chains.</summary>
internal static class TutorialContent
{
    private const float HintWidth = 860;

    /// <summary>Clear of the navigation bar and of a scene's own row of buttons.</summary>
    private const float HintHeightAboveBottom = 304;

    public static Node Build()
    {
        var manager = new TutorialManager
        {
            reminderCharacter = DialogCharacter.JohnKeyRight,
            reminderText = new("Tutorial.REMINDER"),
        };
        Node[] chains = [FirstJob.Build(manager), new Node("Premium chain").With<TutorialPremiumChain>(), AchievementChain()];
        manager.chains = [.. chains.Select(chain => chain.Get<TutorialChainBase>())];

        // The views lie beside the manager, not below it, so that they can still fade when it has switched itself off.
        return Layer("Tutorial", TutorialManager.SortingOrder,
            Blockers(manager).Hidden().Into(out manager.raycastBlockers),
            FocusOverlay.Build().Hidden().Into(out manager.uIButtonClickStageController),
            Hint().Hidden().Into(out manager.additionalPopupController),
            DialogBox.Build().Hidden().Into(out manager.johnStageController),
            DialogBox.Portraits().Hidden().Into(out manager.dialogCharacterController),
            new Node("Tutorial manager", chains).With(manager));
    }

    /// <summary>
    /// The two bars stay blocked even while the player is let at the scene between them. So does Esc, which between two
    /// stages would close the very screen that the second is about to point at.
    /// </summary>
    private static Node Blockers(TutorialManager manager) => new Node(
        "Blockers",
        new Node("General").With<HitArea>().Into(out manager.generalRaycastBlocker),
        new Node("Top").With<HitArea>().DockTop(Theme.TopBarHeight),
        new Node("Bottom").With<HitArea>().DockBottom(Theme.NavBarHeight)).With<BackKey.Catcher>();

    private static Node Hint()
    {
        var hint = new AdditionalPopupController();
        return Glass(Row(Icon("info").Tint(Theme.Amber), Value().Small().Wrapped().Flex().Into(out hint.text)))
            .Named("Hint").Width(HintWidth).At(Anchor.Bottom, 0, HintHeightAboveBottom)
            .PassThrough().Into(out hint.canvasGroup).With(hint);
    }

    private static Node AchievementChain() => Script.Chain(
        "Achievement chain", new TutorialAchievementChain(), DialogCharacter.EmmaLeft.Says("Tutorial.ASSIGNMENTS"));
}
