namespace Gravewall.Game.Battle.Units.Skills.Ultimates;

/// <summary>One shot through everything in its line. Dragging sideways swings the aim; a tap shoots straight ahead.</summary>
public class PierceShotUltimate : BaseCharacterUltimate
{
    private const float StraightAhead = 90;
    private const float WidestSwing = 60;

    /// <summary>The aim is taken at a point this far above the pointer, which makes the swing gentle.</summary>
    private const float AimLever = 1200;

    private Node _aimingShot = null!;
    private float _dragAngle = StraightAhead;
    private float _offsetX;

    public required Template bulletPrefab { get; init; }

    private Rotation Aim => Geometry.Yaw(-_dragAngle);

    private Vec2 ArrowOnScreen => Camera.Main?.WorldToScreen(_aimingShot.Position).XY() ?? Vec2.Zero;

    public override void PreInit(string skillID, bool isUnlocked, params object?[]? args)
    {
        base.PreInit(skillID, isUnlocked, args);
        _aimingShot = NewProp(SkillProps.AimingArrow);
    }

    public override void PointerDownSkill(Vec2 screenPos)
    {
        base.PointerDownSkill(screenPos);
        _dragAngle = StraightAhead;
        (_aimingShot.Position, _aimingShot.Rotation, _aimingShot.IsActive) = (Node.Position + Vec3.UnitY, Aim, CanUse);
        _offsetX = ArrowOnScreen.X - screenPos.X;
    }

    public override bool PointerUpSkill(Vec2 screenPos, bool checkValidCast)
    {
        var wasUsable = CanUse;
        base.PointerUpSkill(screenPos, checkValidCast);
        if (_aimingShot.IsActive)
            AimBy(screenPos);
        _aimingShot.IsActive = false;
        if (!wasUsable)
            return false;

        ShotBullet(Node.Position);
        _dragAngle = StraightAhead;
        PostSkill();
        return true;
    }

    public override void UpdateSkill(float deltaTime)
    {
        base.UpdateSkill(deltaTime);
        if (IsInited && _aimingShot.IsActive)
            AimBy(Pointer.Position);
    }

    public virtual void ShotBullet(Vec3 pos) =>
        TakeBullet<IBullet>(pos + Vec3.UnitY).Launch(DesignSkill.Value, GetUltimateDmg(), ShotType.NORMAL, null, Vec3.Zero);

    /// <summary>A bullet from the pool that points along the aim and carries nothing of its last user.</summary>
    protected T TakeBullet<T>(Vec3 position) where T : class, IBullet
    {
        var bullet = Pool.Spawn(bulletPrefab, position: position, rotation: Aim).Get<T>();
        bullet.Initialize([], OwnerID, PhysicsLayers.ZombieMask, float.MaxValue);
        return bullet;
    }

    private void AimBy(Vec2 pointer)
    {
        var towards = pointer + new Vec2(_offsetX, AimLever) - ArrowOnScreen;
        var angle = float.RadiansToDegrees(MathF.Atan2(Math.Max(0, towards.Y), towards.X));
        _dragAngle = Math.Clamp(angle, StraightAhead - WidestSwing, StraightAhead + WidestSwing);
        _aimingShot.Rotation = Aim;
    }
}
