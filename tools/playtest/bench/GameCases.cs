/*
 * Plays scripted scenes of the game and times their frames. A typical case starts a playtest from
 * a bench save, brings it to the wanted screen, and hands Play an action that moves the pointer or
 * a list before each frame. Play returns a sampler, which becomes the report. BareFloor and
 * ShortPartList also keep their medians in fields, so they must run before the cases that are
 * compared with them.
 */
using System.Text.Json.Nodes;
using Rivetmoor.Desktop;

namespace Rivetmoor.Playtesting;

/// <summary>The cases that play the game in this process. A frame is a step and its drawing, to the last pixel.</summary>
internal sealed class GameCases(OffscreenRenderer renderer, int frames)
{
    private const ulong Seed = 7;
    private const int WarmUpFrames = 60;
    private const int FramesPerGlance = 20;
    private const int Saves = 50;
    private const int ShortList = 100;
    private const int LongList = 10_000;
    private const float ScrollPerFrame = 12f;

    /// <summary>
    /// Null until BareFloor has run, and until then times_floor is reported as null.
    /// </summary>
    private double? _floorMedian;
    private double? _shortListMedian;

    private static Vector2 Middle => Display.Size / 2f;

    public JsonObject BareFloor()
    {
        using var host = new TestHost();
        host.Add(Floor.Build());
        var sampler = Play(host, static _ => { });
        _floorMedian = sampler.Median;
        return ReportScene(sampler);
    }

    public JsonObject Workshop()
    {
        using var game = Playtest.Start(Seed, BenchSaves.RustyTank).WaitForTank();
        // PressAt does not release, so the moves that Orbit posts are a drag with the button held.
        return ReportScene(Play(game.PressAt(Middle).Bench, Orbit));
    }

    public JsonObject Logic()
    {
        using var game = Playtest.Start(Seed, BenchSaves.RustyTank).WaitForTank();
        // The same script as the workshop case but without drawing, so the difference between the
        // two shows what drawing costs.
        return Play(game.PressAt(Middle).Bench, Orbit, draw: false).Report();
    }

    /// <summary>Small circles, which never finish the splash: the close view and the sparks last throughout.</summary>
    public JsonObject Grinding()
    {
        using var game = Playtest.Start(Seed, BenchSaves.RustyTank).WaitForTank().Tap("Step Rust").Run(1f);
        var splash = game.ActiveSplash ?? throw new InvalidOperationException("No splash is being ground.");
        game.PressAt(splash.PixelAt(0f, 0f));
        // The point swings 0.2 to either side every 40 frames and a sixth up and down every 170,
        // so the path repeats only after 680 frames.
        return ReportScene(Play(game.Bench, frame => Point(splash.PixelAt(Swing(frame, 40) / 5f, Swing(frame, 170) / 6f))));
    }

    public JsonObject Renovation()
    {
        using var game = Playtest.Start(Seed, BenchSaves.RustyTank).EnterRenovation();
        return ReportScene(Play(game.PressAt(Middle with { Y = Display.Height * 0.8f }).Bench, Orbit));
    }

    /// <summary>The tank drives, turns its turret and fires.</summary>
    public JsonObject Battle()
    {
        using var game = Playtest.Start(Seed, BenchSaves.Duel).EnterBattle();
        game.SetKey(Key.W, down: true).SetKey(Key.Right, down: true).SetKey(Key.Space, down: true);
        return ReportScene(Play(game.Bench, static _ => { }));
    }

    /// <summary>The whole map is in view and does not scroll, so the pointer sweeps over its markers.</summary>
    public JsonObject Map()
    {
        using var game = Playtest.Start(Seed, BenchSaves.RustyTank).Tap("Goto Map").Run(1f);
        return Play(game.Bench, static frame => Point(Middle + new Vector2(Swing(frame, 240) * Middle.X, 0f))).Report();
    }

    public JsonObject Garage() => Scroll(BenchSaves.Hoard(tanks: 8, parts: 0), "Goto Garage").Report();

