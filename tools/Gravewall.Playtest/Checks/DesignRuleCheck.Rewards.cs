/*
 * Tests what the game pays out and sells: level and milestone rewards, air drops, shop packs,
 * promotions, location packs and chests. CheckRewards, CheckAirDrops, CheckOffers and CheckChests
 * are separate passes over the static Tables that give their findings to Rule. IsPayable is the
 * common test of whether a reward id leads to something that exists, and CheckPayable applies it
 * to a list of rewards along with the amount. CheckOffers runs CheckSection for each shop section,
 * then looks at all packs together, at the bands that grow their amounts, and at the pack for each
 * campaign location.
 */
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Design.Tables;
using Gravewall.Game.Economy;
using Gravewall.Game.Progression.Idle;

namespace Gravewall.Playtest.Checks;

internal sealed partial class DesignRuleCheck
{
    /// <summary>Amounts that travel as a float are exact up to here.</summary>
    private const int LargestExactFloat = 1 << 24;

    private const int MostPacks = 6;

    /// <summary>
    /// The last milestone of a track lies this far along its mode, or a player finishing it has nothing to aim at.
    /// </summary>
    private const double EndOfTheRoad = 0.9;

    /// <summary>The shop's sections of packs, each selling its own currency.</summary>
    private static readonly (ShopType Section, REWARD_TYPE Currency)[] Sections =
    [
        (ShopType.DIAMOND, REWARD_TYPE.DIAMOND), (ShopType.GOLD, REWARD_TYPE.GOLD),
        (ShopType.WEAPON_COIN, REWARD_TYPE.SCROLL_WEAPON), (ShopType.POTION, REWARD_TYPE.PILL),
    ];

    /// <summary>
    /// Resolves the id to a reward type and then asks for what that type needs: a hero, a skill
    /// row, or a weapon at the given rank. NONE and armour scrolls can never be paid. The last case
    /// takes plain currencies, whose id must be exactly the type's name, so an id such as GOLD_2
    /// that resolves to GOLD still fails.
    /// </summary>
    private static bool IsPayable(string id) => DesignHelper.ConvertToRewardType(id) switch
    {
        REWARD_TYPE.NONE or REWARD_TYPE.SCROLL_ARMOUR => false,
        REWARD_TYPE.SCROLL_HERO => Tables.DictHeroDesign.ContainsKey(DesignHelper.FormatHeroScrollReward(id)),
        REWARD_TYPE.ADD_ON => DesignHelper.GetSkillDesign(id) is not null,
        REWARD_TYPE.EQUIP =>
            DesignHelper.FormatEquipRewardStr(id) is var (gun, rank) && DesignHelper.GetWeaponDesign(gun, rank, 1) is not null,
        var type => id == type.ToString(),
    };

    private void CheckPayable(IEnumerable<Reward> rewards, string subject)
    {
        // A reward of zero fails even if its id is sound.
        foreach (var reward in rewards)
            Rule(reward.Value > 0 && IsPayable(reward.RewardId), subject, $"can pay {reward.RewardId}");
    }

