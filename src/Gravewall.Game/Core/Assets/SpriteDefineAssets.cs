/*
 * Fills the shared definition bank with rows that ResourceManager copies into its tables or reads
 * by position. Register has to run before ResourceManager starts, because the tables are built
 * once. Currency, reward and cost rows carry their own key, but the rank, equipment type, star and
 * marker lists are read by index, so their order matters.
 */
namespace Gravewall.Game.Core.Assets;

/// <summary>The rows of the definition bank that belong to no one area: ranks, currencies, rewards, stars and markers.</summary>
internal sealed class SpriteDefineAssets : IAssetSet
{
    /// <summary>
    /// Read at rank minus one, so there must be at least MAXIMUM_RANK names, or Register throws.
    /// </summary>
    private static readonly string[] RankNames =
        ["RANK_COMMON", "RANK_RARE", "RANK_EPIC", "RANK_LEGENDARY", "RANK_IMMORTAL", "RANK_UNIQUE"];

    public void Register()
    {
        var bank = AssetBanks.Definitions;
        // Starting at 1 puts rank 1 at index 0 of the two picture lists, as their readers expect.
        for (var rank = 1; rank <= GameConstant.MAXIMUM_RANK; rank++)
        {
            var colour = Palette.Of(Palette.ToneOfRank(rank)).Light;
            bank.rankDefines.Add(new RankDefine(rank, RankNames[rank - 1], colour, Skins.RankFrame(rank)));
            bank.talentRankSpriteDefines.Add(Skins.RankFrame(rank));
            bank.randomEquipSprites.Add($"random-equipment-{rank}");
        }

        bank.currencySpriteDefines.AddRange(
            new(CurrencyType.GOLD, "gold"),
            new(CurrencyType.DIAMOND, "diamond"),
            new(CurrencyType.TOKEN, "token"),
            new(CurrencyType.PILL, "pill"),
            new(CurrencyType.WEAPON_SCROLL, "scroll"),
            new(CurrencyType.ARMOUR_SCROLL, "scroll-armour"));
        bank.rewardSpriteDefines.AddRange(
            new(REWARD_TYPE.KEY_CHEST_RARE, "key-rare"),
            new(REWARD_TYPE.KEY_CHEST_LEGENDARY, "key-legendary"),
            new(REWARD_TYPE.KEY_CHEST_HERO, "key-hero"),
            new(REWARD_TYPE.REVIVE, "revive"));
        bank.costTypeSpriteDefines.AddRange(new(CostType.FREE, "gift"), new(CostType.ADS, "video"));
        // Each row has to stand at the index that equals its constant.
        bank.equipTypeSpriteDefines.AddRange(
            new(GameConstant.EQUIP_TYPE_WEAPON, "pistol"),
            new(GameConstant.EQUIP_TYPE_ARMOUR, "armour"));
        // The inactive star comes first, as GetStarSprite reads index 0 for false and 1 for true.
        bank.starSprites.AddRange("star-empty", "star");
        bank.makerSprites.AddRange(
            Skins.Button(ButtonShape.Round, ButtonStyle.Primary, ControlState.Normal),
            Skins.Button(ButtonShape.Round, ButtonStyle.Plain, ControlState.Disabled),
            Skins.Button(ButtonShape.Round, ButtonStyle.Video, ControlState.Normal));
    }
}
