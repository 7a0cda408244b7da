/*
 * Turns a text into a flat list of characters, each carrying the colour and size in force where it
 * stands. One recursive reader handles each open tag in a call of its own, and all calls advance
 * the same position, so an outer one resumes where the inner stopped. A tag left unclosed holds to
 * the end of the text.
 */
using System.Globalization;

namespace Gravewall.Engine.UI;

/// <summary>A character of a text, with the colour and size that tags gave it.</summary>
internal readonly record struct MarkedCharacter(char Character, Colour? Colour, float? Size);

/// <summary>
/// Reads <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;size=N&gt;</c> tags, which nest. What is not such a tag is text.
/// </summary>
internal static class Markup
{
    private const int DeepestNesting = 16;

    public static void Read(ReadOnlySpan<char> text, bool hasTags, List<MarkedCharacter> into)
    {
        into.Clear();
        var at = 0;
        // Starting at the deepest level stops any tag from opening, so a text without tags is
        // copied as it stands.
        ReadUntil(closingTag: null, text, ref at, hasTags ? 0 : DeepestNesting, default, into);
    }

    private static void ReadUntil(
        string? closingTag, ReadOnlySpan<char> text, ref int at, int depth, MarkedCharacter marks, List<MarkedCharacter> into)
    {
        while (at < text.Length)
        {
            var rest = text[at..];
            var tag = rest[0] == '<' ? rest[..(rest.IndexOf('>') + 1)] : [];
            // Only the innermost open tag can close here; any other closing tag falls through and
            // becomes text.
            if (closingTag is not null && tag.SequenceEqual(closingTag))
            {
                at += tag.Length;
                return;
            }

            if (depth < DeepestNesting && !tag.IsEmpty && Open(tag, marks) is var (inner, closedBy))
            {
                at += tag.Length;
                ReadUntil(closedBy, text, ref at, depth + 1, inner, into);
                continue;
            }

            into.Add(marks with { Character = text[at++] });
        }
    }

    private static (MarkedCharacter Marks, string ClosingTag)? Open(ReadOnlySpan<char> tag, MarkedCharacter marks)
    {
        var value = tag[(tag.IndexOf('=') + 1)..^1].Trim('"');
        if (tag.StartsWith("<color=") && ReadColour(value) is { } colour)
            return (marks with { Colour = colour }, "</color>");
        // No sign, exponent or space is accepted, and a size out of range leaves the tag as text.
        if (tag.StartsWith("<size=")
            && float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var size))
            return size is > 0 and < Screen.Height ? (marks with { Size = size }, "</size>") : null;
        return null;
    }

    private static Colour? ReadColour(ReadOnlySpan<char> value)
    {
        if (value is not ['#', .. var digits] || digits.Length is not (6 or 8))
            return null;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var number))
            return null;

        // Eight digits end in the alpha: #FF000080 gives red FF0000 at 128 / 255, about half
        // opaque.
        return digits.Length == 6 ? (Colour)(int)number : ((Colour)(int)(number >> 8)).WithAlpha((number & 255) / 255f);
    }
}