    private void CheckRewards()
    {
        var (wins, chests) = (Tables.BaseCampaignRewardDesign.RewardArr, Tables.idleChestDesign.IdleChestRewardIdleChestReward);
        Bands(wins, row => row.StartLevel, "level rewards");
        Bands(chests, row => row.Level, "the idle chest");
        Bands(Tables.baseAscendRewardDesign?.BaseAscendReward, row => row.StartLevel, "ascend rewards");
        // The product is the most that the chest can hold, and must not exceed 16,777,216, beyond
        // which a float skips whole numbers. A GoldPerSec of 100 with a MaxTime of 86,400 gives
        // 8,640,000 and passes; 200 gives 17,280,000 and fails.
        Rule(chests.All(row => row.GoldPerSec * row.MaxTime is > 0 and <= LargestExactFloat),
            "the idle chest", "holds an exact amount");
        Rule(wins.All(row => row.Rewards.Any(reward => reward.RewardId == "GOLD")), "level rewards", "have gold to double");
        // These rows hold a base value rather than a finished reward, so they are turned into
        // Reward objects to go through the same check.
        CheckPayable(wins.SelectMany(row => row.Rewards)
            .Select(reward => new Reward(reward.RewardId, reward.BaseValue)), "a level");

        var (firstWins, milestones) = (Tables.CustomCampaignRewardDesign.Rewards, Tables.CustomIdleRewardDesign.Rewards);
        Rule(Rises(firstWins, row => row.LevelReward) && Rises(milestones, row => row.LevelReward), "one-time rewards", "ascend");
        Rule(milestones.Count > 0 && milestones.All(row => row.Rewards.All(reward => reward.Loop < 0)),
            "idle milestones", "always show");
        Rule(milestones.All(row => row.Rewards.Count <= IdleRewardColumnView.MostRewards), "idle milestones", "fit their column");
        var lastIdleLevel = DesignHelper.GetMaxLevelIdleMode();
        // The last first-win reward must be on level 360 exactly. The last idle milestone has some
        // room: with 300 idle levels it must lie from 270 to 300. An empty list matches neither
        // pattern and fails.
        Rule(firstWins is [.., { LevelReward: CampaignLevels }] && milestones is [.., { LevelReward: var lastMilestone }]
            && lastMilestone <= lastIdleLevel && lastMilestone >= lastIdleLevel * EndOfTheRoad,
            "one-time rewards", "run to the end of both modes");
        foreach (var row in firstWins.Concat(milestones))
            CheckPayable(row.Rewards, $"level {row.LevelReward}");

        var stars = Tables.starRewardDesign.StarRewardDesignElements;
        // At three stars a level the campaign gives 1080, so the last milestone must ask for 972
        // to 1080 stars. The pattern also requires two rows or more.
        Rule(Rises(stars, row => row.Star) && stars is [_, .., { Star: <= 3 * CampaignLevels and var most }]
            && most >= 3 * CampaignLevels * EndOfTheRoad,
            "star milestones", "ascend within reach, to the end of the campaign");
        foreach (var row in stars)
        {
            CheckPayable(
                [new(row.FreeRewardType, (long)row.FreeRewardValue),
                    new(row.BattlePassRewardType, (long)row.BattlePassRewardValue)],
                $"{row.Star} stars");
        }

        foreach (var reward in Tables.rewardDesign.Rewards)
        {
            Texts(reward.Name, reward.Description);
            // The type written in the row must agree with the type read from the id, since other
            // checks and lookups go by the id alone.
            Rule(IsPayable(reward.RewardID) && DesignHelper.ConvertToRewardType(reward.RewardID) == reward.RewardType,
                reward.RewardID, "has its type");
        }
    }

    private void CheckAirDrops()
    {
        var drops = Tables.airDropDesign?.Arr ?? [];
        // The group is the part of the id before the first slash, so variants such as DROP/1 and
        // DROP/2 form one group.
        var groups = drops.Select(drop => drop.AirDropId.Split('/')[0]).Distinct().ToList();
        // Level 0 stands for a save that has not finished a level, and each of these kinds must
        // already have a drop there.
        foreach (var kind in (string[])[DesignHelper.TappedAirDrop, GameConstant.FLYING_AIR_DROP, DesignHelper.DailyFreeAddOn])
            Rule(DesignHelper.GetAirDropDesign(kind, 0) is [_, ..], kind, "is there for a new save");
        // A group always contains itself, so the count must be exactly 1. With groups DROP and
        // DROP_BIG, DROP is found in both and fails.
        foreach (var group in groups)
            Rule(groups.Count(other => other.Contains(group)) == 1, group, "is part of no other group's id");
        // An id that contains the NONE word pays nothing and needs no row.
        foreach (var id in drops.SelectMany(drop => drop.Extra ?? []).Select(extra => extra.RewardId).Distinct())
            Rule(id.Contains(GameConstant.NONE) || DesignHelper.GetRewardDesign(id) is not null, id, "has a reward row");

    }

