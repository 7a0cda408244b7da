namespace Gravewall.Engine.Maths;

/// <summary>The current world's seeded random source.</summary>
public static class Rng
{
    /// <summary>For what only looks or sounds random, so that drawing or muting never changes a game's course.</summary>
    public static Random Cosmetic => World.State<Sources>().Cosmetic;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Rules.NextSingle();

    private static Random Rules => World.State<Sources>().Rules;

    public static float Between(float min, float max) => Rules.Between(min, max);

    /// <summary>From 0 to <paramref name="count"/> - 1; 0 when there is nothing to choose from.</summary>
    public static int Index(int count) => Rules.Next(count);

    /// <summary>Both ends can be drawn.</summary>
    public static int Inclusive(int min, int max) => max <= min ? min : (int)Rules.NextInt64(min, max + 1L);

    public static float Between(this Random random, float min, float max) => min + ((max - min) * random.NextSingle());

    private sealed class Sources
    {
        public Random Rules { get; } = new(World.Current.Host.Seed);

        public Random Cosmetic { get; } = new(~World.Current.Host.Seed);
    }
}
