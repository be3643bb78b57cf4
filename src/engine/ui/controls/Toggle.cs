namespace Rivetmoor.Engine.UI;

/// <summary>A button that is on or off.</summary>
public sealed class Toggle : Button
{
    private bool _isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn != value)
            {
                SetSilently(value);
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>One of several choices: a press switches it on, and the other choices under its parent off.</summary>
    public bool IsChoice { get; init; }

    /// <summary>Active while it is on.</summary>
    public Node? OnLook { get; init; }

    /// <summary>Active while it is off.</summary>
    public Node? OffLook { get; init; }

    /// <summary>Sets the state without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        OnLook?.Active = isOn;
        OffLook?.Active = !isOn;
        if (isOn && IsChoice && Node?.Parent is { } parent)
        {
            foreach (var other in parent.AllBelow<Toggle>().Where(other => other.IsChoice && other != this).ToList())
            {
                other.IsOn = false;
            }
        }
    }

    protected override void OnCreate() => SetSilently(_isOn);

    protected override void OnPressed() => IsOn = IsChoice || !IsOn;
}
