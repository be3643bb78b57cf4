namespace Rivetmoor.UI.SimpleDropdown;

/// <summary>One choice in an open dropdown.</summary>
public sealed class SimpleDropdownItem : Component
{
    public Action? onClick;
    public Data data = null!;
    public TextTranslation text = null!;
    public Color textColorActive;
    public Color textColorInactive;

    /// <summary>Shown, like the tick, only on the chosen item.</summary>
    public Node background = null!;
    public Node checkmarkTick = null!;

    public void SetData(Data item)
    {
        data = item;
        text.Set(item.displayNameKey);
    }

    public void SetSelected(bool selected)
    {
        text.Node.Get<Label>().Color = selected ? textColorActive : textColorInactive;
        background.Active = checkmarkTick.Active = selected;
    }

    public void DoClick()
    {
        Log.Info("SimpleDropdownItem.DoClick");
        onClick?.Invoke();
    }

    /// <param name="name">What a filter knows the choice by.</param>
    /// <param name="displayNameKey">The translation key of what the player reads.</param>
    public sealed record Data(string name, string displayNameKey)
    {
        public int index { get; internal set; }
    }
}
