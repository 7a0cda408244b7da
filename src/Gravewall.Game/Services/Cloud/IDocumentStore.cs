using System.Text.Json;

namespace Gravewall.Game.Services.Cloud;

/// <summary>A stored document: a JSON object, with bytes as Base64.</summary>
public sealed record CloudDocument(string Id, JsonElement Fields)
{
    internal static JsonSerializerOptions Format { get; } = new() { RespectNullableAnnotations = true };
}

/// <summary>What the game needs of a cloud document store. Every call answers once, later, on the game's thread.</summary>
public interface IDocumentStore
{
    /// <summary>In ascending order of a field, leaving out the documents that lack it; with no field, all of them.</summary>
    void Query(string collection, string? orderBy, int limit, Action<IReadOnlyList<CloudDocument>> complete);

    void Read(string collection, string id, Action<CloudDocument?> complete);

    void Write(string collection, CloudDocument document, Action<bool> complete);
}
