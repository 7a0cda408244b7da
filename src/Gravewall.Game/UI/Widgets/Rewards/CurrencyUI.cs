namespace Gravewall.Game.UI.Widgets.Rewards;

/// <summary>A reward's icon with "x" and its amount in short.</summary>
public sealed class CurrencyUI(float size = RewardUI.DefaultSize) : UIComponent
{
    private readonly RewardFace _face = new(size);
    private Action? _onClick;

    /// <summary>Without this, taps go to whatever the card lies on.</summary>
    public bool IsTappable { get; init; } = true;

    public Graphic TargetGraphic => _face.Icon;

    public void Load(RewardData rewardData) =>
        _face.Show(rewardData, rewardData._value == 0 ? "" : "x" + GameUtils.CurrencyConvert(rewardData._value));

    public void OnClick() => _onClick?.Invoke();

    public void SetOnClickCallback(Action? callback) => _onClick = callback;

    protected override Node Build() => IsTappable ? _face.OnTap(nameof(CurrencyUI), OnClick) : _face;
}
