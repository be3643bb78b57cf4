/*
 * Builds a dropdown from a header button, a list and a SimpleDropdown component that ties them
 * together. The component is made first, because the header's click is its Toggle; the header and
 * list then store their pieces in its fields through Into. The list's rows come from a template
 * over DropdownItem, which wires up a SimpleDropdownItem in the same way.
 */
using Rivetmoor.UI.SimpleDropdown;

namespace Rivetmoor.Content;

public static partial class Widgets
{
    private const float DropdownWidth = 320;

    /// <summary>A dropdown whose list opens over what lies below it. Each item's button is named as the item is.</summary>
    public static Node Dropdown(
        string name,
        string titleKey,
        string icon,
        SimpleDropdownEvent? onSelected,
        params (string Name, string Key)[] items)
    {
        // One template serves the middle rows and the last, so they all look alike.
        var item = new Template<SimpleDropdownItem>(DropdownItem);
        var dropdown = new SimpleDropdown
        {
            headerTitle = new LocalizedText(titleKey),
            headerIconSprite = new Sprite($"icons/{icon}"),
            headerTextColorCollapsed = Theme.Text,
            headerTextColorExpanded = Theme.Amber,
            middleItemTemplate = item,
            lastItemTemplate = item,
            items = [.. items.Select(choice => new SimpleDropdownItem.Data(choice.Name, choice.Key))],
            onItemSelected = onSelected,
        };
        var header = Button(
            "Open",
            Plates.PlainKey,
            dropdown.Toggle,
            Icon(size: ButtonIcon).Tint(Theme.Amber).Into(out dropdown.headerIconImage),
            Text(titleKey).Small().Bold().Wrapped().Flex().Into(out dropdown.headerText),
            Icon("chevron-down", Theme.BodyText).Quiet());
        dropdown.headerTransform = header.Rect;
        // Docked to the top, then moved down by the header's height and 4 more, so that it opens
        // just under the button. Its own canvas sorts it over the screens.
        var list = Column().Named("List").Gap(0).Pad(Theme.Tight).On(Plates.Menu).DockTop().Offset(0, -Theme.Target - StripRim)
            .Floating().With(new Canvas { SortingOrder = LayerOrder.OverScreens }).Into(out dropdown.list);
        return new Node(name, header, list).Size(DropdownWidth, Theme.Target).With(dropdown);
    }

    private static Node DropdownItem()
    {
        // Made before its row, whose pieces fill its fields and whose click is its DoClick.
        var item = new SimpleDropdownItem { textColorActive = Theme.Amber, textColorInactive = Theme.Text };
        return Row(
                Stack().On(Plates.Well).Floating().Into(out item.background),
                Text("").Small().Wrapped().Flex().Into(out item.text),
                Icon("check", Theme.BodyText).Tint(Theme.Amber).Into(out item.checkmarkTick))
            .Pad(Theme.Gap, 0).Height(Theme.Target).On(Plates.MenuItem).OnClick(item.DoClick).With(item);
    }
}
