namespace Gravewall.Game.Battle.Units.Skills;

/// <summary>What all ultimates and add-ons share: the design row, the cooldown, and the rules of press and release.</summary>
public abstract partial class BaseCharacterUltimate : Component, ICharacterUltimate
{
    /// <summary>How far from its press, in screen units, a release still counts as on the button.</summary>
    public const float ButtonReach = 100;

    /// <summary>Seconds after a release until the field takes taps again.</summary>
    public const float FieldTouchDelay = 0.2f;

    private readonly List<Node> _props = [];
    private Routine? _delayedEnable;
    private bool _canUse;
    private float _timerCountDown;
    private double _cooldownBegan;

    public UltimateType type { get; init; } = UltimateType.CHAR_ULTIMATE;

    public SFX_ENUM SoundCastSkill { get; init; }

    public string SkillID { get; private set; } = "";

    public bool IsUnlocked { get; set; }

    /// <summary>From <see cref="PreInit"/> until <see cref="CleanUp"/>.</summary>
    public bool IsInited { get; private set; }

    public bool CanUse
    {
        get => _canUse;
        set
        {
            _canUse = value;
            if (!value)
                StartCooldown(elapsed: 0);
        }
    }

    /// <summary>
    /// Seconds of game time since the running cooldown began; null while the skill is usable. The count of frames
    /// stands still in a pause but the delayed enable does not, so the skill is as far as the further of the two.
    /// </summary>
    public float? CooldownElapsed => IsInited && !CanUse ? Math.Max(_timerCountDown, (float)(Clock.Time - _cooldownBegan)) : null;

    public SkillDesignElement DesignSkill { get; set; } = null!;

    public float ReduceCountDownPercent { get; private set; }

    /// <summary>The saved item of an add-on; a hero's ultimate has none.</summary>
    public AddOnItem? AddOnItem { get; private set; }

    protected static GamePlayController Battle =>
        GamePlayController.instance ?? throw new InvalidOperationException("A skill needs a battle.");

    protected static int CampaignLevel => SaveGameHelper.GetCurrentCampaignLevel();

    /// <summary>The owner; an add-on has none.</summary>
    protected Character? Hero { get; private set; }

    protected string OwnerID { get; private set; } = "";

    protected Vec2 PointerDownPos { get; private set; }

    protected bool IsItemRefused => AddOnItem is { Status: ITEM_STATUS.DISABLE } or { ItemCount: <= 0 };

    public virtual void PreInit(string skillID, bool isUnlocked, params object?[]? args)
    {
        (SkillID, IsUnlocked) = (skillID, isUnlocked);
        DesignSkill = DesignHelper.GetSkillDesign(skillID) ?? throw new ArgumentException($"No skill row \"{skillID}\".");
        if (args is [Character hero, ..])
            (Hero, OwnerID) = (hero, hero.Data.UniqueID);
        if (type == UltimateType.ADD_ON)
            AddOnItem = SaveGameHelper.GetAddOnItem(SaveManager.Instance.Data, skillID);

        ReadSkillZone();
        _canUse = IsInited = true;
        EventSystemServiceStatic.AddListener(this, EVENT_NAME.REPLAY_CAMPAIGN_BATTLE, OnReplayCampaignBattle);
    }

    public virtual void SetParent(Character? hero) => Hero = hero;

    public virtual void SetReduceCountDown(float percent) => ReduceCountDownPercent = percent;

    public float GetCountDownTime() => DesignSkill.CountDown * (100 - ReduceCountDownPercent) / 100;

    /// <summary>An ultimate grows with its hero's base damage, an add-on with the campaign's level.</summary>
    public virtual float GetUltimateDmg() => DesignSkill.Dmg + (Hero is null
        ? DesignSkill.HeroBaseDmgPercent * CampaignLevel
        : Hero.Data.BaseHeroPower.Dmg * DesignSkill.HeroBaseDmgPercent / 100);

    public virtual void PointerDownSkill(Vec2 screenPos)
    {
        Battle.touchDetector.SetEnableTouch(false);
        if (CanUse)
            PointerDownPos = screenPos;
    }

