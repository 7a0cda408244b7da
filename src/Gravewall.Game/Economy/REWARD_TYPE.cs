/*
 * Lists the kinds of reward; the member names also form the DESCRIPTION_ text keys of the reward
 * tooltips, so renaming one changes its key.
 */
namespace Gravewall.Game.Economy;

/// <summary>What a <see cref="RewardData"/> grants.</summary>
public enum REWARD_TYPE
{
    NONE,
    GOLD,
    TOKEN,
    PILL,
    SCROLL_ARMOUR,
    SCROLL_WEAPON,
    SCROLL_HERO,
    CHEST,
    DIAMOND,
    KEY_CHEST_RARE,
    KEY_CHEST_LEGENDARY,
    EQUIP,
    REVIVE,
    REFILL_HP,
    ADD_ON,
    RANDOM_EQUIP,
    LEVEL_CAMPAIGN,
    LEVEL_IDLE,
    KEY_CHEST_HERO,
}
