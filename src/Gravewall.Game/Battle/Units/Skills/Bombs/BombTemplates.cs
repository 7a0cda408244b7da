/*
 * Pairs each bomb's body with a component that carries its explosion and sound, all through the
 * one factory method Of. Damage, radius and flight type are not set here: they arrive with PreInit
 * after a bomb is spawned. ActiveBomb later plays the explosion and sound chosen here.
 */
using Gravewall.Art.Effects;
using Gravewall.Art.Props;
using static Gravewall.Game.Core.Audio.SFX_ENUM;

namespace Gravewall.Game.Battle.Units.Skills.Bombs;

/// <summary>The bombs of the skills, each with its own body, blast and bang.</summary>
internal static class BombTemplates
{
    public static readonly Template SingleGrenade =
        Of<CharacterGrenade>(POOL_PREF.SINGLE_GRENADE, Throwables.NewFragGrenade, Explosions.Big, SFX_BOMB_EXPLODE_01);

    public static readonly Template StunGrenade =
        Of<CharacterGrenade>("StunGrenade", Throwables.NewStunGrenade, Explosions.Stun, SFX_BOMB_EXPLODE_02);

    public static readonly Template PoisonGrenade =
        Of<CharacterGrenade>("PoisonGrenade", Throwables.NewPoisonGrenade, Explosions.Green, SFX_BOMB_EXPLODE_03);

    public static readonly Template FireGrenade =
        Of<CharacterGrenade>("FireGrenade", Throwables.NewFireGrenade, Explosions.Bomb, SFX_BOMB_EXPLODE_04);

    public static readonly Template BarrageShell =
        Of<CharacterGrenade>("BarrageShell", Rockets.NewBarrageBomb, Explosions.Bomb, SFX_BOMB_EXPLODE_01);

    public static readonly Template AirStrike =
        Of<CharacterRocket>("AirStrikeRocket", Rockets.NewRadioBomb, Explosions.Big, SFX_BOMB_EXPLODE_05);

    private static Template Of<T>(string name, Func<Node> body, ParticleEffect blast, SFX_ENUM bang) where T : BaseBomb, new()
    {
        // Made once per bomb kind, outside the lambda, so all bombs of that kind share one blast
        // template, such as StunGrenadeBlast. The body and the component are new for each node
        // built.
        var explosion = EffectTemplate.Of($"{name}Blast", blast);
        return new Template(name, () => new Node(name, body()).With(new T { parExplode = explosion, SoundExplode = bang }));
    }
}
