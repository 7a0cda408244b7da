/*
 * Holds debug values as plain properties, on the shared DebugOptions instance that World.State
 * returns.
 */
namespace Gravewall.Game.DevTools;

public sealed partial class DebugOptions
{
    public static DebugOptions current => World.State<DebugOptions>();

    public DEBUG_NET_STATE NetState { get; set; }

    public bool AutoNextLevel { get; set; }
    public bool EveryLevelShowInterstitial { get; set; }

    public MAP_NAME mapDebug { get; set; }
}
