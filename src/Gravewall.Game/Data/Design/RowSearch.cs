namespace Gravewall.Game.Data.Design;

/// <summary>The ways in which rows are found. "First" and "last" are meant in table order.</summary>
internal static class RowSearch
{
    /// <summary>The first row of each id.</summary>
    public static Dictionary<string, T> IndexBy<T>(this IEnumerable<T> rows, Func<T, string> id) =>
        rows.DistinctBy(id).ToDictionary(id);

    /// <summary>All rows of each id; the ids enumerate in the order of their first rows.</summary>
    public static OrderedDictionary<string, IReadOnlyList<T>> GroupInOrder<T>(this IEnumerable<T> rows, Func<T, string> id) =>
        new(rows.GroupBy(id).Select(group => KeyValuePair.Create(group.Key, (IReadOnlyList<T>)[.. group])));

    /// <summary>The last row that starts at or below the level.</summary>
    public static T? BandAt<T>(this IReadOnlyList<T> rows, long level, Func<T, long> start) where T : class
    {
        for (var i = rows.Count - 1; i >= 0; i--)
        {
            if (start(rows[i]) <= level)
                return rows[i];
        }

        return null;
    }

    /// <summary>The band of a kind at the level, or that kind's first band when the level lies below them all.</summary>
    public static T? BandAt<T>(this IReadOnlyList<T> rows, long kind, long level, Func<T, (long Kind, long Start)> describe)
        where T : class
    {
        T? found = null;
        for (var i = 0; i < rows.Count; i++)
        {
            var row = describe(rows[i]);
            if (row.Kind == kind && (found is null || row.Start <= level))
                found = rows[i];
        }

        return found;
    }
}
