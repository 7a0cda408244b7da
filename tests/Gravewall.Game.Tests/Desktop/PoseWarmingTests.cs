using Gravewall.Art.Characters.Zombies;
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
}
