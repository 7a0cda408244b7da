using Gravewall.Art.Characters.Zombies;
using Gravewall.Art.Effects;

namespace Gravewall.Game.Battle.Zombies.Kinds;

/// <summary>The riot shield that its carrier drops: it is tossed up, lands, and covers those behind it.</summary>
public sealed class ZombieShieldObject() : BaseZombieObject(ShieldCarrier.Shield, new Vec3(0.3f, 1.2f, 0.9f), Slams.ShieldDeploy)
{
    private const float TossHeight = 1.2f;
    private const float RiseSeconds = 0.2f;

    public void PlayAnimDeploy()
    {
        this.KillTweens();
        this.MoveLocalTo(Node.LocalPosition with { Y = TossHeight }, RiseSeconds)
            .Eased(Ease.Linear).Looped(2, LoopKind.ThereAndBack).Then(() => EffectDeploy.SetActive(true));
    }

    protected override void OnDie(bool skipAnimDead)
    {
        GameMaster.PlayEffect(COMMON_FX.FX_EXPLODE_METAL, (Health.HitMarker ?? Node).Position, Rotation.Identity);
        base.OnDie(skipAnimDead);
    }
}
