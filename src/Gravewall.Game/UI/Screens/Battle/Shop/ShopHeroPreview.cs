namespace Gravewall.Game.UI.Screens.Battle.Shop;

/// <summary>An animated hero before its own camera, on a stage of its own, for the hero screens to show.</summary>
public sealed class ShopHeroPreview : Component
{
    private readonly Dictionary<string, HeroAnimMachine> _dictHeroAnim = [];
    private readonly HashSet<string> _listTaskSpawnHeroAnim = [];
    private Node _markerHero = null!;
    private Camera _walkingCamera = null!;
    private HeroAnimMachine? _curAnim;
    private HeroData? _latestRequest;

    /// <summary>The preview of the scene that is up; the first to ask makes it, far from everything else.</summary>
    public static ShopHeroPreview FindOrCreate() =>
        World.Current.Root.FindInChildren<ShopHeroPreview>()
        ?? BattleScreenAssets.HeroPreview.Instantiate().Placed(999, 999, 999).Get<ShopHeroPreview>();

    /// <summary>Shows the preview in the image.</summary>
    public void ResetRenderTexture(UICameraImage? renderTexture)
    {
        if (renderTexture is null)
            Log.Error("_renderTexture is null!!!");
        else
            renderTexture.Camera = _walkingCamera;
    }

    /// <summary>Each hero is spawned once and kept; of several that are still loading, only the last asked for appears.</summary>
    public void ResetAnimPreview(HeroData hero)
    {
        _latestRequest = hero;
        _markerHero.IsActive = false;
        _curAnim?.SetActive(false);
        var id = hero.UniqueID;
        if (_dictHeroAnim.TryGetValue(id, out var anim))
            Show(anim, hero);
        else if (_listTaskSpawnHeroAnim.Add(id))
            StartRoutine(ResourceManager.instance.heroResources.SpawnHeroAnim(id, spawned => OnSpawned(id, spawned)));
    }

    protected override Node Build() =>
        new Node().With(new Stage()).Containing(
            _markerHero = new Node("Marker"),
            _walkingCamera = new Camera { FieldOfView = 24, Lighting = Lighting.Studio }
                .Placed(0, 1.5f, 5.2f).Turned(pitch: 7, yaw: 180));

    protected override void OnCreate() =>
        EventSystemServiceStatic.AddListener<HeroData>(this, EVENT_NAME.RESET_HERO_PREVIEW, ResetAnimPreview);

    private void OnSpawned(string heroId, HeroAnimMachine? anim)
    {
        _listTaskSpawnHeroAnim.Remove(heroId);
        if (anim is null)
            return;

        anim.Node.SetParent(_markerHero);
        _dictHeroAnim[heroId] = anim.Placed(0, 0, 0).Turned().Scaled(1).Inactive();
        if (_latestRequest?.UniqueID == heroId)
            Show(anim, _latestRequest);
    }

    private void Show(HeroAnimMachine anim, HeroData hero)
    {
        _curAnim = anim;
        anim.Node.IsActive = _markerHero.IsActive = true;
        if (SaveGameHelper.GetEquippedWeapon(hero) is { } weapon)
            anim.Initialize(weapon.Type, weapon.WeaponID);
        else
            anim.PutGunAway();
    }
}
