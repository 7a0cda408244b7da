/*
 * Keeps one lingering fire zone, made in PreInit from an effect zone, flame props and a fire
 * effect, and starts it wherever the throw lands. UpdateSkill drives the zone, and until PreInit
 * has run, starting or stopping it does nothing.
 */
using Gravewall.Game.Battle.Units.Skills.Ultimates;

namespace Gravewall.Game.Battle.Units.Skills.AddOns;

/// <summary>Sets a patch of road alight at once. It is aimed like a grenade.</summary>
public class AddOnActiveFlameBox : ActiveBombUltimate
{
    private LingeringZone? _fireZone;

    protected override float Reach => DesignSkill.Radius;

    protected virtual Template Flames => SkillProps.BurningBox(DesignSkill.Radius);

    public override void PreInit(string skillID, bool isUnlocked, params object?[]? args)
    {
        base.PreInit(skillID, isUnlocked, args);
        var fire = NewEffect(EffectType.PASSIVE_HIT_FIRE);
        fire.Chance = DesignSkill.Chance;
        var flames = NewProp(Flames);
        _fireZone = new LingeringZone(NewProp(ApplyEffectZone.Template), flames, fire, DesignSkill.Radius);
    }

    public override void PointerDownSkill(Vec2 screenPos)
    {
        base.PointerDownSkill(screenPos);
        // Aiming anew ends the fire of the last cast, but not at once as a hard reset does.
        ResetSkill(hardReset: false);
    }

    public override void UpdateSkill(float deltaTime)
    {
        base.UpdateSkill(deltaTime);
        _fireZone?.Update(deltaTime);
    }

    public override void ResetSkill(bool hardReset) => _fireZone?.Stop(atOnce: hardReset);

    public override void ThrowBomb(Vec3 worldPos)
    {
        // No bomb flies: the zone starts straight away, one unit above the chosen point, and
        // PostSkill follows in the same call.
        SpawnFireZone(worldPos + Vec3.UnitY);
        PostSkill();
    }

    public void SpawnFireZone(Vec3 position) => _fireZone?.Start(position);
}
