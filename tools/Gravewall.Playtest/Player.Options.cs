using Gravewall.Game.DevTools;

namespace Gravewall.Playtest;

// The debug options, which need no console here.
public sealed partial class Player
{
    /// <summary>Sets the debug option of that name, or runs it if it takes no value.</summary>
    public void Option(string name, string? value = null)
    {
        World.MakeCurrent();
        var option = DebugOptionEntry.Named(name) ?? throw new PlaytestException($"There is no debug option \"{name}\".");
        if (option.IsAction && value is null)
            option.Run();
        else if (value is null || !option.TrySet(value))
            throw new PlaytestException($"The debug option \"{name}\" cannot be set to \"{value}\".");
        Step();
    }
}
