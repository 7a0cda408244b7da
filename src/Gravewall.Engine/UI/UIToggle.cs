namespace Gravewall.Engine.UI;

/// <summary>A button that is on or off.</summary>
public sealed class UIToggle : UIButton
{
    private bool _isOn;

    /// <summary>Raised only on a real change, and not by <see cref="SetSilently"/>.</summary>
    public event Action<bool>? Changed;

    /// <summary>For the toggle's skin: raised on every real change, a silent one too.</summary>
    public event Action<bool>? LookChanged;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notifies: true);
    }

    /// <summary>Of the toggles in a group, one is on.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            if (field?.Selected == this)
                field.Selected = null;
            field = value;
            if (_isOn)
                TakeOverGroup(notifies: false);
        }
    }

    public void SetSilently(bool isOn) => Set(isOn, notifies: false);

    public override void Click()
    {
        if (!_isOn || Group is null)
            IsOn = !_isOn;
        base.Click();
    }

    private void Set(bool isOn, bool notifies)
    {
        if (_isOn == isOn)
            return;

        _isOn = isOn;
        if (isOn)
            TakeOverGroup(notifies);
        else if (Group?.Selected == this)
            Group.Selected = null;

        LookChanged?.Invoke(isOn);
        if (notifies)
            Changed?.Invoke(isOn);
    }

    private void TakeOverGroup(bool notifies)
    {
        if (Group is null)
            return;

        var previous = Group.Selected;
        Group.Selected = this;
        if (!previous.IsGone())
            previous.Set(false, notifies);
    }
}

/// <summary>Turns a toggle off when another of the group is turned on; a click on the one that is on leaves it on.</summary>
public sealed class ToggleGroup : ICopiedWithOwner
{
    public UIToggle? Selected { get; internal set; }
}
