using Rivetmoor.Content.Battle;
using Rivetmoor.Content.Workshop;

namespace Rivetmoor.Playtesting;

/// <summary>
/// One seeded run of errands and mischief. An errand must succeed, or the player has no way on; but it may be cut short in
/// any frame, for mischief to meet the game in whatever state it is. A step is one press of an errand, or one prank.
/// </summary>
public sealed class Soak
{
    /// <summary>Frames come slowly, as on a weak machine, so that more of the game fits into a minute.</summary>
    private const float FrameSeconds = 1f / 20f;

    /// <summary>The one error that is expected: the automatic quality's verdict on frames this slow.</summary>
    private const string TooSlow = "Can't keep up, what else can I do?";
    private const int MeanFramesToAnInterruption = 600;
    private const int MostPranksInARow = 100;
    private const int MostStepsWithoutASale = 5000;

    private readonly Playtest _game;
    private readonly RandomSource _dice;
    private readonly Logbook _log;
    private readonly Errands _errands;
    private readonly Mischief _mischief;
    private Ledger? _ledger;
    private Phase _phase;
    private int _stepOfLastSale;

    private Soak(Playtest game, RandomSource dice, Logbook log)
    {
        (_game, _dice, _log) = (game, dice, log);
        (_errands, _mischief) = (new Errands(game, dice), new Mischief(game, dice, Restart));
        game.Bench.FrameSeconds = FrameSeconds;
        game.Bench.Stepped += AfterFrame;
        Listen();
    }

    private enum Phase
    {
        Settling,
        Errand,
        Mischief,
    }

    /// <exception cref="SoakException">Names the seed, the fault and the last steps.</exception>
    public static Logbook Run(ulong seed, int steps)
    {
        var log = new Logbook();
        try
        {
            using var game = Playtest.Start(seed, Saves.AfterTutorial);
            try
            {
                new Soak(game, new RandomSource(~seed), log).Play(steps);
            }
            finally
            {
                // Taken, or disposing the game would fail in turn, and hide the first fault.
                while (game.Bench.Errors is [var error, ..])
                {
                    log.Note($"error: {error}");
                    game.TakeError(error);
                }
            }
        }
        catch (Exception fault)
        {
            string what = fault is SoakException ? fault.Message : $"The player has no way on. {fault}";
            throw new SoakException($"{log.LastSteps}\nSeed {seed} failed at step {log.Steps}: {what}", fault);
        }

        return log;
    }

    private void Play(int steps)
    {
        _log.ScreensInAll.UnionWith(new[] { WorkshopScene.Name, RenovationScene.Name, BattleScene.Name }.Select(SceneTitle));
        foreach (var screen in Screens())
        {
            _log.ScreensInAll.Add(screen.Name);
        }

        while (_log.Steps < steps)
        {
            _phase = Phase.Settling;
            _game.Settle(_dice);
            if (Host.Current.QuitRequested)
            {
                Restart(orderly: true);
            }
            else if (!TryErrand())
            {
                MakeMischief();
            }

            Must.Hold(
                _log.Steps - _stepOfLastSale < MostStepsWithoutASale,
                $"The player has no way on: no tank was sold in {MostStepsWithoutASale} steps.");
        }

        _phase = Phase.Settling;
        Restart(orderly: true);
    }

    private static string SceneTitle(string scene) => $"{scene} scene";

    private static IEnumerable<NamedView> Screens() =>
        Scenes.All<NamedView>(includeInactive: true).Where(static view => view.Category == NamedView.Panels);

    /// <summary>False when it was cut short for mischief.</summary>
    private bool TryErrand()
    {
        var errand = _errands.Choose();
        _log.Note($"errand: {errand.Method.Name}");
        try
        {
            _phase = Phase.Errand;
            errand();
            _game.Step();
            return true;
        }
        catch (OperationCanceledException)
        {
            return Settling.IsInterrupted && _dice.Range(0, 3) > 0;
        }
    }

    private void MakeMischief()
    {
        _phase = Phase.Mischief;
        for (int left = _dice.Range(0, MostPranksInARow); left > 0 && !Host.Current.QuitRequested; left--)
        {
            _mischief.Play(_log.Step);
        }
    }

    private void AfterFrame()
    {
        if (_game.Bench.Errors is [TooSlow, ..])
        {
            _game.TakeError(TooSlow);
        }

        Must.Hold(_game.Bench.Errors.Count == 0, "An error was logged.");
        _game.Bench.Logged.Clear();
        KeepTheBooks();
        if (_phase != Phase.Mischief && (Input.PointerPressed || Input.KeyPressed(Key.Escape)))
        {
            _log.Step(Input.PointerPressed ? $"press at {Input.PointerPosition:F0}" : "Esc");
        }

        if (_phase == Phase.Errand && (_dice.Range(0, MeanFramesToAnInterruption) == 0 || Settling.IsInterrupted))
        {
            throw new OperationCanceledException();
        }
    }

    private void KeepTheBooks()
    {
        if (_ledger is null)
        {
            return;
        }

        if (!_ledger.Keeps(_game.Record))
        {
            Must.Hold(Popups.IsQueued("Reseted Save"), "The record was replaced unasked.");
            (_ledger, _stepOfLastSale) = (new Ledger(_game.Record), _log.Steps);
        }

        int soldBefore = _ledger.TanksSold;
        _ledger.Balance();
        if (_ledger.TanksSold > soldBefore)
        {
            (_log.TanksSold, _stepOfLastSale) = (_log.TanksSold + 1, _log.Steps);
        }

        _log.Level = Math.Max(_log.Level, Player.Instance.Level.Value);
        _log.Screens.Add(SceneTitle(Scenes.Active.Name));
    }

    /// <summary>Follows a host whose game has just become ready.</summary>
    private void Listen()
    {
        _ledger = new Ledger(_game.Record);
        Button.AnyPressed.Subscribe(button => _log.Note($"pressed {button.Node.Parent?.Name}/{button.Name}"));
        Popups.Animated.Where(static change => change.Animation == PopupAnimation.Show).Subscribe(change =>
        {
            _log.Note($"popup {change.Popup.Name}");
            _log.Popups.Add(change.Popup.Name);
        });
        foreach (var screen in Screens())
        {
            screen.ShowStarted += () => _log.Screens.Add(screen.Name);
        }
    }

    private void Restart(bool orderly)
    {
        (_ledger, _log.Restarts) = (null, _log.Restarts + 1);
        _game.RestartAndCompare(orderly);
        Listen();
    }
}