    public virtual void BeginDragSkill(Vec2 screenPos) { }

    public virtual bool PointerUpSkill(Vec2 screenPos, bool checkValidCast)
    {
        RestoreFieldTouch();
        if (!CanUse || (checkValidCast && !PointerInsideButton(screenPos)))
            return false;

        PostSkill();
        return true;
    }

    public virtual bool PointerInsideButton(Vec2 releasePos) => Vec2.Distance(PointerDownPos, releasePos) <= ButtonReach;

    public virtual void PostSkill()
    {
        CanUse = false;
        _timerCountDown = 0;
        PlayCastSound();
        MissionManager.Instance.TriggerMission(MissionType.USE_ULTIMATE, DesignSkill.SkillId);
    }

    public virtual void UpdateSkill(float deltaTime)
    {
        if (!IsInited || CanUse || Battle.IsPausedGame)
            return;

        _timerCountDown += deltaTime;
        if (_timerCountDown >= GetCountDownTime())
            EndCooldown();
    }

    /// <summary>
    /// Takes over a cooldown that another object of the same skill had begun, as when a new rank replaces the hero's
    /// ultimates: the skill stays unusable for what is left of it, and the button shows that.
    /// </summary>
    public void ContinueCooldown(float elapsed)
    {
        if (elapsed >= GetCountDownTime())
            return;

        _canUse = false;
        StartCooldown(elapsed);
    }

    public virtual void NotifyDontHasAddon() => MasterCanvas.CurrentMasterCanvas?.ShowToast(LOCALIZE_ID_PREF.COLLECT_MORE_TO_USE);

    public virtual void OnSaveGame() { }

    /// <summary>Ends what the last cast left on the field; a hard reset leaves not even fading particles.</summary>
    public virtual void ResetSkill(bool hardReset) { }

    public virtual void OnReplayCampaignBattle()
    {
        AnnounceCooldown(0, (float)Clock.Time);
        EndCooldown();
    }

    public virtual void CleanUp()
    {
        IsInited = false;
        EventSystemServiceStatic.RemoveListener(this, EVENT_NAME.REPLAY_CAMPAIGN_BATTLE, OnReplayCampaignBattle);
        _props.ForEach(prop => prop.Destroy());
        _props.Clear();
    }

    internal static void RestoreFieldTouch()
    {
        if (GamePlayController.instance is { } battle)
            battle.After(FieldTouchDelay, () => battle.touchDetector.SetEnableTouch(true));
    }

    protected override void OnDestroy()
    {
        if (IsInited)
            CleanUp();
    }

    protected void PlayCastSound() => AudioSystem.instance.PlaySFX(SoundCastSkill);

    /// <summary>Answers <see cref="IsItemRefused"/>, and tells the player when that is because none is left.</summary>
    protected bool RefusesItem()
    {
        if (AddOnItem is { ItemCount: <= 0 })
            NotifyDontHasAddon();
        return IsItemRefused;
    }

    /// <summary>Makes a hidden object that ends with the skill, but lives outside it so as not to turn with the hero.</summary>
    protected Node NewProp(Template template, Node? parent = null)
    {
        var prop = template.Build().Inactive();
        prop.SetParent(parent);
        _props.Add(prop);
        return prop;
    }

    private void EndCooldown()
    {
        _delayedEnable?.Stop();
        (_timerCountDown, _canUse) = (0, true);
    }

    private void StartCooldown(float elapsed)
    {
        var cooldown = GetCountDownTime();
        _timerCountDown = elapsed;
        _cooldownBegan = Clock.Time - elapsed;
        AnnounceCooldown(cooldown, (float)_cooldownBegan);
        _delayedEnable?.Stop();
        _delayedEnable = After(cooldown - elapsed, () => _canUse = true);
    }

    private void AnnounceCooldown(float seconds, float castTime) =>
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.SET_ULTIMATE_BUTTON_COUNTDOWN, SkillID, castTime, seconds);
}
