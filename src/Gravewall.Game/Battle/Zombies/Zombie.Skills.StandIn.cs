/*
 * Holds three read-only members that keep their defaults, null and false.
 */
namespace Gravewall.Game.Battle.Zombies;

public partial class Zombie
{
    public EffectController? EffectController { get; }
    public bool IsBoss { get; }
    public bool IsDead { get; }
}
