namespace Gravewall.Game.Battle.Units.Skills.Ultimates;

/// <summary>A grenade that, wherever it lands, stuns every zombie on the field but the bosses.</summary>
public sealed class StunBombUltimate : ActiveBombUltimate
{
    private const float ParticleHeight = 1.5f;

    private Particles _parStun = null!;
    private Routine? _particlesEnd;

    public override void PreInit(string skillID, bool isUnlocked, params object?[]? args)
    {
        base.PreInit(skillID, isUnlocked, args);
        _parStun = NewProp(SkillProps.StunStars).Get<Particles>();
    }

    public override void ThrowBomb(Vec3 worldPos) => ThrowGrenade(worldPos, landed: () =>
    {
        StunAllZombieExceptBoss();
        _parStun.Node.Position = worldPos + (Vec3.UnitY * ParticleHeight);
        _parStun.SetActive(true);
        _parStun.Restart();
        _particlesEnd?.Stop();
        _particlesEnd = After(DesignSkill.Duration, _parStun.Stop);
    });

    public void StunAllZombieExceptBoss()
    {
        foreach (var zombie in Battle.waveController.zombiesOnTheWawe.ToArray())
        {
            if (zombie is { IsBoss: false, IsDead: false })
                zombie.EffectController?.AddEffect(NewStun());
        }
    }

    private EffectHit NewStun() => new()
    {
        Type = EffectType.PASSIVE_HIT_STUN,
        SkillID = nameof(EffectType.PASSIVE_HIT_STUN),
        Duration = DesignSkill.Duration,
        OwnerID = OwnerID,
    };
}
