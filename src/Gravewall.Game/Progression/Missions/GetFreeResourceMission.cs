namespace Gravewall.Game.Progression.Missions;

/// <summary>Counts free shop packs, of one kind of reward or of any.</summary>
public sealed class GetFreeResourceMission : BaseMission<REWARD_TYPE>
{
    protected override Action<REWARD_TYPE> Handler => OnGetFreeResource;

    private void OnGetFreeResource(REWARD_TYPE type)
    {
        if (FilterAdmits(type, REWARD_TYPE.NONE))
            Increase();
    }
}
