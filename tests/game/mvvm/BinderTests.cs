/*
 * Tests how binders carry values from a view's model to a target, and how long they do so.
 * RobotView supplies the model, Display records what arrives, and the node owns the binders, so
 * destroying it ends them. A binder starts to work once its node is in the host and a step has
 * run, which is why the tests step before they look.
 */
using static Rivetmoor.Tests.Toybox;

namespace Rivetmoor.Tests;

public sealed class BinderTests : IDisposable
{
    private readonly TestHost _bench = new();
    private readonly RobotView _view = new();
    private readonly Robot _robot = new();
    private readonly Display _display = new();
    private readonly Node _node = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void A_binder_follows_only_the_current_model_and_ends_with_its_node()
    {
        var written = new List<string>();
        _node.Bind(_view, nameof(Robot.size), (string text) => written.Add(text), format: "{0} m");
        _bench.Add(_node);
        _bench.Step();

        var next = new Robot { size = new(5) };
        _view.Bind(_robot);
        // Only the model bound at the moment is heard: this 1 arrives, the 2 written after the
        // switch does not, and binding the next model delivers its 5 at once.
        _robot.size.Value = 1;
        _view.Bind(next);
        _robot.size.Value = 2;
        next.size.Value = 6;
        _node.Destroy();
        next.size.Value = 7;

        Assert.Equal(["0 m", "1 m", "5 m", "6 m"], written);
        // The binder must also take its handler off the view, or the view would keep a destroyed
        // node's binder alive.
        Assert.Null(_view.onViewChanged);
    }

    [Fact]
    public void Fields_properties_and_methods_can_be_targets()
    {
        _view.Bind(_robot);
        _bench.Add(_node
            .Bind(_view, nameof(Robot.isOn), _display, nameof(Display.isDark), opposite: true)
            .Bind(_view, nameof(Robot.isOn), _display, nameof(Display.Beep))
            .Bind(_view, nameof(RobotView.TagCount), _display, nameof(Display.Fill)));
        _bench.Step();
        // The binding to Beep does not call it for the initial false; the change to true calls it
        // once.
        Assert.Equal((true, 0, 0f), (_display.isDark, _display.Beeps, _display.Fill));

        _robot.isOn.Value = true;
        Assert.Equal((false, 1), (_display.isDark, _display.Beeps));

        // TagCount is a plain property that announces no change, so binding another model is what
        // makes the binder read it again.
        _view.Bind(new Robot { tags = ["new"] });
        Assert.Equal(1f, _display.Fill);
    }

    [Fact]
    public void A_name_that_does_not_exist_is_an_error_that_names_it()
    {
        Assert.Contains("sise", Assert.Throws<MissingMemberException>(() => _node.Bind(_view, "sise", _display, "Fill")).Message);
        // The closing quote in the expected text keeps a message about Fill from passing for one
        // about Fil.
        Assert.Contains("Fil'", Assert.Throws<MissingMemberException>(() => _node.Bind(_view, "size", _display, "Fil")).Message);
    }

    [Fact]
    public void A_singleton_view_is_made_from_its_template_once_and_serves_binders_by_its_type()
    {
        // Without a template the first access fails and names the path to add. The failure is not
        // remembered, since the same type works below once the template exists.
        Assert.Contains("Prefabs/OnlyView", Assert.Throws<InvalidOperationException>(() => OnlyView.Instance).Message);
        Host.Current.Options.Assets.AddTemplate(OnlyView.PrefabPath, () => new Node().With(new OnlyView()));
        // No view is given, only its type, so the binder itself has to bring the singleton into
        // being. The 7 it delivers is the initial coins of the Box set in OnAwake.
        _bench.Add(new Binder
        {
            sourceType = typeof(OnlyView),
            sourceParameterName = nameof(Box.coins),
            isLinkedToModel = true,
            target = _display,
            targetParameterName = nameof(Display.Fill),
        });
        _bench.Step();

        Assert.Equal(7f, _display.Fill);
        // The instance made for the binder holds the place, so a second one is destroyed as it is
        // added.
        Assert.True(_bench.Add(new OnlyView()).IsDestroyed);
    }

    private sealed class RobotView : View<Robot>
    {
        public int TagCount => Model.tags.Count;
    }

    private sealed class OnlyView : SingletonView<OnlyView, Box>
    {
        protected override void OnAwake() => Model = new Box();
    }

    private sealed class Display
    {
        public bool isDark = true;

        /// <summary>
        /// Starts at -1 so that a delivered 0 can be told from no delivery.
        /// </summary>
        public float Fill { get; set; } = -1;

        public int Beeps { get; private set; }

        public void Beep() => Beeps++;
    }
}
