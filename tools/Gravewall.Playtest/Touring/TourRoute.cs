namespace Gravewall.Playtest.Touring;

/// <summary>One area's walk through its screens. Every subclass is found by reflection and gets a game of its own.</summary>
public abstract class TourRoute
{
    public string Name => GetType().Name.Replace("Route", "").ToLowerInvariant();

    /// <summary>Findings that contain one of these texts are meant, such as a button that another covers on purpose.</summary>
    public virtual IReadOnlyList<string> Intended => [];

    public static IReadOnlyList<TourRoute> All =>
    [
        .. typeof(TourRoute).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(TourRoute)))
            .Select(Activator.CreateInstance)
            .Cast<TourRoute>()
            .OrderBy(route => route.Name, StringComparer.Ordinal),
    ];

    /// <summary>Launches the game; override it to start from a prepared save.</summary>
    public virtual Player Start(PlayerSetup setup) => Player.Start(setup);

    /// <summary>
    /// Plays, and yields a name wherever the screen is to be checked and pictured. Tap by name: the language varies.
    /// </summary>
    public abstract IEnumerable<string> Walk(Player player);
}
