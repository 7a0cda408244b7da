/*
 * Builds the console's sheet from the list of debug options. Sheet groups the options by category,
 * Section lays out one group, and Editor picks a control to suit the option's type. Controls write
 * through TrySet and add a callback to _refreshes, which OnUpdate runs while the panel is open, so
 * that changes made by the game show up too. SetOpen builds the sheet only on first opening, so
 * the callbacks are registered once.
 */
namespace Gravewall.Game.DevTools;

public sealed partial class DebugConsole
{
    private const float SheetWidth = 1170;
    private const float ListHeight = 1900;
    private const float EditorWidth = 440;
    private const float ActionWidth = 490;

    protected override Node Build() => new Node().Fill().With(new UICanvas { SortingOrder = SortingOrders.DebugConsole });

    private static Node Actions(IEnumerable<DebugOptionEntry> actions) =>
        Grid(columns: 2, ActionWidth, Space.Touch, Space.Small,
            [.. actions.Select(action =>
                TextButton(action.Name, Value(TextStyle.Tiny, action.Name), ButtonStyle.Video, action.Run).Node)]);

    private static SkinnedButton TextButton(string name, UIText caption, ButtonStyle style, Action onClick) =>
        ContentButton(name, style, ButtonShape.Wide, onClick, caption);

    private Node Sheet() =>
        Stack(
                Solid(Palette.Ink.WithAlpha(0.5f)).Fill(),
                TitledPanel(Label("DEBUG_CONSOLE", TextStyle.Ribbon), Close,
                    Scroll(Column(Space.Medium, [.. DebugOptionEntry.All.GroupBy(option => option.Category).Select(Section)]))
                        .Height(ListHeight),
                    Tone.Teal, SheetWidth))
            .Fill().With(new BackButtonListener(Close));

    private Node Section(IGrouping<string?, DebugOptionEntry> options)
    {
        var title = options.Key is null
            ? Label("DEBUG_OTHER", TextStyle.Label.Golden())
            : Value(TextStyle.Label.Golden(), options.Key);
        var section = Column(Space.Small, Divider(), title).FillWidth();
        // Takes a run of actions or a single value per pass. Actions A and B, value C and action D
        // give a grid of A and B, a row for C, then a grid for D.
        for (var rest = options.ToList(); rest.Count > 0;)
        {
            // Neighbouring buttons share a grid, so that each stays below the values it is sorted after.
            var actions = rest.TakeWhile(option => option.IsAction).ToList();
            section.Containing(actions.Count > 0 ? Actions(actions) : ValueRow(rest[0]));
            // A value leaves the run of actions empty, so at least one entry must go or the loop
            // would never end.
            rest.RemoveRange(0, Math.Max(1, actions.Count));
        }

        return section;
    }

    private Node ValueRow(DebugOptionEntry option) =>
        Row(Space.Small, Value(TextStyle.Small, option.Name), Spacer(), Editor(option)).Padded(Space.Medium, 0).FillWidth();

    /// <summary>
    /// Order matters: a read-only option is shown as plain text even if it is a bool or an enum.
    /// </summary>
    private Node Editor(DebugOptionEntry option) => option switch
    {
        { IsEditable: false } => LiveText(option, TextStyle.Small.Muted()),
        { Value: bool } => Switch(option),
        { ValueType: { IsEnum: true } type } =>
            TextButton(option.Name, LiveText(option, TextStyle.Tiny), ButtonStyle.Plain, () => StepToNextValue(option, type))
                .Size(ActionWidth, Space.Touch),
        _ => Field(option),
    };

    private UIText LiveText(DebugOptionEntry option, Typography style)
    {
        var text = Value(style);
        _refreshes.Add(() => text.Text = option.Text);
        return text;
    }

    private UIToggle Switch(DebugOptionEntry option)
    {
        var toggle = Toggle(option.Name, isOn => option.TrySet(isOn.ToString()));
        _refreshes.Add(() => toggle.SetSilently(option.Value is true));
        return toggle;
    }

    private Node Field(DebugOptionEntry option)
    {
        var input = TextInput(option.Name, "DEBUG_VALUE");
        // Text is applied when the focus leaves, not at each keystroke, so half-typed numbers are
        // not tried.
        input.FocusChanged += hasFocus =>
        {
            if (!hasFocus)
                option.TrySet(input.Text);
        };
        // Skipped while the field has focus, or it would overwrite the typing. Text that TrySet
        // refused, such as "abc" for a whole number, gives way here to the current value.
        _refreshes.Add(() =>
        {
            if (!input.HasFocus && input.Text != option.Text)
                input.Text = option.Text;
        });
        return Column(0, input).Width(EditorWidth);
    }
}
