using Gravewall.Art.Characters.Zombies;

namespace Gravewall.Game.Battle.Zombies.Kinds;

/// <summary>The shield carrier: where it dies, its shield stays, with <c>Value</c> percent of its hit points.</summary>
public sealed class ZombieShield02(ZombieLook look) : Zombie(look)
{
    public override void WarmPoses()
    {
        base.WarmPoses();
        PoseWarming.Request(ShieldCarrier.Shield);
    }

    protected override void Health_OnDie(bool skipAnimDead)
    {
        var shield = Pool.Spawn(ZombieTemplates.Shield, position: Node.Position, rotation: Rotation.Identity)
            .Get<ZombieShieldObject>();
        shield.Initialize(health.GetHPWithCoeff() * Data.Value / 100);
        shield.PlayAnimDeploy();
        base.Health_OnDie(skipAnimDead);
    }
}
