namespace Gravewall.Game.Core.Events;

/// <summary>The names on the event bus. An event without a note carries no payload.</summary>
public static class EVENT_NAME
{
    public const string GAME_STARTED = "GAME_STARTED";
    public const string ZOMBIE_IN_ATTACK_ZONE = "ZOMBIE_IN_ATTACK_ZONE";
    public const string ZOMBIE_LEAVE_ATTACK_ZONE = "ZOMBIE_LEAVE_ATTACK_ZONE";
    public const string LEVEL_FAILED = "BOSS_LOOSE";
    public const string LEVEL_COMPLETE = "BOSS_WIN";
    public const string EXP_GROW = "EXP_GROW";
    public const string EXP_FALL = "EXP_FALL";
    public const string ZOMBIE_WAVE_STARTED = "ZOMBIE_WAVE_STARTED";
    public const string LEVEL_READY_UP = "LEVEL_READY_UP";
    public const string LEVEL_UP = "LEVEL_UP";
    public const string UNLOAD_LEVEL = "UNLOAD_LEVEL";
    public const string LEVEL_LOADED = "LEVEL_LOADED";
    public const string LEVEL_UP_BTN_CLICKED = "LEVEL_UP_BTN_CLICKED";
    public const string CHOOSE_LOCATION_CLICKED = "CHOOSE_LOCATION_CLICKED";
    public const string CHARACTERS_CHANGED = "CHARACTERS_CHANGED";
    public const string LOCATION_CHANGED = "LOCATION_CHANGED";
    public const string LOADING_FINISHED = "LOADING_FINISHED";
    public const string RESET_GAME_HUD = "RESET_GAME_HUD";
    public const string RESET_TEAM_SLOTS = "RESET_TEAM_SLOTS";
    public const string CASTLE_DEFEATED = "CAMPAIGN_MODE_DEFEAT";
    public const string CLAIM_MISSION = "CLAIM_MISSION";
    public const string REVIVE_CAMPAIGN_BATTLE = "REVIVE_CAMPAIGN_BATTLE";
    public const string REPLAY_CAMPAIGN_BATTLE = "REPLAY_CAMPAIGN_BATTLE";
    public const string RESET_CAMPAIGN_DATA = "RESET_CAMPAIGN_DATA";
    public const string RESET_HERO_INFO_VIEW = "RESET_HERO_INFO_VIEW";
    public const string RESET_HUD_HOME = "RESET_HUD_HOME";
    public const string GAME_LOADED = "GAME_LOADED";
    public const string PURCHASE_HERO = "PURCHASE_HERO";
    public const string ADD_ADON = "ADD_ADON";
    public const string CLAIM_STAR_REWARD = "CLAIM_STAR_REWARD";

    /// <summary>Payload: KilledZombieInfoStruct.</summary>
    public const string ZOMBIE_KILLED = "ZOMBIE_KILLED";

    /// <summary>Payload: WaveType.</summary>
    public const string WAVE_STARTED = "WAVE_STARTED";

    /// <summary>Payload: string heroId.</summary>
    public const string HERO_UPGRADED = "HERO_UPGRADED";

    /// <summary>Every hero of the team stands on its marker. No payload.</summary>
    public const string TEAM_LANDED = "TEAM_LANDED";

    /// <summary>Payload: Vec3 position, bool forceShot.</summary>
    public const string ON_TOUCH_GROUND = "ON_TOUCH_GROUND";

    /// <summary>Payload: Health.</summary>
    public const string ON_TOUCH_ZOMBIE = "ON_TOUCH_ZOMBIE";

    /// <summary>Payload: float fraction (0 to 1), float hitPoints.</summary>
    public const string UPDATE_CASTLE_HP = "UPDATE_CASTLE_HP";

    /// <summary>Payload: int currentWave, int lastWave.</summary>
    public const string UPDATE_IDLE_HUD = "UPDATE_IDLE_HUD";

    /// <summary>Payload: CurrencyType, or nothing.</summary>
    public const string UPDATE_CURRENCY = "UPDATE_CURRENCY";

    /// <summary>Payload: string addOnId.</summary>
    public const string SET_ULTIMATE_BUTTON_REACHED_LIMIT = "RESET_ULTIMATE_BUTTON_REACHED_LIMIT";

    /// <summary>Payload: string skillId, float castTime, float countDown.</summary>
    public const string SET_ULTIMATE_BUTTON_COUNTDOWN = "RESET_ULTIMATE_BUTTON";

    /// <summary>Payload: string heroId.</summary>
    public const string RESET_UPGRADE_BUTTON_VIEW = "RESET_UPGRADE_BUTTON_VIEW";

    /// <summary>Payload: string skillId, bool isEnabled, long remaining, long maximum.</summary>
    public const string SET_ULTIMATE_BUTTON_TIMER = "SET_ULTIMATE_BUTTON_TIMER";

    /// <summary>Payload: string skillId, bool isEnabled, a number remaining, long total.</summary>
    public const string SET_ULTIMATE_BUTTON_READY_USE = "SET_ULTIMATE_BUTTON_READY_USE";

    /// <summary>Payload: UserInfoViewData.</summary>
    public const string UPDATE_USER_INFO_VIEW = "UPDATE_USER_INFO_VIEW";

    /// <summary>Payload: string cloudAccountId.</summary>
    public const string UPDATE_USER_INFO_ID = "UPDATE_USER_INFO_ID";

    /// <summary>Payload: bool disable.</summary>
    public const string CHEAT_DISABLE_OBJECT = "CHEAT_DISABLE_OBJECT";

    /// <summary>Payload: float damage, int wave.</summary>
    public const string UPDATE_GP_ZOM_HPBAR = "UPDATE_GP_ZOM_HPBAR";

    /// <summary>Payload: HeroData.</summary>
    public const string RESET_HERO_PREVIEW = "RESET_HERO_PREVIEW";

    /// <summary>Payload: int rewardLevel, bool isClaimed.</summary>
    public const string RESET_IDLE_REWARD_ITEM_DATA = "RESET_IDLE_REWARD_ITEM_DATA";

    /// <summary>Payload: int remaining.</summary>
    public const string CHANGE_DAILY_FREE_STUFF = "CHANGE_DAILY_FREE_STUFF";

    /// <summary>Payload: HeroData.</summary>
    public const string ADD_SHARD_HERO = "ADD_SHARD_HERO";

    /// <summary>Payload: HeroData.</summary>
    public const string ON_PROMOTE_HERO = "ON_PROMOTE_HERO";

    /// <summary>Payload: bool enable.</summary>
    public const string ENABLE_DEBUG_HERO_PANEL = "ENABLE_DEBUG_HERO_PANEL";
}
