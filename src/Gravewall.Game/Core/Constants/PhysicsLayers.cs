namespace Gravewall.Game.Core.Constants;

/// <summary>The physics layers, the masks that queries use, and which layers never touch.</summary>
public static class PhysicsLayers
{
    /// <summary>Touches everything, and is in none of the masks: lines, zones and walls.</summary>
    public const int Default = 0;
    public const int Ground = 1;

    /// <summary>What the player can tap on the field.</summary>
    public const int Clickable = 2;

    /// <summary>What zombies attack: the castle, obstacles and gates.</summary>
    public const int Hero = 3;

    /// <summary>Zombies, bosses and their shields.</summary>
    public const int Zombie = 4;
    public const int HeroBullet = 5;
    public const int ZombieBullet = 6;

    public static readonly LayerMask TouchMask = LayerMask.Of(Ground, Clickable);
    public static readonly LayerMask HeroMask = LayerMask.Of(Hero);
    public static readonly LayerMask ZombieMask = LayerMask.Of(Zombie);
    public static readonly LayerMask HeroAndZombieMask = HeroMask | ZombieMask;

    /// <summary>Keeps bullets off their own side and off each other, and crates out of every contact.</summary>
    internal static void SeparateLayers()
    {
        KeepApart(HeroBullet, Hero, HeroBullet, ZombieBullet);
        KeepApart(ZombieBullet, Zombie, ZombieBullet);
        KeepApart(Clickable, Default, Ground, Clickable, Hero, Zombie, HeroBullet, ZombieBullet);
        KeepApart(Ground, Default, Hero, Zombie);
    }

    private static void KeepApart(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
            Collisions.KeepApart(layer, other);
    }
}
