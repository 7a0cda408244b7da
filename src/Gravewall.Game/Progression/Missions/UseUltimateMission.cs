/*
 * Passes each reported skill id to CountUse, which filters it and drops quick repeats.
 */
namespace Gravewall.Game.Progression.Missions;

/// <summary>Counts the heroes' ultimates.</summary>
public sealed class UseUltimateMission : UseSkillMission
{
    protected override Action<string> Handler => OnUseUltimate;

    private void OnUseUltimate(string skillId) => CountUse(skillId);
}
