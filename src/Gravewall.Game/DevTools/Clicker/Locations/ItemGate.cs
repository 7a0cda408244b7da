namespace Gravewall.Game.DevTools.Clicker.Locations;

/// <summary>A cover over a cell that names the level or the price which lifts it.</summary>
public sealed class ItemGate(Node visual, UIText unlockValueTxt, UIButton? unlockBtn = null) : Component
{
    public event Action? OnGateBtnPressed;

    public string valuePrefix { get; init; } = "";

    public void UpdateBuyGate(long value, bool isLocked)
    {
        if (isLocked)
            unlockValueTxt.Text = valuePrefix + GameUtils.CurrencyConvert(value);
        visual.IsActive = isLocked;
    }

    public void UpdateUnlockCellButton(long cost, long current) => unlockBtn?.IsInteractable = current >= cost;

    protected override void OnStart() => unlockBtn?.Clicked += () => OnGateBtnPressed?.Invoke();
}
