using System.Text.Json;

namespace Gravewall.Game.Data.Design;

public sealed partial class DesignManager
{
    private const string FirstLevelSuffix = "/1";

    /// <summary>Loads those of the battle's tables that are still missing.</summary>
    public IEnumerator<Wait> LoadDesignsGotoGame()
    {
        if (ListZombieDesign is null)
            yield return Load<ZombieDesign>("ZombieDesign", table => ListZombieDesign = table);
        if (mapByLevelDesign is null)
            yield return Load<MapByLevelDesign>("MapByLevel", table => mapByLevelDesign = table);
        if (zombieRatioDesign is null)
            yield return Load<ZombieRatioDesign>("ZombieRatioDesign", table => zombieRatioDesign = table);
        if (MapObstacleDesign is null)
            yield return Load<MapObstacleDesign>("MapObstacleDesign", table => MapObstacleDesign = table);
        if (MapObstacleRatio is null)
            yield return Load<MapObstacleRatioDesign>("MapObstacleRatioDesign", table => MapObstacleRatio = table);
        if (GameMaster.ENABLE_IDLE_MODE && LevelIdleDesign is null)
            yield return Load<IdleLevelDesign>("IdleLevelDesign", table => LevelIdleDesign = table.LevelArr);
    }

    /// <summary>Starts the load and returns at once.</summary>
    public void LoadAirdropDesign()
    {
        if (airDropDesign is null)
            StartRoutine(LoadAirDropDesignCoroutine());
    }

    public IEnumerator<Wait> LoadAirDropDesignCoroutine()
    {
        if (airDropDesign is null)
            yield return Load<AirDropDesign>("AirDropDesign", table => airDropDesign = table);
    }

    /// <summary>The callback always comes, and says whether the table is there.</summary>
    public IEnumerator<Wait> LoadSkipIdleLevelDesignCoroutine(Action<bool>? callback)
    {
        if (skipIdleLeveDesign is null)
            yield return Load<SkipIdleLevelDesign>("SkipIdleLevelDesign", table => skipIdleLeveDesign = table);
        callback?.Invoke(skipIdleLeveDesign is not null);
    }

    /// <summary>The callback always comes: at once when the table is there, and with null when it cannot be loaded.</summary>
    public IEnumerator<Wait> LoadBaseAscendDesign(Action<BaseAscendRewardDesign?>? callback)
    {
        if (baseAscendRewardDesign is null)
            yield return Load<BaseAscendRewardDesign>("BaseAscendReward", table => baseAscendRewardDesign = table);
        callback?.Invoke(baseAscendRewardDesign);
    }

