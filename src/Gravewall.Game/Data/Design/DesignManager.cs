namespace Gravewall.Game.Data.Design;

/// <summary>
/// Loads the design tables and holds them for the run. A table that is missing or broken is logged and stays null while the
/// others load. The start-up tables are declared non-null because the content check proves that the shipped ones load.
/// </summary>
public sealed partial class DesignManager : BaseSystem<DesignManager>
{
    public static DesignManager instance => Instances.Get<DesignManager>();

    public IReadOnlyDictionary<string, IReadOnlyList<WeaponDesign>> DictWeaponDesign { get; private set; } = null!;
    public IReadOnlyDictionary<string, IReadOnlyList<HeroDesign>> DictHeroDesign { get; private set; } = null!;
    public IReadOnlyDictionary<string, IReadOnlyList<IdleHeroDesign>> DictIdleHeroDesign { get; private set; } = null!;
    public IReadOnlyDictionary<string, SkillDesignElement> _dictSkillDesign { get; private set; } = null!;
    public IReadOnlyList<LevelElementDesign> LevelCampaignDesign { get; private set; } = null!;
    public RewardDesign rewardDesign { get; private set; } = null!;
    public CustomCampaignRewardDesign CustomCampaignRewardDesign { get; private set; } = null!;
    public SkillDesign skillDesign { get; private set; } = null!;
    public MissionDesign missionDesign { get; private set; } = null!;
    public MissionDurationDesign missionDurationDesign { get; private set; } = null!;
    public FusionDesign fusionDesign { get; private set; } = null!;
    public UnlockHeroDesign unlockHeroDesign { get; private set; } = null!;
    public ChestDesign chestDesign { get; private set; } = null!;
    public GeneralConfig generalConfigDesign { get; private set; } = null!;
    public PromotionDesign promotionDesign { get; private set; } = null!;
    public ShopDesign shopDesign { get; private set; } = null!;
    public FreeStuffDesign freeStuffDesign { get; private set; } = null!;
    public ChestHeroDesign chestHeroDesign { get; private set; } = null!;
    public LocationPackDesign locationPackDesign { get; private set; } = null!;
    public TalentDesign talentDesign { get; private set; } = null!;
    public TalentUpgradeDesign talentUpgradeDesign { get; private set; } = null!;
    public StarRewardDesign starRewardDesign { get; private set; } = null!;
    public AttributeTextDisplay attributeTextDisplay { get; private set; } = null!;
    public ManualHeroDesign manualHeroDesign { get; private set; } = null!;
    public IdleChestReward idleChestDesign { get; private set; } = null!;
    public UnlockRequirementDesign UnlockRequirementDesign { get; private set; } = null!;
    public ShopValueByLevelDesign shopValueByLevelDesign { get; private set; } = null!;
    public CustomIdleRewardDesign CustomIdleRewardDesign { get; private set; } = null!;
    public BaseLevelRewardDesign BaseCampaignRewardDesign { get; private set; } = null!;

    // Loaded on the way into the first battle.
    public ZombieDesign? ListZombieDesign { get; private set; }
    public MapByLevelDesign? mapByLevelDesign { get; private set; }
    public ZombieRatioDesign? zombieRatioDesign { get; private set; }
    public MapObstacleDesign? MapObstacleDesign { get; private set; }
    public MapObstacleRatioDesign? MapObstacleRatio { get; private set; }
    public IReadOnlyList<LevelElementDesign>? LevelIdleDesign { get; private set; }

    // Loaded on demand.
    public AirDropDesign? airDropDesign { get; private set; }
    public SkipIdleLevelDesign? skipIdleLeveDesign { get; private set; }
    public BaseAscendRewardDesign? baseAscendRewardDesign { get; private set; }

    /// <summary>The rows "id/1" by their bare ids, so that a battle finds them without building a text.</summary>
    internal Dictionary<string, SkillDesignElement> FirstSkillLevels { get; } = [];

    protected override void OnCreate() => Instances.Set(this);
}
