/*
 * Turns a game meaning, such as a currency, a hero, a skill or a reward, into a sprite.
 * BuildSpriteTables fills the tables when the manager starts, and before that a table look-up
 * finds nothing. The picture methods first work out an asset reference, from a table, from a list
 * by position or from the atlas by name, and then hand it to GetSprite, which loads and remembers
 * the sprite. A meaning without a picture becomes a null reference, and GetSprite then calls back
 * with null.
 */
using System.Globalization;

namespace Gravewall.Game.Core.Assets;

// Sprites lie in the baked atlas, so every look-up answers within the call, and a reused cell never gets a late picture.
public sealed partial class ResourceManager
{
    /// <summary>
    /// A key with a null value marks a load that found nothing, which is why GetSprite tests for
    /// the key and not for the value.
    /// </summary>
    private readonly Dictionary<AssetReference, Sprite?> _loadedSprites = [];
    private readonly Dictionary<long, RankDefine> _rankDefines = [];
    private readonly Dictionary<CurrencyType, AssetReference> _currencySprites = [];
    private readonly Dictionary<string, HeroResource> _heroes = [];
    /// <summary>
    /// Starts with the rows of the definition bank and grows when GetFullUltimateSprite finds the
    /// icon of an id that has no row.
    /// </summary>
    private readonly Dictionary<string, UltimateSpriteDefine> _ultimateSprites = [];
    private readonly Dictionary<REWARD_TYPE, AssetReference> _rewardSprites = [];
    private readonly Dictionary<string, AssetReference> _shopSprites = [];
    private readonly Dictionary<string, AssetReference> _talentSprites = [];
    private readonly Dictionary<CostType, AssetReference> _costTypeSprites = [];

    /// <summary>A reference is loaded once; one that failed stays without a sprite.</summary>
    public void GetSprite(AssetReference? reference, Action<Sprite?>? callback)
    {
        // Stays null for a null reference, so the callback still runs and can clear what it showed
        // before.
        Sprite? sprite = null;
        if (reference is not null && !_loadedSprites.TryGetValue(reference, out sprite))
            _loadedSprites[reference] = sprite = Sprite.Named(reference.Key);
        callback?.Invoke(sprite);
    }

    /// <summary>
    /// The rank itself is the key here, while the lists further down are read at rank minus one.
    /// </summary>
    public RankDefine? GetRankDefine(long rank) => _rankDefines.GetValueOrDefault(rank);

    public void GetCurrencySprite(CurrencyType type, Action<Sprite?>? callback) =>
        GetSprite(_currencySprites.GetValueOrDefault(type), callback);

    /// <summary>
    /// The image is set before the callback runs, because combined delegates run in order. A null
    /// callback leaves just the image's part.
    /// </summary>
    public void GetCurrencySprite(CurrencyType type, UIImage image, Action<Sprite?>? callback = null) =>
        GetCurrencySprite(type, ShowOn(image) + callback);

    /// <summary>
    /// An unknown hero gives null to the callback, but a null id throws, as a dictionary takes no
    /// null key.
    /// </summary>
    public void GetHeroAvatar(string heroID, Action<Sprite?>? callback) =>
        GetSprite(_heroes.GetValueOrDefault(heroID)?.spActiveAddress, callback);

    public void GetHeroAvatar(string heroID, UIImage image) => GetHeroAvatar(heroID, ShowOn(image));

    public void GetHeroAvatarInactive(string heroID, Action<Sprite?>? callback) =>
        GetSprite(_heroes.GetValueOrDefault(heroID)?.spInActiveAddress, callback);

    /// <summary>Takes the <c>Icon</c> of a shop or promotion row.</summary>
    public void GetShopItemSprite(string icon, Action<Sprite?>? callback) =>
        GetSprite(_shopSprites.GetValueOrDefault(icon) ?? IfDrawn(icon), callback);

