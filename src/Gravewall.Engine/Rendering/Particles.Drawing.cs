/*
 * Draws the particles of an effect at its current age without stepping them from frame to frame:
 * each is worked out anew from its time of birth and its own dice. DrawEmitter finds the births
 * that may still be alive, and DrawParticle, with Fly, turns each into a quad. The dice are read
 * in a fixed order, so adding or moving a call to Next changes what is drawn after it.
 */
using System.Numerics;

namespace Gravewall.Engine.Rendering;

public sealed partial class Particles
{
    internal override void Draw(FieldDrawList list)
    {
        if (!IsOnInterface)
            Draw(list, Node.LocalToWorld);
    }

    internal void Draw(FieldDrawList list, in Matrix4x4 toWorld)
    {
        if (!ShowsParticles)
            return;

        var age = Age;
        for (var i = 0; i < Effect.Emitters.Count; i++)
            DrawEmitter(list, toWorld, Effect.Emitters[i], _seed + ((uint)i * 0x9E3779B9), age);
    }

    private void DrawEmitter(FieldDrawList list, in Matrix4x4 toWorld, Emitter emitter, uint seed, float age)
    {
        // On the emitter's own clock, which starts after its delay.
        var oldest = Math.Max(0, age - emitter.Life.Max - emitter.Delay);
        // Negative until the delay is over, so that nothing is born yet. At age 5, with a delay of
        // 1 and lives of up to 2, births from 2 to 4 count.
        var newest = Math.Min(age, _stoppedAt) - emitter.Delay;

        // Without looping only pass 0 can qualify, until the longest life is over. With a duration
        // of 1.5 and births from 2 to 4, a loop draws just pass 2, born at 3.
        var lastPass = Effect.Loops ? newest / Effect.Duration : Math.Min(newest, 0);
        for (var pass = (int)MathF.Ceiling(oldest / Effect.Duration); pass <= lastPass; pass++)
        {
            for (var i = 0; i < emitter.Burst; i++)
            {
                var dice = new Dice(seed + (uint)((pass * emitter.Burst) + i));
                DrawParticle(list, toWorld, emitter, dice, emitter.Delay + (pass * Effect.Duration), (i + 0.5f) / emitter.Burst);
            }
        }

        if (emitter.Rate <= 0)
            return;

        const float GoldenRatio = 0.618034f;
        // Particle i is born at i / Rate: at a rate of 10, births from 2 to 4 are numbers 20 to
        // 40.
        var last = (Effect.Loops ? newest : Math.Min(newest, Effect.Duration)) * emitter.Rate;
        for (var i = (int)MathF.Ceiling(oldest * emitter.Rate); i <= last; i++)
            DrawParticle(list, toWorld, emitter, new Dice(~seed + (uint)i), emitter.Delay + (i / emitter.Rate),
                i * GoldenRatio % 1);
    }

