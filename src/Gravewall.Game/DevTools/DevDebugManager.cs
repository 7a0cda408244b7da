namespace Gravewall.Game.DevTools;

/// <summary>The home screen's place for developer hooks. It has none at present.</summary>
public sealed class DevDebugManager : Component;
