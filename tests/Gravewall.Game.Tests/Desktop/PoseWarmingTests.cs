/*
 * Checks that poses rendered ahead get the keys that the field asks for later, and that the poses
 * picked ahead leave no gaps. Two tests put a body in a world, have a camera describe it into a
 * draw list, and compare its digest or key with one built without a body. The others need no
 * world: they work on keys and numbers, moving a key by steps and turns to see what lies within
 * reach.
 */
using Gravewall.Art.Characters;
using Gravewall.Art.Characters.Heroes;
using Gravewall.Art.Characters.Zombies;
using Gravewall.Art.Weapons;
using Gravewall.Desktop.Field.Poses;

namespace Gravewall.Game.Tests.Desktop;

public sealed class PoseWarmingTests
{
    [Fact]
    public void A_pose_rendered_ahead_has_the_key_of_the_zombie_on_the_field_with_what_it_holds()
    {
        using var world = new World(new Host());
        var camera = world.Root.Add(new Camera().Placed(0, 0, -10));
        var holders = ZombieLooks.All.Where(look => look.Held is not null).ToList();
        // Without this, a list with no holders would let the loop pass having checked nothing.
        Assert.NotEmpty(holders);
        foreach (var look in holders)
        {
            // The pending requests are static and outlast each pass, so they are cleared for First
            // below to find the request of this look.
            PoseWarming.Pending.Clear();
            var body = world.Root.Add(look.NewBody());
            look.Warm();
            var list = new FieldDrawList();
            ((IFieldPicture)camera).Describe(list);

            var warmed = PoseCache.HeldAtRest(look.Model, PoseWarming.Pending.First().Held, []);
            // Two digests of zero would also be equal, so this first makes sure that the held item
            // was counted at all.
            Assert.NotEqual(0, PoseCache.HeldDigest(body, list.Held));
            Assert.Equal(PoseCache.HeldDigest(body, list.Held), PoseCache.HeldDigest(null, warmed));
            body.Node.Destroy();
        }
    }

    [Fact]
    public void A_hero_turned_ahead_has_the_key_of_the_hero_on_the_field_facing_that_way_with_his_gun()
    {
        using var world = new World(new Host());
        var camera = world.Root.Add(new Camera().Placed(0, 0, -10));
        var (look, gun) = (HeroLooks.All[0], GunLooks.All[0]);
        var body = world.Root.Add(look.NewBody(gun));
        // Built once, before any turning: the digest of what he holds must match at each yaw
        // below, so it may not depend on the way he faces.
        var held = PoseCache.HeldAtRest(look.Model, new HeldPose(gun.Model, Rig.Gun, Vec3.Zero), []);
        foreach (var yaw in (ReadOnlySpan<float>)[-157, -90, -44.5f, -19])
        {
            body.Node.Rotation = Geometry.Yaw(yaw);
            var list = new FieldDrawList();
            ((IFieldPicture)camera).Describe(list);
            var shown = list.Actors.Single(draw => draw.Source == body);

            var digest = PoseCache.HeldDigest(body, list.Held);
            Assert.Equal(digest, PoseCache.HeldDigest(null, held));
            var onField = PoseKey.Of(0, shown, Geometry.Yaw(yaw), 1, digest, out _);
            // A key made at -90 and then turned must equal the key made at the yaw itself, since a
            // turn's keys can then be derived from one pose.
            var straight = PoseKey.Of(0, shown, Geometry.Yaw(-90), 1, digest, out _);
            Assert.Equal(onField, straight.Facing(yaw));
        }
    }

