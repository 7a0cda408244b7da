namespace Gravewall.Game.UI.Screens.Battle;

public sealed partial class GamePlayView : Component;
