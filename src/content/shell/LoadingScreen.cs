/*
 * Builds the loading screen hidden, as a child of the LoadManager that receives it as its
 * loadingScreen. Build runs Layout, which fills the bar and tip fields, so they are set before the
 * first frame uses them. While frames run, OnLateFrame moves the bar after the manager's progress
 * and changes the tip.
 */
namespace Rivetmoor.Content.Shell;

/// <summary>The picture, the bar and the piece of advice that stand while a scene loads.</summary>
internal sealed class LoadingScreen : Component
{
    public const string Painting = "branding/loading";

    private const float SpinDegreesPerSecond = 240;
    private const float BarSpeed = 3;
    private const float TipSeconds = 6;

    private static readonly string[] _tips =
    [
        "Loading.TIP_VALUE", "Loading.TIP_BLUEPRINTS", "Loading.TIP_CHANCE", "Loading.TIP_TOOLS", "Loading.TIP_BATTLE",
        "Loading.TIP_ASSIGNMENTS",
    ];

    private BarFill _bar = null!;
    private TextTranslation _tip = null!;
    private int _tipIndex = Rng.Cosmetic.Range(0, _tips.Length);
    /// <summary>
    /// Starts at 0, so the first frame shown replaces the tip that Layout put in.
    /// </summary>
    private double _nextTipTime;
    private long _lastFrameShown;

    /// <summary>The load manager, with the screen below it.</summary>
    public static Node Build(params string[] scenes)
    {
        var screen = Layer("Loading screen", LayerOrder.Loading).With<LoadingScreen>(view => view.Layout())
            .With<BackKey.Catcher>().Hidden();
        return new Node(nameof(LoadManager), screen).With(new LoadManager { loadingScreen = screen, numberedScenes = scenes });
    }

    /// <summary>
    /// A gap of more than one frame since the last call means that the screen was away, and the bar
    /// starts again from 0.
    /// </summary>
    protected override void OnLateFrame()
    {
        // The two scenes of the start follow each other without a gap, and should read as one load.
        float shown = Time.Frame - _lastFrameShown > 1 ? 0 : _bar.Amount;
        _lastFrameShown = Time.Frame;
        // Taking the larger value keeps the bar from sliding back when progress drops, as it does
        // between two loads. It moves by at most 3 a second: a frame of 0.02 s adds up to 0.06.
        _bar.Amount = Maths.MoveTowards(shown, MathF.Max(shown, LoadManager.Instance.progressor.Value), BarSpeed * Time.Delta);
        if (Time.Now >= _nextTipTime)
        {
            _nextTipTime = Time.Now + TipSeconds;
            // The index only grows, and the remainder wraps it: after the sixth tip comes the
            // first.
            _tip.Set(_tips[_tipIndex++ % _tips.Length]);
        }
    }

    private static Node Spinner()
    {
        var icon = Icon("spinner").Tint(Theme.Amber);
        return icon.With(new LoadingController { rotatingImage = icon.Rect, angle = SpinDegreesPerSecond });
    }

    private Node Layout() => Stack(
        Backdrop(Painting),
        Picture("branding/logo").Size(1020, 221).At(Anchor.Top, 0, -88),
        Glass(Column(
                Paragraph(_tips[0]).Named("Tip").Into(out _tip),
                Row(Spinner(), Text("Loading.LOADING").Bold(), Meter().Flex().Into(out _bar)).Centred()).Gap(Theme.Tight))
            .Pad(32, Theme.Gap).Width(1320).At(Anchor.Bottom, 0, Theme.Roomy));
}
