namespace Gravewall.Art.Effects;

/// <summary>What leaves a barrel with the shot. Each plays at the muzzle and points along +z.</summary>
public static class MuzzleFlashes
{
    public static readonly ParticleEffect Gunpowder = Of(0xFFA01F, size: 1);

    private const float Seconds = 0.09f;

    /// <summary>A tongue of flame with two side jets, white at heart, and a wisp of smoke.</summary>
    public static ParticleEffect Of(Colour colour, float size)
    {
        var light = new Emitter(EffectShape.Glow) { Burst = 1, Life = Seconds, Size = 2 * size, Colours = [colour], Opacity = [0.6f, 0], Glow = 1 };
        var smoke = new Emitter(EffectShape.Puff)
        {
            Burst = 2,
            Life = (0.2f, 0.3f),
            Shape = EmitterShape.Cone,
            Direction = Vec3.UnitZ,
            ConeAngle = 20,
            Speed = (2, 4),
            Drag = 7,
            Gravity = -4,
            Size = 0.3f * size,
            SizeOverLife = [0.4f, 1, 1.2f],
            Opacity = [0.5f, 0.35f, 0],
            InWorldSpace = true,
        };
        return new([light, smoke, .. Flame(colour, size), .. Flame(Fire.White, 0.62f * size)]);
    }

    private static Emitter[] Flame(Colour colour, float size)
    {
        var star = new Emitter(EffectShape.Burst)
        {
            Burst = 1,
            Life = Seconds,
            Size = 0.75f * size,
            SizeOverLife = [0.9f, 1, 0.45f],
            Colours = [colour],
            Angle = (0, 360),
        };
        var tongue = star with
        {
            Picture = EffectShape.Flame,
            Shape = EmitterShape.Cone,
            Direction = Vec3.UnitZ,
            Facing = ParticleFacing.Motion,
            Size = (0.36f * size, 0.42f * size),
            Stretch = 2.8f,
            Lead = 0.45f,
            Angle = 0,
        };
        var jet = tongue with { Size = 0.21f * size };
        return [star, tongue, jet with { Angle = (35, 50) }, jet with { Angle = (-50, -35) }];
    }
}
