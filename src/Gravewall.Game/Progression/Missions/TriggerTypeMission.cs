namespace Gravewall.Game.Progression.Missions;

/// <summary>Counts every report of a kind that carries no argument.</summary>
public sealed class TriggerTypeMission : BaseMission
{
    public override void InitCallback() => EventSystemServiceStatic.AddListener(this, EventName, Increase);

    public override void OnDestroy() => EventSystemServiceStatic.RemoveListener(this, EventName, Increase);
}
