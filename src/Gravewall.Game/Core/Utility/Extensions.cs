using Gravewall.Game.Battle.Units.Skills.Bombs;

namespace Gravewall.Game.Core.Utility;

/// <summary>Something that <see cref="Extensions.Select{T}(T[])"/> can pick.</summary>
public interface IRandom
{
    float returnChance { get; }
}

/// <summary>One-line operations on colours, numbers, lists and objects.</summary>
public static class Extensions
{
    public static void SetAlpha(this Graphic r, float alpha) => r.SetColorAlpha(alpha);

    public static Colour SetAlpha(this Graphic r, Colour c, float alpha) => c.WithAlpha(alpha);

    /// <summary>
    /// Pushes a body that stands at <paramref name="bodyPosition"/> away from a blast, fading to nothing at its radius.
    /// </summary>
    public static void AddExplosionForce2D(this IBody2D body, Vec3 bodyPosition, float expForce, Vec3 expPosition,
        float expRadius)
    {
        var away = bodyPosition - expPosition;
        body.AddForce(away.Normalised().XY() * expForce * Math.Max(0, 1 - (away.Length() / expRadius)));
    }

    public static bool Every(this float step, float time) => step % time == 0;

    public static bool Every(this int step, float time) => step % time == 0;

    public static float Plus(this float a, float val, float clamp) => Math.Min(clamp, a + val);

    public static int Plus(this int a, int val, int clamp) => Math.Min(clamp, a + val);

    public static float Minus(this float a, float val, float clamp) => Math.Max(clamp, a - val);

    public static int Minus(this int a, int val, int clamp) => Math.Max(clamp, a - val);

    /// <summary>One of the two coordinates, at even odds.</summary>
    public static float Between(this Vec2 v) => Rng.Value <= 0.5f ? v.Y : v.X;

    /// <summary><paramref name="b"/> with the given chance, otherwise <paramref name="a"/>.</summary>
    public static T Between<T>(T a, T b, float chance) => chance >= Rng.Value ? b : a;

    public static Node? FindDeep(this INodeHolder obj, string id) => obj.FindNamed(id);

    public static List<T> GetAll<T>(this INodeHolder obj) where T : class => obj.FindAllInChildren<T>(includeInactive: true);

    public static T AddGet<T>(this INodeHolder co) where T : Component, new() => co.Find<T>() ?? co.Node.Attach(new T());

    /// <summary>The component of the child at a path such as "Panel/Title".</summary>
    public static T? Find<T>(this INodeHolder go, string path) where T : class =>
        path.Split('/').Aggregate(go.Node, (parent, name) => parent.Children.First(child => child.Name == name)).Find<T>();

    public static T Random<T>(this IReadOnlyList<T> list) => list[Rng.Index(list.Count)];

    public static T Random<T>(this IReadOnlyList<T> list, IReadOnlyCollection<T> itemsToExclude) =>
        list.Where(item => !itemsToExclude.Contains(item)).ToList().Random();

    public static T RandomExcept<T>(this IReadOnlyList<T> list, T exceptVal) => list.Random([exceptVal]);

    public static T RandomDequeue<T>(this List<T> vals)
    {
        var index = Rng.Index(vals.Count);
        var picked = vals[index];
        vals.RemoveAt(index);
        return picked;
    }

    public static T? Select<T>(this T[]? vals) where T : IRandom => vals.Select(out _);

    /// <summary>Picks by chance. When no item has any, the first is returned with the index -1.</summary>
    public static T? Select<T>(this T[]? vals, out int index) where T : IRandom
    {
        index = -1;
        if (vals is null or [])
            return default;

        var drawn = vals.Sum(item => item.returnChance) * Rng.Value;
        for (var i = 0; i < vals.Length; i++)
        {
            if (drawn < vals[i].returnChance)
                return vals[index = i];
            drawn -= vals[i].returnChance;
        }

        return vals[0];
    }
}