    private void CheckOffers()
    {
        var shop = Tables.shopDesign.ShopDesignElement;
        foreach (var (section, currency) in Sections)
            CheckSection(section, currency);

        // The three kinds of pack share one list so that the common rules are written once; the
        // type tests in the loop add the rules for a single kind.
        List<ShopDesignElement> packs =
            [.. shop, .. Tables.promotionDesign.PromotionDesignElement, .. Tables.freeStuffDesign.FreeStuffDesignElements];
        foreach (var pack in packs)
        {
            // Only promotions have a description to check here. For other packs the name is passed
            // a second time to fill the place.
            Texts(pack.Name, (pack as PromotionDesignElement)?.Description ?? pack.Name);
            _audit.Sprite(pack.Icon, NamedBy);
            Rule(pack.GetCost().Type != CostType.NONE && pack.GetReward().Count > 0, pack.Id, "has a cost and contents");
            Rule(pack.ArmourScrollReward == 0, pack.Id, "pays no armour scrolls, since no armour can be had");
            if (pack is not PromotionDesignElement)
                Rule(pack.GetReward().Count <= 1, pack.Id, "holds only the one reward that its cell shows");
            if (pack is FreeStuffDesignElement gift)
            {
                Rule(gift.Enable && (gift.SpecialItem == DesignHelper.DEFAULT_NULL || IsPayable(gift.SpecialItem)),
                    gift.Id, "can be given");
                // There must be exactly two parts, neither empty: GIFT/1 passes, while GIFT, /1
                // and GIFT/1/2 fail.
                Rule(gift.Id.Split('/') is [{ Length: > 0 }, { Length: > 0 }], gift.Id, "names its group and variant");
            }
        }

        // CheckSection finds its packs by the same substring, so an id that names two sections
        // would be listed in both, and one that names none would be listed nowhere.
        foreach (var pack in shop)
            Rule(Sections.Count(section => pack.Id.Contains(section.Section.ToString())) == 1, pack.Id, "is in one section");
        // A promotion without an unlock row gives null here, which does not equal false, so it
        // does not count as one without an end.
        Rule(Tables.promotionDesign.PromotionDesignElement.Any(
            promotion => DesignHelper.GetUnlockRequirement(promotion.Id)?.HasTime() == false),
            "the promotions", "have one without an end");

        foreach (var bands in Tables.shopValueByLevelDesign.ShopValueByLevelDesignShopValueByLevelDesign.GroupBy(band => band.Id))
        {
            Bands(bands, band => band.StartLevel, $"pack {bands.Key}");
            // The pack may come from any of the three lists. It must pay no diamonds because the
            // bands set only gold, pills and weapon scrolls.
            Rule(packs.Exists(pack => pack.Id == bands.Key && pack.DiamondReward == 0),
                $"pack {bands.Key}", "exists without diamonds");
            Rule(bands.All(band => band.BaseGold + band.BasePill + band.BaseWeaponScroll is > 0 and <= int.MaxValue),
                $"pack {bands.Key}", "fits 32 bits");

            // A band sets all three amounts, so a pack that sold a second currency at some level would show one and pay two.
            var kinds = bands.Select(GrownKind).Distinct().ToList();
            // A pack outside the four sections leaves this list empty. The comparison below then
            // holds for any currency, but the bands must still agree on a single one.
            var section = Sections.Where(section => bands.Key?.Contains(section.Section.ToString()) == true).ToList();
            Rule(kinds is [not REWARD_TYPE.NONE and var kind] && section.TrueForAll(own => own.Currency == kind),
                $"pack {bands.Key}", "grows in its one currency");
        }

        foreach (var location in Tables.LevelCampaignDesign.GroupBy(level => level.LocationId))
        {
            var pack = DesignHelper.GetLocationPackDesign(location.Key);
            Rule(pack is { Revive: 0 }, location.Key, "has a pack without revives");
            // First and Last are the location's lowest and highest levels only because the
            // campaign rows ascend. For a location with levels 41 to 60, a pack that unlocks at 45
            // passes and one at 61 fails.
            Rule(pack is not null && pack.UnlockLevel >= location.First().Level && pack.UnlockLevel <= location.Last().Level,
                location.Key, "offers its pack while the player is there");
            // A missing pack has already failed above; the location's key stands in so that these
            // calls get a value.
            Texts(pack?.Name ?? location.Key, pack?.Description ?? location.Key);
            _audit.Sprite(pack?.Icon ?? location.Key, NamedBy);
        }
    }

    /// <summary>The one currency that a band of pack amounts pays, or NONE.</summary>
    private static REWARD_TYPE GrownKind(ShopValueByLevelDesignElement band) =>
        (band.BaseGold != 0, band.BasePill != 0, band.BaseWeaponScroll != 0) switch
        {
            (true, false, false) => REWARD_TYPE.GOLD,
            (false, true, false) => REWARD_TYPE.PILL,
            (false, false, true) => REWARD_TYPE.SCROLL_WEAPON,
            _ => REWARD_TYPE.NONE,
        };

