namespace Gravewall.Game.Core.Assets;

/// <summary>Names a sprite or a catalogue entry without loading it.</summary>
public sealed record AssetReference(string Key)
{
    public static implicit operator AssetReference(string key) => new(key);
}
