using Gravewall.Game.Battle.Units.Skills.AddOns;

namespace Gravewall.Game.Battle.Units.Skills.Ultimates;

/// <summary>A grenade that leaves the flame box's fire where it lands.</summary>
public sealed class FirebombUltimate : AddOnActiveFlameBox
{
    private const float FireHeight = 0.2f;

    protected override float Reach => 2 * DesignSkill.Radius;

    protected override Template Flames => SkillProps.Flames(DesignSkill.Radius);

    public override void ThrowBomb(Vec3 worldPos) =>
        ThrowGrenade(worldPos, landed: () => SpawnFireZone(worldPos + (Vec3.UnitY * FireHeight)));
}
