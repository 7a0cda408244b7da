using System.Text.Json;

namespace Gravewall.Game.Data.Design;

public sealed partial class DesignManager
{
    private const string FirstLevelSuffix = "/1";

    /// <summary>Loads those of the battle's tables that are still missing.</summary>
    public IEnumerator<Wait> LoadDesignsGotoGame()
    {
        List<TableLoad> loads = [];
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
        yield return Wait.For(LoadAll(loads));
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
            yield return Wait.For(LoadAll([Load<AirDropDesign>("AirDropDesign", table => airDropDesign = table)]));
    }

    /// <summary>The callback always comes, and says whether the table is there.</summary>
    public IEnumerator<Wait> LoadSkipIdleLevelDesignCoroutine(Action<bool>? callback)
    {
        if (skipIdleLeveDesign is null)
            yield return Wait.For(LoadAll([Load<SkipIdleLevelDesign>("SkipIdleLevelDesign", table => skipIdleLeveDesign = table)]));
        callback?.Invoke(skipIdleLeveDesign is not null);
    }

    /// <summary>The callback always comes: at once when the table is there, and with null when it cannot be loaded.</summary>
    public IEnumerator<Wait> LoadBaseAscendDesign(Action<BaseAscendRewardDesign?>? callback)
    {
        if (baseAscendRewardDesign is null)
            yield return Wait.For(LoadAll([Load<BaseAscendRewardDesign>("BaseAscendReward", table => baseAscendRewardDesign = table)]));
        callback?.Invoke(baseAscendRewardDesign);
    }

    /// <summary>Every table is asked for at once, so that the texts arrive together on the next frame and are parsed together.</summary>
    protected override IEnumerator<Wait> InitializeCoroutineHandler()
    {
        List<TableLoad> loads =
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

        yield return Wait.For(LoadAll(loads));
        Log.Info("Game Complete init");
        OnInitializeComplete?.Invoke(true);
    }

    private static TableLoad Load<T>(string name, Action<T> store) where T : DesignTable<T> =>
        Load(name, SharedTables<T>.Parse, store);

    /// <summary>For the packs, whose amounts follow this world's player.</summary>
    private static TableLoad LoadUnshared<T>(string name, Action<T> store) where T : DesignTable<T> =>
        Load(name, DesignTable<T>.FromJson, store);

    private static TableLoad LoadGrouped<T, TRow>(
        string name, Func<T, IReadOnlyList<TRow>> rows, Func<TRow, string> id,
        Action<IReadOnlyDictionary<string, IReadOnlyList<TRow>>> store) where T : DesignTable<T> =>
        Load(name, text => (SharedTables<T>.Parse(text) is { } table ? rows(table) : []).GroupInOrder(id), store);

    private static TableLoad Load<T>(string name, Func<string, T?> parse, Action<T> store) where T : class =>
        new(name, text => parse(text), table => store((T)table));

    /// <summary>
    /// Parsing is most of the boot's work, and no table needs another to be parsed, so all cores share it. The game waits for
    /// them within the frame, so that it goes on at the same frame on any machine. Tables are stored in the order given.
    /// </summary>
    private static IEnumerator<Wait> LoadAll(List<TableLoad> loads)
    {
        foreach (var load in loads)
            yield return load.Arrived;

        Parallel.ForEach(loads, load => load.Parse());
        foreach (var load in loads)
            load.Store();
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

    /// <summary>A table whose text is asked for at once, parsed on any thread, and stored on the game's.</summary>
    private sealed class TableLoad(string name, Func<string, object?> parse, Action<object> store)
    {
        private readonly AssetRequest<string> _request = Catalogue.Load<string>(name);
        private object? _table;
        private Exception? _error;

        public Wait Arrived => _request.Done;

        public void Parse()
        {
            try
            {
                _table = _request.Result is { } text ? parse(text) : null;
            }
            catch (Exception error)
            {
                _error = error;
            }
        }

        public void Store()
        {
            if (_request.Result is null)
            {
                Log.Error("LoadTextAsset failed! " + name);
                return;
            }

            var error = _error;
            try
            {
                if (error is null && _table is not null)
                    store(_table);
            }
            catch (Exception failure)
            {
                error = failure;
            }

            if (error is not null)
                Log.Error($"Parse Data error {name} {(error as JsonException)?.Path}: {error.Message}");
        }
    }
}
