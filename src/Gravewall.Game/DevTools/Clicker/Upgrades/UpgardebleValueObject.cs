namespace Gravewall.Game.DevTools.Clicker.Upgrades;

/// <summary>Takes the value of an <see cref="UpgardebleValueObject"/>.</summary>
public interface IUpgradableFloatValue
{
    void SetUpgradableFloatValue(float value);
}

/// <summary>An upgrade whose value is its level, passed on to the upgraded object.</summary>
public sealed class UpgardebleValueObject : UpgradeableObject
{
    private const double BasePrice = 10;
    private const double PriceExponent = 1.92;

    private IUpgradableFloatValue? _upgradableFloatValue;

    /// <summary>Kept for scenes that set it; the value is the level whatever it says.</summary>
    public int upgradeNumber { get; init; } = 1;

    public override void LoadUpgradeableObject()
    {
        base.LoadUpgradeableObject();
        _upgradableFloatValue = Upgraded?.Find<IUpgradableFloatValue>();
        OnUpgraded();
    }

    protected override void CalculatePrice() => Price = RoundUp(Math.Pow(Level, PriceExponent) * BasePrice);

    protected override void CalculateValue() => Value = Level;

    protected override void OnUpgraded() => _upgradableFloatValue?.SetUpgradableFloatValue(Value);
}
