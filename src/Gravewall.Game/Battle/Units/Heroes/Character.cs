namespace Gravewall.Game.Battle.Units.Heroes;

public enum CHARACTER_TYPE
{
    AUTOMATIC,
    MANUAL,
}

public enum CHARACTER_STATE
{
    NONE,
    NORMAL,
    DIE,
    REVIVE,
}

/// <summary>
/// One hero on the field. It ties its saved record to its targeting, weapon, animation, ultimates and boosts, and whoever
/// placed it steps it with <see cref="UpdateCharacter"/>.
/// </summary>
public sealed partial class Character : Component
{
    private const float CALC_SHOOT_SPEED_DURATION = 2;
    private const float DropDelay = 0.5f;
    private const float FadeSeconds = 0.3f;

    private float _timerRecalcSpeed;
    private Tween? _fade;

    public CHARACTER_TYPE type { get; init; }

    public CHARACTER_STATE State { get; private set; }

    public HeroData Data { get; private set; } = null!;

    public HeroDesign HeroDesign { get; private set; } = null!;

    /// <summary>None for an unarmed hero, who fights with its default weapon but without that weapon's stats.</summary>
    public WeaponData? WeaponData { get; private set; }

    public string HeroID { get; private set; } = "";

    /// <summary>The hero's passive skill and its weapon's attributes. The weapon shares this list.</summary>
    public List<EffectHit> effectHitDatas { get; } = [];

    public List<EffectArmour> effectArmours { get; } = [];

    public bool IsEnableHero { get; private set; }

    /// <summary>The level that a clicker upgrade gives it. A hero's own level is in <see cref="Data"/>.</summary>
    public int Level { get; set; }

    public float WeaponDamage { get => weapon.damage; set => weapon.damage = value; }

    private bool IsManual => type == CHARACTER_TYPE.MANUAL;

    private static bool IsBattlePaused => GamePlayController.instance is { IsPausedGame: true };

    public void Initialize(HeroData data, bool skipParashute = false)
    {
        (Data, HeroID) = (data, data.UniqueID);
        HeroDesign = DesignHelper.GetHeroDesign(data) ?? throw new InvalidOperationException($"{HeroID} has no design row.");
        WeaponData = SaveGameHelper.GetEquippedWeapon(data);
        if (!KeepCurrentLauncher)
            Arm();

        ResetHeroData();
        EnableHero(true);
        (State, _timerRevive) = (CHARACTER_STATE.NORMAL, 0);
        weapon.Enabled = false;
        if (IsManual)
            InitForManualHero();

        LoadUltimates();
        LoadBoostCanvas();
        DropIn(isInstant: skipParashute || IsManual);
    }

    /// <summary>Hands the hero's present stats for the game mode to its weapon and its targeting.</summary>
    public void ResetHeroData()
    {
        effectHitDatas.Clear();
        if (SaveGameHelper.GetInitEffectHit(Data) is { } passive)
            effectHitDatas.Add(passive);
        effectHitDatas.AddRange(SaveGameHelper.GetListEquippedWeaponEffectHit(Data));

        var power = SaveGameHelper.GetPowerDataByGameMode(Data);
        weapon.ResetData(power.Dmg, power.Firerate, power.HeadshotPercent, power.CritPercent, effectHitDatas,
            HeroID, power.Range);
        towerBehavior.ResetData(power.Range, HeroDesign.TimeSwitchTarget);
        _timerRecalcSpeed = 0;
    }

    public void UpdateCharacter(float _deltaTime)
    {
        if (State != CHARACTER_STATE.DIE)
        {
            towerBehavior.UpdateBehaviour(_deltaTime);
            weapon.UpdateBehaviour(_deltaTime);
            _animationController?.LookAhead(
                towerBehavior.target?.Node.Position,
                towerBehavior.NextTarget is { IsTargetable: true, IsAlive: true } next ? next.Node.Position : null);
        }

        if (IsManual)
            UpdateCharacterManual(_deltaTime);
        else
            UpdateCharacterAutomatic(_deltaTime);

        foreach (var ultimate in _dictCharUltimate.Values)
            ultimate.UpdateSkill(_deltaTime);
        UpdateBoosts(_deltaTime);

        _timerRecalcSpeed += _deltaTime;
        if (_timerRecalcSpeed >= CALC_SHOOT_SPEED_DURATION)
            RecalcShootSpeed();
    }

