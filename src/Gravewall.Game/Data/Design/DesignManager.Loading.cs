using System.Text.Json;

namespace Gravewall.Game.Data.Design;

public sealed partial class DesignManager
{
    private const string FirstLevelSuffix = "/1";

    /// <summary>Loads those of the battle's tables that are still missing.</summary>
    public IEnumerator<Wait> LoadDesignsGotoGame()
    {
        List<Wait> loads = [];
        if (ListZombieDesign is null)
            loads.Add(Load<ZombieDesign>("ZombieDesign", table => ListZombieDesign = table));
        if (mapByLevelDesign is null)
            loads.Add(Load<MapByLevelDesign>("MapByLevel", table => mapByLevelDesign = table));
        if (zombieRatioDesign is null)
            loads.Add(Load<ZombieRatioDesign>("ZombieRatioDesign", table => zombieRatioDesign = table));
        if (MapObstacleDesign is null)
            loads.Add(Load<MapObstacleDesign>("MapObstacleDesign", table => MapObstacleDesign = table));
        if (MapObstacleRatio is null)
            loads.Add(Load<MapObstacleRatioDesign>("MapObstacleRatioDesign", table => MapObstacleRatio = table));
        if (GameMaster.ENABLE_IDLE_MODE && LevelIdleDesign is null)
            loads.Add(Load<IdleLevelDesign>("IdleLevelDesign", table => LevelIdleDesign = table.LevelArr));
        foreach (var load in loads)
            yield return load;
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
    /// <summary>Every table is asked for at once, so that the texts arrive together on the next frame.</summary>
    protected override IEnumerator<Wait> InitializeCoroutineHandler()
    {
        List<Wait> loads =
        [
            LoadGrouped<AllWeaponDes, WeaponDesign>(
                "WeaponDesign", table => table.WeaponDesign, row => row.WeaponId, index => DictWeaponDesign = index),
            LoadGrouped<AllHeroDesign, HeroDesign>(
                "HeroDesign", table => table.HeroDesign, row => row.HeroId, index => DictHeroDesign = index),
            LoadGrouped<AllIdleHeroDesign, IdleHeroDesign>(
                "IdleHeroDesign", table => table.IdleHeroDesign, row => row.HeroId, index => DictIdleHeroDesign = index),
            Load<CampaignLevelDesign>("CampaignLevelDesign", table => LevelCampaignDesign = table.LevelArr),
            Load<RewardDesign>("RewardDesign", table => rewardDesign = table),
            Load<CustomCampaignRewardDesign>("CustomCampaignReward", table => CustomCampaignRewardDesign = table),
            Load<SkillDesign>("SkillDesign", StoreSkills),
            Load<MissionDesign>("MissionDesign", table => missionDesign = table),
            Load<MissionDurationDesign>("MissionDurationDesign", table => missionDurationDesign = table),
            Load<FusionDesign>("FusionDesign", table => fusionDesign = table),
            Load<UnlockHeroDesign>("UnlockHeroDesign", table => unlockHeroDesign = table),
            Load<ChestDesign>("ChestDesign", table => chestDesign = table),
            Load<GeneralConfig>("GeneralConfig", table => generalConfigDesign = table),
            LoadUnshared<PromotionDesign>("PromotionDesign", table => promotionDesign = table),
            LoadUnshared<ShopDesign>("ShopDesign", table => shopDesign = table),
            LoadUnshared<FreeStuffDesign>("FreeStuffDesign", table => freeStuffDesign = table),
            Load<ChestHeroDesign>("ChestHeroDesign", table => chestHeroDesign = table),
            Load<LocationPackDesign>("LocationPackDesign", table => locationPackDesign = table),
            Load<TalentDesign>("TalentDesign", table => talentDesign = table),
            Load<TalentUpgradeDesign>("TalentUpgradeDesign", table => talentUpgradeDesign = table),
            Load<StarRewardDesign>("StarRewardDesign", table => starRewardDesign = table),
            Load<AttributeTextDisplay>("AttributeTextDisplay", table => attributeTextDisplay = table),
            Load<ManualHeroDesign>("ManualHeroDesign", table => manualHeroDesign = table),
            Load<IdleChestReward>("IdleChestReward", table => idleChestDesign = table),
            Load<UnlockRequirementDesign>("UnlockRequirementDesign", table => UnlockRequirementDesign = table),
            Load<ShopValueByLevelDesign>("ShopValueByLevelDesign", table => shopValueByLevelDesign = table),
            Load<BaseLevelRewardDesign>("BaseCampaignReward", table => BaseCampaignRewardDesign = table),
        ];
        if (GameMaster.ENABLE_IDLE_MODE)
            loads.Add(Load<CustomIdleRewardDesign>("CustomIdleRewardDesign", table => CustomIdleRewardDesign = table));

        foreach (var load in loads)
            yield return load;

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

    /// <summary>Asks for the table's text at once; the wait parses and stores it when it has arrived.</summary>
    private static Wait Load<T>(string name, Func<string, T?> parse, Action<T> store) where T : class =>
        Wait.For(Parse(Catalogue.Load<string>(name), name, parse, store));

    private static IEnumerator<Wait> Parse<T>(AssetRequest<string> request, string name, Func<string, T?> parse, Action<T> store)
        where T : class
    {
        yield return request.Done;
        if (request.Result is not { } text)
        {
            Log.Error("LoadTextAsset failed! " + name);
            yield break;
        }

        try
        {
            if (parse(text) is { } table)
                store(table);
        }
        catch (Exception error)
        {
            Log.Error($"Parse Data error {name} {(error as JsonException)?.Path}: {error.Message}");
        }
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
