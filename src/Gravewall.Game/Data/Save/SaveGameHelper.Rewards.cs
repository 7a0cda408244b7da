/*
 * Turns rewards into changes of the save. AddReward asks CurrencyOf for the kind: a currency goes
 * to Earn, anything else to AddItem, which branches to shards, keys, equipment or add-ons.
 * Currency balances change through CurrencyModels.instance, while keys are written straight into
 * the given data. The answers matter to callers: AddIdleRewards, for one, lists only the rewards
 * for which AddReward answered true.
 */
namespace Gravewall.Game.Data.Save;

// Currencies, keys and the dispatcher that every reward passes through.
public static partial class SaveGameHelper
{
    public static bool AddGold(UserData data, long value) => Earn(CurrencyType.GOLD, value);

    public static bool AddDiamond(UserData data, long value) => Earn(CurrencyType.DIAMOND, value);

    public static bool AddTokens(UserData data, long value) => Earn(CurrencyType.TOKEN, value);

    public static bool AddPill(UserData data, long value) => Earn(CurrencyType.PILL, value);

    public static bool AddWeaponScroll(UserData data, long value) => Earn(CurrencyType.WEAPON_SCROLL, value);

    public static bool AddArmourScroll(UserData data, long value) => Earn(CurrencyType.ARMOUR_SCROLL, value);

    public static bool DecreaseGold(UserData data, long value) => Spend(CurrencyType.GOLD, value);

    public static bool DecreaseDiamond(UserData data, long value) => Spend(CurrencyType.DIAMOND, value);

    public static bool DecreaseTokens(UserData data, long value) => Spend(CurrencyType.TOKEN, value);

    public static bool DecreasePill(UserData data, long value) => Spend(CurrencyType.PILL, value);

    /// <summary>
    /// The hero must already be in the data, locked or not. False can also come from AddShardHero,
    /// when the hero is at its highest rank.
    /// </summary>
    public static bool AddHeroScroll(UserData data, string heroId, long value, bool showUnlocked)
    {
        if (GetHeroData(data, heroId) is not { } hero)
        {
            Log.Error($"Cant find hero {heroId}");
            return false;
        }

        MarkDirty();
        // Clamps instead of wrapping: 3,000,000,000 shards become 2,147,483,647.
        return AddShardHero(hero, int.CreateSaturating(value), showUnlocked);
    }

    /// <summary>Unlike a currency amount, a negative number of keys takes keys away.</summary>
    public static bool AddRareKey(UserData data, int value)
    {
        data.Inventory.TotalRareKey += value;
        return true;
    }

    public static bool AddLegendaryKey(UserData data, int value)
    {
        data.Inventory.TotalLegendaryKey += value;
        return true;
    }

    public static bool AddHeroChestKey(UserData data, int value)
    {
        data.Inventory.TotalHeroChestKey += value;
        return true;
    }

