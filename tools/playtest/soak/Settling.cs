/*
 * Brings the game from whatever state the random play left it in back to a place where the garage
 * button can be tapped. It first lets go of all input, then makes one move per pass, chosen by
 * what is open, and looks again after a short pause. The loop ends when the game is settled or has
 * asked to quit, so a caller cannot take a normal return as proof of being home. Too many passes
 * count as a dead end and throw.
 */
namespace Rivetmoor.Playtesting;

/// <summary>The way from any state back to the workshop or the bay, with nothing open over it.</summary>
internal static class Settling
{
    private const int MostMoves = 100;
    private const float Pause = 0.3f;

    /// <summary>The popups that come up when nobody has asked for them.</summary>
    private static readonly HashSet<string> _unbidden =
        ["Ad break", "Level Up", "Rate The Game", "Card From Premium Part", "Full Cards Collections"];

    /// <summary>
    /// A popup that is in front but not yet shown, or no longer, does not count.
    /// </summary>
    public static bool IsInterrupted => Popups.Foremost is { IsShown: true } popup && _unbidden.Contains(popup.Name);

    /// <summary>The buttons that a click would reach now.</summary>
    public static List<Button> ButtonsInReach() =>
    [
        .. UserInterface.Items.ToArray().Select(static item => item.Element).OfType<Button>()
            .Where(static button => Targets.Obstacle(button.Node) is null),
    ];

    extension(Playtest game)
    {
        /// <exception cref="SoakException">No way leads back.</exception>
        public void Settle(RandomSource dice)
        {
            // A prank may have left the pointer or a key down, which would distort the moves that
            // follow.
            game.LetGo();
            for (int moves = 0; !game.IsSettled() && !Host.Current.QuitRequested; moves++)
            {
                // Passes 0 to 99 may each make a move; the check throws at the start of the next.
                Must.Hold(
                    moves < MostMoves,
                    $"The player has no way on from {Popups.Foremost?.Name ?? Scenes.Active.Name}"
                    + $"{(BackKey.IsDisabled ? ", and Esc is disabled" : "")}.");
                game.WaitUntilReady().MoveTowardHome(dice);
                game.Run(Pause);
            }
        }

        private void LetGo()
        {
            // Sends a release for every key, since what is held down is not tracked here.
            foreach (var key in Enum.GetValues<Key>())
            {
                Input.Post(new InputEvent.KeyChanged(key, Down: false));
            }

            game.Release().Step(3);
        }

        // Queued popups count as unsettled too, because one could open over the workshop right
        // after the check.
        private bool IsSettled() =>
            game.IsReady && Popups.Foremost is null && Popups.VisibleQueued is null && !BackKey.IsDisabled
            && !Initializer.Instance.isBattle.Value && !IsAScreenUp() && !game.Shows("Tank value/Overlay")
            && game.CanTap("Goto Garage");

        private void MoveTowardHome(RandomSource dice)
        {
            // The order follows what lies on top: a popup is answered before the screen under it,
            // and a screen is left before the battle or overlay is dealt with. If nothing matches,
            // the pass only waits.
            if (Popups.Foremost is { } popup)
            {
                game.Answer(popup, dice);
            }
            else if (IsAScreenUp() && dice.Range(0, 2) == 0 && game.CanTap("Goto Init"))
            {
                game.TapAt(Targets.PointOn(game.NodeOf("Goto Init")).GetValueOrDefault());
            }
            else if (IsAScreenUp())
            {
                game.PressKey(Key.Escape);
            }
            else if (Managers.BattleManager.CurrentInstance is { isActive: true })
            {
                game.Fight();
            }
            else if (game.Shows("Tank value/Overlay"))
            {
                // Taps a quarter of the way across and halfway down: (320, 360) on a 1280 by 720
                // display.
                game.TapAt(Display.Size * new Vector2(0.25f, 0.5f));
            }
        }

        /// <summary>Watches most ads to their end. Any other popup gets Esc and, should it stay, one of its buttons.</summary>
        private void Answer(Popup popup, RandomSource dice)
        {
            // Three times in four the ad is watched; otherwise it gets Esc like any other popup.
            if (popup is { Name: "Ad break", IsShown: true } && dice.Range(0, 4) > 0)
            {
                game.WatchAd();
                return;
            }

            game.Run(Pause).PressKey(Key.Escape);
            // Only buttons inside this popup qualify. If none is in reach, nothing is tapped and
            // the next pass tries again.
            if (popup.IsShown && ButtonsInReach().FindAll(button => button.Node.IsWithin(popup.Node)) is [_, ..] buttons)
            {
                game.TapAt(Targets.PointOn(dice.Pick(buttons).Node).GetValueOrDefault());
            }
        }
    }

    private static bool IsAScreenUp() => Scenes.All<NamedView>().Any(static view => view.Category == NamedView.Panels);
}
