namespace Gravewall.Game.UI.Framework;

/// <summary>The ids of the unlock requirements that gate single controls.</summary>
public static class UnlockRequireId
{
    /// <summary>The manual hero's upgrade button in battle.</summary>
    public const string ANGLE_UPGRADE_BUTTON = nameof(ANGLE_UPGRADE_BUTTON);
    public const string TAB_ADD_ON = nameof(TAB_ADD_ON);
    public const string SHOP_HERO_CHEST = nameof(SHOP_HERO_CHEST);
}