    /// <summary>Fades the hero in or out; a hidden hero is deactivated when its fade ends.</summary>
    public void EnableHero(bool enable)
    {
        IsEnableHero = enable;
        if (enable)
            Node.IsActive = true;
        FadeTo(enable ? 1 : 0, FadeSeconds, () => Node.IsActive = enable);

        if (enable && _highlightFx is { } glow)
        {
            CountUltimateShoot = 0;
            _meshCharacter?.Highlight = glow;
        }

        UltimateBar?.SetEnable(enable);
        if (enable)
            UltimateBar?.SetPowerValue(CountUltimateShoot);
    }

    /// <summary>Without a fade mesh nothing happens, and the callback is never called.</summary>
    public void FadeTo(float alpha, float duration, Action? OnComplete)
    {
        if (_meshCharacter is not { } mesh)
            return;

        _fade?.Kill();
        _fade = this.TweenFloat(() => mesh.Tint.A, alpha, duration, value => mesh.Tint = mesh.Tint.WithAlpha(value))
            .Eased(Ease.InOutSine)
            .Then(OnComplete);
    }

    public void SetPosition(Vec3 _pos) => Node.Position = _pos;

    public void AddEffectHit(EffectHit newEffect)
    {
        if (!effectHitDatas.Exists(effect => effect.Type == newEffect.Type))
            effectHitDatas.Add(newEffect);
    }

    public void RemoveEffectHit(EffectType type)
    {
        if (effectHitDatas.Find(effect => effect.Type == type) is { } first)
            effectHitDatas.Remove(first);
    }

    public void ResetHero() => towerBehavior.CleanUp();

    public void DestroyHero()
    {
        weapon.OnLaunch -= Weapon_OnLaunch;
        towerBehavior.OnTargetFound -= TowerBehavior_OnTargetFound;
        towerBehavior.OnTargetSearch -= TowerBehavior_OnTargetSearch;
        EventSystemServiceStatic.RemoveListener(this, EVENT_NAME.HERO_UPGRADED, UpradeHero);
        weapon.StopBehaviour();
        towerBehavior.CleanUp();
        Node.Destroy();
        RemoveUltimates();
    }

    protected override void OnCreate()
    {
        weapon.OnLaunch += Weapon_OnLaunch;
        towerBehavior.OnTargetFound += TowerBehavior_OnTargetFound;
        towerBehavior.OnTargetSearch += TowerBehavior_OnTargetSearch;
        parashuteFallBehavior.OnBehaviourComplete = towerBehavior.ApplyBehavior;
        _animationController?.OnLaunchBullet = OnShootEvent;
        EventSystemServiceStatic.AddListener<string>(this, EVENT_NAME.HERO_UPGRADED, UpradeHero);
    }

    private void DropIn(bool isInstant)
    {
        towerBehavior.StandBy();
        parashuteFallBehavior.Initialize(isInstant);
        parashuteFallBehavior.PreInit();
        StartRoutine(Drop(isInstant));
    }

    /// <summary>A fall waits for the loading screen to go, so that the player sees all of it.</summary>
    private IEnumerator<Wait> Drop(bool isInstant)
    {
        if (!isInstant)
            yield return Wait.Until(() => !TopLayerCanvas.instance.IsCoveringGame);

        yield return Wait.Seconds(DropDelay);
        if (!Node.IsDoomed)
            parashuteFallBehavior.ApplyBehavior();
    }

    private void UpradeHero(string heroID)
    {
        if (heroID != HeroID)
            return;

        Data = SaveGameHelper.GetHeroData(SaveManager.Instance.Data, heroID) ?? Data;
        ResetHeroData();

        // A new rank brings ultimates of other ids, which are what the buttons will ask for.
        if (!Data.ListUltimates.All(_dictCharUltimate.ContainsKey))
            LoadUltimates(keepCooldowns: true);
    }

    private void TowerBehavior_OnTargetFound(Node target)
    {
        weapon.Enabled = true;

        // A shot that was rolled just as the last target went would otherwise block the weapon until it times out.
        if (weapon.IsPerformingShoot)
            _animationController?.PlayAnimShoot();
    }

    private void TowerBehavior_OnTargetSearch()
    {
        _animationController?.PlayAnimIdle();
        weapon.Enabled = false;
    }
}
