namespace Gravewall.Engine.Assets;

/// <summary>A named recipe for an object. The name is its catalogue key, its pool item name and the name of every copy.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name { get; } = name;

    /// <summary>Lets a list such as a pool's preload ask the catalogue for its members, so that nobody has to keep it.</summary>
    public string? Group { get; init; }

    /// <summary>A copy that never comes alive, for reading the template's components and settings.</summary>
    public Node Prototype => Catalogue.PrototypeOf(this);

    /// <summary>The template of a component that builds its own object.</summary>
    public static Template Of<T>(string name, string? group = null) where T : Component, new() =>
        new(name, () => new T().Node) { Group = group };

    /// <summary>An inert copy, to be nested in another template or given a parent.</summary>
    public Node Build()
    {
        var node = build();
        node.Name = Name;
        node.Template = this;
        return node;
    }

    /// <summary>A living copy; with no parent it belongs to the scene loaded last.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = Build();
        node.SetParent(parent);
        return node;
    }
}

/// <summary>One area's share of the catalogue. Every implementation in the game's assembly is found and registered.</summary>
public interface IAssetSet
{
    void Register();
}
