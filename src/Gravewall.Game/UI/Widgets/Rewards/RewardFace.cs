/*
 * Draws the card that reward cells share and fills it for one reward at a time. Build nests the
 * glow, picture and amount in the card, and Show changes those same nodes in place, so one face
 * can be loaded again. The reward's type picks a tone, which sets both the card's skin and the
 * glow's tint.
 */
namespace Gravewall.Game.UI.Widgets.Rewards;

/// <summary>What every reward cell looks like: a picture and an amount on a card in the colour of the reward's kind.</summary>
internal sealed class RewardFace(float size, float pictureShare = 0.72f) : UIComponent
{
    private readonly UIImage _card = new();
    private readonly UIImage _glow = Glow(Tone.Slate, size * 0.95f);

    public UIImage Icon { get; } = Kit.Icon(null, size * pictureShare);

    public UIText Amount { get; } = Value(TextStyle.OnCard(size));

    public void Show(RewardData reward, string amount)
    {
        var tone = ToneOf(reward._type);
        _card.Sprite = Sprite.Named(Skins.Card(tone));
        _glow.Tinted(Palette.Of(tone).Light, 0.55f);
        ResourceManager.instance.GetRewardSprite(reward._type, sprite => Icon.Sprite = sprite, reward._extends as string);
        // The picture moves up to make room for an amount: at a size of 202 it sits 20.2 above the
        // centre, and 4.04 when the text is empty.
        Icon.CentredAt(Anchor.Centre, y: size * (amount.Length > 0 ? 0.1f : 0.02f));
        Amount.Text = amount;
    }

    protected override Node Build() =>
        _card.Size(size)
            .Containing(_glow, Icon, Amount.Size(size * 0.94f, size * 0.32f).CentredAt(Anchor.Bottom, y: size * 0.21f));

    private static Tone ToneOf(REWARD_TYPE type) => type switch
    {
        REWARD_TYPE.GOLD or REWARD_TYPE.KEY_CHEST_LEGENDARY => Tone.Amber,
        REWARD_TYPE.DIAMOND or REWARD_TYPE.KEY_CHEST_RARE => Tone.Blue,
        REWARD_TYPE.TOKEN or REWARD_TYPE.KEY_CHEST_HERO or REWARD_TYPE.SCROLL_HERO => Tone.Purple,
        REWARD_TYPE.PILL or REWARD_TYPE.ADD_ON => Tone.Teal,
        REWARD_TYPE.REVIVE or REWARD_TYPE.REFILL_HP => Tone.Green,
        _ => Tone.Grey,
    };
}
