
namespace Gravewall.Game.Progression.Talents;

/// <summary>Heals the castle at each kill, by a percentage of the killing hero's base hit points.</summary>
public sealed class RecoverHPAfterKillTalent : BaseTalent
{
    private bool _isListening;

    public override void OnApply()
    {
        if (value == 0 || _isListening)
            return;

        _isListening = true;
        EventSystemServiceStatic.AddListener<KilledZombieInfoStruct>(this, EVENT_NAME.ZOMBIE_KILLED, OnZombieKilled);
    }

    public void OnZombieKilled(KilledZombieInfoStruct info)
    {
        if (value == 0 || string.IsNullOrEmpty(info.killerID))
            return;

        if (SaveGameHelper.GetHeroData(SaveManager.Instance.Data, info.killerID) is { } killer)
            GamePlayController.instance?.RefillHPGamePlay(killer.BaseHeroPower.Hp * value / 100);
    }
}
