/*
 * Checks the models and clips of the zombies, heroes and guns without drawing them. Performances
 * pairs every clip with each model that plays it, and Joints poses a model at one phase of a clip
 * and returns where its joints are. The other tests look at the events of the attack clips, the
 * place of the muzzle and the number of triangles in built meshes. The casts come from the All
 * lists, so new looks are covered as soon as they are listed there.
 */
using Gravewall.Art.Characters;
using Gravewall.Art.Characters.Heroes;
using Gravewall.Art.Characters.Zombies;
using Gravewall.Art.Weapons;

namespace Gravewall.Game.Tests.Art;

public sealed class CastTests
{
    private const int Samples = 48;

    /// <summary>The furthest that a joint may be from itself across the seam of a loop.</summary>
    private const float Seam = 0.02f;

    /// <summary>
    /// A zombie look brings its own graph, while the heroes share one, so each hero is paired with
    /// every clip of it.
    /// </summary>
    private static IEnumerable<(Model Model, AnimationClip Clip)> Performances =>
    [
        .. ZombieLooks.All.SelectMany(look => look.Graph.Clips.Select(clip => (look.Model, clip))),
        .. HeroLooks.All.SelectMany(look => HeroClips.Graph.Clips.Select(clip => (look.Model, clip))),
    ];

    [Fact]
    public void Every_clip_keeps_its_model_in_one_piece_and_loops_without_a_jump() => Assert.All(Performances, performance =>
    {
        var (model, clip) = performance;
        // Both ends are included, which makes 49 poses. A joint more than 6 from the origin has
        // flown off, and a length that is not a number fails as well, since it sorts below 0.
        for (var i = 0; i <= Samples; i++)
            Assert.All(Joints(model, clip, i / (float)Samples), joint => Assert.InRange(joint.Length(), 0, 6));

        // Phase 1 is where a loop starts over at phase 0, so the joint that moves most between the
        // two is the visible jump. Clips that do not loop may end in another pose.
        var jump = Joints(model, clip, 0).Zip(Joints(model, clip, 1), Vec3.Distance).Max();
        Assert.True(!clip.Loops || jump < Seam, $"{model.Name} jumps {jump} at the end of {clip.Name}.");
    });

    [Fact]
    public void Every_attack_strikes_once()
    {
        var attacks = ZombieLooks.All.Select(look => look.Graph.FindClip(ZombieLook.AttackState))
            .Concat(Enum.GetValues<Stance>().Select(stance => HeroClips.Graph.FindClip(HeroClips.AttackState(stance))));

        // Other events are allowed beside the strike. A state without a clip gives null here and
        // fails too.
        Assert.All(attacks, attack => Assert.Single(attack!.Events, cue => cue.Name == Cues.ShootEvent));
    }

    [Fact]
    public void A_shot_leaves_from_where_the_muzzle_is_drawn() => Assert.All(GunLooks.All, gun =>
    {
        var model = HeroLooks.All[0].Model;
        var bones = new Pose(model).Evaluate(HeroClips.Graph.FindClip(HeroClips.AttackState(gun.Stance)), 0);

        // The muzzle is given in the gun's rest position, so the matrix of the gun bone carries it
        // to where the pose draws it. That has to agree with the point HeroClips.Muzzle computes.
        var drawn = Vec3.Transform(gun.Muzzle, bones[model.IndexOfBone(Rig.Gun)]);

        Assert.InRange(Vec3.Distance(drawn, HeroClips.Muzzle(gun)), 0, 0.01f);
    });

    /// <summary>Heroes are drawn as live meshes in previews, on machines without a graphics card too.</summary>
    [Fact]
    public void Heroes_and_guns_keep_to_their_triangles()
    {
        // Three indices make a triangle.
        Assert.All(HeroLooks.All, hero => Assert.InRange(hero.Model.BuildMesh().Indices.Length / 3, 1, 12_000));
        Assert.All(GunLooks.All, gun => Assert.InRange(gun.Model.BuildMesh().Indices.Length / 3, 1, 4_000));
    }

    /// <summary>
    /// The field renders its actors' poses from meshes a segment coarser, which must stay whole and be cheaper.
    /// </summary>
    [Fact]
    public void Actors_seen_small_take_fewer_triangles_and_keep_every_part()
    {
        Model[] actors =
            [.. HeroLooks.All.Select(look => look.Model), .. ZombieLooks.All.Select(look => look.Model),
                .. GunLooks.All.Select(look => look.Model)];
        var (fullTotal, coarseTotal) = (0, 0);
        Assert.All(actors, model =>
        {
            var (full, coarse) = (model.BuildMesh(), model.BuildMesh(refinement: -1));
            // At least one triangle must be left, and at least one must be saved.
            Assert.InRange(coarse.Indices.Length, 3, full.Indices.Length - 3);
            // Every vertex names its bone, so a part that vanished shows as a missing bone when
            // nothing else hangs on it.
            Assert.Equal(full.Vertices.Select(vertex => vertex.Bone).Distinct().Order(),
                coarse.Vertices.Select(vertex => vertex.Bone).Distinct().Order());
            (fullTotal, coarseTotal) = (fullTotal + full.Indices.Length, coarseTotal + coarse.Indices.Length);
        });
        // Single models may save little, but together they must drop a third: of 9000 indices at
        // most 6000 may remain.
        Assert.InRange(coarseTotal, 0, fullTotal * 2 / 3);

        // However coarse the mesh asked for, no shape is cut into less than one segment.
        Assert.All(actors, model => Assert.NotEmpty(model.BuildMesh(refinement: -6).Indices));
    }

    /// <summary>
    /// The matrices of the pose are in the order of model.Bones, so index i fits both. Each pivot
    /// is moved by its own bone's matrix.
    /// </summary>
    private static Vec3[] Joints(Model model, AnimationClip clip, float phase)
    {
        var bones = new Pose(model).Evaluate(clip, phase).ToArray();
        return [.. model.Bones.Select((bone, i) => Vec3.Transform(bone.Pivot, bones[i]))];
    }
}
