/*
 * Keeps the baked sprites by name, filled once at construction from a flat binary file that the
 * static Write produces. The file has no header or count: records run back to back until the bytes
 * end, so the constructor and Write must agree on the order and type of each field.
 */
namespace Gravewall.Engine.UI;

/// <summary>The list of baked sprites: its file format, and a world's copy of it.</summary>
public sealed class SpriteIndex
{
    public const string Folder = "sprites";
    public const string FileName = "index.bin";

    public SpriteIndex()
    {
        // Without the file the index stays empty rather than failing.
        if (World.Current.Host.Content.Read($"{Folder}/{FileName}") is not { } bytes)
            return;

        using var reader = new BinaryReader(new MemoryStream(bytes));
        while (reader.BaseStream.Position < bytes.Length)
        {
            var name = reader.ReadString();
            var size = new Vec2(reader.ReadSingle(), reader.ReadSingle());
            // The reads run in the order written here: border, outset, resolution. Swapping them
            // would misread the record. A repeated name keeps its last record.
            Sprites[name] = new Sprite(name, size, ReadInsets(reader))
            {
                Outset = ReadInsets(reader),
                Resolution = reader.ReadSingle(),
            };
        }
    }

    internal Dictionary<string, Sprite> Sprites { get; } = [];

    internal SortedSet<string> Missing { get; } = new(StringComparer.Ordinal);

    public static string PicturePath(string spriteName) => $"{Folder}/{spriteName}.png";

    public static void Write(Stream stream, IEnumerable<Sprite> sprites)
    {
        // Disposing the writer also closes the caller's stream.
        using var writer = new BinaryWriter(stream);
        foreach (var sprite in sprites)
        {
            writer.Write(sprite.Name);
            writer.Write(sprite.Size.X);
            writer.Write(sprite.Size.Y);
            Write(writer, sprite.Border);
            Write(writer, sprite.Outset);
            writer.Write(sprite.Resolution);
        }
    }

    private static Insets ReadInsets(BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    private static void Write(BinaryWriter writer, Insets insets)
    {
        writer.Write(insets.Left);
        writer.Write(insets.Top);
        writer.Write(insets.Right);
        writer.Write(insets.Bottom);
    }
}
