namespace Gravewall.Game.Battle.Zombies;

/// <summary>The three markers that fence the road in. They are searched for once a map, not once a zombie.</summary>
internal sealed class RoadWalls
{
    private const string Tag = "wall";

    public Node? Wall { get; private set; }

    public Node? Left { get; private set; }

    public Node? Right { get; private set; }

    public static RoadWalls Find()
    {
        var walls = World.State<RoadWalls>();
        if (walls.Wall is { IsActiveInHierarchy: true })
            return walls;

        var tagged = World.Current.Root.FindTagged(Tag);
        (walls.Wall, walls.Left, walls.Right) = (Named("wall"), Named("wallL"), Named("wallR"));
        return walls;

        Node? Named(string name) => tagged.Find(node => node.Name == name);
    }
}
