/*
 * Draws a level number on a coloured node, with a glow, a larger scale and a reward bubble as
 * needed. The row calls Load and then ShowCurrent on each item that it spawns. Items are pooled,
 * so both methods set the off state as well as the on state.
 */
using System.Globalization;

namespace Gravewall.Game.UI.Screens.Home;

/// <summary>One level of the home screen's track. The next milestone carries its reward in a bubble.</summary>
public sealed class HomeLevelProgressItem : UIComponent
{
    /// <summary>
    /// The width of one item, and so the distance between neighbours in a row without gaps; the row
    /// sizes its rail by it.
    /// </summary>
    public const float Pitch = 113;

    private const float CurrentScale = 1.36f;

    private UIImage _background = null!;
    private UIText _level = null!;
    private Node _glow = null!;
    private Node _rewardMarker = null!;
    private RewardUI? _reward;

    public void Load(int level, Colour colour, CustomBattleReward? reward, bool hasReward)
    {
        _level.Text = level.ToString(CultureInfo.InvariantCulture);
        _background.Colour = colour;
        _rewardMarker.IsActive = hasReward;
        if (!hasReward || reward is null)
            return;

        // Created at the first milestone and then kept, so that an item loaded again reuses its
        // bubble.
        _reward ??= _rewardMarker.Add(new RewardUI(124));
        _reward.Load(new RewardData(reward.Rewards[0].RewardId, 0), clickable: true);
    }

    public void ShowCurrent(bool isCurrent)
    {
        _background.Scaled(isCurrent ? CurrentScale : 1);
        _glow.IsActive = isCurrent;
    }

    protected override Node Build() =>
        Stack(
            _glow = Glow(Tone.Amber, 240),
            _background = Picture("home-level-node").Size(92).Containing(_level = Value(TextStyle.Small).Size(80, 60)),
            _rewardMarker = Stack(Icon(Glyphs.Down, 56).Tinted(Palette.Gold.Base).CentredAt(Anchor.Bottom, y: -14))
                .Named("Reward").At(Anchor.Top, y: 146))
        .Size(Pitch);
}
