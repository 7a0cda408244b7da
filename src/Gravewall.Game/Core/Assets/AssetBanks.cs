namespace Gravewall.Game.Core.Assets;

/// <summary>
/// What the asset bank holds. Each area adds its own rows from its <see cref="IAssetSet"/>; the game reads them through
/// <see cref="ResourceManager"/>. Adding a row that holds a template does not put the template in the catalogue.
/// </summary>
public static class AssetBanks
{
    public static ResourceDefineManager Definitions => World.State<ResourceDefineManager>();

    public static HeroResourcesSO Heroes => World.State<HeroResourcesSO>();

    public static GunResourceSO Guns => World.State<GunResourceSO>();

    public static EffectResourcesSO Effects => World.State<EffectResourcesSO>();

    public static MapDecorSO Decor => World.State<MapDecorSO>();

    public static List<SpecialBulletPrefab> SpecialBullets => World.State<List<SpecialBulletPrefab>>();

    public static List<CustomLimitPrefab> CloneLimits => World.State<List<CustomLimitPrefab>>();

    public static void Add(params ReadOnlySpan<HeroResource> heroes) => Heroes.listHeroResources.AddRange(heroes);

    public static void Add(params ReadOnlySpan<GunVariant> guns) => Guns._listGun.AddRange(guns);

    public static void Add(params ReadOnlySpan<LauncherVariant> launchers) => Guns._listLauncher.AddRange(launchers);

    public static void Add(params ReadOnlySpan<SpecialBulletPrefab> bullets) => SpecialBullets.AddRange(bullets);

    public static void Add(params ReadOnlySpan<EffectDefine> effects) => Effects.listEffects.AddRange(effects);

    public static void Add(params ReadOnlySpan<DecorDataElement> maps) => Decor.mapDecors.AddRange(maps);

    public static void Add(params ReadOnlySpan<MapObstacleDefine> footprints) =>
        Definitions.mapObstacleDefines.AddRange(footprints);

    public static void Add(params ReadOnlySpan<CustomLimitPrefab> limits) => CloneLimits.AddRange(limits);
}

/// <summary>The bullet that replaces a gun's own when a shot carries the effect. There is none for <c>NONE</c>.</summary>
public sealed record SpecialBulletPrefab(EffectType _type, Template _bulletRef)
{
    /// <summary>What replaces a rocket, which bursts as the gun's own would; the plain bullet when this is absent.</summary>
    public Template? _rocketRef { get; init; }
}

/// <summary>How many copies of a pool item are kept between levels. Trimming also takes back the copies in use.</summary>
public sealed record CustomLimitPrefab(string PrefabID, int Limit);
