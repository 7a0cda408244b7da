namespace Gravewall.Game.Progression.Idle;

/// <summary>Where an idle level lies among the milestones. A node is a milestone's index, or -1 when there is none.</summary>
/// <param name="nearestBeforeNode">The last milestone reached.</param>
/// <param name="nearestAfterNode">The first one ahead.</param>
/// <param name="levelDiff">Levels since the milestone reached.</param>
/// <param name="levelGap">Levels between the two, counted from 0 up to the second milestone; 0 when none is ahead.</param>
public readonly record struct MilestonePosition(int nearestBeforeNode, int nearestAfterNode, int levelDiff, int levelGap)
{
    public static MilestonePosition Of(int level, IReadOnlyList<CustomBattleReward> rows)
    {
        var reached = rows.Count(row => level >= row.LevelReward);
        var levelBefore = reached > 0 ? rows[reached - 1].LevelReward : 0;
        return reached == rows.Count
            ? new MilestonePosition(reached - 1, -1, level - levelBefore, 0)
            : new MilestonePosition(reached - 1, reached, level - levelBefore,
                rows[reached].LevelReward - (reached > 1 ? levelBefore : 0));
    }
}
