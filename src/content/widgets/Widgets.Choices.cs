/*
 * Builds the controls that hold a state: tabs, exclusive choices, switches and checkboxes, and
 * with them a text field. Apart from the text field, each consists of two whole faces in the same
 * place, one for on and one for off, and hands both to a component, a TabLook or a Toggle. TabFace
 * and SwitchFace draw such a pair from one recipe, so that its two states differ in colour, plate
 * or knob side but not in measurements.
 */
namespace Rivetmoor.Content;

public static partial class Widgets
{
    private const float StripRim = 4;
    private const float SwitchWidth = 96;
    private const float SwitchHeight = 52;
    private const float KnobRim = 6;
    private const float CheckSize = 48;

    /// <summary>The recess that holds a set of <c>Tab</c>s or <c>Choice</c>s.</summary>
    public static Node Tabs(params Node?[] tabs) =>
        Row(tabs).Named("Tabs").Gap(StripRim)
            .Pad(StripRim).On(Plates.Well with { Radius = 16, Edge = Theme.Raised }).FitWidth().FitHeight();

    /// <summary>A tab button. Its <see cref="TabLook"/> holds the pieces that a tab changer switches.</summary>
    public static Node Tab(string name, string key, string? icon = null, Action? onClick = null)
    {
        // Starts unselected: the active face and the alert dot are hidden, the inactive face is
        // not. The look holds the very nodes that become the children below, so switching them
        // through it changes what the tab shows.
        var look = new TabLook(TabFace(key, icon, true).Hidden(), TabFace(key, icon, false), AlertDot().Hidden());
        return new Node(name, look.Active, look.Inactive, look.Alert).Height(Theme.Target).OnClick(onClick).With(look);
    }

    /// <summary>A toggle that looks like a tab, and switches off the others beside it.</summary>
    public static Node Choice(string name, string key, string? icon = null)
    {
        Node on = TabFace(key, icon, true), off = TabFace(key, icon, false);
        return new Node(name, on, off).Height(Theme.Target).With(new Toggle { OnLook = on, OffLook = off, IsChoice = true });
    }

    /// <summary>A line with a caption and an on-off switch; the whole line is the toggle.</summary>
    public static Node Switch(string name, string key, string? icon = null)
    {
        Node on = SwitchFace(Plates.Key(Theme.Amber), Color.White, Anchor.Right);
        Node off = SwitchFace(Plates.Well with { Edge = Theme.Line }, Theme.Quiet, Anchor.Left);
        var track = Stack(on, off).Size(SwitchWidth, SwitchHeight);
        return Row(icon is null ? null : Icon(icon).Quiet(), Text(key).Wrapped().Flex(), track)
            .Named(name).MinHeight(Theme.Target).With(new Toggle { OnLook = on, OffLook = off });
    }

    public static Node Checkbox(string name, string key)
    {
        var on = Stack(Icon("check", ButtonIcon).Tint(Theme.Ink)).On(Plates.MainKey with { Lip = Color.Clear });
        var off = Stack().On(Plates.Well with { Edge = Theme.Line.Lighter(0.15f) });
        return Row(Stack(on, off).Size(CheckSize), Text(key).Wrapped().Flex())
            .Named(name).MinHeight(Theme.Target).With(new Toggle { OnLook = on, OffLook = off });
    }

    public static Node TextField(string name)
    {
        var text = Value();
        return Well(text).Named(name).Height(Theme.Target).With(new TextField(text.Get<Label>()));
    }

    /// <summary>
    /// Both states share one padding, with the lip's height at the bottom, so the caption stays put
    /// when they swap. Only the active one gets a plate.
    /// </summary>
    private static Node TabFace(string key, string? icon, bool active)
    {
        var face = Row(Caption(key, icon, active ? Theme.Text : Theme.Quiet)).Align(Anchor.Centre)
            .Gap(12).Pad(32, 0, 32, ButtonLip);
        return active ? face.Named("Active").On(Plates.PlainKey with { Lip = Theme.Amber }) : face.Named("Inactive");
    }

    /// <summary>
    /// The rim is taken off both sides of the knob: 52 - 2 * 6 = 40 across. In a track 96 wide that
    /// leaves 96 - 12 - 40 = 44 between its left and right positions.
    /// </summary>
    private static Node SwitchFace(PlateStyle track, Color knob, Vector2 side) =>
        Stack(Stack().On(Plates.Enamel).Tint(knob).Size(SwitchHeight - (2 * KnobRim)).At(side))
            .Pad(KnobRim).On(track with { Radius = SwitchHeight, Lip = Color.Clear });
}
