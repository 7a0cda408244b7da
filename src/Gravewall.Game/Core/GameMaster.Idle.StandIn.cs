/*
 * Turns idle mode on through a field set at type initialisation.
 */
namespace Gravewall.Game.Core;

public sealed partial class GameMaster
{
    public static readonly bool ENABLE_IDLE_MODE = true;
}
