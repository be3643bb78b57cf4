/*
 * Checks how the performance service picks a quality level and how cameras, detail nodes and the
 * iOS device table answer to it. A test sets the length of a frame on a TestHost, starts the
 * service with StartService, and steps frames through LevelAfter to read the level reached. The
 * service is a singleton behind a static property, while the host is a field: xUnit builds a new
 * instance of the class per test case, so a case begins with its own host and disposes it at the
 * end.
 */
using Rivetmoor.Engine.Rendering;
using Rivetmoor.PerformanceController;

namespace Rivetmoor.Tests;

public sealed class PerformanceTests : IDisposable
{
    private readonly TestHost _bench = new();

    private static PerformanceService Service => PerformanceService.Instance;

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void Fast_frames_raise_the_level_step_by_step_and_slow_ones_lower_it_and_complain_once()
    {
        StartService();
        // Pins the threshold at the host's initial frame time: 25 frames leave the level at Low,
        // the 26th raises it to Medium, and 26 more reach High.
        Assert.Equal(QualitySettings.Low, LevelAfter(25));
        Assert.Equal(QualitySettings.Medium, LevelAfter(1));
        Assert.Equal(QualitySettings.High, LevelAfter(26));

        // Three slow rounds must leave one error between them, so a second drop to 20 frames a
        // second does not complain again. The 30 in the middle is not fast enough to climb back.
        foreach (float frameRate in new[] { 20f, 30f, 20f })
        {
            _bench.FrameSeconds = 1 / frameRate;
            Assert.Equal(QualitySettings.Low, LevelAfter(1000));
        }

        Assert.Equal(["Can't keep up, what else can I do?"], _bench.Errors);
        _bench.TakeError("Can't keep up");
    }

    [Fact]
    public void A_level_that_was_too_slow_is_not_tried_again()
    {
        StartService();
        var levels = new List<QualitySettings>();
        Service.QualityLevel.Subscribe(level =>
        {
            levels.Add(level);
            // Closes the loop between level and speed: High makes frames last 1/15 s, any other
            // level 1/60 s. The service therefore climbs, fails at High and steps back, and the
            // 120 seconds that follow would show a second attempt as a further entry in the list.
            _bench.FrameSeconds = level == QualitySettings.High ? 1 / 15f : 1 / 60f;
        });

        _bench.Run(120);

        Assert.Equal([QualitySettings.Low, QualitySettings.Medium, QualitySettings.High, QualitySettings.Medium], levels);
    }

    [Fact]
    public void A_chosen_level_outlasts_a_restart_fast_frames_and_low_memory()
    {
        (Service.AutoQualityLevel.Value, Service.QualityLevel.Value) = (false, QualitySettings.Medium);
        // The choice is made before the restart, so the Medium read afterwards must have been
        // stored.
        _bench.Restart();
        StartService();
        var detail = _bench.Add(new QualityController { qualityLevel = QualitySettings.Medium }).Node;
        _bench.Host.ReportLowMemory();
        // Tuple elements are evaluated left to right, so the 100 frames have run before
        // detail.Active is read.
        Assert.Equal((QualitySettings.Medium, true), (LevelAfter(100), detail.Active));

        Service.AutoQualityLevel.Value = true;
        // With automatic choice back on, the same report takes effect at once, without a frame in
        // between.
        _bench.Host.ReportLowMemory();
        Assert.Equal((QualitySettings.Low, 0, false), (Service.QualityLevel.Value, RenderQuality.Level, detail.Active));
    }

    [Theory]
    [InlineData(1080, 2340, QualitySettings.Low, 290, 630, 0.978)]
    [InlineData(720, 1280, QualitySettings.Medium, 405, 720, 0.974)]
    [InlineData(2560, 1080, QualitySettings.High, 2560, 1080, 0.917)]
    [InlineData(800, 600, QualitySettings.Low, 800, 600, 0.938)]
    public void The_cameras_texture_follows_the_window(int x, int y, QualitySettings level, int width, int height, double drawn)
    {
        var camera = _bench.Add(new Camera());
        camera.Node.Add<CameraRenderTextureSetter>();
        Service.QualityLevel.Value = level;
        _bench.Step();
        var before = camera.Target;

        Display.Resize(x, y);

        // The height is what gets limited, and the width follows in proportion: at Low, 2340
        // becomes 630 and 1080 * 630 / 2340 = 290.8 is cut to 290. A window of 800 by 600 is
        // already below that height and keeps its size. The texture held before the resize must be
        // released, or resizing would leak it.
        Assert.Equal((width, height, true), (camera.Target?.Width, camera.Target?.Height, before?.IsReleased));
        Assert.Equal(drawn, camera.Viewport.Height, tolerance: 0.001);
    }

    [Theory]
    [InlineData("iPad5,3", IOSDeviceModel.iPadAir_2Gen, QualitySettings.Low)]
    [InlineData("iPhone10,4", IOSDeviceModel.iPhone8, QualitySettings.Medium)]
    [InlineData("iPad99,1", IOSDeviceModel.iPadUnkown, QualitySettings.High)]
    public void The_device_table_gives_a_model_and_a_tier(string name, IOSDeviceModel model, QualitySettings level)
    {
        _bench.Device.Model = name;

        Assert.Equal((model, level), (IOSDeviceGroups.DeviceModel, IOSDeviceInfo.GetQualityLevel()));
    }

    private static void StartService()
    {
        // Reading the property creates the service if there is none, which must happen before the
        // event below is raised for it to be heard.
        _ = Service;
        Initializer.Instance.onGameInitialized?.Invoke();
    }

    private QualitySettings LevelAfter(int frames)
    {
        _bench.Step(frames);
        return Service.QualityLevel.Value;
    }
}
