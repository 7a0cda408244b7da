/*
 * Returns the id itself as the text and ignores the arguments.
 */
namespace Gravewall.Game.Core;

public sealed partial class LocalizeController
{
    public static string GetText(string id, params object[] args) => id;
}
