using System.Globalization;
using System.Reflection;

namespace Gravewall.Game.DevTools;

/// <summary>One public member of <see cref="DebugOptions"/>, as the console and scripts use it: by name and as text.</summary>
public sealed class DebugOptionEntry
{
    private const BindingFlags OwnMembers = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private readonly MemberInfo _member;
    private readonly DebugOptionAttribute? _label;

    private DebugOptionEntry(MemberInfo member) =>
        (_member, _label) = (member, member.GetCustomAttribute<DebugOptionAttribute>());

    /// <summary>By sort value, and then values before actions, each as they are declared.</summary>
    public static IReadOnlyList<DebugOptionEntry> All { get; } =
    [
        .. typeof(DebugOptions).GetMembers(OwnMembers)
            .Where(member => member is PropertyInfo or MethodInfo { IsSpecialName: false })
            .Select(member => new DebugOptionEntry(member))
            .OrderBy(entry => (entry._label?.Sort ?? 0, entry.IsAction, entry._member.MetadataToken)),
    ];

    public string Name => _member.Name;

    public string? Category => _label?.Category;

    public bool IsAction => _member is MethodInfo;

    public bool IsEditable => Property is { CanWrite: true };

    /// <summary>Null for an action.</summary>
    public Type? ValueType => Property?.PropertyType;

    public object? Value => Property?.GetValue(DebugOptions.Current);

    public string Text => Convert.ToString(Value, CultureInfo.InvariantCulture) ?? "";

    private PropertyInfo? Property => _member as PropertyInfo;

    public static DebugOptionEntry? Named(string name) =>
        All.FirstOrDefault(entry => entry.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public void Run() => (_member as MethodInfo)?.CreateDelegate<Action>(DebugOptions.Current)();

    /// <summary>Changes nothing, and answers false, unless the option can be written and the text is one of its values.</summary>
    public bool TrySet(string text)
    {
        if (Property is not { CanWrite: true } property || Parse(text.Trim(), property.PropertyType) is not { } value)
            return false;

        property.SetValue(DebugOptions.Current, value, BindingFlags.DoNotWrapExceptions, null, null, null);
        return true;
    }

    private static object? Parse(string text, Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum =>
            Enum.TryParse(type, text, ignoreCase: true, out var member) && Enum.IsDefined(type, member) ? member : null,
        TypeCode.Boolean => bool.TryParse(text, out var flag) ? flag : null,
        TypeCode.Int32 => int.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole : null,
        TypeCode.Single =>
            float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real)
                && float.IsFinite(real) ? real : null,
        _ => text,
    };
}
