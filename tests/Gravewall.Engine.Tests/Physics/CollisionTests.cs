/*
 * Checks ray, sphere and overlap queries and trigger events against colliders in a small world.
 * Queries are asked straight after colliders move or switch, with no step between, so they must
 * see the present state. Trigger events come from steps of the world, so those tests step it and
 * compare what the handlers recorded. Each test makes and disposes its own world.
 */
using Gravewall.Engine.Physics;

namespace Gravewall.Engine.Tests.Physics;

public sealed class CollisionTests
{
    private static readonly Ray AlongTheRoad = new(Vec3.Zero, -Vec3.UnitX);

    [Fact]
    public void An_unlimited_ray_hits_nearest_first_and_sees_changes_within_the_frame()
    {
        using var world = new TestWorld();
        var far = world.Add(new BoxCollider(Vec3.One).Placed(-300, 0, 0));
        var near = world.Add(new SphereCollider(0.5f).Placed(-5, 0, 0));
        // This box is the nearest of all, at 1.5, but lies on a layer that the mask leaves out.
        world.Add(new BoxCollider(Vec3.One).Placed(-2, 0, 0).OnLayer(3));
        var hits = new RayHit[4];

        Assert.Equal(2, Collisions.RaycastAll(AlongTheRoad, float.PositiveInfinity, LayerMask.Of(0), hits));
        // Distances run to the surface: 5 less the radius of 0.5, and 300 less half the box's
        // width.
        Assert.Equal([(near, 4.5f), (far, 299.5f)], hits[..2].Select(hit => (hit.Collider, hit.Distance)));

        // One unit to the side puts the sphere, of radius 0.5, clear of the ray, yet within reach
        // of a cast of radius 0.6, as the two radii add up to 1.1.
        near.Node.Position += Vec3.UnitZ;
        far.SetActive(false);
        Assert.False(Collisions.Raycast(AlongTheRoad, float.MaxValue, LayerMask.Of(0), out _));
        Assert.Equal(1, Collisions.SphereCastAll(AlongTheRoad, radius: 0.6f, length: 10, LayerMask.Of(0), hits));
    }

    [Fact]
    public void The_grid_finds_what_looking_at_every_collider_would()
    {
        using var world = new TestWorld();
        var random = new Random(1);
        var colliders = Enumerable.Range(0, 300)
            .Select(i =>
                world.Add(new BoxCollider(new Vec3(random.Between(0.2f, i % 50 == 0 ? 30 : 2), 1, 1)).Turned(yaw: i * 7)
                    .OnLayer(i % 3)))
            .ToList();
        LayerMask[] masks = [LayerMask.All, LayerMask.Of(0), LayerMask.Of(1, 2)];
        var found = new Collider[300];
        var (hits, nearest) = (new RayHit[300], new RayHit[1]);

        // Overlaps come oldest first, and a collider switched on again is the youngest.
        var byAge = colliders.ToList();

        for (var round = 0; round < 50; round++)
        {
            // Crowded cells, and colliders leaving and coming back, move others within the lists that file them.
            foreach (var collider in colliders)
            {
                // About one collider in ten changes layer and the others move. The divisor is 1,
                // 11 or 21, so x spans 70 either side in one round and about 6.4 and 3.3 in the
                // next two, which crowds them.
                if (random.Next(10) == 0)
                    collider.Node.Layer = random.Next(3);
                else
                    collider.Node.Position = new Vec3(random.Between(-70, 70) / (1 + (round % 3 * 10)), 0, random.Between(-4, 4));
                if (random.Next(4) != 0)
                    continue;

                collider.SetActive(!collider.IsRunning);
                if (!collider.IsRunning)
                    continue;

                byAge.Remove(collider);
                byAge.Add(collider);
            }

            // The first round's radius takes in the whole world, so every running collider on the
            // mask must be found.
            var (centre, radius) = (new Vec3(random.Between(-70, 70), 0, 0), round == 0 ? float.MaxValue : random.Between(0, 6));
            var mask = masks[round % masks.Length];

            var count = Collisions.OverlapSphere(centre, radius, mask, found);

            var expected = byAge.Where(collider =>
                collider.IsRunning && mask.Contains(collider.Node.Layer)
                    && Vec3.Distance(collider.ClosestPoint(centre), centre) <= radius);
            Assert.Equal(expected, found[..count]);

            // Asking for the nearest hit alone gives the first of all of them.
            var ray = new Ray(new Vec3(-80, 0, random.Between(-4, 4)), Vec3.UnitX);
            var all = Collisions.RaycastAll(ray, float.PositiveInfinity, mask, hits);
            Assert.Equal(Math.Min(all, 1), Collisions.RaycastAll(ray, float.PositiveInfinity, mask, nearest));
            if (all > 0)
                Assert.Equal(hits[0], nearest[0]);
        }
    }