    /// <summary>Each table's text takes a frame to arrive, which spreads the parsing over the loading screen.</summary>
    protected override IEnumerator<Wait> InitializeCoroutineHandler()
    {
        yield return LoadGrouped<AllWeaponDes, WeaponDesign>(
            "WeaponDesign", table => table.WeaponDesign, row => row.WeaponId, index => DictWeaponDesign = index);
        yield return LoadGrouped<AllHeroDesign, HeroDesign>(
            "HeroDesign", table => table.HeroDesign, row => row.HeroId, index => DictHeroDesign = index);
        yield return LoadGrouped<AllIdleHeroDesign, IdleHeroDesign>(
            "IdleHeroDesign", table => table.IdleHeroDesign, row => row.HeroId, index => DictIdleHeroDesign = index);
        yield return Load<CampaignLevelDesign>("CampaignLevelDesign", table => LevelCampaignDesign = table.LevelArr);
        yield return Load<RewardDesign>("RewardDesign", table => rewardDesign = table);
        yield return Load<CustomCampaignRewardDesign>("CustomCampaignReward", table => CustomCampaignRewardDesign = table);
        yield return Load<SkillDesign>("SkillDesign", StoreSkills);
        yield return Load<MissionDesign>("MissionDesign", table => missionDesign = table);
        yield return Load<MissionDurationDesign>("MissionDurationDesign", table => missionDurationDesign = table);
        yield return Load<FusionDesign>("FusionDesign", table => fusionDesign = table);
        yield return Load<UnlockHeroDesign>("UnlockHeroDesign", table => unlockHeroDesign = table);
        yield return Load<ChestDesign>("ChestDesign", table => chestDesign = table);
        yield return Load<GeneralConfig>("GeneralConfig", table => generalConfigDesign = table);
        yield return LoadUnshared<PromotionDesign>("PromotionDesign", table => promotionDesign = table);
        yield return LoadUnshared<ShopDesign>("ShopDesign", table => shopDesign = table);
        yield return LoadUnshared<FreeStuffDesign>("FreeStuffDesign", table => freeStuffDesign = table);
        yield return Load<ChestHeroDesign>("ChestHeroDesign", table => chestHeroDesign = table);
        yield return Load<LocationPackDesign>("LocationPackDesign", table => locationPackDesign = table);
        yield return Load<TalentDesign>("TalentDesign", table => talentDesign = table);
        yield return Load<TalentUpgradeDesign>("TalentUpgradeDesign", table => talentUpgradeDesign = table);
        yield return Load<StarRewardDesign>("StarRewardDesign", table => starRewardDesign = table);
        yield return Load<AttributeTextDisplay>("AttributeTextDisplay", table => attributeTextDisplay = table);
        yield return Load<ManualHeroDesign>("ManualHeroDesign", table => manualHeroDesign = table);
        yield return Load<IdleChestReward>("IdleChestReward", table => idleChestDesign = table);
        yield return Load<UnlockRequirementDesign>("UnlockRequirementDesign", table => UnlockRequirementDesign = table);
        yield return Load<ShopValueByLevelDesign>("ShopValueByLevelDesign", table => shopValueByLevelDesign = table);
        if (GameMaster.ENABLE_IDLE_MODE)
            yield return Load<CustomIdleRewardDesign>("CustomIdleRewardDesign", table => CustomIdleRewardDesign = table);
        yield return Load<BaseLevelRewardDesign>("BaseCampaignReward", table => BaseCampaignRewardDesign = table);

        Log.Info("Game Complete init");
        OnInitializeComplete?.Invoke(true);
    }

    private static Wait Load<T>(string name, Action<T> store) where T : DesignTable<T> => Load(name, SharedTables<T>.Parse, store);

    /// <summary>For the packs, whose amounts follow this world's player.</summary>
    private static Wait LoadUnshared<T>(string name, Action<T> store) where T : DesignTable<T> =>
        Load(name, DesignTable<T>.FromJson, store);

    private static Wait LoadGrouped<T, TRow>(
        string name, Func<T, IReadOnlyList<TRow>> rows, Func<TRow, string> id,
        Action<IReadOnlyDictionary<string, IReadOnlyList<TRow>>> store) where T : DesignTable<T> =>
        Load(name, text => (SharedTables<T>.Parse(text) is { } table ? rows(table) : []).GroupInOrder(id), store);

    private static Wait Load<T>(string name, Func<string, T?> parse, Action<T> store) where T : class =>
        Wait.For(LoadTextAsset(name, text =>
        {
            try
            {
                if (parse(text) is { } table)
                    store(table);
            }
            catch (Exception error)
            {
                Log.Error($"Parse Data error {name} {(error as JsonException)?.Path}: {error.Message}");
            }
        }));

    private static IEnumerator<Wait> LoadTextAsset(string fileName, Action<string> onLoaded)
    {
        var request = Catalogue.Load<string>(fileName);
        yield return request.Done;
        if (request.Result is { } text)
            onLoaded(text);
        else
            Log.Error("LoadTextAsset failed! " + fileName);
    }

    /// <summary>A repeated id throws, and the index then ends before that row.</summary>
    private void StoreSkills(SkillDesign table)
    {
        var index = new OrderedDictionary<string, SkillDesignElement>();
        (skillDesign, _dictSkillDesign) = (table, index);
        foreach (var skill in table.Skills)
        {
            index.Add(skill.SkillId, skill);
            if (skill.SkillId.EndsWith(FirstLevelSuffix, StringComparison.Ordinal))
                FirstSkillLevels[skill.SkillId[..^FirstLevelSuffix.Length]] = skill;
        }
    }
}
