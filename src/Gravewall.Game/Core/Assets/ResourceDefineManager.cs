namespace Gravewall.Game.Core.Assets;

/// <summary>
/// The definition bank. Skills, shop items and talents need a row only when their sprite does not follow
/// <see cref="SpriteNames"/>.
/// </summary>
public sealed class ResourceDefineManager
{
    public List<RankDefine> rankDefines { get; } = [];

    public List<CurrencySpriteDefine> currencySpriteDefines { get; } = [];

    public List<EquipTypeSpriteDefine> equipTypeSpriteDefines { get; } = [];

    public List<UltimateSpriteDefine> ultimateSpriteDefines { get; } = [];

    public List<RewardSpriteDefine> rewardSpriteDefines { get; } = [];

    public List<EquipSpriteDefine> shopSpriteDefines { get; } = [];

    public List<EquipSpriteDefine> talentSpriteDefines { get; } = [];

    public List<CostTypeSpriteDefine> costTypeSpriteDefines { get; } = [];

    /// <summary>From rank 1 up.</summary>
    public List<AssetReference> talentRankSpriteDefines { get; } = [];

    /// <summary>From rank 1 up.</summary>
    public List<AssetReference> randomEquipSprites { get; } = [];

    /// <summary>The inactive star, then the active one.</summary>
    public List<AssetReference> starSprites { get; } = [];

    /// <summary>In the order of <see cref="MARKER_STATE"/>.</summary>
    public List<AssetReference> makerSprites { get; } = [];

    public List<MapObstacleDefine> mapObstacleDefines { get; } = [];

    /// <summary>A key that occurs twice in a list throws, and what follows it stays out of the tables.</summary>
    public void ConvertDataToDictionary(
        Dictionary<long, RankDefine> rankDict,
        Dictionary<CurrencyType, AssetReference> currencySpriteDict,
        Dictionary<string, UltimateSpriteDefine> ultimateSpritesDict,
        Dictionary<REWARD_TYPE, AssetReference> rewardsSpritesDict,
        Dictionary<string, AssetReference> shopDict,
        Dictionary<string, AssetReference> talentDict,
        Dictionary<CostType, AssetReference> costTypeDict)
    {
        rankDefines.ForEach(define => rankDict.Add(define.rank, define));
        currencySpriteDefines.ForEach(define => currencySpriteDict.Add(define.type, define.spriteAddress));
        ultimateSpriteDefines.ForEach(define => ultimateSpritesDict.Add(define.id, define));
        rewardSpriteDefines.ForEach(define => rewardsSpritesDict.Add(define.type, define.spriteAddress));
        shopSpriteDefines.ForEach(define => shopDict.Add(define.id, define.spriteAddress));
        talentSpriteDefines.ForEach(define => talentDict.Add(define.id, define.spriteAddress));
        costTypeSpriteDefines.ForEach(define => costTypeDict.Add(define.type, define.spriteAddress));
    }
}

/// <summary>How a level's marker on the campaign map looks.</summary>
public enum MARKER_STATE
{
    CURRENT = 0,
    LOCKED = 1,
    UNLOCKED = 2,
}
