/*
 * Shows a hero's name, level and rank. Build lays out parts that exist from construction, and Load
 * fills them from the hero and its design, so it can be called again for another hero.
 */
using static System.FormattableString;

namespace Gravewall.Game.UI.Screens.Hero;

/// <summary>A hero's name over its level and the stars of its rank.</summary>
public sealed class HeroNameplate : UIComponent
{
    private readonly UIText _heroNameText = Value(TextStyle.Title);
    private readonly UIText _levelText = Value(TextStyle.Label);
    private readonly UIText _maxLevelText = Value(TextStyle.Caption);
    private readonly StarsGroup _starsGroup = new(starSize: 60);

    public void Load(HeroData hero, HeroDesign design)
    {
        _heroNameText.SetKey(design.Name);
        // At least two digits, whatever the culture: level 7 of 80 reads 07 and /80.
        _levelText.Text = Invariant($"{hero.Level:00}");
        _maxLevelText.Text = Invariant($"/{design.MaxLevel:00}");
        // The group is set up for the hero's highest possible rank before the stars of its present
        // rank are enabled.
        _starsGroup.Initialize(DesignHelper.GetHeroMaxRank(hero.UniqueID));
        _starsGroup.EnableStars(hero.Rank);
    }

    protected override Node Build() =>
        Column(0,
            _heroNameText,
            Pill(Label("HUD_LEVEL_SHORT", TextStyle.Caption), _levelText, _maxLevelText, Strut(Space.Small, 0), _starsGroup));
}
