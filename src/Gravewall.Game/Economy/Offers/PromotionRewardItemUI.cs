/*
 * Shows one reward of a promotion as an icon above its amount.
 */
namespace Gravewall.Game.Economy.Offers;

/// <summary>One line of a promotion's contents.</summary>
public sealed class PromotionRewardItemUI : UIComponent
{
    private UIImage _icon = null!;
    private UIText _value = null!;

    public void Load(RewardData reward)
    {
        // Only text in _extends is passed on to help choose the sprite; anything else, such as a
        // WeaponData, becomes null.
        ResourceManager.instance.GetRewardSprite(reward._type, sprite => _icon.Sprite = sprite, reward._extends as string);
        _value.Text = $"+{GameUtils.CurrencyConvert(reward._value)}";
    }

    protected override Node Build() => Column(0, _icon = Icon(null, 130), _value = Value(TextStyle.Label)).Width(220);
}