    /// <summary>
    /// Checks one section's packs in table order, which matters twice: the amounts must rise from
    /// row to row, and the first row has a special role.
    /// </summary>
    private void CheckSection(ShopType section, REWARD_TYPE currency)
    {
        var packs = Tables.shopDesign.ShopDesignElement.Where(pack => pack.Id.Contains(section.ToString())).ToList();
        // Each row's icon is drawn a tenth larger than the one before.
        Rule(packs.Count <= MostPacks, section, $"has {MostPacks} packs at most");
        var isSound = packs.Count > 0 && packs.TrueForAll(pack => pack.GetReward() is [var only] && only._type == currency);
        // isSound is tested first, so the reward at index 0 is read only when each pack is known
        // to have exactly one.
        Rule(isSound && Rises(packs, pack => pack.GetReward()[0]._value), section, "sells its own currency in rising amounts");
        foreach (var (index, pack) in packs.Index())
        {
            // The first row is the daily pack in all sections but potions, which have none.
            var isDaily = index == 0 && section != ShopType.POTION;
            // An id contains _1 exactly if it is the daily pack, and that pack has no bonus. The
            // match is on a substring, so a later row with _10 in its id would fail too.
            Rule(pack.Id.Contains("_1") == isDaily && !(isDaily && pack.Bonus != 0),
                pack.Id, "is marked free only as the daily pack");
            Rule(section != ShopType.DIAMOND || pack.GetCost().Type == CostType.DIRECT, pack.Id, "is taken directly");
        }
    }

    private void CheckChests()
    {
        foreach (var id in (string[])[GameConstant.CHEST_RARE_ID, GameConstant.CHEST_LEGENDARY_ID,
            GameConstant.CHEST_LEGENDARY_TEN_ID])
        {
            var chest = Tables.chestDesign.ChestDesignElements.FirstOrDefault(row => row.ChestID == id);
            Rule(chest is { LegendaryEquipStack: > 0, DiamondCostContinue: > 0 }, id, "has a row with a pity count and prices");
            if (chest is null)
                continue;

            var isTen = id == GameConstant.CHEST_LEGENDARY_TEN_ID;
            Rule(chest.Common + chest.Rare + chest.Epic + chest.Legendary + chest.Immortal + chest.Unique == 100,
                id, "has chances of 100");
            // The chest of ten must have a sale price below its normal price. The other two have a
            // free opening instead, which needs a waiting time and a stack to collect in.
            Rule(isTen ? chest.DiamondSale < chest.DiamondCost : chest is { ReceiveHours: > 0, MaxStack: > 0 },
                id, "has its sale or free opening");
            Rule(chest.GetIgnoreWeapon()?.TrueForAll(Tables.DictWeaponDesign.ContainsKey) ?? true, id,
                "ignores existing weapons");
            // Counts what is left after the ignore list: with 15 guns, ignoring 3 leaves 12 and
            // passes, and ignoring 4 fails.
            Rule(OwnableGuns(chest.GetIgnoreWeapon()).Count >= LeastGuns, id, $"draws from {LeastGuns} guns or more");
        }

        var heroChests = Tables.chestHeroDesign.ChestHeroDesignElements;
        // The weights of the draws in each hero chest must add up to 100 exactly, and there must
        // be a chest at all.
        Rule(heroChests.Count > 0 && heroChests.All(chest => chest.Extra.Sum(extra => extra.GetDraw().Weight) == 100),
            "hero chests", "weigh 100");
        foreach (var extra in heroChests.SelectMany(chest => chest.Extra))
        {
            // A missing id becomes an empty string, so that the lookup and the rule's subject are
            // not null.
            var hero = extra.RewardId ?? "";
            Rule(hero == ChestHeroDesignElement.AnyHero || DesignHelper.GetUnlockHeroDesignElement(hero)?.Available == true,
                hero, "is a hero that a chest can give");
            // A fixed amount, where the least equals the most, is allowed; a draw that could give
            // nothing is not.
            Rule(extra.GetDraw() is { Least: >= 1 } draw && draw.Least <= draw.Most, $"hero chest draw {extra.Value}",
                "draws from at least one shard up to its most");
        }
    }
}
