namespace Gravewall.Game.Battle.Units.Skills.Ultimates;

/// <summary>A grenade that leaves a cloud of poison.</summary>
public sealed class PoisonBombUltimate : ActiveBombUltimate
{
    public const float ZONE_RADIUS = 3;

    private LingeringZone? _poisonZone;

    protected override float Reach => ZONE_RADIUS;

    public override void PreInit(string skillID, bool isUnlocked, params object?[]? args)
    {
        base.PreInit(skillID, isUnlocked, args);
        var poison = NewEffect(EffectType.PASSIVE_HIT_POISON);
        poison.BaseDmg *= DesignSkill.Value;
        _poisonZone = new LingeringZone(NewProp(ApplyEffectZone.Template), NewProp(SkillProps.PoisonCloud), poison, ZONE_RADIUS);
    }

    public override void PointerDownSkill(Vec2 screenPos)
    {
        base.PointerDownSkill(screenPos);
        ResetSkill(hardReset: false);
    }

    public override void UpdateSkill(float deltaTime)
    {
        base.UpdateSkill(deltaTime);
        _poisonZone?.Update(deltaTime);
    }

    public override void ResetSkill(bool hardReset) => _poisonZone?.Stop(atOnce: hardReset);

    public override void ThrowBomb(Vec3 worldPos) => ThrowGrenade(worldPos, landed: () => SpawnPoisonZone(worldPos));

    public void SpawnPoisonZone(Vec3 position) => _poisonZone?.Start(position);
}
