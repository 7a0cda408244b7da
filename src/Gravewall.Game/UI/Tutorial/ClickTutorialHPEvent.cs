/*
 * Holds a tutorial step back until a castle hit on level 3 leaves the wall at half or less,
 * listening from OnEnter until Abandon.
 */
namespace Gravewall.Game.UI.Tutorial;

/// <summary>Shows when the wall of the siege level is down to half.</summary>
public sealed class ClickTutorialHPEvent(BaseTutorialType kind) : BaseTutorialBehavior(kind)
{
    private const int SiegeLevel = 3;
    private const float PercentActive = 0.5f;

    private bool _completeShowEvent;

    public override void OnEnter()
    {
        base.OnEnter();
        _completeShowEvent = false;
        EventSystemServiceStatic.AddListener<float, float>(this, EVENT_NAME.UPDATE_CASTLE_HP, OnCastleHit);
    }

    public override void Abandon()
    {
        base.Abandon();
        EventSystemServiceStatic.RemoveListener(this, EVENT_NAME.UPDATE_CASTLE_HP, OnCastleHit);
    }

    public override bool HasEnoughRequire() => _completeShowEvent && base.HasEnoughRequire();

    /// <summary>
    /// Once true it stays true, even if later hits report more. A fraction of 0.5 counts; 0.51 and
    /// 0 do not.
    /// </summary>
    private void OnCastleHit(float fraction, float _) =>
        _completeShowEvent |= fraction is > 0 and <= PercentActive && GamePlayController.instance?.CurrentLevel == SiegeLevel;
}
