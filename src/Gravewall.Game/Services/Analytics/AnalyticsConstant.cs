/*
 * Maps the game's analytics ids to the event names that are sent. getEventName holds the table,
 * and getEventNameByLevel builds on it by adding a level. An id without a name is logged and
 * yields an empty string, just as NONE does silently. The static import lets the table use the ids
 * unqualified.
 */
using static Gravewall.Game.Services.Analytics.ANALYTICS_ENUM;

namespace Gravewall.Game.Services.Analytics;

/// <summary>
/// Each id needs its own arm in getEventName. The values are explicit, so a member can be added or
/// moved without renumbering the others.
/// </summary>
public enum ANALYTICS_ENUM
{
    NONE = 0,
    TOUCH_CAMPAIGN_MODE = 1,
    TOUCH_HOME = 2,
    TOUCH_INVENTORY = 3,
    TOUCH_SHOP = 4,
    TOUCH_TALENT = 5,
    TOUCH_EVENT = 6,
    TOUCH_INGAME_TAB_HEROS = 7,
    TOUCH_INGAME_TAB_WEAPON = 8,
    TOUCH_INGAME_TAB_ADD_ON = 9,
    TOUCH_INGAME_TAB_TOWER = 10,
    USE_ADDON = 11,
    TOUCH_INGAME_HEROSLOT = 12,
    TOUCH_INGAME_HERO_AVATAR = 13,
    TOUCH_FINISH_LEVEL_WATCH_ADS = 14,
    TOUCH_FINISH_LEVEL_RETURN_HOME = 15,
    TOUCH_INGAME_BTN_CHANGE_WEAPON = 16,
    /// <summary>
    /// Sent as "touch_ingame_btn_weapon", without "new": the event names cannot be derived from the
    /// ids.
    /// </summary>
    TOUCH_INGAME_BTN_NEW_WEAPON = 17,
    TOUCH_HOME_BTN_TIME_REWARD = 18,
    TOUCH_NEXT_LEVEL_BTN = 19,
    TUTORIAL_TOUCH_MEDIC = 200,
    TUTORIAL_TOUCH_RADIO_CALL = 201,
    PURCHASE_CHEST = 303,
    PURCHASE_SHOP_ITEM = 304,
    NEW_REGISTER_USER = 400,
    DAY_LOGIN = 401,
    AVG_PLAY_TIME = 402,
    /// <summary>
    /// Sent as "daylevel", so getEventNameByLevel gives "daylevel_level_7" for level 7.
    /// </summary>
    DAY_LOGIN_CAMPAIGN_LEVEL = 403,
}

/// <summary>The names of the analytics events.</summary>
public static class AnalyticsConstant
{
    /// <summary>Taps are reported up to this campaign level.</summary>
    public const int MAX_TRACKING_LEVEL = 41;

    /// <summary>Empty for an event that is not to be sent.</summary>
    public static string getEventName(ANALYTICS_ENUM id) => id switch
    {
        NONE => "",
        TOUCH_CAMPAIGN_MODE => "touch_btn_campaign_mode",
        TOUCH_HOME => "touch_btn_home",
        TOUCH_INVENTORY => "touch_btn_inventory",
        TOUCH_SHOP => "touch_btn_shop",
        TOUCH_TALENT => "touch_btn_talent",
        TOUCH_EVENT => "touch_btn_event",
        TOUCH_INGAME_TAB_HEROS => "touch_ingame_tab_heros",
        TOUCH_INGAME_TAB_WEAPON => "touch_ingame_tab_weapon",
        TOUCH_INGAME_TAB_ADD_ON => "touch_ingame_tab_addon",
        TOUCH_INGAME_TAB_TOWER => "touch_ingame_tab_tower",
        USE_ADDON => "use_addon",
        TOUCH_INGAME_HEROSLOT => "touch_ingame_hero_slot",
        TOUCH_INGAME_HERO_AVATAR => "touch_ingame_hero_avatar",
        TOUCH_FINISH_LEVEL_WATCH_ADS => "touch_finish_level_watch_ads",
        TOUCH_FINISH_LEVEL_RETURN_HOME => "touch_finish_level_return_home",
        TOUCH_INGAME_BTN_CHANGE_WEAPON => "touch_ingame_btn_change_weapon",
        TOUCH_INGAME_BTN_NEW_WEAPON => "touch_ingame_btn_weapon",
        TOUCH_HOME_BTN_TIME_REWARD => "touch_btn_time_reward",
        TOUCH_NEXT_LEVEL_BTN => "touch_next_level_btn",
        TUTORIAL_TOUCH_MEDIC => "tutorial_touch_medic",
        TUTORIAL_TOUCH_RADIO_CALL => "tutorial_touch_radio_call",
        PURCHASE_CHEST => "purchase_chest",
        PURCHASE_SHOP_ITEM => "purchase_shop_item",
        NEW_REGISTER_USER => "new_register_user",
        DAY_LOGIN => "day_login",
        AVG_PLAY_TIME => "avg_play_time",
        DAY_LOGIN_CAMPAIGN_LEVEL => "daylevel",
        _ => Unknown(id),
    };

    /// <summary>
    /// TOUCH_HOME at level 5 gives "touch_btn_home_level_5". The invariant culture keeps the
    /// number's form the same on every device. The level is not checked against MAX_TRACKING_LEVEL
    /// here, and NONE gives "_level_5", which is not empty, so a caller must test for an unsent
    /// event with getEventName.
    /// </summary>
    public static string getEventNameByLevel(ANALYTICS_ENUM id, long level) =>
        FormattableString.Invariant($"{getEventName(id)}_level_{level}");

    /// <summary>
    /// Reached by an id that has no arm, such as a newly added member or a number cast to the enum.
    /// It logs an error and does not throw, so a forgotten name costs an event and not the game.
    /// </summary>
    private static string Unknown(ANALYTICS_ENUM id)
    {
        Log.Error($"Cant get analytic event name {id}");
        return "";
    }
}
