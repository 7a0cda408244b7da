using System.Runtime.InteropServices;
using Gravewall.Engine.Storage;

namespace Gravewall.Engine.UI;

/// <summary>
/// One character as baked. The advance and the bounds of its distance field are ems from the pen on the baseline;
/// the field is so many bytes wide and high, top row first, at an offset in the font's field file.
/// </summary>
public readonly record struct Glyph(int Character, float Advance, Rect Bounds, int Width, int Height, int FieldOffset);

/// <summary>The ems added between two neighbouring characters, which one key holds.</summary>
public readonly record struct KerningPair(int Key, float Ems) : IComparable<KerningPair>
{
    public static KerningPair Of(char left, char right, float ems = 0) => new((left << 16) | right, ems);

    public int CompareTo(KerningPair other) => Key.CompareTo(other.Key);
}

/// <summary>The baked metrics of one weight of the typeface.</summary>
public sealed class Font
{
    public const string Folder = "fonts";

    /// <summary>The drop shadow lies so many field pixels below its letter.</summary>
    public const int ShadowPixels = 4;

    /// <summary>Chosen so that the shadow's drop of 0.075 em is a whole number of pixels.</summary>
    public const float PixelsPerEm = ShadowPixels / 0.075f;

    /// <summary>A field's bytes run from 0, so many pixels outside the letter, to 255, as far inside.</summary>
    public const int SpreadPixels = 11;

    /// <summary>In ems.</summary>
    public const float CapitalHeight = 0.711f;

    /// <summary>Shown in place of a character that the typeface lacks.</summary>
    public const char Substitute = '?';

    private readonly Dictionary<int, Glyph> _glyphs;

    /// <summary>Sorted <see cref="KerningPair"/>s, searched as they lie in the file.</summary>
    private readonly byte[] _kerning;

    public Font(IFileSource content, FontWeight weight)
    {
        var glyphs = MemoryMarshal.Cast<byte, Glyph>(content.Read($"{Folder}/{MetricsFile(weight)}").AsSpan());
        _glyphs = new Dictionary<int, Glyph>(glyphs.Length);
        foreach (var glyph in glyphs)
            _glyphs[glyph.Character] = glyph;
        _kerning = content.Read($"{Folder}/{KerningFile(weight)}") ?? [];
    }

    public Glyph this[char character] =>
        _glyphs.TryGetValue(character, out var glyph) ? glyph : _glyphs.GetValueOrDefault(Substitute);

    public static string MetricsFile(FontWeight weight) => $"{weight}.metrics";

    public static string KerningFile(FontWeight weight) => $"{weight}.kerning";

    public static string FieldsFile(FontWeight weight) => $"{weight}.fields";

    /// <summary>The current world's font of that weight.</summary>
    public static Font Of(FontWeight weight) =>
        World.State<Loaded>().ByWeight[(int)weight] ??= new Font(World.Current.Host.Content, weight);

    public bool Has(char character) => _glyphs.ContainsKey(character);

    public float KerningBetween(char left, char right)
    {
        var pairs = MemoryMarshal.Cast<byte, KerningPair>(_kerning);
        return pairs.BinarySearch(KerningPair.Of(left, right)) is >= 0 and var index ? pairs[index].Ems : 0;
    }

    private sealed class Loaded
    {
        public Font?[] ByWeight { get; } = new Font?[Enum.GetValues<FontWeight>().Length];
    }
}
