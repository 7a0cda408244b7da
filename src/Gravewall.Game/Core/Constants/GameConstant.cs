/*
 * Holds the scene names, limits, ids and configuration keys that several areas share as
 * compile-time constants. For the strings it is the text, not the constant's name, that has to
 * agree with whatever is looked up by it.
 */
namespace Gravewall.Game.Core.Constants;

/// <summary>Names and numbers that several areas of the game share.</summary>
public static class GameConstant
{
    /// <summary>
    /// SceneAssets registers the scene builders under these four names, and SplashScreenCanvas
    /// loads SCENE_LOADING by the same constant.
    /// </summary>
    public const string SCENE_SPLASH = "SplashScene";
    public const string SCENE_LOADING = "LoadingScene";
    /// <summary>
    /// TemplateGroup.HomeScene has the same text but names the group of templates built into this
    /// scene.
    /// </summary>
    public const string SCENE_MAIN_MENU = "HomeScene";
    public const string SCENE_GAME_PLAY = "GameCoreClone";

    public const int EQUIP_TYPE_WEAPON = 0;
    public const int EQUIP_TYPE_ARMOUR = 1;
    public const int MAXIMUM_RANK = 6;
    public const int MAX_HERO_SLOT = 4;
    public const float SPAWN_ZOM_SPEED_MULTIPLIER = 2.2f;

    /// <summary>The hero id of an empty team slot.</summary>
    public const string NONE = "NONE";
    public const string MANUAL_HERO = "MANUAL_HERO";
    public const string HERO_DEMO = "HERO_DEMO";

    // Prefixes of reward ids.
    public const string FLYING_AIR_DROP = "FLYING_AIR_DROP";
    public const string IDLE_REWARD_PREFIX = "IDLE_REWARD_";
    public const string CAMPAIGN_REWARD_PREFIX = "CAMPAIGN_REWARD_";

    public const string CHEST_RARE_ID = "Chest_Rare";
    public const string CHEST_LEGENDARY_ID = "Chest_Legendary";
    /// <summary>
    /// Begins with the whole of CHEST_LEGENDARY_ID, so a prefix test for that id would match this
    /// one too.
    /// </summary>
    public const string CHEST_LEGENDARY_TEN_ID = "Chest_Legendary_Ten";

    public const string ADD_ON_SPEED_UP = "ADD_ON_SPEED_UP";
    public const string ADD_ON_AUTO_MANUAL_HERO = "ADD_ON_AUTO_MANUAL_HERO";
    public const string ADD_ON_AIR_DROP = "ADD_ON_AIR_DROP";
    public const string ADD_ON_MEDIC = "ADD_ON_MEDIC";
    public const string ADD_ON_RADIO_CALL = "ADD_ON_RADIO_CALL";

    // Keys of the configuration table.
    public const string MAX_COMPLETE_LEVEL_X2_REWARD_PER_DAY = "MAX_COMPLETE_LEVEL_X2_REWARD_PER_DAY";
    public const string STEP_TO_SKIP_IDLE_LEVEL = "STEP_TO_SKIP_IDLE_LEVEL";
    public const string MAX_LEVEL_IDLE_MODE = "MAX_LEVEL_IDLE_MODE";
    /// <summary>
    /// The text differs from the constant's name: search the table for PRICE_REVIVE_DIAMOND.
    /// </summary>
    public const string REVIVE_GEM_PRICE = "PRICE_REVIVE_DIAMOND";
    public const string MIN_COUNT_ZOMBIE_ANGRY = "MIN_COUNT_ZOMBIE_ANGRY";
    public const string MAX_COUNT_ZOMBIE_ANGRY = "MAX_COUNT_ZOMBIE_ANGRY";
    public const string POWER_SAVING_IDLE_DURATION = "POWER_SAVING_IDLE_DURATION";
}
