using Rivetmoor.Tutorial;
using Rivetmoor.Tutorial.Stages;

namespace Rivetmoor.Playtesting;

/// <summary>Goes through the tutorial as an obedient newcomer does: by pressing where it points, and nowhere else.</summary>
public static class Pupil
{
    private const float PatienceSeconds = 30f;
    private const float HoldSeconds = TankPartController.MOUNT_UNMOUNT_TIME + 0.3f;

    extension(Playtest game)
    {
        /// <summary>Plays to the end, or until the named stage asks for something.</summary>
        /// <param name="beforeEach">Runs whenever the tutorial asks for something, and is told the name of the stage.</param>
        /// <param name="meanwhile">Runs whenever it does not.</param>
        public Playtest FollowTutorial(string? until = null, Action<string>? beforeEach = null, Action? meanwhile = null)
        {
            var (seen, since) = (TutorialStage.CurrentStage, Time.Now);
            while (TutorialManager.CurrentInstance?.CurrentChain is not null)
            {
                var stage = TutorialStage.CurrentStage;
                (seen, since) = (stage, stage == seen ? since : Time.Now);
                if (Time.Now - since > PatienceSeconds)
                {
                    throw new TimeoutException($"The tutorial is stuck at {stage}.\n{string.Join('\n', game.Bench.Errors)}");
                }

                if (stage is null || game.Request() is null)
                {
                    meanwhile?.Invoke();
                    game.Step();
                }
                else if (stage.Name == until)
                {
                    return game;
                }
                else
                {
                    beforeEach?.Invoke(Popups.Foremost is { } popup && IsInFront(popup) ? popup.Name : stage.Name);
                    game.Request()?.Invoke();
                }
            }

            return until is null ? game : throw new InvalidOperationException($"The tutorial has no stage '{until}'.");
        }

        /// <summary>What the screen asks of the player now, if anything.</summary>
        private Action? Request()
        {
            if (Popups.Foremost is { } popup && IsInFront(popup))
            {
                var answer = popup.Buttons is [var first, ..] ? first : popup.Node.AllBelow<Button>().Last();
                return answer.IsUsable ? () => game.Tap(answer.Node) : null;
            }

            if (TutorialStage.CurrentStage is JohnStage)
            {
                return game.CanTap("Dialog box/Next") ? () => game.Tap("Dialog box/Next") : null;
            }

            if (TutorialManager.CurrentInstance?.uIButtonClickStageController
                is not { Target: not null, popupGroup: { Alpha: 1f, Node.IsLive: true } } overlay)
            {
                return null;
            }

            var spot = overlay.overlayButtonTransform.ScreenArea.Centre;
            return TutorialStage.CurrentStage switch
            {
                RemoveRustStage => () => game.GrindSplash(),
                MountingStage => () => game.HoldAt(spot, HoldSeconds),
                _ => () => game.TapAt(spot),
            };
        }
    }

    private static bool IsInFront(Popup popup) => popup.Canvas.SortingOrder > TutorialManager.SortingOrder;
}
