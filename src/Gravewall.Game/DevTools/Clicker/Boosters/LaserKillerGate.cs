/*
 * Sweeps a node from where it was created to the end point's X, damaging whatever with IHealth
 * enters its collider.
 */
namespace Gravewall.Game.DevTools.Clicker.Boosters;

/// <summary>A deadly line that sweeps along the road for as long as its effect lasts.</summary>
public sealed class LaserKillerGate(BoxCollider boxCollider, Node visual, Node finsihPoint) : CountdownEffect
{
    private const float Damage = 999;

    private Vec3 _defPos;

    public override void ApplyEffect()
    {
        // The last sweep left the node at the far end, so each one starts by putting it back.
        Node.Position = _defPos;
        Switch(isOn: true);
        Log.Info(FormattableString.Invariant($"Apply Effect KILLLL {effectTime}"));
        // StartEffect sets effectTime before it calls ApplyEffect, so the sweep takes the time
        // just asked for.
        this.MoveTo(_defPos with { X = finsihPoint.Position.X }, effectTime).Then(() => Switch(isOn: false));
    }

    public override void ResetEffect()
    {
        Log.Info(FormattableString.Invariant($"RESET Effect KILLLL {effectTime}"));
        Switch(isOn: false);
    }

    protected override void OnCreate()
    {
        _defPos = Node.Position;
        Switch(isOn: false);
        boxCollider.Entered += other => other.Find<IHealth>()?.SetDamage(Damage);
    }

    private void Switch(bool isOn) => visual.IsActive = boxCollider.Enabled = isOn;
}
