namespace Gravewall.Game.Progression.Missions;

/// <summary>Counts upgrades of the equipment whose id contains the filter.</summary>
public sealed class UpgradeEquipMission : BaseMission<string>
{
    protected override Action<string> Handler => OnUpgradeEquipment;

    private void OnUpgradeEquipment(string weaponId)
    {
        if (weaponId.Contains(Filter))
            Increase();
    }
}