    /// <summary>Answers whether the reward went into the save.</summary>
    public static bool AddReward(UserData data, RewardData reward)
    {
        var currency = CurrencyOf(reward._type);
        var isPaid = currency == CurrencyType.NONE ? AddItem(data, reward) : Earn(currency, reward._value);
        // Sent whether or not the reward was paid, and with NONE for anything that is not a
        // currency.
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.UPDATE_CURRENCY, currency);
        return isPaid;
    }

    /// <summary>Pays them all, and answers for the last one only.</summary>
    public static bool AddRewards(UserData data, IEnumerable<RewardData> rewards)
    {
        // An empty sequence answers false. So does gold followed by a chest, although the gold has
        // been paid.
        var isLastPaid = false;
        foreach (var reward in rewards)
            isLastPaid = AddReward(data, reward);
        return isLastPaid;
    }

    /// <summary>Sums rewards of one type that share the very same extra data. The first list stays unchanged.</summary>
    public static List<RewardData> MergeReward(IEnumerable<RewardData> first, IEnumerable<RewardData> second)
    {
        // The rewards are copied because the sums below are written into them; without the copies
        // the caller's first list would change.
        var merged = first.Select(reward => new RewardData(reward)).ToList();
        foreach (var reward in second)
        {
            // Extra data is compared by reference. Two currency rewards without any match, so 100
            // and 50 gold become 150, but equal texts held in separate objects stay apart. A
            // reward without a match joins the result as the same object, not as a copy.
            if (merged.Find(other =>
                other._type == reward._type && ReferenceEquals(other._extends, reward._extends)) is { } match)
                match._value = Amounts.Sum(match._value, reward._value);
            else
                merged.Add(reward);
        }

        return merged;
    }

    /// <summary>The currency that a reward of this kind adds to; NONE for anything else.</summary>
    public static CurrencyType CurrencyOf(REWARD_TYPE type) => type switch
    {
        REWARD_TYPE.GOLD => CurrencyType.GOLD,
        REWARD_TYPE.DIAMOND => CurrencyType.DIAMOND,
        REWARD_TYPE.TOKEN => CurrencyType.TOKEN,
        REWARD_TYPE.PILL => CurrencyType.PILL,
        REWARD_TYPE.SCROLL_WEAPON => CurrencyType.WEAPON_SCROLL,
        REWARD_TYPE.SCROLL_ARMOUR => CurrencyType.ARMOUR_SCROLL,
        _ => CurrencyType.NONE,
    };

    /// <summary>
    /// The sign of the value is dropped here and in Spend, so the method called decides the
    /// direction: 50 and -50 both add 50 here, and both take 50 there.
    /// </summary>
    private static bool Earn(CurrencyType currency, long value)
    {
        CurrencyModels.instance.AddCurrency(currency, Amounts.Magnitude(value));
        return true;
    }

    /// <summary>There is no floor: the caller asks <see cref="CurrencyModels.IsEnough"/> first.</summary>
    private static bool Spend(CurrencyType currency, long value)
    {
        CurrencyModels.instance.AddCurrency(currency, -Amounts.Magnitude(value));
        return true;
    }

    /// <summary>
    /// Handles the kinds that CurrencyOf maps to NONE. A hero scroll or add-on whose extra data is
    /// not a string fails its guard and falls through to the default, which answers false.
    /// </summary>
    private static bool AddItem(UserData data, RewardData reward)
    {
        var count = int.CreateSaturating(reward._value);
        switch (reward._type)
        {
            case REWARD_TYPE.SCROLL_HERO when reward._extends is string heroId:
                return AddHeroScroll(data, heroId, count, showUnlocked: true);
            case REWARD_TYPE.KEY_CHEST_RARE:
                return AddRareKey(data, count);
            case REWARD_TYPE.KEY_CHEST_LEGENDARY:
                return AddLegendaryKey(data, count);
            case REWARD_TYPE.KEY_CHEST_HERO:
                return AddHeroChestKey(data, count);
            // Both kinds are added in the same way, from the extra data alone; the count is not
            // passed on.
            case REWARD_TYPE.EQUIP or REWARD_TYPE.RANDOM_EQUIP:
                return AddEquipment(data, reward._extends);
            case REWARD_TYPE.ADD_ON when reward._extends is string addOnId:
                AddAddONItem(data, addOnId, count, ITEM_STATUS.AVAILABLE, NoExpiry);
                return true;
            // Acts on the running battle, if there is one, and takes the unclamped value. The
            // answer is false because nothing goes into the save.
            case REWARD_TYPE.REFILL_HP:
                GamePlayController.instance?.RefillHPGamePlay(reward._value);
                return false;
            case REWARD_TYPE.CHEST:
                Log.Error("AddRewards error!!! logic add must be done!!!!");
                return false;
            case REWARD_TYPE.REVIVE:
                Log.Error("Revive not define yet");
                return false;
            default:
                return false;
        }
    }

    /// <summary>
    /// Takes either a finished WeaponData, which is added as it is, or a text that is split into a
    /// weapon id and a rank to build a new piece. Anything else, null included, answers false.
    /// </summary>
    private static bool AddEquipment(UserData data, object? equipment)
    {
        Log.Info($"{equipment}");
        if (equipment is not string text)
            return equipment is WeaponData weapon && AddWeapon(data, weapon);

        var (weaponId, rank) = DesignHelper.FormatEquipRewardStr(text);
        return AddWeapon(data, defaultWeaponData(weaponId, rank));
    }
}
