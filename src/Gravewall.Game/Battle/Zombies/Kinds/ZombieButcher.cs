using Gravewall.Art.Characters;
using Gravewall.Art.Characters.Zombies;

namespace Gravewall.Game.Battle.Zombies.Kinds;

/// <summary>The butcher: killed, it swells and bursts, hurting friend and foe. Only then is it paid for.</summary>
public sealed class ZombieButcher(ZombieLook look) : Zombie(look)
{
    private readonly Collider[] _colliders = new Collider[40];
    private bool _isAboutToBurst;

    public override void Initialize(ZombieElement data, float hpMultiplier, float dmgMultiplier, int wave, int subWave, int index)
    {
        base.Initialize(data, hpMultiplier, dmgMultiplier, wave, subWave, index);
        _isAboutToBurst = false;
    }

    protected override AnimationEventHandlers NewAnimationEvents()
    {
        var events = base.NewAnimationEvents();
        events.OnShootEvent02 = Explode;
        return events;
    }

    protected override void Health_OnDie(bool skipAnimDead)
    {
        // The burst waits for an event of the clip, which a stun would hold up for ever.
        LiftStuns();
        AnimSpeed = 1;
        Animator.SetFlag(Cues.AttackFlag, false);
        Animator.SetFlag(Cues.ExplodeFlag, true);
        _isAboutToBurst = true;
    }

    private void Explode()
    {
        if (!_isAboutToBurst)
            return;

        _isAboutToBurst = false;
        base.Health_OnDie(skipAnimDead: true);
        GameMaster.instance.PlayEffect(ZombieTemplates.ButcherBurst, Node.Position, Rotation.Identity);

        var dmgExplode = Data.Value * Data.Dmg / 100;
        var count = Collisions.OverlapSphere(Node.Position, Data.Radius, ResourceManager.instance._maskHeroAndZombie, _colliders);
        foreach (var victim in _colliders.AsSpan(0, count))
            victim.Find<Health>()?.SetDamage(dmgExplode);
    }
}
