using System.Reflection;
using System.Xml.Linq;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Design.Tables;

namespace Gravewall.Game.Tests.Data.Design;

/// <summary>A designer editing the tables reads what each field means on its row's record, and nowhere else.</summary>
public class RowDocsTests
{
    [Fact]
    public void Every_field_of_every_row_says_what_it_means()
    {
        var assembly = typeof(ZombieElement).Assembly;
        var docs = XDocument.Load(Path.ChangeExtension(assembly.Location, ".xml")).Descendants("member")
            .ToDictionary(member => (string)member.Attribute("name")!);

        var fields = (
            from row in assembly.GetTypes()
            where row.Namespace == typeof(ZombieElement).Namespace && IsRow(row)
            from field in row.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            where field.SetMethod is not null
            select (row, field.Name)).ToList();

        // The rows are found at all: a field of a positional record, of a record struct and of a property-only record.
        Assert.Contains((typeof(ZombieElement), nameof(ZombieElement.FireRate)), fields);
        Assert.Contains((typeof(SubwaveDispenser), nameof(SubwaveDispenser.delaySpawn)), fields);
        Assert.Contains((typeof(FreeStuffDesignElement), nameof(FreeStuffDesignElement.SpecialItem)), fields);
        var unexplained = fields.Where(entry => !Explains(docs, entry.row, entry.Name));
        Assert.Empty(unexplained.Select(entry => $"{entry.row.Name}.{entry.Name}"));
    }

    private static bool IsRow(Type type) =>
        !type.IsEnum && !type.IsAbstract && !type.IsInterface && !type.Name.StartsWith('<') && !IsTable(type);

    private static bool IsTable(Type type) =>
        type.BaseType is { IsGenericType: true } parent && parent.GetGenericTypeDefinition() == typeof(DesignTable<>);

    /// <summary>A summary on the property, or a line for it on its record.</summary>
    private static bool Explains(Dictionary<string, XElement> docs, Type row, string field) =>
        HasText(docs.GetValueOrDefault($"P:{row.FullName}.{field}")?.Element("summary"))
        || HasText(docs.GetValueOrDefault($"T:{row.FullName}")?.Elements("param")
            .FirstOrDefault(line => (string?)line.Attribute("name") == field));

    private static bool HasText(XElement? element) => !string.IsNullOrWhiteSpace(element?.Value);
}
