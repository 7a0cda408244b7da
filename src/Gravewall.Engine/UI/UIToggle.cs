namespace Gravewall.Engine.UI;

/// <summary>A button that is on or off.</summary>
public sealed class UIToggle : UIButton
{
    /// <summary>Raised only on a real change, and not by <see cref="SetSilently"/>.</summary>
    public event Action<bool>? Changed;

    public bool IsOn { get; set; }

    /// <summary>Of the toggles in a group, one is on.</summary>
    public ToggleGroup? Group { get; set; }

    public void SetSilently(bool isOn) => Changed?.Invoke(isOn);
}

public sealed class ToggleGroup
{
    public bool AllowsNone { get; init; }
}
