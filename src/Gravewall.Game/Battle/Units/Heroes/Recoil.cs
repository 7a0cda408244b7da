using Gravewall.Art.Characters.Heroes;
using Gravewall.Art.Weapons;

namespace Gravewall.Game.Battle.Units.Heroes;

/// <summary>Plays the kick of each shot on a body whose shots do not wait for its animation.</summary>
internal sealed class Recoil(Weapon weapon, Stance stance) : Component
{
    protected override void OnCreate()
    {
        var (animator, attack) = (this.Get<Animator>(), HeroClips.AttackState(stance));
        var shotPhase = animator.GetAnimationInfo(attack)?.Events[0].Phase ?? 0;
        weapon.OnLaunch += (_, _, _) => animator.Play(attack, shotPhase);
    }
}
