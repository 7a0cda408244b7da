using Gravewall.Game.DevTools.Clicker.Upgrades;

namespace Gravewall.Game.DevTools.Clicker.Boosters;

/// <summary>The factor on a kill's reward. A value that is set while the effect runs counts double.</summary>
public sealed class ZMKillRewardKUData : CountdownEffect, IUpgradableFloatValue
{
    public int doubleReward { get; private set; } = 1;

    public float zMRewardK { get; private set; } = 1;

    public float GetUpgradableZMRewardK => zMRewardK;

    public void SetUpgradableFloatValue(float value) => zMRewardK = doubleReward * value;

    public override void ApplyEffect() => doubleReward = 2;

    public override void ResetEffect() => doubleReward = 1;
}
