/*
 * Builds the research tab and fills the node fields that the other half of the class works with.
 * The talent grid starts empty and gets its cards in Init; under it stand the text about the next
 * step and the button that calls Upgrade, with its price. The tooltip and the result belong to the
 * page itself, and the result starts inactive.
 */
using Gravewall.Game.UI.Tutorial;

namespace Gravewall.Game.Progression.Talents;

public sealed partial class HUDResearch
{
    protected override Node Build() =>
        TabPage(OnButtonBack,
                Column(gap: 0,
                    Picture("scene-laboratory").FillWidth().Height(560).Containing(
                        Ribbon("RESEARCH_TITLE", Tone.Teal).CentredAt(Anchor.Bottom, y: -16)),
                    Strut(0, 100),
                    _grid = Grid(columns: 4, TalentUI.Width, TalentUI.Height, gap: Space.Small),
                    Column(gap: Space.Small,
                        Pill(Icon("research", 64), _nextStepText = Value(TextStyle.Label)),
                        _upgradeButton = ContentButton("Upgrade", ButtonStyle.Primary, ButtonShape.Large, Upgrade,
                            Label("RESEARCH_ACTION", TextStyle.BigButton),
                            Strut(Space.Small, 0),
                            _price = Amount("pill", TextStyle.BigButton)).Width(860)
                                .With(new TutorialButtonID("RESEARCH_UPGRADE"))).Grow(),
                    Strut(0, Space.Large)))
            .Containing(_tooltip = new TalentTooltip(), _result = new TalenUpgradeResult().Inactive());
}
