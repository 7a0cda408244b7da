/*
 * Gives the names by which templates are found and maps a screen id to the name of its template.
 * The constants and the switch are independent, since GetHUDPrefabByType holds its names as
 * literals. Its HUDLoading and HUDGameLoading results equal the class names under which
 * SceneAssets registers those two screens, so renaming either class changes the registered key but
 * not the string here. An id without a case gives an empty string, which a caller has to check for
 * before using it as a name.
 */
namespace Gravewall.Game.Core.Constants;

/// <summary>Template names, which are catalogue keys and pool item names alike.</summary>
public static class POOL_PREF
{
    public const string FLOATING_TEXT = "UIFloatingText";
    /// <summary>
    /// The text says flying where the constant says floating, so look for the template as
    /// UIFlyingSprite.
    /// </summary>
    public const string FLOATING_SPRITE = "UIFlyingSprite";
    public const string COIN_3D = "Coin3D";
    public const string TOKEN_3D = "Token3D";
    public const string PLAYER_HEALTH = "PlayerHealth";
    public const string REWARD_ITEM_VIEW = "RewardItemView";
    public const string REWARD_UI_CAMPAIGN = "RewardUICampaign";
    public const string ADD_ON_BTN_VIEW = "AddOnButtonView";
    public const string ADD_ON_AIR_DROP_BTN_VIEW = "AddOnAirDropButtonView";
    /// <summary>
    /// The spaces belong to the key, which is a different one from the plain EquipmentUI of
    /// EQUIPMENT_UI_HUD_EQUIPMENT.
    /// </summary>
    public const string EQUIPMENT_UI_VARIANT = "HUDEquipment EquipmentUI Variant";
    public const string HERO_BUTTON_UI = "HeroButtonUI";
    public const string SKILL_UI = "SkillUI";
    public const string AIMING_DRAG = "DragAiming";
    /// <summary>
    /// The lookup goes by the text, PierceShotAiming3D, which the constant's name does not repeat.
    /// </summary>
    public const string AIMING_PRICE_SHOT_3D = "PierceShotAiming3D";
    public const string SINGLE_GRENADE = "SingleGrenade";
    public const string APPLY_EFFECT_ZONE = "ApplyEffectZone";
    public const string LIGHTING_LINE = "LightningLine";
    public const string PIERCE_BULLET = "PierceBulet";
    public const string BOOST_VIEW_ICON = "BoostIconView";
    public const string HERO_BOOST_CANVAS = "HeroBoostCanvas";
    public const string AIR_DROP = "AirDrop";
    public const string DEFAULT_BULLET = "BulletPrefab";
    /// <summary>
    /// GameConstant.FLYING_AIR_DROP has the same name but another text, and is listed with the
    /// reward ids. This one is a template name; mixing them up still compiles, as both are strings.
    /// </summary>
    public const string FLYING_AIR_DROP = "FlyingAirDrop";
    public const string MISSION_ITEM_UI = "MissionItemUI";
    public const string MISSION_FINAL_ITEM_UI = "MissionFinalItemUI";
    /// <summary>
    /// Also the opening of RewardUICampaign, so a search by prefix would find both.
    /// </summary>
    public const string REWARD_UI = "RewardUI";
    public const string FX_EXPLODE = "FX_Explode";
    /// <summary>
    /// Unlike the text of FX_EXPLODE, this one has no FX_ prefix, so that prefix can't be used to
    /// pick out the effects.
    /// </summary>
    public const string FX_LIGHTNING_IMPACT = "LightningImpact";
    public const string COLLECT_ANIM_PREFAB = "CollectAnimPrefab";
    public const string EQUIPMENT_UI_HUD_EQUIPMENT = "EquipmentUI";
    public const string LEVEL_PROGRESS_ITEM = "LevelProgressItem";
    public const string SHADOW_BETWEEN_FULL_EQUIP = "ShadowBetween";

    /// <summary>The template name of a screen; empty for an id that has none.</summary>
    public static string GetHUDPrefabByType(EnumHUD hudType) => hudType switch
    {
        EnumHUD.HUD_LOADING_GAME => "HUDGameLoading",
        EnumHUD.HUD_HOME => "HUDHomeMenu",
        EnumHUD.HUD_LOADING => "HUDLoading",
        EnumHUD.HUD_SHOP => "HUDShop",
        EnumHUD.HUD_IDLE_OFFLINE_REWARD => "HUDOfflineIncomePanel",
        EnumHUD.HUD_EQUIPMENT => "HUDEquipment",
        EnumHUD.HUD_COMPLETE_LEVEL_REWWARD => "HUDCompleteLevelReward",
        EnumHUD.HUD_TALENT => "HUDResearch",
        EnumHUD.HUD_HERO => "HUDHero",
        EnumHUD.HUD_NOT_ENOUGH => "HUDNotEnough",
        EnumHUD.HUD_ASCEND => "HUDAscend",
        EnumHUD.HUD_REWARD_SIMPLE => "HUDRewardSimple",
        EnumHUD.HUD_FUSION => "HUDFusion",
        EnumHUD.HUD_NOTIFY => "HUDNotify",
        EnumHUD.HUD_REVIVE_DEFEAT => "HUDReviveDefeat",
        EnumHUD.HUD_AIR_DROP => "HUDAirDrop",
        EnumHUD.HUD_SIMULATE_ADS => "HUDSimulateAds",
        EnumHUD.HUD_MERGE_CONFLICT => "HUDMergeConflictData",
        EnumHUD.HUD_NO_INTERNET => "HUDNoInternet",
        EnumHUD.HUD_SHARD_CHAR => "HUDShardChar",
        EnumHUD.HUD_ADD_ON_INFO => "HUDSpecialAddOnInfo",
        EnumHUD.HUD_IDLE_REWARD => "HUDIdleReward",
        EnumHUD.HUD_ASK_EXIT => "HUDAskExit",
        EnumHUD.HUD_PURCHASE_HERO_INGAME => "HUDPurchaseHeroInGame",
        EnumHUD.HUD_HERO_UNLOCK => "HUDHeroUnlock",
        EnumHUD.HUD_STAR_REWARD => "HUDStarReward",
        EnumHUD.HUD_IDLE_SKIP_LEVEL => "HUDIdleSkipLevel",
        EnumHUD.HUD_DAILY_FREE_STUFF => "HUDDailyFreeStuff",
        EnumHUD.HUD_MAIL => "HUDMail",
        EnumHUD.HUD_SETTING => "HUDSetting",
        EnumHUD.HUD_SELECT_CAMPAGIN_LEVEL => "HUDSelectCampaignLevel",
        EnumHUD.HUD_PREVIEW_CAMPAIGN_LEVEL => "HUDLevelPreview",
        EnumHUD.HUD_POWER_SAVING_MODE => "HUDPowerSaving",
        EnumHUD.HUD_FUSION_RESULT => "HUDFusionResult",
        EnumHUD.HUD_MISSION => "HUDMission",
        EnumHUD.HUD_RATING => "HUDRating",
        _ => "",
    };
}
