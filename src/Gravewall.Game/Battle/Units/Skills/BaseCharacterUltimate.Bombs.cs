using Gravewall.Game.Battle.Units.Skills.Bombs;

namespace Gravewall.Game.Battle.Units.Skills;

public abstract partial class BaseCharacterUltimate
{
    /// <summary>Sends a pooled bomb with the skill's radius on its way, to explode where it arrives.</summary>
    protected void LaunchBomb(
        Template template, Vec3 from, Vec3 target, float damage, BaseBomb.MOVE_TYPE move, Action? landed = null)
    {
        var bomb = Pool.Spawn(template, position: from, rotation: Rotation.Identity).Scaled(1).Get<BaseBomb>();
        bomb.PreInit(damage, DesignSkill.Radius, OwnerID, move);
        bomb.Launch(target, () =>
        {
            bomb.ActiveBomb();

            // A bomb whose hero has left the field only explodes.
            if (IsInited)
                landed?.Invoke();
        });
    }

    /// <summary>A status effect of the skill's damage, duration and value.</summary>
    protected EffectHit NewEffect(EffectType effect) => new()
    {
        Type = effect,
        SkillID = effect.ToString(),
        BaseDmg = GetUltimateDmg(),
        Duration = DesignSkill.Duration,
        Value = DesignSkill.Value,
    };
}