    public JsonObject Shop() => Scroll(BenchSaves.RustyTank, "Goto PartsShop").Report();

    public JsonObject ShortPartList()
    {
        var sampler = ScrollParts(ShortList);
        _shortListMedian = sampler.Median;
        return sampler.Report();
    }

    public JsonObject LongPartList() => Compare(ScrollParts(LongList), "times_list_100", _shortListMedian);

    public static JsonObject Save()
    {
        using var game = Playtest.Start(Seed, BenchSaves.Hoard(tanks: 20, parts: 1000));
        var sampler = new Sampler();
        for (int count = 0; count < Saves; count++)
        {
            sampler.Time(Player.Instance.Save);
            // Lets the game run a frame between saves, outside the timed work.
            game.Step();
        }

        return sampler.Report();
    }

    /// <summary>
    /// Starts at 0 and comes round after one period: with a period of 40 it is 1 at frame 10, 0 at
    /// 20 and -1 at 30.
    /// </summary>
    private static float Swing(int frame, int period) => float.SinPi(2f * frame / period);

    private static void Point(Vector2 pixel) => Input.Post(new InputEvent.MouseMoved(pixel));

    /// <summary>
    /// Only X changes, so the height at which a case pressed is kept. On a screen 1280 pixels wide,
    /// X stays between 64 and 1216, which it reaches at frame 60.
    /// </summary>
    private static void Orbit(int frame) => Point(Input.PointerPosition with { X = Middle.X * (1f + (0.9f * Swing(frame, 240))) });

    private static JsonObject Compare(Sampler sampler, string field, double? yardstick)
    {
        var report = sampler.Report();
        report[field] = yardstick is { } median ? Math.Round(sampler.Median / median, 2) : null;
        return report;
    }

    private JsonObject ReportScene(Sampler sampler)
    {
        var report = Compare(sampler, "times_floor", _floorMedian);
        report["triangles"] = renderer.Frames.Triangles;
        return report;
    }

    private Sampler ScrollParts(int count) => Scroll(BenchSaves.Hoard(tanks: 1, count), "Goto Garage", "Parts tab");

    private Sampler Scroll(Save save, params string[] taps)
    {
        using var game = Playtest.Start(Seed, save);
        Array.ForEach(taps, button => game.Tap(button).Run(1f));
        // Several lists may be shown at once, so the one with the furthest to scroll is taken.
        var list = Scenes.All<ScrollView>().Where(static view => Targets.IsShown(view.Node)).MaxBy(static view => view.Range);
        if (list is not { Range: > 0f })
        {
            throw new InvalidOperationException($"Nothing scrolls after '{taps[^1]}'.");
        }

        // Runs to the end of the list and back, 12 units a frame. With a range of 1000, frame 50
        // gives 1000 - |600 - 1000| = 600, and frame 100, past the turn, gives 800.
        void Move(int frame) => list.Offset = list.Range - MathF.Abs((frame * ScrollPerFrame % (2f * list.Range)) - list.Range);

        // A playtest makes each picture on the spot at its first sight, where the real game does so in the background.
        for (int frame = 0; frame < WarmUpFrames + frames; frame += FramesPerGlance)
        {
            // Visits every twentieth position of the run that Play makes below, untimed.
            Move(frame);
            game.Step();
            renderer.Draw();
        }

        return Play(game.Bench, Move);
    }

    private Sampler Play(TestHost host, Action<int> act, bool draw = true)
    {
        var (warmUp, sampler) = (new Sampler(), new Sampler());
        for (int frame = 0; frame < WarmUpFrames + frames; frame++)
        {
            // Done before the clock starts, so the timed work is the step, which takes the posted
            // input, and the drawing. Frame numbers run on from the warm-up, so the motion does
            // not jump where measuring begins.
            act(frame);
            (frame < WarmUpFrames ? warmUp : sampler).Time(() =>
            {
                host.Step();
                if (draw)
                {
                    renderer.Draw();
                }
            });
        }

        return sampler;
    }
}
