/*
 * Lists the keys under which code asks for texts; the values are keys, not words to show. Each
 * value repeats its constant's name, so a rename has to leave the string alone or change the key
 * of the text with it.
 */
namespace Gravewall.Game.Core.Constants;

/// <summary>Keys of the texts that code looks up.</summary>
public static class LOCALIZE_ID_PREF
{
    public const string BY_RARITY = "BY_RARITY";
    public const string BY_EQUIPMENT = "BY_EQUIPMENT";
    public const string BY_DPS = "BY_DPS";
    public const string WATCH_ADS_FAIL = "WATCH_ADS_FAIL";
    public const string EQUIP_MAX_RANK = "EQUIP_MAX_RANK";
    public const string UNLOCK_IN_LV = "UNLOCK_IN_LV";
    /// <summary>
    /// A separate key from NOT_READY and ACTION_NOT_AVAILABLE, so each can have a wording of its
    /// own.
    /// </summary>
    public const string NOT_AVAILABLE_NOW = "NOT_AVAILABLE_NOW";
    public const string MAX = "MAX";
    public const string FUSION_TO_UP_LV = "FUSION_TO_UP_LV";
    public const string PROMO_TO_UP_LV = "PROMO_TO_UP_LV";
    public const string NOT_ENOUGH_RESOURCES = "NOT_ENOUGH_RESOURCES";
    public const string GET_MORE_NOW = "GET_MORE_NOW";
    /// <summary>
    /// Starts with the whole of UNLOCK_IN_LV, so the two keys have to be compared in full.
    /// </summary>
    public const string UNLOCK_IN_LV_HERO = "UNLOCK_IN_LV_HERO";
    public const string EQUIPPED = "EQUIPPED";
    /// <summary>
    /// Not interchangeable with MAX or MAXIMUM_UPGRADE, which are keys of their own.
    /// </summary>
    public const string MAX_LV = "MAX_LV";
    public const string NEW_ATTRIBUTE = "NEW_ATTRIBUTE";
    public const string UNLOCK_IN_RANK = "UNLOCK_IN_RANK";
    public const string FREE = "FREE";
    /// <summary>
    /// FREE, GET_FREE and FREE_DRAW are three keys; changing the text of one leaves the others as
    /// they are.
    /// </summary>
    public const string GET_FREE = "GET_FREE";
    public const string FREE_DRAW = "FREE_DRAW";
    public const string LEVEL = "LEVEL";
    public const string NOT_READY = "NOT_READY";
    public const string ACTION_NOT_AVAILABLE = "ACTION_NOT_AVAILABLE";
    public const string COLLECT_MORE_TO_USE = "COLLECT_MORE_TO_USE";
    public const string BOOST_HERO_BASE_DMG = "BOOST_HERO_BASE_DMG";
    public const string NOT_ENOUGH_SHARD = "NOT_ENOUGH_SHARD";
    public const string FULL_HP = "FULL_HP";
    public const string COMING_SOON = "COMING_SOON";
    public const string WAVE = "WAVE";
    public const string THREE_STAR_REWARD = "THREE_STAR_REWARD";
    public const string LOVE_THE_GAME = "LOVE_THE_GAME";
    public const string GIVE_US_FEEDBACK = "GIVE_US_FEEDBACK";
    public const string GIVE_US_RATING = "GIVE_US_RATING";
    public const string THANK_YOU = "THANK_YOU";
    public const string MAXIMUM_UPGRADE = "MAXIMUM_UPGRADE";
    public const string NEXT_UPGRADE_LEVEL = "NEXT_UPGRADE_LEVEL";
    public const string REMAIN = "REMAIN";
}
