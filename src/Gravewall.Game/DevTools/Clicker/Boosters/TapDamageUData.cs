using Gravewall.Game.DevTools.Clicker.Upgrades;

namespace Gravewall.Game.DevTools.Clicker.Boosters;

/// <summary>The damage of a tap, which is the value of its upgrade.</summary>
public sealed class TapDamageUData(UpgradeableObject upgradeData) : CountdownEffect, IUpgradableFloatValue
{
    private float _upgradableDmg = 1;

    public int doubleReward { get; private set; } = 1;

    public float GetUpgradableDmg => _upgradableDmg * upgradeData.Value;

    /// <summary>The value is read from the upgrade itself; as a factor too it would count twice.</summary>
    public void SetUpgradableFloatValue(float value) => _upgradableDmg = 1;

    public override void ApplyEffect() => doubleReward = 2;

    public override void ResetEffect() => doubleReward = 1;
}
