namespace Gravewall.Game.Progression.Missions;

/// <summary>Counts campaign level-ups, of one hero or of any.</summary>
public sealed class UpgradeHeroMission : BaseMission<string>
{
    protected override Action<string> Handler => OnUpgradeHero;

    private void OnUpgradeHero(string heroId)
    {
        if (Filter.Length == 0 || heroId == Filter)
            Increase();
    }
}
