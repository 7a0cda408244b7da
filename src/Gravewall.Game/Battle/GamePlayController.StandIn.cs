namespace Gravewall.Game.Battle;

public sealed partial class GamePlayController : BaseSystem<GamePlayController>
{
    public static GamePlayController? instance => Instances.Find<GamePlayController>();

    public GameMode gameMode { get; set; }

    public void OnSaveGame() { }

    public void RefillHPGamePlay(float amount) { }
}
