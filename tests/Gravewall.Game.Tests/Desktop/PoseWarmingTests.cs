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
        Assert.NotEmpty(holders);
        foreach (var look in holders)
        {
            PoseWarming.Pending.Clear();
            var body = world.Root.Add(look.NewBody());
            look.Warm();
            var list = new FieldDrawList();
            ((IFieldPicture)camera).Describe(list);

            var warmed = PoseCache.HeldAtRest(look.Model, PoseWarming.Pending.First().Held, []);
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
            var straight = PoseKey.Of(0, shown, Geometry.Yaw(-90), 1, digest, out _);
            Assert.Equal(onField, straight.Facing(yaw));
        }
    }
}
