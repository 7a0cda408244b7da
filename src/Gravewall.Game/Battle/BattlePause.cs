namespace Gravewall.Game.Battle;

/// <summary>Holds the battle still, if there is one, for as long as its object is active.</summary>
public sealed class BattlePause : Component
{
    protected override void OnEnable() => GamePlayController.instance?.SetPauseGameplay(true, this);

    protected override void OnDisable() => GamePlayController.instance?.SetPauseGameplay(false, this);
}
