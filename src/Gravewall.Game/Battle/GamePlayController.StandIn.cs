namespace Gravewall.Game.Battle;

public sealed partial class GamePlayController : BaseSystem<GamePlayController>;
