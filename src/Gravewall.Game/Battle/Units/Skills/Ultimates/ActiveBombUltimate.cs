using Gravewall.Game.Battle.Units.Skills.Bombs;
using Gravewall.Game.UI.Screens.Battle;

namespace Gravewall.Game.Battle.Units.Skills.Ultimates;

/// <summary>Throws one grenade: after a tap at the zombie nearest to the wall, after a drag at the aiming marker.</summary>
public class ActiveBombUltimate : BaseCharacterUltimate
{
    /// <summary>The marker floats this far above the pointer, so that a finger does not hide it.</summary>
    public const float DRAG_OFFSET = Screen.Height * 0.15f;

    private const float TapReach = 20;

    private DragDrop _aimingDrag = null!;
    private Node _aimingRing = null!;

    public Template Grenade { get; init; } = BombTemplates.SingleGrenade;

    /// <summary>How far the skill hurts from where it lands.</summary>
    protected virtual float Reach => 2 * DesignSkill.Radius;

    private bool IsDragging => _aimingDrag.Node.IsActive;

    public override void PreInit(string skillID, bool isUnlocked, params object?[]? args)
    {
        base.PreInit(skillID, isUnlocked, args);
        _aimingDrag = NewProp(SkillProps.DragAiming, InGameCanvas.instance).Get<DragDrop>();
        _aimingRing = NewProp(SkillProps.AimingRing).Scaled(Reach);
    }

    public override void PointerDownSkill(Vec2 screenPos)
    {
        if (!CanUse || IsItemRefused)
            return;

        base.PointerDownSkill(screenPos);
        _aimingDrag.MoveTo(screenPos);
        _aimingDrag.SetActive(true);
    }

    public override bool PointerUpSkill(Vec2 screenPos, bool checkValidCast)
    {
        // A press that came during the cooldown showed no marker, so its release has aimed at nothing.
        var isAimed = IsDragging && Vec2.Distance(PointerDownPos, screenPos) > TapReach;
        _aimingDrag.SetActive(false);
        _aimingRing.SetActive(false);
        if (!CanUse || RefusesItem())
            return false;

        base.PointerUpSkill(screenPos, checkValidCast);
        ThrowBomb(isAimed ? Battle.touchDetector.GetTouchWorldPos(Above(screenPos)) : DetectHugeZombieZone02());
        return true;
    }

    public override void UpdateSkill(float deltaTime)
    {
        base.UpdateSkill(deltaTime);
        if (!IsInited || !IsDragging)
            return;

        _aimingDrag.MoveTo(Above(Pointer.Position));
        _aimingRing.Position = Battle.touchDetector.GetTouchWorldPos(Above(Pointer.Position));
        _aimingRing.SetActive(true);
    }

    public virtual void ThrowBomb(Vec3 worldPos) => ThrowGrenade(worldPos);

    protected void ThrowGrenade(Vec3 target, Action? landed = null)
    {
        LaunchBomb(Grenade, Node.Position, target, GetUltimateDmg(), BaseBomb.MOVE_TYPE.THROW, landed);
        PostSkill();
    }

    private static Vec2 Above(Vec2 pointer) => pointer + new Vec2(0, DRAG_OFFSET);
}
