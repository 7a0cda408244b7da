using System.Reflection;

namespace Gravewall.Engine.Assets;

/// <summary>The current world's templates and data assets, by address key.</summary>
public static class Catalogue
{
    public static IEnumerable<string> Keys => Shelf.Assets.Keys;

    public static IEnumerable<Template> Templates => Shelf.Templates;

    private static Contents Shelf => World.State<Contents>();

    /// <summary>Registers every <see cref="IAssetSet"/> of the assembly, in the order of their names.</summary>
    public static void RegisterAll(Assembly assembly)
    {
        var sets = assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IAssetSet)));
        foreach (var type in sets.OrderBy(type => type.FullName, StringComparer.Ordinal))
            ((IAssetSet)Activator.CreateInstance(type)!).Register();
    }

    public static void Add(params ReadOnlySpan<Template> templates)
    {
        foreach (var template in templates)
        {
            Add(template.Name, () => template);
            Shelf.Templates.Add(template);
        }
    }

    /// <summary>Adds a data asset that is made on first use; one that cannot be made answers null.</summary>
    public static void Add(string key, Func<object?> make) => Shelf.Assets.Add(key, new Lazy<object?>(make));

    public static IEnumerable<Template> InGroup(string group) => Templates.Where(template => template.Group == group);

    public static bool Contains(string key) => Shelf.Assets.ContainsKey(key);

    /// <summary>The asset at once, or null when the key is unknown or holds something else.</summary>
    public static T? Find<T>(string key) where T : class => Shelf.Assets.GetValueOrDefault(key)?.Value as T;

    /// <summary>Completes on the next frame the first time a key is asked for, and at once afterwards.</summary>
    public static AssetRequest<T> Load<T>(string key) where T : class
    {
        var request = new AssetRequest<T>();
        if (Shelf.Loaded.Contains(key))
            request.Complete(Find<T>(key));
        else
            CompleteNextFrame(request, key, () => Find<T>(key));
        return request;
    }

    /// <summary>
    /// Takes at least a frame, and the copy's start hooks have run when it is done. Fails if the parent went meanwhile.
    /// </summary>
    public static AssetRequest<Node> Instantiate(string key, Node? parent = null)
    {
        var request = new AssetRequest<Node>();
        CompleteNextFrame(request, key, () =>
        {
            var copy = parent is { IsDestroyed: true } ? null : Find<Template>(key)?.Instantiate(parent);
            World.Current.Lifecycle.StartPending();
            return copy;
        });
        return request;
    }

    internal static Node PrototypeOf(Template template)
    {
        if (!Shelf.Prototypes.TryGetValue(template, out var prototype))
            Shelf.Prototypes[template] = prototype = template.Build();
        return prototype;
    }

    private static void CompleteNextFrame<T>(AssetRequest<T> request, string key, Func<T?> load) where T : class =>
        Routine.AfterUnscaled(0, () =>
        {
            T? result = null;
            Guard.Call(() => result = load());
            if (result is not null)
                Shelf.Loaded.Add(key);
            request.Complete(result);
        }, Owner.Run);

    private sealed class Contents
    {
        public Dictionary<string, Lazy<object?>> Assets { get; } = [];

        public List<Template> Templates { get; } = [];

        public HashSet<string> Loaded { get; } = [];

        public Dictionary<Template, Node> Prototypes { get; } = [];
    }
}
