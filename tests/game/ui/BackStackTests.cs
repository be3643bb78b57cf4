/*
 * Checks which panel shows after panels are opened by event and left with Escape, and how a shared
 * backdrop follows them. Both tests build the same four panels through Panels(), send "Goto"
 * events and let the host run before they look. The results are read from live nodes and from the
 * default-state callbacks of the UIViewController singleton.
 */
using Rivetmoor.Engine.UI;
using Rivetmoor.UI;

namespace Rivetmoor.Tests;

public sealed class BackStackTests
{
    /// <summary>Letters open panels and "-" goes back. T is not kept on the stack; going back from D empties it.</summary>
    [Theory]
    [InlineData("AB-", "A", 1, 0)]
    [InlineData("AA-", "", 1, 1)]
    [InlineData("ABA-", "B", 1, 0)]
    [InlineData("ABA--", "", 1, 1)]
    [InlineData("TB-", "", 2, 1)]
    [InlineData("ABD--", "", 1, 1)]
    [InlineData("-", "", 0, 0)]
    public void Panels_stack_and_come_back(string steps, string shown, int leftDefault, int reachedDefault)
    {
        using var host = new TestHost();
        var panels = host.Add(Panels());
        // "TB-" leaves the default state twice, because T is not stacked and B therefore opens
        // from an empty stack. "ABA--" leaves it once and ends empty, so reopening A moves it up
        // instead of stacking it a second time.
        var (left, reached) = (0, 0);
        UIViewController.Instance.onLeeaveDefaultState = () => left++;
        UIViewController.Instance.onDefaultState = () => reached++;

        foreach (char step in steps)
        {
            if (step == '-')
            {
                host.PressKey(Key.Escape);
            }
            else
            {
                GameEvents.Send($"Goto {step}");
            }
        }

        host.Run(1);
        // The names of the live panels are joined, so a panel that failed to close would add a
        // letter.
        Assert.Equal(shown, string.Concat(panels.Children.Where(panel => panel.IsLive).Select(panel => panel.Name)));
        Assert.Equal((leftDefault, reachedDefault), (left, reached));
    }

    [Fact]
    public void The_backdrop_stays_solid_from_panel_to_panel_and_goes_with_the_last()
    {
        using var host = new TestHost();
        var backdrop = new NamedView("Backdrop");
        var controller = new BackgroundController { lockedBackground = new Node(), panelsWithBackground = ["A", "B"] };
        host.Add(new Node("Interface", new Node().With(backdrop).With(controller), Panels()));

        GameEvents.Send("Goto A");
        host.Run(1);
        GameEvents.Send("Goto B");
        // A single step looks in the middle of the switch, where a backdrop fading out and in
        // again would be below 1.
        host.Step();
        Assert.Equal(1, backdrop.Visibility);

        // D is missing from panelsWithBackground, so the backdrop must go although a panel is
        // open.
        GameEvents.Send("Goto D");
        host.Run(1);
        Assert.False(backdrop.Node.IsLive);
    }

    private static Node Panels() => new("Panels", "ABTD".Select(name => new Node($"{name}")
        .With(new NamedView())
        .With(new UIViewTriggerByEvent
        {
            eventName = $"Goto {name}",
            keepInBackStack = name != 'T',
            backButtonAction = name == 'D' ? BackButtonAction.GotoDefault : BackButtonAction.GotoPrevious,
        })));
}
