/*
 * Checks the life of nodes, components and scenes by recording hook calls in a shared list. Probe
 * components write the node's name and the hook, so the joined list shows both the order and the
 * number of calls. The scene test instead follows queued loads through one step, and the last test
 * checks how poses pass from parent to child.
 */
namespace Rivetmoor.Tests;

public sealed class SceneTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void Hooks_run_in_their_documented_order()
    {
        // A frame as long as a physics step gives exactly one physics call per frame.
        using var host = new TestHost { FrameSeconds = Time.PhysicsStep };
        var tree = new Node("a", new Node("b").With(new Probe(_calls))).With(new Probe(_calls));
        // Building a tree runs no hooks; they begin once it is added to the host.
        Assert.Empty(_calls);

        host.Add(tree);
        host.Step();
        tree.Destroy();

        // Each hook runs through the whole tree, parent first, before the next hook begins.
        Assert.Equal(
            "a create, b create, a enable, b enable, a start, b start, a physics, b physics, a frame, b frame, a late, b late, " +
            "a disable, b disable, a destroy, b destroy",
            string.Join(", ", _calls));
    }

    [Fact]
    public void An_inactive_node_is_created_when_first_switched_on_and_starts_only_once()
    {
        // With no time passing there is no physics step, so "physics" is absent from the expected
        // list.
        using var host = new TestHost { FrameSeconds = 0 };
        var node = host.Add(new Node("a") { Active = false }.With(new Probe(_calls)));
        host.Step();
        Assert.Empty(_calls);

        node.Active = true;
        host.Step();
        node.Active = false;
        host.Step();
        node.Active = true;
        host.Step();

        // Switching the node on again brings only another enable, with no second create or start.
        Assert.Equal(
            "a create, a enable, a start, a frame, a late, a disable, a enable, a frame, a late", string.Join(", ", _calls));
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on()
    {
        using var host = new TestHost { FrameSeconds = 0 };
        // This node is added first, so its failure comes before the other node's turn in the same
        // frame.
        host.Add(new Node("a").With(new Probe(_calls) { ThrowsInFrame = true }));
        host.Add(new Node("b").With(new Probe(_calls)));

        host.Step();

        host.TakeError("on purpose");
        Assert.Contains("b frame", _calls);
    }

    [Fact]
    public void A_single_load_replaces_every_scene_but_the_survivors_and_reports_progress()
    {
        using var host = new TestHost(new AssetCatalog()
            .Add("heavy", () => "model")
            .Add("Next", () => new SceneDefinition(() => new Node("Next", new Node("Door"))) { Preload = ["heavy"] })
            .Add("Menu", () => new SceneDefinition(() => new Node("Menu")) { SurvivesSwitches = true }));
        var (lost, kept) = (new Node("Lost"), new Node("Kept"));
        Scenes.Open(new Node("First", lost, kept));
        // Without this, the node would go down with the scene it was opened in, as its sibling
        // does.
        Scenes.KeepAcrossLoads(kept);
        var progress = new List<float>();

        Scenes.Load("Menu", LoadMode.Additive);
        Scenes.Load("Next", LoadMode.Single, progress.Add);
        // Loads only wait in a queue until the host steps, so the old scene is still whole here.
        Assert.False(lost.IsDestroyed);
        host.Step();

        Assert.Equal(["Menu", "Next"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal("Next", Scenes.Active.Name);
        Assert.Equal([0.5f, 1f], progress);
        Assert.Equal((true, true), (lost.IsDestroyed, kept.IsLive));
        Assert.NotNull(Scenes.FindNode("Next/Door"));
    }

    [Fact]
    public void A_positive_yaw_turns_forward_to_the_right_and_children_follow()
    {
        var child = new Node { LocalPosition = new(0, 0, 2) };
        var parent = new Node("parent", child);
        Assert.Equal(2, child.Position.Z);

        (parent.LocalPosition, parent.LocalRotation) = (new(0, 1, 0), Rotations.Euler(0, 90, 0));
        // The child's offset of 2 along Z turns to +X, and the parent's height of 1 is added,
        // giving (2, 1, 0).
        Assert.Equal(0, Vector3.Distance(new(2, 1, 0), child.Position), 1e-5);

        child.SetParent(null, keepWorldPose: true);
        // Without a parent, the local pose has to equal the world pose it had before.
        Assert.Equal(0, Vector3.Distance(new(2, 1, 0), child.LocalPosition), 1e-5);
        Assert.Equal(0, Rotations.Angle(Rotations.Look(Vector3.UnitX), child.LocalRotation), 0.1);
    }

    private sealed class Probe(List<string> calls) : Component
    {
        public bool ThrowsInFrame { get; init; }

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnPhysicsStep() => Note("physics");

        /// <summary>
        /// The exception is thrown while the argument is evaluated, so a failing frame leaves no
        /// entry in the list.
        /// </summary>
        protected override void OnFrame() => Note(ThrowsInFrame ? throw new InvalidOperationException("on purpose") : "frame");

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string hook) => calls.Add($"{Name} {hook}");
    }
}
