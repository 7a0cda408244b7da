namespace Gravewall.Game.Progression.Missions;

/// <summary>Counts the add-ons used in battle.</summary>
public sealed class UserAddOnMission : UseSkillMission
{
    protected override Action<string> Handler => OnUseAddon;

    private void OnUseAddon(string skillId) => CountUse(skillId);
}
