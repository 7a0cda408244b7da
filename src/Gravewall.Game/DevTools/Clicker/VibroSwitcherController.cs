namespace Gravewall.Game.DevTools.Clicker;

/// <summary>Ties the vibration switch to its setting.</summary>
public sealed class VibroSwitcherController(SwitchVibroModel model) : SwitcherController(model);
