using System.Text.Json;

namespace Gravewall.Game.Data.Design;

public sealed partial class DesignManager
{
    private const string FirstLevelSuffix = "/1";

    /// <summary>
    /// The battle's tables, each with whether it is still to be loaded. <see cref="WarmBootTables"/> parses them ahead, since a
    /// new save's boot loads them.
    /// </summary>
    private static readonly IReadOnlyList<(BootTable Table, Func<DesignManager, bool> IsMissing)> BattleTables =
    [
        (Shared<ZombieDesign>("ZombieDesign", (self, table) => self.ListZombieDesign = table),
            self => self.ListZombieDesign is null),
        (Shared<MapByLevelDesign>("MapByLevel", (self, table) => self.mapByLevelDesign = table),
            self => self.mapByLevelDesign is null),
        (Shared<ZombieRatioDesign>("ZombieRatioDesign", (self, table) => self.zombieRatioDesign = table),
            self => self.zombieRatioDesign is null),
        (Shared<MapObstacleDesign>("MapObstacleDesign", (self, table) => self.MapObstacleDesign = table),
            self => self.MapObstacleDesign is null),
        (Shared<MapObstacleRatioDesign>("MapObstacleRatioDesign", (self, table) => self.MapObstacleRatio = table),
            self => self.MapObstacleRatio is null),
    ];

    /// <summary>Loads those of the battle's tables that are still missing.</summary>
    public IEnumerator<Wait> LoadDesignsGotoGame()
    {
        List<TableLoad> loads = [.. BattleTables.Where(entry => entry.IsMissing(this)).Select(entry => Loading(entry.Table))];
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
            yield return Wait.For(LoadAll([Load<SkipIdleLevelDesign>("SkipIdleLevelDesign",
                table => skipIdleLeveDesign = table)]));
        callback?.Invoke(skipIdleLeveDesign is not null);
    }

    /// <summary>The callback always comes: at once when the table is there, and with null when it cannot be loaded.</summary>
    public IEnumerator<Wait> LoadBaseAscendDesign(Action<BaseAscendRewardDesign?>? callback)
    {
        if (baseAscendRewardDesign is null)
            yield return Wait.For(LoadAll([Load<BaseAscendRewardDesign>("BaseAscendReward",
                table => baseAscendRewardDesign = table)]));
        callback?.Invoke(baseAscendRewardDesign);
    }

    /// <summary>The tables that every boot loads.</summary>
    private static readonly IReadOnlyList<BootTable> BootTables =
    [
        Grouped<AllWeaponDes, WeaponDesign>(
            "WeaponDesign", table => table.WeaponDesign, row => row.WeaponId, (self, index) => self.DictWeaponDesign = index),
        Grouped<AllHeroDesign, HeroDesign>(
            "HeroDesign", table => table.HeroDesign, row => row.HeroId, (self, index) => self.DictHeroDesign = index),
        Grouped<AllIdleHeroDesign, IdleHeroDesign>(
            "IdleHeroDesign", table => table.IdleHeroDesign, row => row.HeroId, (self, index) => self.DictIdleHeroDesign = index),
        Shared<CampaignLevelDesign>("CampaignLevelDesign", (self, table) => self.LevelCampaignDesign = table.LevelArr),
        Shared<RewardDesign>("RewardDesign", (self, table) => self.rewardDesign = table),
        Shared<CustomCampaignRewardDesign>("CustomCampaignReward", (self, table) => self.CustomCampaignRewardDesign = table),
        Shared<SkillDesign>("SkillDesign", (self, table) => self.StoreSkills(table)),
        Shared<MissionDesign>("MissionDesign", (self, table) => self.missionDesign = table),
        Shared<MissionDurationDesign>("MissionDurationDesign", (self, table) => self.missionDurationDesign = table),
        Shared<FusionDesign>("FusionDesign", (self, table) => self.fusionDesign = table),
        Shared<UnlockHeroDesign>("UnlockHeroDesign", (self, table) => self.unlockHeroDesign = table),
        Shared<ChestDesign>("ChestDesign", (self, table) => self.chestDesign = table),
        Shared<GeneralConfig>("GeneralConfig", (self, table) => self.generalConfigDesign = table),
        Unshared<PromotionDesign>("PromotionDesign", (self, table) => self.promotionDesign = table),
        Unshared<ShopDesign>("ShopDesign", (self, table) => self.shopDesign = table),
        Unshared<FreeStuffDesign>("FreeStuffDesign", (self, table) => self.freeStuffDesign = table),
        Shared<ChestHeroDesign>("ChestHeroDesign", (self, table) => self.chestHeroDesign = table),
        Shared<LocationPackDesign>("LocationPackDesign", (self, table) => self.locationPackDesign = table),
        Shared<TalentDesign>("TalentDesign", (self, table) => self.talentDesign = table),
        Shared<TalentUpgradeDesign>("TalentUpgradeDesign", (self, table) => self.talentUpgradeDesign = table),
        Shared<StarRewardDesign>("StarRewardDesign", (self, table) => self.starRewardDesign = table),
        Shared<AttributeTextDisplay>("AttributeTextDisplay", (self, table) => self.attributeTextDisplay = table),
        Shared<ManualHeroDesign>("ManualHeroDesign", (self, table) => self.manualHeroDesign = table),
        Shared<IdleChestReward>("IdleChestReward", (self, table) => self.idleChestDesign = table),
        Shared<UnlockRequirementDesign>("UnlockRequirementDesign", (self, table) => self.UnlockRequirementDesign = table),
        Shared<ShopValueByLevelDesign>("ShopValueByLevelDesign", (self, table) => self.shopValueByLevelDesign = table),
        Shared<BaseLevelRewardDesign>("BaseCampaignReward", (self, table) => self.BaseCampaignRewardDesign = table),
    ];

