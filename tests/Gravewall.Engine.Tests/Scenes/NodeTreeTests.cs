using Gravewall.Engine.Physics;

namespace Gravewall.Engine.Tests.Scenes;

public sealed class NodeTreeTests
{
    [Fact]
    public void Children_keep_their_order_through_leaving_and_reordering()
    {
        using var world = new TestWorld();
        var (parent, elsewhere) = (world.Add(new Node("Parent")), world.Add(new Node("Elsewhere")));
        var children = Enumerable.Range(0, 8).Select(i => parent.Add(new Node($"{i}"))).ToList();

        // Moves that put siblings in front of others, then leaving from the back, the front and the middle.
        children[7].SiblingIndex = 0;
        children[6].SiblingIndex = 1;
        children[5].SetParent(elsewhere);
        children[0].BringToFront();
        children[4].SetParent(elsewhere);
        children[7].SetParent(elsewhere);
        parent.Add(children[7]);
        children[2].SetParent(elsewhere);

        Assert.Equal("6 1 3 0 7", string.Join(' ', parent.Children.Select(child => child.Name)));
        Assert.Equal([0, 1, 2, 3, 4], parent.Children.Select(child => child.SiblingIndex));
        Assert.Equal("5 4 2", string.Join(' ', elsewhere.Children.Select(child => child.Name)));
    }

    [Fact]
    public void A_move_reaches_every_part_that_was_read_before_it()
    {
        using var world = new TestWorld();
        var body = world.Add(new Node("Body"));
        var arm = body.Add(new Node("Arm").Placed(1, 0, 0));
        var hand = arm.Add(new Node("Hand").Placed(1, 0, 0));
        var hip = world.Add(new BoxCollider(new Vec3(0.2f)));
        body.Add(hip.Node);
        Assert.Equal(new Vec3(2, 0, 0), hand.Position);

        // The hand was read, the arm only through it; the collider's place is read by the grid.
        body.Position = new Vec3(0, 0, 5);
        Assert.Equal(new Vec3(2, 0, 5), hand.Position);
        Assert.Equal(new Vec3(1, 0, 5), arm.Position);
        Assert.Equal(1, Collisions.OverlapSphere(new Vec3(0, 0, 5), 0.1f, LayerMask.All, new Collider[2]));

        // A part that moved by itself, was read again and then moved with its body.
        arm.LocalPosition = new Vec3(0, 1, 0);
        Assert.Equal(new Vec3(1, 1, 5), hand.Position);
        body.Position = Vec3.Zero;
        Assert.Equal(new Vec3(1, 1, 0), hand.Position);

        // A part that was read and then left goes with its new body, not the old one.
        arm.SetParent(world.World.Root);
        var handPlace = hand.Position;
        body.Position = new Vec3(9, 9, 9);
        Assert.Equal(handPlace, hand.Position);
        hip.Node.SetParent(arm);
        Assert.Equal(1, Collisions.OverlapSphere(new Vec3(0, 1, 0), 0.1f, LayerMask.All, new Collider[2]));
        arm.Position = new Vec3(-3, 0, 0);
        Assert.Equal(new Vec3(-2, 0, 0), hand.Position);
        Assert.Equal(1, Collisions.OverlapSphere(new Vec3(-3, 0, 0), 0.1f, LayerMask.All, new Collider[2]));

        // Read parts that leave one after another, from the middle and from where others moved up, leave the rest following.
        body.Position = Vec3.Zero;
        var parts = Enumerable.Range(0, 6).Select(i => body.Add(new Node($"{i}").Placed(i, 0, 0))).ToList();
        Assert.Equal(15, parts.Sum(part => part.Position.X));
        foreach (var leaving in new[] { 1, 5, 2 })
            parts[leaving].SetParent(world.World.Root);
        body.Position = new Vec3(0, 1, 0);
        Assert.Equal([new Vec3(0, 1, 0), new Vec3(3, 1, 0), new Vec3(4, 1, 0)], new[] { 0, 3, 4 }.Select(i => parts[i].Position));
    }
}
