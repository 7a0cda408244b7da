namespace Gravewall.Game.Battle.Units.Weapons;

/// <summary>Fires only when told to, and as often as it is told.</summary>
public sealed class ManualWeapon : Weapon
{
    public override void UpdateBehaviour(float deltaTime) { }

    public override bool CanFire() => true;
}