    /// <summary>
    /// A row in the table wins. Without one the atlas is asked for the talent's own sprite name,
    /// and if that is not drawn either the callback gets null.
    /// </summary>
    public void GetTalentSprite(string talentID, Action<Sprite?>? callback) =>
        GetSprite(_talentSprites.GetValueOrDefault(talentID) ?? IfDrawn(SpriteNames.Talent(talentID)), callback);

    /// <summary>
    /// Ranks count from 1 and the list from 0, so rank 1 reads index 0. Rank 0 reads index -1, for
    /// which ElementAtOrDefault answers null instead of throwing.
    /// </summary>
    public void GetTalentRankSprite(int rank, Action<Sprite?>? callback) =>
        GetSprite(resourceDefineManager.talentRankSpriteDefines.ElementAtOrDefault(rank - 1), callback);

    public void GetRandomEquipSpriteByRank(int rank, Action<Sprite?>? callback) =>
        GetSprite(resourceDefineManager.randomEquipSprites.ElementAtOrDefault(rank - 1), callback);

    /// <summary>
    /// The type is used as the index unchanged, without the minus one that ranks need.
    /// </summary>
    public void GetEquipTypeSprite(int equipType, Action<Sprite?>? callback) =>
        GetSprite(resourceDefineManager.equipTypeSpriteDefines.ElementAtOrDefault(equipType)?.spriteAddress, callback);

    public void GetEquipSprite(string idSprite, Action<Sprite?>? callback) =>
        GetSprite(_gunBank.GetGunVariant(idSprite)?.gunIconAddress, callback);

    public void GetUltimateSprite(string ultimateID, Action<Sprite?>? callback) =>
        GetSprite(GetFullUltimateSprite(ultimateID)?.spriteAddress, callback);

    /// <summary>Takes the id of a skill, an add-on or an attribute, with or without its level.</summary>
    public UltimateSpriteDefine? GetFullUltimateSprite(string ultimateID)
    {
        // The converted id is the key, so ids that convert to the same one share an entry.
        var id = DesignHelper.ConvertSkillID(ultimateID);
        // An entry is made and kept only if the skill's icon is drawn; its background may be
        // missing and is then null. An id without an icon is not stored, so the atlas is asked
        // again at the next call.
        if (!_ultimateSprites.TryGetValue(id, out var define) && IfDrawn(SpriteNames.Skill(id)) is { } icon)
            _ultimateSprites[id] = define = new UltimateSpriteDefine(id, icon, IfDrawn(SpriteNames.SkillBackground(id)));
        return define;
    }

    /// <summary>
    /// The state's numeric value is the index, so the order of makerSprites has to follow
    /// MARKER_STATE.
    /// </summary>
    public void GetMarkerBG(MARKER_STATE state, UIImage image) =>
        GetSprite(resourceDefineManager.makerSprites.ElementAtOrDefault((int)state), ShowOn(image));

    public void GetStarSprite(bool isActive, UIImage image) =>
        GetSprite(resourceDefineManager.starSprites.ElementAtOrDefault(isActive ? 1 : 0), ShowOn(image));

    /// <summary>Never calls back for <c>NONE</c>.</summary>
    public void GetCostTypeSprite(CostType type, Action<Sprite?>? callback)
    {
        // A number outside the enum throws here, before the callback can run, rather than passing
        // as a cost without a picture.
        if (!Enum.IsDefined(type))
            throw new ArgumentOutOfRangeException(nameof(type), type, null);
        if (type == CostType.NONE)
            return;

        // Diamonds and gold share the pictures of their currencies, so they need no row in the
        // cost table.
        var reference = type switch
        {
            CostType.DIAMOND => _currencySprites.GetValueOrDefault(CurrencyType.DIAMOND),
            CostType.GOLD => _currencySprites.GetValueOrDefault(CurrencyType.GOLD),
            _ => _costTypeSprites.GetValueOrDefault(type),
        };
        GetSprite(reference, callback);
    }

