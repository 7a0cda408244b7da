using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Gravewall.Engine.Storage;
using Gravewall.Game.Data.Design;

namespace Gravewall.Playtest.Checks;

/// <summary>
/// The keys of the shipped design tables that no field reads. The reader skips an unknown key without a word, so a key
/// misspelt in a table or a bake would otherwise cost its value silently, as an optional one falls back to its default.
/// </summary>
internal sealed class DesignKeyCheck : IContentCheck
{
    private const string Folder = "design";

    private static readonly JsonSerializerOptions Fields = new() { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    public void Check(ContentAudit audit, Player player)
    {
        var tables = typeof(DesignManager).Assembly.GetTypes()
            .Where(type =>
                type.BaseType is { IsGenericType: true } root && root.GetGenericTypeDefinition() == typeof(DesignTable<>))
            .ToDictionary(type => Fields.GetTypeInfo(type).Properties.Single().Name);

        foreach (var path in Player.Content.List(Folder))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            if (!tables.TryGetValue(name, out var table))
            {
                audit.Require(false, "root class", name, "the design folder");
                continue;
            }

            // The rest of the root object is not read, by rule.
            using var document = JsonDocument.Parse(Player.Content.ReadText(path)!);
            if (document.RootElement.ValueKind == JsonValueKind.Object && document.RootElement.TryGetProperty(name, out var rows))
            {
                var type = Fields.GetTypeInfo(table).Properties.Single().PropertyType;
                foreach (var key in UnreadKeys(rows, type, $"{name}"))
                    audit.Require(false, "design key", key, $"the table {name}");
            }
        }
    }

    private static IEnumerable<string> UnreadKeys(JsonElement value, Type type, string path)
    {
        var info = Fields.GetTypeInfo(type);
        if (info.Kind == JsonTypeInfoKind.Enumerable && value.ValueKind == JsonValueKind.Array)
            return value.EnumerateArray().SelectMany((row, index) => UnreadKeys(row, info.ElementType!, $"{path}[{index}]"));
        if (info.Kind != JsonTypeInfoKind.Object || value.ValueKind != JsonValueKind.Object)
            return [];

        var fields = info.Properties.ToDictionary(field => field.Name, StringComparer.OrdinalIgnoreCase);
        return value.EnumerateObject().SelectMany(key => fields.TryGetValue(key.Name, out var field)
            ? UnreadKeys(key.Value, field.PropertyType, $"{path}.{key.Name}")
            : [$"{path}.{key.Name}"]);
    }
}
