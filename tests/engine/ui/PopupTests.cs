/*
 * Checks the popup queue and how a popup holds back input from the screen behind it. Start
 * registers an "Ask" popup, built in code from a label and a Yes button, as a template under the
 * popup folder, so Popups.Get finds it by name. Tests then tap, press Escape and run time on,
 * because closing one popup and showing the next takes a while.
 */
using Rivetmoor.Engine.UI;

namespace Rivetmoor.Tests;

public sealed class PopupTests
{
    [Fact]
    public void Queued_popups_show_one_at_a_time_and_a_closing_one_takes_no_further_press()
    {
        using var host = Start();
        int confirmed = 0;
        // The callbacks add 1 and 10, so the sum tells which popup was confirmed.
        Popups.Get("Ask").SetLabels("First").SetButtonCallbacks(() => confirmed++).Queue();
        Popups.Get("Ask").SetLabels("Second").SetButtonCallbacks(() => confirmed += 10).Queue();
        var yes = host.Aim("Yes");
        Assert.Equal(["First"], host.Texts);

        // The second tap hits the same spot while the first popup is closing. A repeat would give
        // 2, and a press on the next popup 11.
        host.TapAt(yes).TapAt(yes);
        Assert.Equal(1, confirmed);

        host.Run(1);
        Assert.Equal(["Second"], host.Texts);
        host.PressKey(Key.Escape).Run(1);
        Assert.Equal((1, null), (confirmed, Popups.VisibleQueued));
    }

    [Fact]
    public void A_popup_keeps_the_pointer_and_the_back_key_from_the_screen_unless_it_is_set_aside()
    {
        using var host = Start();
        var messages = new List<string>();
        BackKey.ButtonMessages.Subscribe(messages.Add);
        host.Add(new Node("Screen", new Node("Back").With(new Button())).With(new Canvas()));
        var popup = Popups.Get("Ask");
        popup.OnBackKey = () => { };
        popup.Show();

        host.Run(1).TapAt(new(5, 5)).PressKey(Key.Escape).Run(1);
        Assert.Empty(messages);

        popup.IsSetAside = true;
        host.Tap("Back").PressKey(Key.Escape);
        // One message comes from the button and one from Escape; both are blocked again after
        // Disable, so the count stays at 2.
        Assert.Equal(["Back", "Back"], messages);

        BackKey.Disable();
        host.Tap("Back").PressKey(Key.Escape);
        Assert.Equal((2, true), (messages.Count, popup.IsShown));
    }

    private static TestHost Start() => new(new AssetCatalog().AddTemplate(Popups.AssetFolder + "Ask", () =>
    {
        var root = new Node();
        var popup = root.Add<Popup>();
        popup.Labels.Add(root.AddChild(new Node("Question")).Add<Label>());
        var yes = root.AddChild(new Node("Yes")).Add<Button>();
        (yes.Rect.Width, yes.Rect.Height) = (200, 80);
        popup.AddButton(yes);
        return root;
    }));
}
