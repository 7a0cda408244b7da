namespace Gravewall.Game.Battle.Units.Skills.Ultimates;

/// <summary>Strikes the zombie nearest to the wall with lightning, which forks on from there by itself.</summary>
public sealed class ForkedLightningUltimate : BaseCharacterUltimate
{
    private const float BoltSeconds = 1;
    private const float BoltHeight = 0.3f;
    private const float ShootPoseSeconds = 0.2f;

    private readonly Template _lightningLine =
        Catalogue.Find<Template>(POOL_PREF.LIGHTING_LINE) ?? throw new InvalidOperationException("The bolt has no template.");

    public override bool PointerUpSkill(Vec2 screenPos, bool checkValidCast)
    {
        var wasUsable = CanUse;
        var isOnButton = base.PointerUpSkill(screenPos, checkValidCast);
        if (!wasUsable)
            return false;

        if (DetectNearestZombie() is { } target)
            ShootLightningBullet(target);
        PostSkill();
        return isOnButton;
    }

    public void ShootLightningBullet(Zombie target)
    {
        Hero?._animationController?.PlayAnimShoot();
        After(ShootPoseSeconds, () => Hero?._animationController?.PlayAnimIdle());

        var muzzle = Hero?.weapon._launcher?.weaponMountPoint ?? Node;
        var bolt = Pool.Spawn(_lightningLine, position: Node.Position + (Vec3.UnitY * BoltHeight), rotation: Rotation.Identity);
        bolt.Get<FadingBeam>()
            .Show(muzzle.Position, (target.health.HitMarker ?? target.Node).Position, BoltSeconds, bolt.Despawn);
        GameMaster.instance.PlayEffect(SkillProps.LightningStrike, target.Node.Position, Rotation.Identity);

        var lightning = NewEffect(EffectType.PASSIVE_HIT_LIGHTING);
        (lightning.OwnerID, lightning.Chance, lightning.Number) = (OwnerID, 100, (int)DesignSkill.Number);
        target.EffectController?.AddEffect(lightning);
    }
}