    /// <summary>
    /// Parses the tables that every boot loads, and then the battle's, into the cache that the game reads, one after the
    /// other on the calling thread, which leaves the other cores to whatever a host does meanwhile, such as opening its
    /// window. The game then finds them parsed, waits for the one being parsed, or parses the rest itself.
    /// </summary>
    public static void WarmBootTables(IFileSource content)
    {
        var tables = BootTables.Where(entry => entry.IsShared).Concat(BattleTables.Select(entry => entry.Table));
        foreach (var (name, parse, _, _) in tables)
        {
            try
            {
                if (content.ReadText($"{DesignAssets.Folder}/{name}.json") is { } text)
                    parse(text);
            }
            catch (Exception)
            {
                // The game reads and parses it again, and says what is wrong.
            }
        }
    }

    /// <summary>
    /// Every table is asked for at once, so that the texts arrive together on the next frame and are parsed together.
    /// </summary>
    protected override IEnumerator<Wait> InitializeCoroutineHandler()
    {
        List<TableLoad> loads = [.. BootTables.Select(Loading)];
        if (GameMaster.ENABLE_IDLE_MODE)
            loads.Add(Load<CustomIdleRewardDesign>("CustomIdleRewardDesign", table => CustomIdleRewardDesign = table));

        yield return Wait.For(LoadAll(loads));
        Log.Info("Game Complete init");
        OnInitializeComplete?.Invoke(true);
    }

    private TableLoad Loading(BootTable entry) => new(entry.Name, entry.Parse, table => entry.Store(this, table));

    private static BootTable Shared<T>(string name, Action<DesignManager, T> store) where T : DesignTable<T> =>
        new(name, text => SharedTables<T>.Parse(text), (self, table) => store(self, (T)table), IsShared: true);

    /// <summary>For the packs, whose amounts follow this world's player.</summary>
    private static BootTable Unshared<T>(string name, Action<DesignManager, T> store) where T : DesignTable<T> =>
        new(name, text => DesignTable<T>.FromJson(text), (self, table) => store(self, (T)table), IsShared: false);

    private static BootTable Grouped<T, TRow>(
        string name, Func<T, IReadOnlyList<TRow>> rows, Func<TRow, string> id,
        Action<DesignManager, IReadOnlyDictionary<string, IReadOnlyList<TRow>>> store) where T : DesignTable<T> =>
        new(name, text => (SharedTables<T>.Parse(text) is { } table ? rows(table) : []).GroupInOrder(id),
            (self, index) => store(self, (IReadOnlyDictionary<string, IReadOnlyList<TRow>>)index), IsShared: true);

    private static TableLoad Load<T>(string name, Action<T> store) where T : DesignTable<T> =>
        Load(name, SharedTables<T>.Parse, store);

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

    /// <param name="IsShared">Whether its parsed rows are the same for every world, and kept for all of them.</param>
    private sealed record BootTable(string Name, Func<string, object?> Parse, Action<DesignManager, object> Store, bool IsShared);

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
                Log.Error(
                    $"Parse Data error {name}{(error is JsonException { Path: { } path } ? " " + path : "")}: {error.Message}");
        }
    }
}
