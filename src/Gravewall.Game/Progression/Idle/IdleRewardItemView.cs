/*
 * Shows one reward as a picture and a short amount. Initialize writes the amount directly, while
 * the picture is set in a callback handed to ResourceManager.
 */
namespace Gravewall.Game.Progression.Idle;

/// <summary>A reward as its icon with "x" and the amount.</summary>
public sealed class IdleRewardItemView : UIComponent
{
    private readonly IconAmount _amount = Amount(null, TextStyle.Heading);

    public RewardData? Reward { get; private set; }

    public void Initialize(RewardData reward)
    {
        Reward = reward;
        _amount.Number.Text = $"x{GameUtils.CurrencyConvert(reward._value)}";
        ResourceManager.instance.GetRewardSprite(reward._type, sprite => _amount.Icon.Sprite = sprite,
            reward._extends?.ToString());
    }

    protected override Node Build() => _amount;
}
