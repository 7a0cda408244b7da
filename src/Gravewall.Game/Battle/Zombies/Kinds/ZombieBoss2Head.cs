using Gravewall.Art.Characters.Zombies;

namespace Gravewall.Game.Battle.Zombies.Kinds;

/// <summary>The two-headed boss, whose every blow cracks the road and shakes the camera.</summary>
public sealed class ZombieBoss2Head(ZombieLook look) : Zombie(look)
{
    protected override void AnimationCallbackShoot()
    {
        base.AnimationCallbackShoot();
        GameMaster.instance.PlayEffect(ZombieTemplates.Slam, StrikeMarker.Position, Rotation.Identity);
        GamePlayController.instance?.DoCameraShake();
    }
}
