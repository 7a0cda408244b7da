using Gravewall.Game.Battle.Units.Skills.Bombs;

namespace Gravewall.Game.Battle.Units.Skills.Ultimates;

/// <summary>A barrage: one bomb after another falls on a random point of the skill zone.</summary>
public class ZoneBombUltimate : BaseCharacterUltimate
{
    private const float DropHeight = 15;
    private const float DropScatter = 3;

    private bool _triggerStarted;
    private float _timerThrow;

    public required Template BoomPrefab { get; init; }

    /// <summary>Seconds before the first throw, and between throws.</summary>
    public float DelayThrow { get; init; } = 0.4f;

    /// <summary>How many bombs this cast has thrown.</summary>
    protected int CountBomb { get; set; }

    public override void PreInit(string skillID, bool isUnlocked, params object?[]? args)
    {
        base.PreInit(skillID, isUnlocked, args);
        ResetSkill(hardReset: false);
    }

    public override void PointerDownSkill(Vec2 screenPos)
    {
        base.PointerDownSkill(screenPos);
        ResetSkill(hardReset: false);
    }

    public override bool PointerUpSkill(Vec2 screenPos, bool checkValidCast)
    {
        if (RefusesItem() || !base.PointerUpSkill(screenPos, checkValidCast))
            return false;

        ResetSkill(hardReset: false);
        _triggerStarted = true;
        return true;
    }

    public override void UpdateSkill(float deltaTime)
    {
        base.UpdateSkill(deltaTime);
        if (_triggerStarted)
            StartSkillUpdate(deltaTime);
    }

    public override void ResetSkill(bool hardReset) => (_triggerStarted, CountBomb, _timerThrow) = (false, 0, 0);

    public virtual void StartSkillUpdate(float deltaTime)
    {
        if (!IsThrowDue(deltaTime))
            return;

        RandThrowGrenade();
        CountBomb++;
    }

    public void RandThrowGrenade() => ThrowBomb(Battle.gameLevel._skillZoneMarker.GetRandValidPos());

    public virtual void ThrowBomb(Vec3 worldPos)
    {
        var offset = new Vec3(Rng.Between(-DropScatter, DropScatter), DropHeight, Rng.Between(-DropScatter, DropScatter));
        LaunchBomb(BoomPrefab, worldPos + offset, worldPos, GetUltimateDmg(), BaseBomb.MOVE_TYPE.FLY);
    }

    /// <summary>Advances the throw timer, and starts it over when it answers true.</summary>
    protected bool IsThrowDue(float deltaTime)
    {
        _timerThrow += deltaTime;
        if (CountBomb >= DesignSkill.Number || _timerThrow < DelayThrow)
            return false;

        _timerThrow = 0;
        return true;
    }
}
