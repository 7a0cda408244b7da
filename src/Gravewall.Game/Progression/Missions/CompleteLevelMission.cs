namespace Gravewall.Game.Progression.Missions;

/// <summary>Counts finished levels, of one mode or of both.</summary>
public sealed class CompleteLevelMission : BaseMission<GameMode>
{
    protected override Action<GameMode> Handler => OnCompleteLevel;

    private void OnCompleteLevel(GameMode mode)
    {
        if (FilterAdmits(mode, GameMode.NONE))
            Increase();
    }
}
