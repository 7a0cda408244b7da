/*
 * Offers an Init with an empty body, so calling it changes nothing.
 */
namespace Gravewall.Game.UI.Widgets;

public static partial class ReminderManager
{
    public static void Init() { }
}
