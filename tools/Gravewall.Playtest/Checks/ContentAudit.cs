using Gravewall.Game.Core.Localisation;

namespace Gravewall.Playtest.Checks;

/// <summary>Tells the audit what one area names. Every implementation is found, and gets a booted game of its own.</summary>
public interface IContentCheck
{
    void Check(ContentAudit audit, Player player);
}

/// <summary>Something that is named and is not there.</summary>
public readonly record struct Finding(string Kind, string Name, string NamedBy)
{
    public override string ToString() => $"{Kind} \"{Name}\", named by {NamedBy}";
}

/// <summary>Resolves names in the current world, and collects those that lead nowhere.</summary>
public sealed class ContentAudit
{
    private static readonly string[] ClipFolders = ["sounds", "music"];

    private readonly HashSet<(string Kind, string Name)> _seen = [];

    public List<Finding> Missing { get; } = [];

    public int NamesChecked => _seen.Count;

    public static ContentAudit Run(PlayerSetup setup)
    {
        var audit = new ContentAudit();
        var checks = typeof(ContentAudit).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentCheck)));
        foreach (var type in checks.OrderBy(type => type.Name, StringComparer.Ordinal))
        {
            using var player = Player.StartAtHome(setup);
            ((IContentCheck)Activator.CreateInstance(type)!).Check(audit, player);
        }

        return audit;
    }

    /// <summary>For whatever has no method of its own here. A name is reported once, for the first who names it.</summary>
    public void Require(bool exists, string kind, string name, string namedBy)
    {
        if (!_seen.Add((kind, name)) || exists)
            return;

        Missing.Add(new Finding(kind, name, namedBy));
    }

    public void Template(string key, string namedBy) =>
        Require(Catalogue.Find<Template>(key) is not null, "template", key, namedBy);

    /// <summary>The template must have the component on its root.</summary>
    public void Template<T>(string key, string namedBy) where T : class
    {
        Template(key, namedBy);
        if (Catalogue.Find<Template>(key) is { } template)
            Component<T>(template, namedBy);
    }

    public void Component<T>(Template template, string namedBy) where T : class =>
        Require(template.Prototype.Find<T>() is not null, "component", $"{typeof(T).Name} on {template.Name}", namedBy);

    public void Sprite(string name, string namedBy) => Require(Engine.UI.Sprite.Exists(name), "sprite", name, namedBy);

    public void Sound(string? clip, string namedBy) =>
        Require(ClipFolders.Any(folder => Player.Content.Exists($"{folder}/{clip}.wav")), "sound", clip ?? namedBy, namedBy);

    public void Text(string key, string namedBy) => Require(LocalizationManager.HasText(key), "text", key, namedBy);
}
