namespace Gravewall.Game.Core.Localisation;

/// <summary>
/// The parsed meta file: the text keys in the order of every language file, and the languages with their attributes.
/// </summary>
internal sealed class MetaTable
{
    /// <exception cref="InvalidDataException">A count is impossible, or a name is repeated.</exception>
    public MetaTable(BinaryReader file)
    {
        for (var left = ReadCount(file); left > 0; left--)
            Enter(AttributeIndices, file.ReadString());

        TextAttributes = new string[ReadCount(file)];
        TextIndices = new Dictionary<string, int>(TextAttributes.Length);
        for (var i = 0; i < TextAttributes.Length; i++)
        {
            Enter(TextIndices, file.ReadString());
            TextAttributes[i] = file.ReadString();
        }

        for (var left = ReadCount(file); left > 0; left--)
        {
            var type = file.ReadString();
            Enter(LanguageIndices, type);
            Languages.Add((type, ReadStrings(file, AttributeIndices.Count)));
        }
    }

    public Dictionary<string, int> AttributeIndices { get; } = [];

    public Dictionary<string, int> TextIndices { get; }

    public string[] TextAttributes { get; }

    public Dictionary<string, int> LanguageIndices { get; } = [];

    public List<(string Type, string[] Attributes)> Languages { get; } = [];

    /// <summary>Every entry takes at least a byte, so a damaged count is caught before anything is allocated for it.</summary>
    public static int ReadCount(BinaryReader file)
    {
        var count = file.ReadInt32();
        return count >= 0 && count <= file.BaseStream.Length
            ? count
            : throw new InvalidDataException($"It cannot hold {count} entries.");
    }

    public static string[] ReadStrings(BinaryReader file, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => file.ReadString())];

    private static void Enter(Dictionary<string, int> indices, string name)
    {
        if (!indices.TryAdd(name, indices.Count))
            throw new InvalidDataException($"\"{name}\" is listed twice.");
    }
}
