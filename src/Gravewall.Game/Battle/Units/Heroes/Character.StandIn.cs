/*
 * Gives a hero and a manual shooting behaviour the calls to set up, step, reset and stop them, all
 * with empty bodies: calling them changes no state and reports nothing.
 */
namespace Gravewall.Game.Battle.Units.Heroes;

public partial class Character : Component
{
    public void Initialize(HeroData data, bool skipParashute) { }
    public void UpdateCharacter(float deltaTime) { }
    public void UpdateWeaponData(WeaponData weaponData) { }
    public void EnableHero(bool enable) { }
    public void ResetHeroData() { }
    public void ResetHero() { }
    public void RestartLevel() { }
    public void DestroyHero() { }
}

public partial class ManualShootBehaviour : Component
{
    public void Initialize(HeroData data) { }
    public void ApplyBehavior() { }
    public void StopBehavior() { }
}
