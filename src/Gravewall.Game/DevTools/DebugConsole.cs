namespace Gravewall.Game.DevTools;

/// <summary>
/// The panel that F1 opens, with every <see cref="DebugOptions"/> member under its heading. The game goes on behind it.
/// </summary>
public sealed partial class DebugConsole : UIComponent
{
    /// <summary>One for each value on show, since the game changes some of them too.</summary>
    private readonly List<Action> _refreshes = [];
    private Node? _panel;

    public bool IsOpen => _panel is { IsActive: true };

    protected override void OnUpdate()
    {
        // The options read the save and the tables, which are there once the game has reached its first scene.
        if (Keyboard.Take(Key.F1) && (IsOpen || MasterCanvas.CurrentMasterCanvas is not null))
            SetOpen(!IsOpen);

        if (IsOpen)
            _refreshes.ForEach(static refresh => refresh());
    }

    private static void StepToNextValue(DebugOptionEntry option, Type enumType)
    {
        var names = Enum.GetNames(enumType);
        option.TrySet(names[(Array.IndexOf(names, option.Text) + 1) % names.Length]);
    }

    private void SetOpen(bool isOpen) => (_panel ??= Node.Add(Sheet().Inactive())).IsActive = isOpen;

    private void Close() => SetOpen(false);
}
