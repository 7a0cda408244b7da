using System.Collections.Concurrent;

namespace Gravewall.Game.Data.Design;

/// <summary>Parses a text once per process, however many worlds load it. Only for tables whose rows never change.</summary>
internal static class SharedTables<T> where T : DesignTable<T>
{
    private static readonly ConcurrentDictionary<string, T?> ByText = new();

    public static T? Parse(string json) => ByText.GetOrAdd(json, DesignTable<T>.FromJson);
}
