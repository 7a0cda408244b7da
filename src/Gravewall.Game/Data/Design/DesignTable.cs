using System.Text.Json;

namespace Gravewall.Game.Data.Design;

/// <summary>The root of a design table: a JSON object whose key of the table's name holds the rows.</summary>
public abstract record DesignTable<TSelf> where TSelf : DesignTable<TSelf>
{
    /// <summary>Null for the text "null".</summary>
    /// <exception cref="JsonException">Any row breaks a rule; the exception's path names the row and the key.</exception>
    public static TSelf? FromJson(string json) => DesignJson.Read<TSelf>(json);
}
