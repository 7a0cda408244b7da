/*
 * Derives the wait from the item's ReadyTS, so it also runs down while no frames do. A successful
 * cast moves the stamp ahead by the skill's duration, UpdateSkill counts down to it, and
 * ResetState turns the result into the ready flag, the item's status and the button's event.
 */
namespace Gravewall.Game.Battle.Units.Skills.AddOns;

/// <summary>The wait between air drops, kept as a time stamp of the device's clock. The button drops the crate itself.</summary>
public sealed class AddOnAirDrop : BaseAddOnUltimate
{
    public bool IsReadyToUse { get; private set; }

    private static long Now => TimeService.instance.GetCurrentTimeStamp(forceLocal: true);

    private AddOnItem Item => AddOnItem ?? throw new InvalidOperationException($"{SkillID} has no saved item.");

    /// <summary>
    /// With ReadyTS at 1000 the wait is 60 at 940, and 0 from 1000 on.
    /// </summary>
    private long SecondsToWait => Math.Max(0, Item.ReadyTS - Now);

    public override void PreInit(string skillID, bool isUnlocked, params object?[]? args)
    {
        base.PreInit(skillID, isUnlocked, args);
        // An item without a stamp gets the present time, which makes it ready at once.
        if (Item.ReadyTS <= 0)
            Item.ReadyTS = Now;
        ResetState();
    }

    public override bool PointerUpSkill(Vec2 screenPos, bool checkValidCast)
    {
        // While the wait lasts the base is not asked at all, so nothing is cast.
        var isCast = IsReadyToUse && base.PointerUpSkill(screenPos, checkValidCast);
        if (isCast)
            Item.ReadyTS = Now + (long)DesignSkill.Duration;
        ResetState();
        return isCast;
    }

    public override void UpdateSkill(float deltaTime)
    {
        base.UpdateSkill(deltaTime);
        // Once ready, the stamp is left alone here until a cast or a resume works the state out
        // again.
        if (!IsInited || IsReadyToUse)
            return;

        Item.ExpiredDuration = SecondsToWait;
        if (Item.ExpiredDuration == 0)
            ResetState();
    }

    /// <summary>Works the state out from the time stamp, and tells the button.</summary>
    public void ResetState()
    {
        // Reaching the limit is only announced; readiness below still depends on the wait alone.
        if (IsReachedLimit())
            EventSystemServiceStatic.DispatchAll(EVENT_NAME.SET_ULTIMATE_BUTTON_REACHED_LIMIT, SkillID);

        var wait = Item.ExpiredDuration = SecondsToWait;
        IsReadyToUse = wait == 0;
        Item.Status = IsReadyToUse ? ITEM_STATUS.AVAILABLE : ITEM_STATUS.LOCKED;
        EventSystemServiceStatic.DispatchAll(
            EVENT_NAME.SET_ULTIMATE_BUTTON_READY_USE, SkillID, true, (float)wait, (long)DesignSkill.Duration);
    }

    /// <summary>Only the information popup enforces the daily limit.</summary>
    public bool IsReachedLimit() => DesignSkill.Number <= SaveManager.Instance.Data.DayTrackingData.TodayEarnAddonAirDrop;

    public override void NotifyDontHasAddon() { }

    protected override void OnPause(bool isPaused)
    {
        // The clock may have moved during the pause, so the wait is worked out afresh on return.
        if (!isPaused && IsInited)
            ResetState();
    }
}
