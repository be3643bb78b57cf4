/*
 * Picks random pranks by weight and plays them on a running game through its input, window, clock
 * and language. Each prank reports what it is about to do before doing it, so a log still names
 * the one that broke the game. Random choices come from the given dice. Restarts are handed to the
 * caller's delegate, and the reset button is kept from being triggered once the player is past the
 * early levels.
 */
namespace Rivetmoor.Playtesting;

/// <summary>What a careless hand, a window manager and the calendar do to a game, at random.</summary>
/// <param name="restart">Told whether the game quits in order.</param>
internal sealed class Mischief(Playtest game, RandomSource dice, Action<bool> restart)
{
    /// <summary>A reset is tried early on only: a later one would keep the run from ever seeing the high levels.</summary>
    private const int LastLevelToReset = 2;
    /// <summary>
    /// An exclusive bound: a pause lasts 0 to 5 frames.
    /// </summary>
    private const int LongestPauseInFrames = 6;

    private static readonly (int Width, int Height)[] _windows =
        [(1280, 720), (1920, 1080), (1024, 768), (2560, 1080), (960, 540), (1366, 768), (800, 600)];

    private static readonly string[] _languages = ["en-US", "ru-RU", "pl-PL"];

    private Action<string> _tell = static _ => { };

    /// <summary>
    /// Built on first use, since the entries call instance methods. Weights are relative and add up
    /// to 988, so a single click on a button comes up in about 43% of draws and a power cut in one
    /// of 988.
    /// </summary>
    private (int Weight, Action Play)[] Pranks => field ??=
    [
        (420, () => Click(OnAButton(), times: 1)),
        (130, () => Click(OnAButton(), times: 2)),
        (100, () => Click(Anywhere(), times: 1)),
        (30, () => Click(Anywhere(), times: 2)),
        (30, () => Click(Input.PointerPosition, times: 1)),
        (60, Drag),
        (20, Hold),
        (30, TurnTheWheel),
        (80, () => Press(Key.Escape)),
        (20, () => Press(dice.Pick(Enum.GetValues<Key>()))),
        (15, Resize),
        (10, SwitchLanguage),
        (10, SwitchFocus),
        (10, JumpTheClock),
        (20, Idle),
        (2, () => Restart(orderly: true)),
        (1, () => Restart(orderly: false)),
    ];

    /// <summary>Plays one prank, having told what it is.</summary>
    public void Play(Action<string> tell)
    {
        _tell = tell;
        int roll = dice.Range(0, Pranks.Sum(static prank => prank.Weight));
        // Walks the table, taking off weights until the roll drops below zero. A roll of 500
        // becomes 80 after the first entry and -50 after the second, which is played.
        Pranks.First(prank => (roll -= prank.Weight) < 0).Play();
        game.Step(dice.Range(0, LongestPauseInFrames));
    }

    /// <summary>
    /// False where no element lies under the point, or where it has no button above it.
    /// </summary>
    private static bool WouldReset(Vector2 point) =>
        Player.Instance.Level.Value > LastLevelToReset && UserInterface.ElementAt(point)?.Node.FindAbove<Button>() is
        { Name: "Reset" };

    private Vector2 Anywhere() => Display.Size * new Vector2(dice.Value, dice.Value);

    /// <summary>The bars hold most of the buttons in sight, and would otherwise draw most of the clicks.</summary>
    private Vector2 OnAButton()
    {
        var buttons = Settling.ButtonsInReach();
        // Four times in five the bar buttons are left out, unless nothing else is in reach.
        if (dice.Range(0, 5) > 0 && buttons.FindAll(static button => !button.Name.StartsWith("Goto ", StringComparison.Ordinal))
            is [_, ..] others)
        {
            buttons = others;
        }

        // Falls back to a random point when no button is in reach or the chosen one offers no
        // point to hit.
        return (buttons.Count > 0 ? Targets.PointOn(dice.Pick(buttons).Node) : null) ?? Anywhere();
    }

    private Vector2 Somewhere() => dice.Range(0, 2) == 0 ? OnAButton() : Anywhere();

    private void Click(Vector2 point, int times)
    {
        _tell($"{(times > 1 ? "double click" : "click")} at {point:F0}");
        for (; times > 0; times--)
        {
            game.PressAt(point);
            Release();
        }
    }

    private void Drag()
    {
        // The end may lie up to a tenth of the display outside each edge: at a width of 1000 it
        // runs from -100 to 1100.
        var (from, to) = (Somewhere(), (Anywhere() * 1.2f) - (Display.Size * 0.1f));
        _tell($"drag from {from:F0} to {to:F0}");
        // Moves in stages, so the game sees a short first movement and points along the way rather
        // than one leap.
        game.PressAt(from).MoveTo(Vector2.Lerp(from, to, 0.1f)).MoveTo(Vector2.Lerp(from, to, 0.6f)).MoveTo(to);
        Release();
    }

    /// <summary>Half the time the button stays down, for the next prank to happen under it.</summary>
    private void Hold()
    {
        var point = Somewhere();
        _tell($"hold at {point:F0}");
        // The range reaches a fifth beyond a full hold, so both broken-off and completed holds
        // occur.
        game.PressAt(point).Run(dice.Range(0f, Mechanic.FullHold * 1.2f));
        // A press on the reset button is let go at once, because a later prank could otherwise
        // complete it.
        if (dice.Range(0, 2) == 0 || WouldReset(point))
        {
            Release();
        }
    }

    private void Release()
    {
        // Looks at where the pointer is now, not where it was pressed, since a drag may have ended
        // on the button. Moving off the display first keeps the release from landing there.
        if (WouldReset(Input.PointerPosition))
        {
            game.MoveTo(-Vector2.One);
        }

        game.Release();
    }

    private void TurnTheWheel()
    {
        var (point, notches) = (Anywhere(), dice.Range(-12, 8));
        _tell($"wheel {notches} at {point:F0}");
        game.WheelAt(point, notches);
    }

    private void Press(Key key)
    {
        _tell($"key {key}");
        game.PressKey(key);
    }

    private void Resize()
    {
        var (width, height) = dice.Pick(_windows);
        _tell($"resize to {width}x{height}");
        Display.Resize(width, height);
    }

    private void SwitchLanguage()
    {
        string language = dice.Pick(_languages);
        _tell($"switch to {language}");
        TranslationManager.Instance.ChangeLangauge(language);
    }

    private void SwitchFocus()
    {
        _tell("lose the focus for a moment");
        // Focus is given back within the same prank, so the following ones do not play out
        // unfocused.
        Host.Current.SetFocus(false);
        game.Step(dice.Range(0, LongestPauseInFrames));
        Host.Current.SetFocus(true);
    }

    private void JumpTheClock()
    {
        // Jumps go backwards too: -30 becomes something between -33 and -27 hours. No frames are
        // run here, so the game meets the change as one leap.
        var jump = TimeSpan.FromHours(dice.Pick([-30, -1, 0.5, 2, 4, 9, 24, 200]) * dice.Range(0.9f, 1.1f));
        _tell($"move the clock by {jump.TotalHours:F1} hours");
        game.Bench.Device.UtcNow += jump;
    }

    private void Idle()
    {
        float seconds = dice.Range(0.5f, 3f);
        _tell($"wait {seconds:F1} s");
        game.Run(seconds);
    }

    private void Restart(bool orderly)
    {
        _tell(orderly ? "restart" : "cut the power and restart");
        restart(orderly);
    }
}
