namespace Gravewall.Game.Progression.Missions;

/// <summary>Counts uses of the skills whose id contains the filter. One skill reported again at once counts once.</summary>
public abstract class UseSkillMission : BaseMission<string>
{
    private const float RepeatSeconds = 1;

    private string? _lastSkillId;
    private double _lastCountTime;

    protected void CountUse(string skillId)
    {
        if (!skillId.Contains(Filter) || (skillId == _lastSkillId && Clock.Time - _lastCountTime <= RepeatSeconds))
            return;

        _lastSkillId = skillId;
        _lastCountTime = Clock.Time;
        Increase();
    }
}
