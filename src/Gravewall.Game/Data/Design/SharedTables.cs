using System.Collections.Concurrent;

namespace Gravewall.Game.Data.Design;

/// <summary>
/// Parses a text once per process, however many worlds load it. Only for tables whose rows never change. A caller that asks
/// while another thread parses the same text waits for that parse instead of doing it again.
/// </summary>
internal static class SharedTables<T> where T : DesignTable<T>
{
    private static readonly ConcurrentDictionary<string, Lazy<T?>> ByText = new();

    public static T? Parse(string json) => ByText.GetOrAdd(json, text => new Lazy<T?>(() => DesignTable<T>.FromJson(text))).Value;
}
