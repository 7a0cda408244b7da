/*
 * Builds the flashes shown at the barrel as static effects, each put together once when the class
 * is initialised. Every one stacks the shared Flash of an element, which is a light and two calls
 * of Flame, one in the body colour and a smaller one in the heart colour. Around it go extras from
 * Layers, such as smoke, sparks or twinkles, which Ahead turns into a cone along +z, and sometimes
 * an ejected Casing. ShotLooks pairs the finished effects with impacts and bullets, and
 * ShotLook.MuzzleAt rescales their emitters and shifts them to another point.
 */
using static Gravewall.Art.Effects.Layers;

namespace Gravewall.Art.Effects;

/// <summary>What leaves a barrel with the shot. Each plays at the muzzle and points along +z.</summary>
public static class MuzzleFlashes
{
    /// <summary>
    /// Shared by the light, star, tongue and jets, so that the whole flash goes out together; the
    /// extras keep lives of their own and may outlast it.
    /// </summary>
    private const float Seconds = 0.09f;

    public static readonly ParticleEffect Gunpowder = new([Casing(Element.Gold.Body, 0.07f), .. Flash(Element.Powder, 1)]);

    /// <summary>
    /// The smoke is in world space, so it hangs where the shot was fired instead of following the
    /// gun. At reach 1.9 the sparks would live 0.235 to 0.428 seconds, so their life is cut to 0.1
    /// to 0.18 and they end soon after the flash.
    /// </summary>
    public static readonly ParticleEffect Shotgun = new(
    [
        Casing(0xE23D3D, 0.11f),
        Ahead(Puffs(0xE8E0DC, 3, 0.5f, reach: 0.8f), 35) with { Opacity = [0.8f, 0.6f, 0], InWorldSpace = true },
        Ahead(Sparks(Element.Fire, 7, reach: 1.9f), 22) with { Life = (0.1f, 0.18f) },
        .. Flash(Element.Powder, 1.35f),
    ]);

    public static readonly ParticleEffect Rocket = new(
    [
        Ahead(Puffs(0xE8E0DC, 6, 0.6f, reach: 0.7f), 80) with { Opacity = [0.9f, 0.7f, 0.3f], InWorldSpace = true },
        .. Flash(Element.Fire, 1.35f),
    ]);

    public static readonly ParticleEffect Fireworks =
        new([.. Flash(Element.Sound, 1.2f), Ahead(Twinkles(Colour.White, 6, reach: 1.3f), 40) with { Tints = Element.Party }]);

    public static readonly ParticleEffect Frost =
        new([.. Flash(Element.Frost, 0.9f), Ahead(Twinkles(Element.Frost.Body, 3, reach: 0.9f), 50)]);

    public static readonly ParticleEffect Arc = new([.. Flash(Element.Arc, 0.95f), Ahead(Lightning.Crackle(2, 0.34f), 70)]);

    /// <summary>
    /// One gives a single still ring, so burst and speed are set here. With a cone angle of 0 both
    /// rings keep to the barrel's axis, and the range of 3 to 12 lets them pull apart along it.
    /// </summary>
    public static readonly ParticleEffect Rail = new(
    [
        Ahead(One(EffectShape.Ring, Element.Plasma.Bright, 0.7f, 0.2f), 0) with
        {
            Burst = 2,
            Speed = (3, 12),
            Drag = 9,
            Facing = ParticleFacing.Motion,
            Stretch = 0.5f,
            SizeOverLife = [0.4f, 1, 1.1f],
            Opacity = [1, 1, 0],
        },
        .. Flash(Element.Plasma, 1.1f),
    ]);

    public static readonly ParticleEffect Toxic =
        new([Ahead(Drops(Element.Toxin, 2, 0.13f), 45), .. Flash(Element.Toxin, 0.85f)]);

    /// <summary>
    /// The wide speed range strings the puffs out along the jet, while the four colours take each
    /// from the fire's heart to its deep tone as it ages.
    /// </summary>
    public static readonly ParticleEffect Fire = new(
    [
        Casing(0xFF7A14, 0.11f),
        Ahead(Puffs(Colour.White, 7, 0.65f, reach: 1.7f), 20) with
        {
            Life = (0.18f, 0.3f),
            Speed = (4, 15),
            Colours = [Element.Fire.Heart, Element.Fire.Bright, Element.Fire.Body, Element.Fire.Deep],
            Glow = 0.2f,
        },
        .. Flash(Element.Fire, 1.2f),
    ]);

    public static readonly ParticleEffect Golden =
        new([.. Flash(Element.Gold, 1.2f), Ahead(Twinkles(Element.Gold.Body, 3, reach: 1), 60)]);

    /// <summary>
    /// Replaces the emitter's shape, direction, angle and radius, so that everything starts at the
    /// muzzle point itself. Values that should differ must be set in a "with" after this call,
    /// since those set before it are overwritten.
    /// </summary>
    private static Emitter Ahead(Emitter emitter, float coneAngle) =>
        emitter with { Shape = EmitterShape.Cone, Direction = Vec3.UnitZ, ConeAngle = coneAngle, Radius = 0 };

    /// <summary>Flips out of the breech, to the right and back.</summary>
    private static Emitter Casing(Colour colour, float size) => Debris(EffectShape.Square, 1, size, colour) with
    {
        Life = 0.6f,
        Offset = new Vec3(0.08f, 0, -0.55f),
        Direction = new Vec3(0.5f, 1, -0.7f),
        ConeAngle = 18,
        Radius = 0,
        Speed = (3, 4.2f),
        Size = size,
        Stretch = 2.2f,
        InWorldSpace = true,
    };

    /// <summary>A tongue of flame with two side jets, white at heart.</summary>
    private static Emitter[] Flash(Element element, float size) =>
    [
        Light(element.Body.WithAlpha(0.6f), 1.7f * size, Seconds),
        .. Flame(element.Body, size),
        .. Flame(element.Heart, 0.62f * size),
    ];

    /// <summary>
    /// Size scales the pictures but not the time. At size 1 the star is 0.62 across, the tongue
    /// 0.33 to 0.4 and the jets 0.23; the heart's call at 0.62 makes its star about 0.38, which
    /// fits inside.
    /// </summary>
    private static Emitter[] Flame(Colour colour, float size)
    {
        var star = One(EffectShape.Burst, colour, 0.62f * size, Seconds) with
        {
            SizeOverLife = [0.9f, 1, 0.45f],
            Angle = (0, 360),
        };
        // Copied from the star to keep its colour, life and size curve. The angle must go back to
        // 0, or the star's random turn would swing the tongue away from the barrel's line.
        var tongue = Ahead(star, 0) with
        {
            Picture = EffectShape.Flame,
            Facing = ParticleFacing.Motion,
            Size = (0.33f * size, 0.4f * size),
            Stretch = 2.8f,
            Lead = 0.45f,
            Angle = 0,
        };
        // Only size and angle differ from the tongue, so a change to the tongue's stretch or lead
        // reaches the jets too.
        var jet = tongue with { Size = 0.23f * size };
        return [star, tongue, jet with { Angle = (42, 58) }, jet with { Angle = (-58, -42) }];
    }
}
