/*
 * Remembers a tap position and looks up the damage of a tap, but deals none itself.
 */
using Gravewall.Game.Battle.Units.Pointers;

namespace Gravewall.Game.DevTools.Clicker.Boosters;

/// <summary>Makes a unit aware of taps, and of what one is worth.</summary>
public sealed class ManualDamage : Component, IRayCastListener
{
    private TapDamageUData? _tapDamageUData;

    public float tapDetectDistance { get; init; }

    public Vec2 currentStepPos { get; private set; }

    public IHealth? Health { get; private set; }

    /// <summary>
    /// Gives 0 before OnStart has run, or when the scene holds no TapDamageUData.
    /// </summary>
    public float ManualDmg => _tapDamageUData?.GetUpgradableDmg ?? 0;

    public void RayCastClick()
    {
        // Nearer taps leave the position alone: with a distance of 10, one 8 away changes nothing.
        if (Vec2.Distance(Pointer.Position, currentStepPos) > tapDetectDistance)
            currentStepPos = Pointer.Position;
    }

    public void GiveRewardForTap() { }

    protected override void OnStart() =>
        (_tapDamageUData, Health) = (World.Current.Root.FindInChildren<TapDamageUData>(), this.Find<IHealth>());
}