    public void GetRewardSprite(REWARD_TYPE rewardID, Action<Sprite?>? callback, string? extendedData = null)
    {
        // The error does not end the call: the look-up goes on, and the callback gets what the
        // reward table holds for a chest, or null.
        if (rewardID == REWARD_TYPE.CHEST)
            Log.Error("Not define yet!!!");
        GetSprite(RewardIcon(rewardID, extendedData ?? ""), callback);
    }

    /// <summary>
    /// A null sprite is assigned too, so an image that is used again loses its former picture.
    /// </summary>
    private static Action<Sprite?> ShowOn(UIImage image) => sprite => image.Sprite = sprite;

    /// <summary>
    /// Answers null for a name that is not in the atlas, so callers can chain it after a table
    /// look-up and GetSprite has no failed load to remember.
    /// </summary>
    private static AssetReference? IfDrawn(string spriteName) =>
        Sprite.Exists(spriteName) ? new AssetReference(spriteName) : null;

    /// <summary>
    /// The meaning of extra depends on the type: a hero scroll, a weapon with its rank, an add-on
    /// id or a plain rank. For RANDOM_EQUIP, "3" reads index 2 of the list. Text that is not a
    /// number fails the guard, and the type is then looked up in the reward table like the
    /// remaining ones.
    /// </summary>
    private AssetReference? RewardIcon(REWARD_TYPE type, string extra) => type switch
    {
        REWARD_TYPE.GOLD => _currencySprites.GetValueOrDefault(CurrencyType.GOLD),
        REWARD_TYPE.TOKEN => _currencySprites.GetValueOrDefault(CurrencyType.TOKEN),
        REWARD_TYPE.PILL => _currencySprites.GetValueOrDefault(CurrencyType.PILL),
        REWARD_TYPE.SCROLL_ARMOUR => _currencySprites.GetValueOrDefault(CurrencyType.ARMOUR_SCROLL),
        REWARD_TYPE.SCROLL_WEAPON => _currencySprites.GetValueOrDefault(CurrencyType.WEAPON_SCROLL),
        REWARD_TYPE.DIAMOND => _currencySprites.GetValueOrDefault(CurrencyType.DIAMOND),
        REWARD_TYPE.SCROLL_HERO => _heroes.GetValueOrDefault(DesignHelper.FormatHeroScrollReward(extra))?.spActiveAddress,
        REWARD_TYPE.EQUIP => EquipRewardIcon(extra),
        REWARD_TYPE.ADD_ON => GetFullUltimateSprite(extra)?.spriteAddress,
        REWARD_TYPE.RANDOM_EQUIP when int.TryParse(extra, CultureInfo.InvariantCulture, out var rank) =>
            resourceDefineManager.randomEquipSprites.ElementAtOrDefault(rank - 1),
        _ => _rewardSprites.GetValueOrDefault(type),
    };

    private AssetReference? EquipRewardIcon(string weaponAndRank)
    {
        var (weaponId, rank) = DesignHelper.FormatEquipRewardStr(weaponAndRank);
        // The gun bank is asked with the id from the design, not with the one parsed from the
        // reward. Without a design the reward has no icon.
        var design = DesignHelper.GetWeaponDesign(weaponId, rank, 1);
        return design is null ? null : _gunBank.GetGunVariant(design.WeaponId)?.gunIconAddress;
    }

    /// <summary>
    /// Called once, from OnStart. Rows that join the bank later do not reach these tables.
    /// </summary>
    private void BuildSpriteTables()
    {
        resourceDefineManager.ConvertDataToDictionary(
            _rankDefines, _currencySprites, _ultimateSprites, _rewardSprites, _shopSprites, _talentSprites, _costTypeSprites);
        // Add throws on a repeated key, so each HeroID may be listed once and this method cannot
        // run twice on a filled list.
        foreach (var hero in heroResources.listHeroResources)
            _heroes.Add(hero.HeroID, hero);
    }
}
