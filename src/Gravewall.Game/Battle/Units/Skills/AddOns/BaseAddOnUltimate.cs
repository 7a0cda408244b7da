namespace Gravewall.Game.Battle.Units.Skills.AddOns;

/// <summary>An add-on whose release first asks its saved item. Its button, not the skill, uses the item up.</summary>
public abstract class BaseAddOnUltimate : BaseCharacterUltimate
{
    /// <summary>
    /// A counted add-on only answers whether there is one to use: it has no cooldown, and casting is left to it.
    /// </summary>
    public override bool PointerUpSkill(Vec2 screenPos, bool checkValidCast)
    {
        if (AddOnItem is not { } item)
            return base.PointerUpSkill(screenPos, checkValidCast);

        var hasAny = item.IsUnlimitedItem || item.ItemCount > 0 || !SaveGameHelper.IsConsumableAddOn(item);
        if (item.Status != ITEM_STATUS.DISABLE && hasAny && SaveGameHelper.IsSpecialAddOn(item))
            return base.PointerUpSkill(screenPos, checkValidCast);
        return !RefusesItem();
    }
}
