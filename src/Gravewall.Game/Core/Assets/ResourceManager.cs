namespace Gravewall.Game.Core.Assets;

/// <summary>The asset bank: sprites by their meaning, and the battle's templates. <see cref="AssetBanks"/> fills it.</summary>
public sealed partial class ResourceManager : BaseSystem<ResourceManager>
{
    private readonly Dictionary<EffectType, Template> _specialBullets = [];
    private readonly Dictionary<EffectType, Template> _specialRockets = [];

    public static ResourceManager instance => Instances.Get<ResourceManager>();

    public HeroResourcesSO heroResources { get; } = AssetBanks.Heroes;

    public ResourceDefineManager resourceDefineManager { get; } = AssetBanks.Definitions;

    public EffectResourcesSO effectResources { get; } = AssetBanks.Effects;

    public GunResourceSO _gunBank { get; } = AssetBanks.Guns;

    public MapDecorSO MapDecorSO { get; } = AssetBanks.Decor;

    public SoundBankSO? _soundBank => Catalogue.Find<SoundBankSO>(SoundBankSO.Address);

    public LayerMask _maskZombieOnly => PhysicsLayers.ZombieMask;

    public LayerMask _maskHero => PhysicsLayers.HeroMask;

    public LayerMask _maskHeroAndZombie => PhysicsLayers.HeroAndZombieMask;

    /// <summary>Makes the weapon's model in the newest scene. A weapon without one never calls back.</summary>
    public void SpawnGun(string weaponID, Action<Gun>? callback) => StartRoutine(SpawnGunAsync(weaponID, callback));

    public OverWriteBullet? GetOverwriteBullet(string weaponID) => _gunBank.GetGunVariant(weaponID)?.overwriteBullet;

    public Template? getLauncherByType(WEAPON_TYPE type)
    {
        var launcher = _gunBank.GetLauncherVariant(type)?.launcher;
        if (launcher is null)
            Log.Error($"Cant gegetLauncherByType {type}");
        return launcher;
    }

    public Template? GetSpecialBulletPrefab(EffectType effectType) => _specialBullets.GetValueOrDefault(effectType);

    /// <summary>The special bullet that stands in for a gun's rocket, so that the shot still bursts.</summary>
    public Template? GetSpecialRocketPrefab(EffectType effectType) =>
        _specialRockets.GetValueOrDefault(effectType) ?? GetSpecialBulletPrefab(effectType);

    public DecorDataElement? GetDecorSetting(MAP_NAME name) => MapDecorSO.mapDecors.Find(decor => decor.mapName == name);

    public Template? GetZombiePrefab(string zombieID) => Catalogue.Find<Template>(zombieID);

    /// <summary>Takes back every copy of the items that have a clone limit, those in use too, and destroys the surplus.</summary>
    public void LimitAllPrefabs()
    {
        foreach (var (itemName, limit) in AssetBanks.CloneLimits)
        {
            Pool.DespawnAll(itemName);
            Pool.Trim(itemName, limit);
        }
    }

    protected override void OnCreate() => Instances.Set(this);

    protected override void OnStart()
    {
        foreach (var special in AssetBanks.SpecialBullets)
        {
            _specialBullets.TryAdd(special._type, special._bulletRef);
            if (special._rocketRef is { } rocket)
                _specialRockets.TryAdd(special._type, rocket);
        }
        BuildSpriteTables();
    }

    private IEnumerator<Wait> SpawnGunAsync(string weaponID, Action<Gun>? callback)
    {
        if (_gunBank.GetGunVariant(weaponID) is not { } variant)
            yield break;

        if (variant.gunAddress is { } address)
        {
            var request = Catalogue.Instantiate(address.Key);
            yield return request.Done;
            if (request.Result?.Find<Gun>() is { } gun)
            {
                callback?.Invoke(gun);
                yield break;
            }
        }

        Log.Error($"SpawnGunAsync fail with {weaponID}");
    }
}
