namespace Gravewall.Game.UI.Widgets.Rewards;

/// <summary>Shards of a hero: the portrait with a shard on its corner, and the count.</summary>
public sealed class HeroScrollUI(float size = RewardUI.DefaultSize) : UIComponent
{
    private readonly RewardFace _face = new(size, pictureShare: 0.84f);

    public void Load(RewardData reward) =>
        _face.Show(reward, reward._value == 0 ? "" : $"x{GameUtils.CurrencyConvert(reward._value)}");

    protected override Node Build() =>
        _face.Containing(Icon("shard", size * 0.4f).CentredAt(Anchor.TopLeft, size * 0.12f, -size * 0.12f));
}
