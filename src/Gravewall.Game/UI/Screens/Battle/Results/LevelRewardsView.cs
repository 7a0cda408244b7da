/*
 * Shows ordinary and bonus rewards in two grids of pooled cells. Show refills both through Fill
 * and may be called again, because Fill empties a grid first. Build assigns _bonusGroup, so it has
 * to run before Show.
 */
namespace Gravewall.Game.UI.Screens.Battle.Results;

/// <summary>A level's rewards in a well, and under a line its one-time bonus rewards, when there are any.</summary>
public sealed class LevelRewardsView : UIComponent
{
    private readonly Node _rectRewards = RewardCells.Grid();
    private readonly Node _rectBonusRewards = RewardCells.Grid();
    private Node _bonusGroup = null!;

    /// <summary>The cells of the ordinary rewards.</summary>
    public IEnumerable<RewardUI> Cells => _rectRewards.Children.Select(cell => cell.Get<RewardUI>());

    /// <summary>The title goes on the bonus diamonds.</summary>
    public void Show(IReadOnlyList<Reward> rewards, IReadOnlyList<Reward> bonusRewards, string? diamondTitle = null)
    {
        Fill(_rectRewards, rewards, diamondTitle: null);
        Fill(_rectBonusRewards, bonusRewards, diamondTitle);
        // Switches the header and the well together, so no empty section is left under the
        // ordinary rewards.
        _bonusGroup.IsActive = bonusRewards.Count > 0;
    }

    protected override Node Build() =>
        Column(Space.Small,
            SectionHeader("LEVEL_REWARDS"),
            Well(_rectRewards).FillWidth(),
            _bonusGroup =
                Column(Space.Small, SectionHeader("LEVEL_BONUS_REWARDS"), Well(_rectBonusRewards).FillWidth()).FillWidth())
        .FillWidth();

    private static void Fill(Node group, IReadOnlyList<Reward> rewards, string? diamondTitle)
    {
        group.DespawnAllChild();
        foreach (var entry in rewards)
        {
            var reward = new RewardData(entry.RewardId, entry.Value);
            // Spawn may return null, and that reward then simply gets no cell. The scale is set
            // each time because a pooled cell can carry state from its last use.
            var cell = Pool.Spawn(POOL_PREF.REWARD_UI_CAMPAIGN, group)?.Scaled(1).Get<RewardUI>();
            cell?.Load(reward, clickable: true, reward._type == REWARD_TYPE.DIAMOND ? diamondTitle : null);
            // The win screen turns the shine on for doubled gold, so a reused cell has to have it
            // turned off.
            cell?.ShowShining(false);
        }
    }
}