    [Fact]
    public void A_trigger_enters_stays_and_enters_anew_when_switched_on_over_something_until_they_part()
    {
        using var world = new TestWorld();
        var zone = world.Add(new SphereCollider(1) { IsTrigger = true });
        var walker = world.Add(new BoxCollider(Vec3.One));
        world.Add(new BoxCollider(Vec3.One).OnLayer(5));
        // The box on layer 5 also lies in the zone, and would add letters of its own if the layers
        // could meet.
        Collisions.KeepApart(0, 5);
        var heard = "";
        zone.Entered += _ => heard += "E";
        zone.Stayed += _ => heard += "S";

        // The first step gives E and the second S. After the restart the next step gives E again,
        // and with the walker 9 away the last two give nothing.
        world.Step(2);
        zone.SetActive(false);
        zone.SetActive(true);
        world.Step();
        walker.Node.Position = new Vec3(9, 0, 0);
        world.Step(2);

        Assert.Equal("ESE", heard);
    }

    [Fact]
    public void Triggers_hear_of_contacts_oldest_first_however_late_they_start_listening()
    {
        using var world = new TestWorld();
        var zones = Enumerable.Range(0, 4).Select(_ => world.Add(new SphereCollider(1) { IsTrigger = true }.OnLayer(5))).ToList();
        world.Add(new BoxCollider(Vec3.One));
        // The zones overlap one another too; keeping their layer apart from itself leaves the box
        // as their one contact.
        Collisions.KeepApart(5, 5);
        var heard = "";
        void Listen(int zone)
        {
            zones[zone].Entered += _ => heard += zone;
            zones[zone].Stayed += _ => heard += zone;
        }

        void Step()
        {
            world.Step();
            heard += '|';
        }

        // The oldest starts listening late, while it runs; the second is switched on again and so becomes the youngest.
        Listen(3);
        Listen(1);
        Step();
        Step();
        Listen(0);
        zones[1].SetActive(false);
        zones[1].SetActive(true);
        Listen(2);
        Step();
        Step();

        // Zone 1 comes before 3 by age, though 3 listened first. After its restart zone 1 is the
        // youngest and comes last.
        Assert.Equal("13|13|0231|0231|", heard);
    }

    [Fact]
    public void A_fast_bullet_hits_the_first_thing_on_its_way_and_nothing_after_it_is_gone()
    {
        using var world = new TestWorld();
        // The farther box is added first, so an answer by age would pick the wrong one.
        world.Add(new BoxCollider(new Vec3(0.1f, 1, 1)).Placed(-1, 0, 0));
        var first = world.Add(new BoxCollider(new Vec3(0.1f, 1, 1)).Placed(-0.5f, 0, 0));
        var bullet = world.Add(new SphereCollider(0.05f) { IsTrigger = true, IsSwept = true });
        List<Collider> struck = [];
        bullet.Entered += other =>
        {
            struck.Add(other);
            // Switched off in its own handler, the bullet must not report what lies farther on.
            bullet.SetActive(false);
        };

        world.Step();
        bullet.Node.Position = AlongTheRoad.PointAt(80 * TestWorld.FrameSeconds);
        world.Step();

        Assert.Equal([first], struck);
    }
}