    /// <param name="turn">
    /// Where it leaves around the axis, from 0 to 1. Spaced out, because pure chance leaves a burst lopsided.
    /// </param>
    private void DrawParticle(FieldDrawList list, Matrix4x4 toWorld, Emitter emitter, Dice dice, float birth, float turn)
    {
        var time = Age - birth;
        var progress = time / emitter.Life.At(dice.Next());
        if (progress >= 1 || birth <= _clearedAt)
            return;

        // Only the place is that of the birth; turn and scale are the current ones. The matrix is
        // a copy, so the next particle is not affected.
        if (emitter.InWorldSpace && _path.Count > 0)
            toWorld.Translation = _path.At(birth);

        var scale = Vec3.TransformNormal(Vec3.UnitX, toWorld).Length();
        var (position, velocity) = Fly(emitter, ref dice, turn, time);
        // Applied after the transform, so that it pulls along the world's y however the object is
        // turned. Gravity 10 at scale 1 and time 0.5 adds a speed of 5 and a drop of 1.25.
        var fall = Vec3.UnitY * (emitter.Gravity * scale * time);
        position = Vec3.Transform(position, toWorld) - (fall * time / 2);
        velocity = Vec3.TransformNormal(velocity, toWorld) - fall;
        if (emitter.Facing == ParticleFacing.Ground || (emitter.Lands && position.Y < 0))
            position.Y = 0;

        var isFlat = emitter.Facing is ParticleFacing.Flat or ParticleFacing.Ground;
        var normal = isFlat ? -Vec3.UnitY : list.View.Forward;
        var pointing = isFlat ? Vec3.TransformNormal(Vec3.UnitZ, toWorld)
            : emitter.Facing == ParticleFacing.Motion ? velocity : list.View.Right;
        var across = Vec3.Cross(normal, pointing).Normalised();
        // The cross product vanishes when the particle points straight along the normal, which
        // would leave the quad without width.
        if (across == Vec3.Zero)
            across = list.View.Right;

        var (sin, cos) =
            MathF.SinCos(float.DegreesToRadians(emitter.Angle.At(dice.Next()) + (emitter.Spin.At(dice.Next()) * time)));
        var half = emitter.Size.At(dice.Next()) * OverLife(emitter.SizeOverLife, progress, float.Lerp) * scale / 2;
        var along = Vec3.Cross(across, normal);
        (along, across) = (((along * cos) + (across * sin)) * half * emitter.Stretch, ((across * cos) - (along * sin)) * half);
        // A lead of 0 centres the quad on the particle; 0.5 puts its tail edge there.
        position += along * (2 * emitter.Lead);

        var colour =
            OverLife(emitter.Colours, progress, Colour.Lerp) * emitter.Tints[(int)(dice.Next() * emitter.Tints.Count)] * Tint;
        colour = colour.WithAlpha(colour.A * OverLife(emitter.Opacity, progress, float.Lerp));
        (isFlat ? list.Decals : list.Effects).Add(new EffectQuad(
            emitter.Picture,
            new QuadEdge(position - along - across, position - along + across, colour, 0),
            new QuadEdge(position + along - across, position + along + across, colour, 1),
            emitter.Glow));
    }

    /// <summary>Where a particle is and which way it moves, in its object's space and before gravity.</summary>
    private static (Vec3 Position, Vec3 Velocity) Fly(Emitter emitter, ref Dice dice, float turn, float time)
    {
        const float Jitter = 0.06f;
        var (sin, cos) = MathF.SinCos((turn + (dice.Next() * Jitter)) * MathF.Tau);
        // The heading's y, or for a cone its part along the axis. Even chances here cover a sphere
        // evenly; the cone's square root keeps particles from crowding around the axis.
        var rise = emitter.Shape switch
        {
            EmitterShape.Sphere => (dice.Next() * 2) - 1,
            EmitterShape.Dome => dice.Next(),
            EmitterShape.Cone => MathF.Cos(float.DegreesToRadians(emitter.ConeAngle) * MathF.Sqrt(dice.Next())),
            _ => 0,
        };
        var level = MathF.Sqrt(1 - (rise * rise));
        var heading = new Vec3(cos * level, rise, sin * level);
        var outwards = heading;
        if (emitter.Shape == EmitterShape.Cone)
        {
            var aim = Geometry.Facing(emitter.Direction);
            heading = Vec3.Transform(new Vec3(heading.X, heading.Z, heading.Y), aim);
            outwards = Vec3.Transform(new Vec3(cos, sin, 0), aim);
        }

        var speed = emitter.Speed.At(dice.Next());
        var slowing = MathF.Exp(-emitter.Drag * time);
        // Under drag this is the sum of a decaying speed, which approaches speed / Drag. Zero drag
        // needs its own case, as it would divide by zero.
        var travelled = speed * (emitter.Drag > 0 ? (1 - slowing) / emitter.Drag : time);
        var position = (outwards * emitter.Radius.At(dice.Next())) + (heading * travelled);
        if (emitter.Orbit != 0)
            position = Vec3.Transform(position, Geometry.Yaw(emitter.Orbit * time));

        // A particle at rest still points the way it was sent.
        const float Creep = 0.01f;
        return (emitter.Offset + position, heading * ((speed * slowing) + Creep));
    }

    private static T OverLife<T>(IReadOnlyList<T> keys, float progress, Func<T, T, float, T> lerp)
    {
        // Keys are spaced evenly over the life: with 3 keys, progress 0.75 gives place 1.5,
        // halfway between the last two. A single key stays constant; there must be at least one.
        var place = Math.Max(0, progress) * (keys.Count - 1);
        var index = (int)place;
        return lerp(keys[index], keys[Math.Min(index + 1, keys.Count - 1)], place - index);
    }
}
