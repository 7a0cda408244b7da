namespace Gravewall.Game.DevTools.Clicker.Panels;

/// <summary>The gold that a level-up pays: it grows steeply up to level 10, and gently from there.</summary>
public sealed class LevelUpPanelModel
{
    private const int LastSteepLevel = 10;
    private const double BaseReward = 160;

    public int currentLevel { get; private set; }

    /// <summary>The player's gold.</summary>
    public long currentStars { get; private set; }

    public void SetCurrentLevelAndStarsValues(int level, long stars) => (currentLevel, currentStars) = (level, stars);

    public long GetRewardValue()
    {
        var growth = currentLevel <= LastSteepLevel
            ? 25 * Math.Pow(1.8, currentLevel)
            : 8926.166 * Math.Pow(1.3, currentLevel - LastSteepLevel);
        return long.CreateSaturating(Math.Ceiling(BaseReward + growth));
    }

    public long GetExtraRewardValue() => Amounts.Sum(GetRewardValue(), GetRewardValue());
}
