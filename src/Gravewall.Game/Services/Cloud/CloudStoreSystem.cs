/*
 * Converts between the game's objects and the JSON documents of an IDocumentStore. Reads go to
 * Store and come back through Convert, which yields null for a document that does not fit the
 * type; list reads drop such a document, and a single read reports it as not found. PushData
 * serializes its object during the call, so later changes to that object are not part of the
 * write.
 */
using System.Text.Json;

namespace Gravewall.Game.Services.Cloud;

/// <summary>Reads and writes the cloud's documents as typed objects. Every call answers once, on a later frame.</summary>
public sealed class CloudStoreSystem : BaseSystem<CloudStoreSystem>
{
    public static CloudStoreSystem instance => Instances.Get<CloudStoreSystem>();

    public bool EnableCloudStore => true;

    public IDocumentStore Store { get; init; } = new LocalDocumentStore();

    /// <summary>
    /// No field and the largest limit ask the store for the entire collection.
    /// </summary>
    public void GetCollectionData<T>(string collectionName, Action<List<T>> callBack) where T : class =>
        Store.Query(collectionName, orderBy: null, int.MaxValue, documents => Deliver(documents, callBack));

    public void GetCollectionDataOrderBy<T>(string collectionName, string orderBy, int limit,
        Action<List<T>> callBack) where T : class =>
        Store.Query(collectionName, orderBy, limit, documents => Deliver(documents, callBack));

    public void TryGetDocument<T>(string collectionName, string documentID, Action<bool, T?> callback) where T : class =>
        Store.Read(collectionName, documentID, document =>
        {
            // A missing document and one that cannot be converted give the same answer, false with
            // null.
            var data = document is null ? null : Convert<T>(document);
            callback(data is not null, data);
        });

    /// <summary>Replaces the whole document.</summary>
    public void PushData<T>(string collectionName, string documentID, T data, Action<bool>? complete = null) =>
        Store.Write(collectionName, new CloudDocument(documentID, JsonSerializer.SerializeToElement(data)), success =>
        {
            if (success)
                Log.Info($"Added data to the {documentID} document in the {collectionName} collection.");
            // This runs after a failed write too, so the caller hears of both outcomes.
            complete?.Invoke(success);
        });

    protected override void OnCreate() => Instances.Set(this);

    private static void Deliver<T>(IReadOnlyList<CloudDocument> documents, Action<List<T>> callBack) where T : class
    {
        // Convert leaves null for an unreadable document and OfType removes it, so the list can be
        // shorter than the number of documents the store returned.
        callBack([.. documents.Select(Convert<T>).OfType<T>()]);
        Log.Info("Read all data from the users collection.");
    }

    private static T? Convert<T>(CloudDocument document) where T : class
    {
        Log.Info($"Document ID ${document.Id}");
        try
        {
            // Format respects nullable annotations, so a null in a property declared non-nullable
            // raises JsonException here instead of reaching the game inside the object.
            return document.Fields.Deserialize<T>(CloudDocument.Format);
        }
        catch (JsonException failure)
        {
            Log.Warning($"The document {document.Id} is skipped: {failure.Message}");
            return null;
        }
    }
}
