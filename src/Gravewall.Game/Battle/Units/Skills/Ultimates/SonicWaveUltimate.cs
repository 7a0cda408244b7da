namespace Gravewall.Game.Battle.Units.Skills.Ultimates;

/// <summary>A wide wave, aimed like the pierce shot, that hurts what it passes and pushes it back.</summary>
public sealed class SonicWaveUltimate : PierceShotUltimate
{
    private const float Speed = 20;
    private const float RunUp = 0.5f;

    public float PushBackSpeed { get; init; } = 1;

    public override void ShotBullet(Vec3 pos)
    {
        var wave = TakeBullet<PushBackBullet>(pos + Vec3.UnitY - (Node.Forward * RunUp));
        wave.Get<SphereCollider>().Radius = DesignSkill.Radius;
        wave.ResetValue(DesignSkill.Value, PushBackSpeed);
        wave.Launch(Speed, GetUltimateDmg(), ShotType.NORMAL, null, Vec3.Zero);
    }
}
