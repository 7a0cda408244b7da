/*
 * Builds the slot's node tree and fills the fields that the rest of the class uses, so loading or
 * marking a slot before Build has run would meet null fields.
 */
namespace Gravewall.Game.UI.Widgets.Rewards;

public sealed partial class RewardUI
{
    protected override Node Build()
    {
        // The card's holder is a node of its own, so that ShowCard can empty it without destroying
        // the marks beside it.
        var slot = Stack(
            _holder = Stack().Named("Card").Fill(),
            _shining = Selection().With(new BlinkImage()).Inactive(),
            _claimed = Picture(Skins.Rounded).Tinted(Palette.Ink, 0.6f).Named("Claimed").Fill().Inactive()
                .Containing(Icon("check", size * 0.62f)),
            _locked = Picture(Skins.Rounded).Tinted(Palette.Ink, 0.4f).Named("Locked").Fill().Inactive()
                .Containing(Icon("lock", size * 0.42f).CentredAt(Anchor.TopRight, -size * 0.12f, -size * 0.12f)),
            _name = Value(TextStyle.Tiny.Wrapping()).Aligned(Anchor.Top).Size(size + Space.Small, 76)
                .CentredAt(Anchor.Bottom, y: -44),
            _titleTag = Tag(Tone.Amber, _txtTopTitle = Value(TextStyle.Tiny)).CentredAt(Anchor.Top, y: 10).Inactive());
        _name.SetActive(ShowsName);
        return slot.Size(size).With(_button, new PlayerSFXButton(), new PressFeedback());
    }
}
