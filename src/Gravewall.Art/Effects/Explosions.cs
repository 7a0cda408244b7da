namespace Gravewall.Art.Effects;

/// <summary>Things blowing up. An even ball of puffs reads as a flower, so each has spikes, uneven lumps, dark smoke and debris.</summary>
public static class Explosions
{
    /// <summary>On the ground, about 1.5 in radius.</summary>
    public static readonly ParticleEffect Bomb = new(
        Scorch, GroundLight, ShockWave, Dust, Smoke, Spikes, Fireball, FireCore, Flash, Sparks, Debris);

    private static Vec3 Heart => new(0, 0.6f, 0);

    private static Emitter Scorch => new(EffectShape.Glow)
    {
        Burst = 1,
        Life = 1.3f,
        Facing = ParticleFacing.Ground,
        Size = 3.6f,
        Colours = [Fire.Smoke.Shaded(0.4f)],
        Opacity = [1, 1, 0],
    };

    private static Emitter GroundLight => new(EffectShape.Glow)
    {
        Burst = 1,
        Life = 0.45f,
        Facing = ParticleFacing.Ground,
        Size = 6.5f,
        Colours = [Fire.Orange],
        Opacity = [0.9f, 0.6f, 0],
        Glow = 1,
    };

    private static Emitter ShockWave => new(EffectShape.Wave)
    {
        Burst = 1,
        Life = 0.35f,
        Facing = ParticleFacing.Ground,
        Size = 3.8f,
        SizeOverLife = [0.2f, 0.72f, 0.92f, 1],
        Colours = [Fire.White, Fire.Yellow],
        Opacity = [1, 0.7f, 0],
        Glow = 0.6f,
    };

    private static Emitter Dust => new(EffectShape.Puff)
    {
        Burst = 10,
        Life = (0.5f, 0.75f),
        Shape = EmitterShape.Circle,
        Radius = 0.4f,
        Speed = (4, 5.5f),
        Drag = 6,
        Size = (0.5f, 0.75f),
        SizeOverLife = [0.5f, 1, 0.9f, 0.6f, 0],
        Colours = [0x9A7668],
        Angle = (-25, 25),
    };

    private static Emitter Smoke => new(EffectShape.Puff)
    {
        Burst = 8,
        Delay = 0.04f,
        Life = (0.65f, 1),
        Shape = EmitterShape.Cone,
        ConeAngle = 42,
        Offset = Heart,
        Radius = (0.1f, 0.4f),
        Speed = (5, 10),
        Drag = 6,
        Gravity = -2.4f,
        Size = (0.65f, 1.2f),
        SizeOverLife = [0.5f, 1, 1, 0.75f, 0],
        Colours = [Fire.Smoke, Fire.Smoke.Shaded(1.35f)],
        Angle = (-25, 25),
        Spin = (-30, 30),
    };

    private static Emitter Spikes => new(EffectShape.Flame)
    {
        Burst = 11,
        Life = (0.16f, 0.26f),
        Shape = EmitterShape.Dome,
        Offset = Heart,
        Speed = 0.5f,
        Facing = ParticleFacing.Motion,
        Size = (0.36f, 0.52f),
        Stretch = 3.6f,
        Lead = 0.5f,
        SizeOverLife = [0.5f, 1, 1, 0.5f],
        Colours = [Fire.Yellow, Fire.Orange],
    };

    private static Emitter Fireball => new(EffectShape.Puff)
    {
        Burst = 10,
        Life = (0.34f, 0.52f),
        Shape = EmitterShape.Sphere,
        Offset = Heart,
        Radius = (0.15f, 0.3f),
        Speed = (3.5f, 6.5f),
        Drag = 11,
        Gravity = -5,
        Size = (0.7f, 1.25f),
        SizeOverLife = [0.5f, 1, 1, 0.75f, 0],
        Angle = (-25, 25),
        Colours = [Fire.Yellow, Fire.Orange.Shaded(1.2f), Fire.Orange, Fire.Red, Fire.Smoke],
    };

    private static Emitter FireCore => Fireball with
    {
        Burst = 5,
        Life = (0.26f, 0.38f),
        Radius = 0.1f,
        Speed = (1.5f, 3),
        Size = (0.6f, 0.95f),
        Colours = [Fire.White, Fire.Yellow.Shaded(1.15f), Fire.Yellow, Fire.Orange],
        Glow = 0.25f,
    };

    private static Emitter Flash => new(EffectShape.Glow)
    {
        Burst = 1,
        Life = 0.3f,
        Offset = Heart,
        Size = 3.4f,
        Colours = [Fire.White, Fire.Yellow],
        Opacity = [1, 0.5f, 0],
        Glow = 1,
    };

    private static Emitter Sparks => new(EffectShape.Streak)
    {
        Burst = 16,
        Life = (0.25f, 0.5f),
        Shape = EmitterShape.Dome,
        Offset = Heart,
        Radius = 0.5f,
        Speed = (7, 12),
        Drag = 5,
        Facing = ParticleFacing.Motion,
        Size = (0.07f, 0.1f),
        Stretch = 6,
        SizeOverLife = [1, 1, 0],
        Colours = [Fire.White, Fire.Yellow],
    };

    private static Emitter Debris => new(EffectShape.Chip)
    {
        Burst = 8,
        Life = (0.6f, 0.85f),
        Shape = EmitterShape.Cone,
        ConeAngle = 55,
        Offset = Heart,
        Radius = 0.4f,
        Speed = (4.5f, 7),
        Gravity = 16,
        Drag = 0.6f,
        Lands = true,
        Size = (0.16f, 0.28f),
        SizeOverLife = [1, 1, 1, 1, 0],
        Angle = (0, 360),
        Spin = (-600, 600),
        Tints = [Fire.Smoke.Shaded(0.7f), Fire.Smoke, Fire.Red],
    };
}
