/*
 * Builds its items once on creation, then moves between open and closed through SetExpanded, which
 * shows the list and redraws the header together. Opening can make the dropdown the interface's
 * selected element, and losing that selection closes it, which is how a press elsewhere works. A
 * click on an item reaches SelectItem, which marks it, closes the list, updates the header and
 * raises onItemSelected.
 */
namespace Rivetmoor.UI.SimpleDropdown;

/// <summary>Carries the item that the player chose.</summary>
public delegate void SimpleDropdownEvent(SimpleDropdownItem.Data item);

/// <summary>A header that opens a short list of choices, and then shows the one chosen. A press elsewhere closes it.</summary>
public sealed class SimpleDropdown : Component, ISelectable
{
    /// <summary>Holds the items, and is shown only while the dropdown is open.</summary>
    public Node list = null!;
    public AnchoredRect? headerTransform;
    public Picture? headerIconImage;
    public Sprite? headerIconSprite;
    public TextTranslation headerText = null!;
    public LocalizedText headerTitle = new();
    public Color headerTextColorCollapsed;
    public Color headerTextColorExpanded;
    public Template<SimpleDropdownItem> middleItemTemplate = null!;
    public Template<SimpleDropdownItem> lastItemTemplate = null!;
    public Template? separateItemPrefab;
    public List<SimpleDropdownItem.Data> items = [];
    public SimpleDropdownEvent? onItemSelected;

    private readonly List<SimpleDropdownItem> _itemControllers = [];
    private bool _isExpanded;
    /// <summary>
    /// Negative until the player chooses. The first item is marked meanwhile, yet picking it still
    /// counts as a choice, because 0 differs from -1.
    /// </summary>
    private int _selectedIndex = -1;

    /// <summary>The header's button.</summary>
    public void Toggle()
    {
        if (_isExpanded)
        {
            DelayedCollapse(handleDeselect: true);
        }
        else
        {
            DelayedExpand(handleSelect: true);
        }
    }

    public void Expand(bool handleSelect)
    {
        if (!_isExpanded)
        {
            SetExpanded(true);
            UserInterface.Selected = handleSelect ? Node : UserInterface.Selected;
        }
    }

    public void Collapse(bool handleDeselect)
    {
        Log.Info("SimpleDropdown.Collapse");
        if (_isExpanded)
        {
            // Closed before the selection is cleared, so an OnDeselected that follows finds
            // nothing left to collapse.
            SetExpanded(false);
            UserInterface.Selected = handleDeselect ? null : UserInterface.Selected;
        }
    }

    public void DelayedExpand(bool handleSelect) => NextFrame(() => Expand(handleSelect));

    public void DelayedCollapse(bool handleDeselect)
    {
        Log.Info("SimpleDropdown.DelayedCollapse");
        // Collapse checks the state again when it runs, so a dropdown that has closed in the
        // meantime is left as it is.
        NextFrame(() => Collapse(handleDeselect));
    }

    public void SelectItem(int index)
    {
        if (index == _selectedIndex)
        {
            return;
        }

        Log.Info($"SimpleDropdown.SelectItem: {index}");
        _selectedIndex = index;
        MarkChosenItem();
        Collapse(handleDeselect: true);
        // Collapse does nothing when the list is already closed, so the header is redrawn here in
        // either case.
        ShowHeader();
        // Raised last, so a handler finds the list closed and the header showing the new choice.
        onItemSelected?.Invoke(items[index]);
    }

    public void headerIconSprite_Changed() => headerIconImage?.Sprite = headerIconSprite;

    public void OnSelected() { }

    /// <summary>
    /// The selection has already left this dropdown, so it is not cleared again: that could take it
    /// from the element that has it now.
    /// </summary>
    public void OnDeselected() => Collapse(handleDeselect: false);

    protected override void OnCreate()
    {
        headerTransform?.Node.SiblingIndex = 0;
        foreach (var (index, item) in items.Index())
        {
            item.index = index;
            if (index > 0)
            {
                separateItemPrefab?.Instantiate(list);
            }

            // Of three items, the first two use the middle template and the third the last one,
            // with separators before the second and third. A single item uses the last template.
            var controller = (index == items.Count - 1 ? lastItemTemplate : middleItemTemplate).Instantiate(list);
            controller.Node.Name = item.name;
            controller.SetData(item);
            controller.onClick += () => SelectItem(index);
            _itemControllers.Add(controller);
        }

        headerIconSprite_Changed();
        MarkChosenItem();
        SetExpanded(false);
    }

    /// <summary>
    /// Closes without touching the interface's selection.
    /// </summary>
    protected override void OnDisable() => SetExpanded(false);

    /// <summary>Until the player has chosen, the first item is marked.</summary>
    private void MarkChosenItem() =>
        _itemControllers.ForEach(item => item.SetSelected(item.data.index == Math.Max(_selectedIndex, 0)));

    private void SetExpanded(bool expanded)
    {
        _isExpanded = list.Active = expanded;
        ShowHeader();
    }

    private void ShowHeader()
    {
        // The title stands while the list is open or nothing is chosen. With index 2 chosen and
        // the list closed, the third item's name is shown.
        headerText.Set(_isExpanded || _selectedIndex < 0 ? headerTitle.key.Value : items[_selectedIndex].displayNameKey);
        headerText.Node.Get<Label>().Color = _isExpanded ? headerTextColorExpanded : headerTextColorCollapsed;
    }
}
