/*
 * Each application rolls a chance to add a charge, and the zombie's OnDie then sets off one blast
 * per charge at the place of death. The count and the subscription outlive the effect, so CleanUp
 * has to drop both before the unit's next life.
 */
namespace Gravewall.Game.Battle.Effects.Kinds;

/// <summary>May plant a charge that goes off when the zombie dies. Charges add up, and stay after the effect has ended.</summary>
public sealed class ZomBombAfterDeathEffect : BaseEffectObject<Zombie>
{
    private const float BlastRadius = 1;
    private const float TextAboveFeet = 0.3f;

    private static readonly Colour TextColour = 0xF76C00;

    private int _charges;

    public override void OnAppliedEffect(Zombie parent, EffectHit data)
    {
        base.OnAppliedEffect(parent, data);
        // Only the step from 0 to 1 subscribes: three lucky rolls give three charges but one
        // handler.
        if (RollRowChance() && _charges++ == 0)
            parent.health.OnDie += SetOffCharges;
    }

    public override void CleanUp()
    {
        _charges = 0;
        parent.health.OnDie -= SetOffCharges;
    }

    private void SetOffCharges(bool skipAnimDead)
    {
        for (; _charges > 0; _charges--)
            Explode(parent.Node.Position);
    }

    private void Explode(Vec3 centre)
    {
        GameMaster.PlayEffect(POOL_PREF.FX_EXPLODE, centre, Rotation.Identity);
        if (GamePlayController.instance?.GetMainCamera() is { } camera)
        {
            var textStart = camera.WorldToScreen(centre + (Vec3.UnitY * TextAboveFeet)) with { Z = 0 };
            MasterCanvas.CurrentMasterCanvas?.ShowFloatingText(
                textStart, LocalizeController.GetText("HUD_BOOM"), size: 50, moveHeight: 20, TextColour, duration: 1);
        }

        // Charges share the latest hit's numbers: a base of 200 at 150 percent deals 300 per
        // blast. Without a row it deals 0.
        var damage = data.BaseDmg * (Design?.HeroBaseDmgPercent ?? 0) / 100;
        var victims = Bystander.Around(parent, BlastRadius);
        // Victim is asked for at each turn, because a death in this loop can set off that zombie's
        // own charges and kill others in the list.
        for (var i = victims.Count - 1; i >= 0; i--)
            victims[i].Victim?.SetDamage(damage, ShotType.FIRE);
    }
}
