/*
 * Stateless helpers for dates, texts, screen scaling, child nodes, random picks and stacks. The
 * screen ratios are worked out on each read against a 1242 by 2688 reference. PickRandom takes its
 * elements from the front of the order that Shuffle draws through Rng. The three methods that
 * empty a node walk an array copy of its children and differ in whether a child goes through
 * Destroy, DestroyNow or the pool.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Gravewall.Game.Core.Utility;

/// <summary>Small conveniences for dates, random order, children, the screen and cost types.</summary>
public static class Utils
{
    private const float ReferenceWidth = 1242;
    private const float ReferenceHeight = 2688;

    public static float ScreenWidthRatio => Screen.Width / ReferenceWidth;

    public static float ScreenHeightRatio => Screen.Height / ReferenceHeight;

    public static float ConvertToMatchWidthRatio(float num) => ScreenWidthRatio * num;

    public static float ConvertToMatchHeightRatio(float num) => ScreenHeightRatio * num;

    /// <summary>
    /// Adding 7 keeps the remainder from going negative. With Monday as the start, a Sunday gives
    /// (7 + 0 - 1) % 7 = 6 days back and a Wednesday gives 2. The time of day is dropped.
    /// </summary>
    public static DateTime StartOfWeek(this DateTime dt, DayOfWeek startOfWeek) =>
        dt.AddDays(-((7 + (dt.DayOfWeek - startOfWeek)) % 7)).Date;

    /// <summary>
    /// Lowering the text first matters, because title casing leaves words in capitals alone: "GOLD
    /// RUSH" becomes "Gold Rush".
    /// </summary>
    public static string ToTitleCase(this string title) =>
        CultureInfo.InvariantCulture.TextInfo.ToTitleCase(title.ToLowerInvariant());

    public static string AsLocalizeString(this string localizeId) => LocalizeController.GetText(localizeId);

    public static T ToEnum<T>(this string value) where T : struct, Enum => Enum.Parse<T>(value, ignoreCase: true);

    /// <summary>
    /// Built on MD5 rather than GetHashCode, whose result for a string differs between runs; this
    /// number stays the same for the same text.
    /// </summary>
    public static int HashStringToInt(string s) =>
        BinaryPrimitives.ReadInt32LittleEndian(MD5.HashData(Encoding.UTF8.GetBytes(s)));

    public static int GetListenerNumber(Delegate? listeners) => listeners?.GetInvocationList().Length ?? 0;

    public static void DestroyAllChild(this INodeHolder t)
    {
        // The copy lets a child leave Children during the loop without breaking the enumeration.
        foreach (var child in t.Node.Children.ToArray())
            child.Destroy();
    }

    public static void DestroyAllChildImmediate(this INodeHolder t)
    {
        foreach (var child in t.Node.Children.ToArray())
            child.DestroyNow();
    }

    public static void DespawnAllChild(this INodeHolder t)
    {
        foreach (var child in t.Node.Children.Reverse().ToArray())
            Pool.Despawn(child);
    }

    public static T GetLastItem<T>(this IReadOnlyList<T> list) => list[^1];

    /// <summary>
    /// Every pass over the result draws a new order. Not an extension: that would be the framework's unseeded one.
    /// </summary>
    public static IEnumerable<T> Shuffle<T>(IEnumerable<T> source) => source.OrderBy(_ => Rng.Index(int.MaxValue));

    /// <summary>
    /// Elements do not repeat by position, and a source shorter than count is given whole.
    /// </summary>
    public static IEnumerable<T> PickRandom<T>(this IEnumerable<T> source, int count) => Shuffle(source).Take(count);

    /// <summary>Nothing for an empty source.</summary>
    public static T? PickRandom<T>(this IEnumerable<T> source) => source.PickRandom(1).FirstOrDefault();

    /// <summary>Takes out the topmost equal element and keeps the others in their order.</summary>
    public static T Remove<T>(this Stack<T> stack, T element)
    {
        // Checked before anything is popped, so a failed call leaves the stack untouched.
        if (!stack.Contains(element))
            throw new ArgumentException("The element is not in the stack.", nameof(element));

        // Holds the popped elements in reverse, so pushing them back restores their order.
        var above = new Stack<T>();
        while (!EqualityComparer<T>.Default.Equals(stack.Peek(), element))
            above.Push(stack.Pop());

        var found = stack.Pop();
        while (above.TryPop(out var other))
            stack.Push(other);
        return found;
    }

    /// <summary>
    /// A defined type without a currency, such as ADS, gives NONE, while an undefined number such
    /// as 1 throws.
    /// </summary>
    public static CurrencyType ConvertToCurrencyType(this CostType type) => type switch
    {
        CostType.DIAMOND => CurrencyType.DIAMOND,
        CostType.GOLD => CurrencyType.GOLD,
        _ => Enum.IsDefined(type) ? CurrencyType.NONE : throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
