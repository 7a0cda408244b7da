/*
 * Fills the catalogue with the zombie templates, one for each look in ZombieLooks.All, together
 * with the shield, slam and blast templates declared here. Register must run before anything loads
 * these by key. Each zombie template is named by its look's Id and holds a factory that calls
 * NewZombie, which chooses the class, sounds, strike effect and launcher from that same Id. The
 * two launcher methods build the bomber's blast and the axe thrower's shot, both aimed at the hero
 * mask.
 */
using Gravewall.Art.Characters.Zombies;
using Gravewall.Art.Effects;
using Gravewall.Game.Battle.Zombies.Kinds;

namespace Gravewall.Game.Battle.Zombies;

/// <summary>The template of every zombie and boss, under the id of its design row.</summary>
internal sealed class ZombieTemplates : IAssetSet
{
    public static readonly Template Shield = Template.Of<ZombieShieldObject>(nameof(ZombieShieldObject));
    public static readonly Template Slam = EffectTemplate.Of("ZombieSlam", Slams.Boss);
    public static readonly Template ButcherBurst = EffectTemplate.Of("ButcherBurst", Explosions.Burst);

    private const float AxeForce = 9;

    private static readonly Template BomberBlast = EffectTemplate.Of("BomberBlast", Explosions.Bomb);
    /// <summary>
    /// One array instance is handed to the mechanic, sleeper and tourist kinds, so it must not be
    /// written to; the factors run from 4% below normal to 4% above.
    /// </summary>
    private static readonly float[] CrowdStatures = [0.96f, 1, 1.04f];

    /// <summary>Hurts what the player has built, all around the zombie.</summary>
    public static Launcher NewBlastLauncher(Template blast) =>
        new SuicideLauncher { _targetMask = PhysicsLayers.HeroMask, _explodeParticle = blast };

    /// <summary>
    /// Each lambda captures its own look, and NewZombie runs when the template calls it, so a look
    /// without a case throws from there.
    /// </summary>
    public void Register()
    {
        Catalogue.Add(Shield, Slam, BomberBlast, ButcherBurst);
        foreach (var look in ZombieLooks.All)
            Catalogue.Add(new Template(look.Id, () => NewZombie(look)));
    }

    /// <summary>
    /// The match is exact and case-sensitive, so a new look needs its own case here. Properties
    /// that a case leaves out keep the defaults of the class. The bosses set isBoss for the
    /// template's own flag; their ids also contain "boss", which Zombie.Initialize looks for in the
    /// design row's id, and a match there rules out headshots as well.
    /// </summary>
    private static Zombie NewZombie(ZombieLook look) => look.Id switch
    {
        "ZOMBIE_MECHANIC" or "ZOMBIE_SLEEPER" => new Zombie(look) { Statures = CrowdStatures, StrikeEffect = Impacts.Clang },
        "ZOMBIE_TOURIST" => new Zombie(look)
        {
            Statures = CrowdStatures,
            StrikeEffect = Impacts.Clang,
            SoundZomAttack = SFX_ENUM.SFX_ZOMBIE_ATTACK_02,
            SoundDead = SFX_ENUM.SFX_ZOMBIE_DEAD_02,
        },
        "ZOMBIE_CHARGER" => new ZombieFootball(look)
        {
            StrikeEffect = Impacts.Clang,
            SoundZomAttack = SFX_ENUM.SFX_ZOMBIE_ATTACK_02,
        },
        "ZOMBIE_DRUMMER" => new ZombieDrum(look),
        "ZOMBIE_NURSE" => new ZombieNurse(look)
        {
            SoundZomAttack = SFX_ENUM.SFX_ZOMBIE_ATTACK_RANGE_02,
            SoundDead = SFX_ENUM.SFX_ZOMBIE_DEAD_02,
        },
        "ZOMBIE_AXE" => new ZombieAxe(look)
        {
            NewLauncher = NewAxeLauncher,
            SoundZomAttack = SFX_ENUM.SFX_ZOMBIE_ATTACK_RANGE_01,
        },
        "ZOMBIE_BUTCHER" => new ZombieButcher(look)
        {
            StrikeEffect = Impacts.Clang,
            SoundZomAttack = SFX_ENUM.SFX_ZOMBIE_ATTACK_02,
        },
        "ZOMBIE_SHIELD" => new ZombieShield02(look) { StrikeEffect = Impacts.Clang },
        "ZOMBIE_BOMBER" => new Zombie(look)
        {
            NewLauncher = () => NewBlastLauncher(BomberBlast),
            SoundZomAttack = SFX_ENUM.SFX_BOMB_EXPLODE_01,
            SoundDead = SFX_ENUM.SFX_ZOMBIE_DEAD_02,
        },
        "ZOMBIE_SPITTER" => new Zombie(look)
        {
            StrikeEffect = ZombiePowers.Spit,
            SoundZomAttack = SFX_ENUM.SFX_ZOMBIE_ATTACK_RANGE_02,
        },
        "BOSS_TWINS" => new ZombieBoss2Head(look)
        {
            isBoss = true,
            SoundZomAttack = SFX_ENUM.SFX_BOSS_ATTACK_02,
            SoundDead = SFX_ENUM.SFX_BOSS_DEAD_02,
        },
        "BOSS_GRAVEDIGGER" or "BOSS_WRECKER" or "BOSS_KING" => new Zombie(look)
        {
            isBoss = true,
            StrikeEffect = Slams.Landing,
            SoundZomAttack = SFX_ENUM.SFX_BOSS_ATTACK_01,
            SoundDead = SFX_ENUM.SFX_BOSS_DEAD_01,
        },
        _ => throw new ArgumentException($"\"{look.Id}\" has a look but no template.", nameof(look)),
    };

    /// <summary>
    /// Each call builds a new launcher, so state kept in one is not carried to the next.
    /// </summary>
    private static Launcher NewAxeLauncher() => new ProjectileLauncher
    {
        bulletPrefab = BulletTemplates.Axe,
        FireForce = AxeForce,
        muteShootSFX = true,
        _targetMask = PhysicsLayers.HeroMask,
    };
}
