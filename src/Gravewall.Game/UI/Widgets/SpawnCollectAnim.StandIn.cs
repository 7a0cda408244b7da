namespace Gravewall.Game.UI.Widgets;

public sealed partial class SpawnCollectAnim : Component;
