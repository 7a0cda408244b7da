/*
 * Checks what a picture holds at a given moment: models, models held by a bone, particles and
 * trails. Each test adds nodes to its own TestWorld, advances it by whole frames where time
 * matters, and reads the outcome through Seen, which has a camera describe itself into a draw
 * list. The constructor places one main camera that Seen uses unless a test passes another
 * picture.
 */
namespace Gravewall.Engine.Tests.Rendering;

public sealed class FieldTests : IDisposable
{
    private static readonly Model Doll = new("Doll", b => b.Bone("Hand", Vec3.UnitX).Dispose());
    /// <summary>
    /// Tests vary this emitter through with-expressions, which copy it, so the shared instance
    /// keeps its burst of 5 and its half-second life.
    /// </summary>
    private static readonly Emitter Sparks = new(EffectShape.Disc) { Burst = 5, Life = 0.5f, Speed = 1 };

    private readonly TestWorld _world = new();
    private readonly Camera _camera;

    public FieldTests() => _camera = _world.Add(new Camera { IsMain = true }.Placed(0, 0, -10));

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_stage_and_the_open_field_do_not_see_each_other()
    {
        var (zombie, hero, previewCamera) = (_world.Add(NewDoll()), NewDoll(), new Camera());
        // The stage encloses both the hero and its camera, while the zombie stands outside it. The
        // preview camera is not marked as main, so Camera.Main must stay the one from the
        // constructor.
        _world.Add(new Node("Preview", hero, previewCamera).With(new Stage()));

        Assert.Same(zombie, Assert.Single(Seen().Actors).Source);
        Assert.Same(hero, Assert.Single(Seen(previewCamera).Actors).Source);
        Assert.Same(_camera, Camera.Main);
    }

    [Fact]
    public void Hidden_and_doomed_models_leave_the_picture_at_once_and_take_no_other_along()
    {
        ModelView[] dolls = [.. Enumerable.Range(0, 4).Select(_ => _world.Add(NewDoll()))];

        // One model goes from each end and one from the middle, by two different means, and no
        // frame runs before the picture is read.
        dolls[0].SetActive(false);
        dolls[3].SetActive(false);
        dolls[1].Node.Destroy();

        Assert.Same(dolls[2], Assert.Single(Seen().Actors).Source);
    }

    [Fact]
    public void A_held_model_is_placed_relative_to_its_holder()
    {
        var gun = new ModelView(Doll, ModelRole.Live) { HeldByBone = "Hand" }.Placed(1, 2, 3);
        var hero = _world.Add(NewDoll().Placed(9, 0, 4).Turned(yaw: -90).Scaled(2).Containing(gun));

        var held = Assert.Single(Seen().Held);

        Assert.Equal((hero, Doll.IndexOfBone("Hand")), (held.Holder, held.Bone));
        // The draw keeps the gun's own offset (1, 2, 3), relative to the hand. The hero's
        // position, turn and doubled scale must not be mixed into it.
        Assert.InRange(Vec3.Distance(new Vec3(1, 2, 3), held.Draw.Transform.Translation), 0, 1e-4f);
    }

    [Fact]
    public void An_effect_is_alive_from_the_frame_it_is_played_until_its_last_child_ends()
    {
        var smoke = new Particles(new ParticleEffect(Sparks with { Delay = 0.5f }));
        var blast = _world.Add(new Particles(new ParticleEffect(Sparks)).Containing(smoke));

        // As a pooled bullet restarts its particles.
        blast.Clear();
        blast.Play();
        Assert.Equal(Sparks.Burst, Seen().Effects.Count);

        // After 0.9 s the blast's own half-second sparks are gone, and the five left belong to the
        // smoke, which began at 0.5 s and ends at 1.0 s. HasParticles therefore counts children
        // where IsPlaying does not. The next wait reaches 1.1 s, past the last of them.
        _world.Wait(0.9f);
        Assert.Equal((false, true, Sparks.Burst), (blast.IsPlaying, blast.HasParticles, Seen().Effects.Count));

        _world.Wait(0.2f);
        Assert.False(blast.HasParticles);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stopped_loop_dies_out_unless_it_is_cleared(bool clears)
    {
        var fire = _world.Add(new Particles(new ParticleEffect(Sparks with { Burst = 0, Rate = 20 }) { Loops = true }));
        _world.Wait(5);
        // At 20 particles a second living 0.5 s each, about 10 are alive at once; the range allows
        // one either way for frame timing.
        Assert.InRange(Seen().Effects.Count, 9, 11);

        fire.Stop();
        if (clears)
            fire.Clear();
        // A quarter second is half a particle's life, so an uncleared fire still shows some. The
        // later wait brings the total to 0.55 s, longer than any of them lives.
        _world.Wait(0.25f);
        Assert.Equal((!clears, !clears), (fire.HasParticles, Seen().Effects.Count > 0));

        _world.Wait(0.3f);
        Assert.False(fire.HasParticles);
    }

    [Fact]
    public void Smoke_and_a_trail_stay_behind_a_rocket_but_not_across_its_reuse()
    {
        var smoke = new Emitter(EffectShape.Puff) { Rate = 30, Life = 0.5f, Size = 0.01f, InWorldSpace = true };
        var trail = new Trail(new LineStyle(Colour.White, 0.1f), seconds: 0.5f);
        var rocket = _world.Add(new Particles(new ParticleEffect(smoke) { Loops = true }).With(trail)).Node;
        for (var frame = 0; frame < 60; frame++)
        {
            rocket.Position += Vec3.UnitX * TestWorld.FrameSeconds * 10;
            _world.Step();
        }

        // The rocket has covered 10 units in one second, and smoke and trail both last 0.5 s, so
        // the oldest quad lies near x = 5. Grouping by picture makes each kind reach back that far
        // by itself.
        Assert.All(Seen().Effects.GroupBy(quad => quad.Picture),
            kind => Assert.InRange(kind.Min(quad => quad.Left.Top.X), 4.7f, 5.5f));

        // Switching off, moving and switching on imitates a pooled reuse. Anything left from the
        // first flight would show up at x between 5 and 10 and break the upper bound.
        rocket.IsActive = false;
        rocket.Position = Vec3.Zero;
        rocket.IsActive = true;
        _world.Step(3);
        Assert.InRange(Seen().Effects.Max(quad => quad.Left.Top.X), -0.1f, 0.1f);
    }

    private static ModelView NewDoll() => new(Doll, ModelRole.Crowd);

    private FieldDrawList Seen(IFieldPicture? picture = null)
    {
        var list = new FieldDrawList();
        (picture ?? _camera).Describe(list);
        return list;
    }
}