    [Fact]
    public void The_poses_rendered_ahead_for_a_turn_leave_none_that_he_can_face_without_one_a_step_and_a_turn_away()
    {
        var look = HeroLooks.All[0];
        foreach (var clip in HeroClips.Graph.Clips)
        {
            // Each entry gives the yaw faced and the least and most yaw of the turn. The spans lie
            // on both sides of zero, one has a fractional end, and the last is a single yaw, for
            // which the loop below runs once.
            foreach (var (facing, least, most) in (ReadOnlySpan<(float, float, float)>)[
                (90, 40, 140), (-93, -160, -31), (-90, -115.4f, -19), (-90, -90, -90),
            ])
            {
                List<(float Distance, PoseKey Key)> lattice = [];
                PoseCache.AddLattice(new TurnRequest(look.Model, clip, facing, least, most, null), 0, 0, lattice);
                var warmed = lattice.Select(pose => pose.Key).ToHashSet();

                for (var yaw = least; yaw <= most; yaw += 1.5f)
                {
                    for (var phase = 0f; phase < 1; phase += 0.02f)
                    {
                        var draw = new ModelDraw(look.Model, ModelRole.Live, default, clip, phase);
                        var key = PoseKey.Of(0, draw, Geometry.Yaw(yaw), 1, 0, out _);
                        // A pose passes if it was warmed itself or if one of its neighbours was,
                        // so gaps in the lattice are allowed but none wider than that reach.
                        var isNear = PoseCache.Neighbours.Any(way => warmed.Contains(key.Moved(way.Steps, way.Turns)));
                        Assert.True(warmed.Contains(key) || isNear, $"{clip.Name} at {yaw} and {phase}");
                    }
                }
            }
        }
    }

    /// <summary>
    /// A zombie whose pose is missing, with none a step or a turn away, takes one of its own clip before any other: the
    /// other steps at its yaw first, then its step a few turns round, and between them and its neighbours every step.
    /// </summary>
    [Fact]
    public void A_crowd_stand_in_is_looked_for_in_its_own_clip_its_own_yaw_first()
    {
        var look = ZombieLooks.All[0];
        foreach (var clip in look.Graph.Clips)
        {
            var key = PoseKey.Of(0, new ModelDraw(look.Model, ModelRole.Crowd, default, clip, 0.5f), Geometry.Yaw(90), 1, 0,
                out _);
            var ways = new (int Steps, int Turns)[64];
            // The call fills the array and returns how many ways it wrote; only then does the
            // range copy that many out.
            var found = ways[..PoseCache.FartherOfClip(key, ways)];

            var keys = found.Select(way => key.Moved(way.Steps, way.Turns)).ToList();
            Assert.All(keys, other => Assert.Equal(clip, other.Clip));
            // Sorting must change nothing: ways at the same yaw come first, and within each group
            // the nearer come before the farther. The sort is stable, so ties may stand in any
            // order.
            Assert.Equal(found.OrderBy(way => way.Turns != 0).ThenBy(way => Math.Abs(way.Steps) + Math.Abs(way.Turns)), found);
            var steps = PoseKey.StepsOf(clip, isLive: false);
            var reached = keys.Concat(PoseCache.CrowdNeighbours.Select(way => key.Moved(way.Steps, way.Turns)))
                .Where(other => other.Turn == key.Turn).Select(other => other.Step).Append(key.Step).ToHashSet();
            // Counts the different steps reachable at the key's own yaw, its own step included. A
            // short clip must have all its steps reached; one with more steps than ways found
            // needs only as many as there are ways.
            Assert.True(reached.Count >= Math.Min(steps, found.Length), clip.Name);
        }

        var hero = PoseKey.Of(0, new ModelDraw(HeroLooks.All[0].Model, ModelRole.Live, default, null, 0), Geometry.Yaw(90), 1,
            0, out _);
        // A live hero drawn without a clip gets no farther ways.
        Assert.Equal(0, PoseCache.FartherOfClip(hero, new (int, int)[64]));
    }

    /// <summary>
    /// A turn's poses ahead are the fewest that leave each step and yaw between within one of them: a third of each, so that
    /// the loading screen's pauses have room for the heroes' turns.
    /// </summary>
    [Fact]
    public void A_lattice_leaves_every_number_within_one_of_its_fewest_points()
    {
        ReadOnlySpan<(int, int)> spans = [(0, 0), (0, 1), (0, 2), (0, 3), (0, 11), (0, 15), (-12, 4), (-4, 12)];
        foreach (var (first, last) in spans)
        {
            var points = PoseCache.LatticeOf(first, last).ToList();
            // A point covers itself and one number on either side, so the count is a third of the
            // numbers, rounded up: -12 to 4 holds 17 numbers and needs (4 + 12 + 3) / 3 = 6
            // points.
            Assert.Equal((last - first + 3) / 3, points.Count);
            Assert.All(points, point => Assert.InRange(point, first, last));
            Assert.All(Enumerable.Range(first, last - first + 1),
                number => Assert.True(points.Min(point => Math.Abs(point - number)) <= 1, $"{first} to {last}: {number}"));
        }
    }
}
