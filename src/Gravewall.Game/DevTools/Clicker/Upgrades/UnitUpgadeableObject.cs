/*
 * Sells the levels of one soldier, whose price and damage both grow with the level to the power
 * 1.5. The base class runs the purchase, calling the two formulas here and then OnUpgraded.
 * Loading and buying both end in UpdateSoldier, which wakes the soldier's node and copies Value
 * and Level to its Character.
 */
using Gravewall.Game.DevTools.Clicker.Hints;

namespace Gravewall.Game.DevTools.Clicker.Upgrades;

/// <summary>A soldier, who joins at level 2. Each further soldier costs four times as much.</summary>
public sealed class UnitUpgadeableObject : UpgradeableObject
{
    private const int JoiningLevel = 2;
    private const double BasePrice = 35;

    /// <summary>Counted from 1.</summary>
    public int soliderNumber { get; init; }

    public TutorialController? tutorialController { get; init; }

    private double Growth => Level * Math.Sqrt(Level);

    public override void LoadUpgradeableObject()
    {
        base.LoadUpgradeableObject();
        UpdateSoldier();
    }

    /// <summary>
    /// For soldier 1 at level 2 this is 4 * 35 * 2.83, rounded up to 396.
    /// </summary>
    protected override void CalculatePrice() => Price = RoundUp(Math.Pow(4, soliderNumber) * BasePrice * Growth);

    protected override void CalculateValue() => Value = RoundUp(Math.Pow(soliderNumber, 3) * Growth);

    protected override void OnUpgraded()
    {
        UpdateSoldier();
        if (soliderNumber == 1)
            tutorialController?.fingerHint?.OnBuy();
    }

    private void UpdateSoldier()
    {
        if (Level < JoiningLevel || Upgraded is null)
            return;

        Upgraded.IsActive = true;
        if (Upgraded.Find<Character>() is { } soldier)
            (soldier.WeaponDamage, soldier.Level) = (Value, Level);
    }
}
