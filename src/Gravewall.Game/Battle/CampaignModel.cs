using Gravewall.Game.Battle.Map;

namespace Gravewall.Game.Battle;

/// <summary>The castle's part in a battle of either mode: its maximum, its fall, and the news of its hit points.</summary>
public sealed class CampaignModel(CastleHealth castle)
{
    private const float SecondsBetweenNotices = 0.5f;

    private double _nextNoticeTime;

    public CastleHealth castleHealth => castle;

    /// <summary>The castle has the hit points of the whole team.</summary>
    public void ResetMaxHP()
    {
        castle.startHp = SaveGameHelper.CalcTotalCastleHP(SaveManager.Instance.Data);
        _nextNoticeTime = 0;
    }

    /// <summary>Leaves the castle full, whatever fraction is asked for.</summary>
    public void ResetData(float percentHP)
    {
        ResetMaxHP();
        castle.ResetHealth();
        if (percentHP < 1)
            AttackBasement(0);
        ReportAtOnce();
    }

    /// <summary>Follows every hit. The interface hears of two a second at most, but always of the fatal one.</summary>
    public bool AttackBasement(float damage)
    {
        var hasFallen = castle.CurrentHp <= 0;
        if (hasFallen)
            DefeatLevel();
        if (hasFallen || Clock.Time >= _nextNoticeTime)
        {
            _nextNoticeTime = Clock.Time + SecondsBetweenNotices;
            DispatchUI();
        }

        return true;
    }

    public static void DefeatLevel()
    {
        EventSystemServiceStatic.Dispatch(GamePlayController.instance, EVENT_NAME.CASTLE_DEFEATED);
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.LEVEL_FAILED);
    }

    public void DispatchUI() =>
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.UPDATE_CASTLE_HP, castle.startHp > 0 ? castle.Percent : 0,
            castle.CurrentHp);

    /// <summary>Tells the interface now, and lets the next hit through as well.</summary>
    public void ReportAtOnce()
    {
        _nextNoticeTime = 0;
        DispatchUI();
    }
}
