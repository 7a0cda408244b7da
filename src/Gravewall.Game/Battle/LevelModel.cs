using Gravewall.Game.Core.Ticks;

namespace Gravewall.Game.Battle;

/// <summary>The level being played, bound to the saved progress of the battle's mode.</summary>
public sealed class LevelModel : Component, ITickLate, ISave, ILoad
{
    private const float BaseExp = 20;
    private const float ExpGrowth = 1.1f;

    private PlayProgress? _data;
    private bool _useForceLevel;

    public static LevelModel? instance => Instances.Find<LevelModel>();

    public int currentLevel { get; set; }

    /// <summary>The saved wave as it stood when the battle began.</summary>
    public int currentWave { get; set; }

    public float exp { get; private set; }

    /// <summary>0 until the scene's first level is won, so that level gathers no experience.</summary>
    public float maxExp { get; private set; }

    /// <summary>Whether the experience changed since the last <see cref="TickLate"/>.</summary>
    public bool OnExpChanged { get; private set; }

    public bool LevelisReadyToUp { get; private set; }

    /// <summary>A level other than 0 is played in place of the saved one.</summary>
    public void Init(PlayProgress? data, int level)
    {
        (_data, _useForceLevel, currentWave) = (data, level != 0, data?.CurrentWave ?? 0);
        if (_useForceLevel)
            currentLevel = level;
    }

    public void Load()
    {
        if (!_useForceLevel)
            currentLevel = _data?.CurrentLevel ?? 0;
    }

    /// <summary>Never lowers the saved level.</summary>
    public void Save()
    {
        if (_data is not null && _data.CurrentLevel < currentLevel)
            SaveGameHelper.SetCurrentLevel(_data, currentLevel);
    }

    public void AddExp(long amount)
    {
        if (exp < maxExp)
            ChangeExp(amount, EVENT_NAME.EXP_GROW);
    }

    public void DecExp(long amount)
    {
        if (exp > 0)
            ChangeExp(-amount, EVENT_NAME.EXP_FALL);
        else
            (exp, OnExpChanged) = (0, true);
    }

    /// <summary>Saturates, for idle mode gets further than 32 bits do.</summary>
    public int GetMaxExpValue() => int.CreateSaturating(MathF.Ceiling(BaseExp * MathF.Pow(ExpGrowth, currentLevel)));

    public LevelProgressData GetProgressData() => new(exp, maxExp, currentLevel);

    public float getLevelProgressRatio() => maxExp > 0 ? exp / maxExp : 0;

    /// <summary>Books the level as won. The next one begins with <see cref="LevelUp"/>.</summary>
    public void LevelReadyToUp()
    {
        (exp, OnExpChanged) = (0, true);
        currentLevel++;
        maxExp = GetMaxExpValue();
        Save();
        _data?.MaxLevel = Math.Max(_data.MaxLevel, currentLevel);
        SaveManager.Instance.SetDataDirty();

        LevelisReadyToUp = true;
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.LEVEL_READY_UP);
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.LEVEL_COMPLETE);
        GamePlayController.instance?.gameLevel.ManualHero?.ResetHeroData();
    }

    public void LevelUp()
    {
        GamePlayController.instance?.CurrentLevel = currentLevel;
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.LEVEL_UP);
        Save();
    }

    public void TickLate() => OnExpChanged = false;

    protected override void OnCreate() => Instances.Set(this);

    private void ChangeExp(long amount, string eventName)
    {
        (exp, OnExpChanged) = (exp + amount, true);
        EventSystemServiceStatic.DispatchAll(eventName);
    }
}

public readonly record struct LevelProgressData(float exp, float maxExp, int level);
