/*
 * Damages and then pushes each zombie that OnTouch reports, and flies on until FlightLimit.
 */
namespace Gravewall.Game.Battle.Units.Bullets;

/// <summary>The sonic wave: it damages every zombie that it passes, and pushes it back.</summary>
public sealed class PushBackBullet : TriggerBullet
{
    private float _pushBackTime = 0.35f;
    private float _pushBackSpeed = 1;

    public float LifeTime { get; init; } = 2;

    protected override float FlightLimit => LifeTime;

    /// <summary>
    /// The values stay until the next call, even when the bullet is reused. Time comes first here,
    /// but speed comes first in Zombie.PushBack.
    /// </summary>
    public void ResetValue(float pushBackTime, float pushBackSpeed) =>
        (_pushBackTime, _pushBackSpeed) = (pushBackTime, pushBackSpeed);

    protected override void OnTouch(Node other)
    {
        // The collider touched may sit below the zombie's own node, hence the search upwards.
        if (!GameMaster.IsZombieTag(other.Tag) || other.FindInParents<Zombie>() is not { } zombie)
            return;

        zombie.health.SetDamage(bulletDamage, ShotType.NORMAL);
        BulletHits.PlayImpact(_parImpact, zombie.health, other.LevelWith(Node), Rotation.Identity, parent: null);
        zombie.PushBack(_pushBackSpeed, _pushBackTime);
    }
}
