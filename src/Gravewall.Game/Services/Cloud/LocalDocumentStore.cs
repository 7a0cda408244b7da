/*
 * Keeps cloud documents as JSON files, where a document's path is made from its escaped collection
 * and id. The public operations queue their work through Later, so the files are touched and the
 * callback is called after the call itself has returned. Load and TrySave turn an IOException into
 * null or false, which keeps a file error from leaving the caller without an answer.
 */
using System.Text.Json;

namespace Gravewall.Game.Services.Cloud;

/// <summary>
/// The desktop's document store: a folder for each collection in the data folder, and a file for each document.
/// </summary>
public sealed class LocalDocumentStore : IDocumentStore
{
    private const string Extension = ".json";

    private static IFileStore Files => World.Current.Host.Data;

    public void Query(string collection, string? orderBy, int limit, Action<IReadOnlyList<CloudDocument>> complete) => Later(() =>
    {
        // The sequence is lazy: without an order, Take stops the loading of files once the limit
        // is reached, while sorting has to load them all.
        var documents = PathsIn(collection).Select(Load).OfType<CloudDocument>();
        if (orderBy is not null)
        {
            // The filter must come before the sort, because GetProperty throws for a document that
            // lacks the field.
            documents = documents
                .Where(document => document.Fields.TryGetProperty(orderBy, out _))
                .OrderBy(document => document.Fields.GetProperty(orderBy), Comparer<JsonElement>.Create(Compare));
        }

        // The limit applies after the sort, so it keeps the lowest values.
        complete([.. documents.Take(limit)]);
    });

    public void Read(string collection, string id, Action<CloudDocument?> complete) =>
        Later(() => complete(Load(PathOf(collection, id))));

    public void Write(string collection, CloudDocument document, Action<bool> complete) =>
        Later(() => complete(TrySave(PathOf(collection, document.Id), document)));

    /// <summary>
    /// A delay of zero still goes through the scheduler, which gives the later answer that
    /// IDocumentStore promises.
    /// </summary>
    private static void Later(Action work) => Routine.AfterUnscaled(0, work, Owner.Run);

    /// <summary>Leaves no separator and no dot, so that a name cannot lead anywhere else.</summary>
    private static string Escape(string name) => Uri.EscapeDataString(name).Replace(".", "%2E");

    private static string FolderOf(string collection) => $"cloud/collection-{Escape(collection)}";

    /// <summary>
    /// The id "a.b/c" becomes the file name "a%2Eb%2Fc.json". Load reverses this, so a change here
    /// must be matched there and would orphan files already written.
    /// </summary>
    private static string PathOf(string collection, string id) => $"{FolderOf(collection)}/{Escape(id)}{Extension}";

    /// <summary>
    /// A folder that cannot be listed counts as an empty collection, so Query still answers.
    /// </summary>
    private static List<string> PathsIn(string collection)
    {
        try
        {
            return [.. Files.List(FolderOf(collection)).Where(path => path.EndsWith(Extension, StringComparison.Ordinal))];
        }
        catch (IOException failure)
        {
            Log.Warning($"The collection {collection} cannot be listed: {failure.Message}");
            return [];
        }
    }

    private static CloudDocument? Load(string path)
    {
        try
        {
            // Escape leaves no dot in the id, so the only dot in the file name is the extension's
            // and removing it gives back the whole escaped id.
            var id = Uri.UnescapeDataString(Path.GetFileNameWithoutExtension(path));
            // Reading into a dictionary ensures that Fields is a JSON object, which the property
            // lookups in Query need.
            return Files.ReadJson<Dictionary<string, JsonElement>>(path) is { } fields
                ? new CloudDocument(id, JsonSerializer.SerializeToElement(fields))
                : null;
        }
        catch (IOException failure)
        {
            Log.Warning($"A cloud document is skipped: {failure.Message}");
            return null;
        }
    }

    private static bool TrySave(string path, CloudDocument document)
    {
        try
        {
            Files.ReplaceJson(path, document.Fields);
            return true;
        }
        catch (IOException failure)
        {
            Log.Warning($"A cloud document could not be written: {failure.Message}");
            return false;
        }
    }

    /// <summary>Numbers by value and ahead of all else, which goes by its text.</summary>
    private static int Compare(JsonElement a, JsonElement b) => (NumberOf(a), NumberOf(b)) switch
    {
        ({ } first, { } second) => first.CompareTo(second),
        (null, null) => string.CompareOrdinal(a.ToString(), b.ToString()),
        (var first, _) => first is null ? 1 : -1,
    };

    /// <summary>
    /// Null sends a value to the text comparison, also for a number too large for a decimal, such
    /// as 1e40. The values "9", 10, "10" and 2 sort as 2, 10, "10", "9".
    /// </summary>
    private static decimal? NumberOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetDecimal(out var number) ? number : null;
}
