using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record GeneralConfig([property: JsonPropertyName("GeneralConfig")] IReadOnlyList<ConfigDesign> Config)
    : DesignTable<GeneralConfig>
{
    private readonly Dictionary<string, ConfigDesign> _byKey = Config.IndexBy(row => row.KeyId);

    public ConfigDesign? Find(string key) => _byKey.GetValueOrDefault(key);
}

/// <summary>A named whole-number setting.</summary>
public sealed record ConfigDesign(string KeyId, long Value);
