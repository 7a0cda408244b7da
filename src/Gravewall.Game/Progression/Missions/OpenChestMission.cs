namespace Gravewall.Game.Progression.Missions;

/// <summary>Counts chests, also when several are opened at once.</summary>
public sealed class OpenChestMission : BaseMission<int>
{
    protected override Action<int> Handler => OnOpenChest;

    private void OnOpenChest(int count)
    {
        for (var chest = 0; chest < count; chest++)
            Increase();
    }
}
