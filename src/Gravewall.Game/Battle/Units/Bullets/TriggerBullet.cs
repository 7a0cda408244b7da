namespace Gravewall.Game.Battle.Units.Bullets;

/// <summary>Bullets that really fly: straight ahead at the launch force, hitting what their trigger enters.</summary>
public abstract class TriggerBullet : Bullet
{
    public override void Launch(float force, float damage, ShotType type, Action? onHit = null, Vec3 offsetCastDmg = default) =>
        TakeOff(force, damage, type, onHit);

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Get<Collider>().Entered += other =>
        {
            if (IsLaunch)
                OnTouch(other.Node);
        };
    }

    protected abstract void OnTouch(Node other);
}
