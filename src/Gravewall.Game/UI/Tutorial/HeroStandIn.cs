/*
 * Builds the whole button from a hero's id: the avatar, the name and the headstone's tones are
 * each looked up by it, so no picker cell or hero data is needed to draw one.
 */
using Gravewall.Game.UI.Screens.Battle;
using Gravewall.Game.UI.Screens.Battle.Team;

namespace Gravewall.Game.UI.Tutorial;

/// <summary>The hero lesson's own button: the hero's headstone, lit, over the picker's cell of that hero.</summary>
public sealed class HeroStandIn(string heroID) : UIButton
{
    protected override Node Build()
    {
        // Created without a picture: GetHeroAvatar is handed the icon along with the id.
        var portrait = Icon(null, SoliderUpgradeButton.PortraitSize);
        var name = Value(TextStyle.Label);
        ResourceManager.instance.GetHeroAvatar(heroID, portrait);
        name.Text = ResourceManager.instance.heroResources.GetHeroName(heroID);
        var glow = new GlowFrame();
        var stone = Stack(
                Headstone(HeroTones.Of(heroID),
                    Stack(
                        portrait.At(Anchor.Bottom),
                        name.At(Anchor.Bottom, y: -6).FillWidth()).Fill()).Fill(),
                glow.Fill())
            .With(new PlayerSFXButton(), new PressFeedback());
        glow.SetActive(true);
        return stone;
    }
}
