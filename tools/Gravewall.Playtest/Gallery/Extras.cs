using Gravewall.Art;

namespace Gravewall.Playtest.Gallery;

/// <summary>Fills a map with whatever zombies and heroes Art has, in their first clips.</summary>
internal static class Extras
{
    private const float HeroLine = 1.75f;
    private const float HeroSpacing = 1.5f;
    private const int Heroes = 4;

    public static Node Battle(int zombieCount)
    {
        var zombies = CastFrom("Zombies");
        var heroes = CastFrom("Heroes") is [_, ..] found ? found : zombies;
        var random = new Random(1);
        var battle = new Node(nameof(Battle));
        for (var i = 0; i < zombieCount; i++)
        {
            // Spread by the golden ratio, since chance alone would heap them up.
            var (x, z) = (-1.5f - (19f * i / zombieCount), (i * 0.618f % 1 * 5.2f) - 2.6f);
            var zombie = battle.Add(zombies[i % zombies.Count].Build().Placed(x, 0, z).Turned(yaw: 90 + random.Between(-15, 15)));
            if (zombie.FindInChildren<Animator>() is { } animator)
                animator.Play(animator.Clip.Name, random.NextSingle());
        }

        for (var i = 0; i < Heroes; i++)
        {
            var z = (i - ((Heroes - 1) / 2f)) * HeroSpacing;
            var hero = battle.Add(heroes[i % heroes.Count].Build().Placed(HeroLine, 0, z).Turned(yaw: -90 - (4 * z)));
            hero.Attach(new Aiming(-90 - (4 * z), period: 3 + i));
        }

        return battle;
    }

    /// <summary>One zombie just behind the origin and one beside it, to give an effect its scale.</summary>
    public static Node Bystanders()
    {
        var zombie = CastFrom("Zombies")[0];
        return new Node(nameof(Bystanders),
            zombie.Build().Placed(-0.1f, 0, 0).Turned(yaw: 90),
            zombie.Build().Placed(-0.9f, 0, 1.3f).Turned(yaw: 90));
    }

    private static List<Exhibit> CastFrom(string folder) =>
    [
        .. ArtCollection.Exhibits
            .Where(entry => entry.Owner.Namespace?.EndsWith($"Characters.{folder}", StringComparison.Ordinal) == true)
            .Select(entry => entry.Value)
            .Where(exhibit => exhibit.Build().FindInChildren<Animator>() is not null),
    ];

    /// <summary>Sweeps from side to side, since a hero who turns needs far more poses than one who stands.</summary>
    private sealed class Aiming(float yaw, float period) : Component
    {
        private const float Sweep = 30;

        protected override void OnUpdate() => Node.Turned(yaw: yaw + (Sweep * MathF.Sin((float)Clock.Time * MathF.Tau / period)));
    }
}
