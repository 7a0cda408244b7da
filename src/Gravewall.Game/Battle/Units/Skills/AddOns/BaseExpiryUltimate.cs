namespace Gravewall.Game.Battle.Units.Skills.AddOns;

/// <summary>
/// An add-on that is switched on for a number of real seconds, which live in its saved item.
/// The item's status is AVAILABLE when idle, CHOOSING while it runs and LOCKED while the player has paused it.
/// </summary>
public abstract class BaseExpiryUltimate : BaseAddOnUltimate
{
    private float _secondsLeft;

    public bool IsEnableUltimate { get; set; }

    public long Duration => (long)DesignSkill.Duration;

    private AddOnItem Item => AddOnItem ?? throw new InvalidOperationException($"{SkillID} has no saved item.");

    /// <summary>Less than a whole second is left. Starting it again would refill it for nothing.</summary>
    private bool IsSpent => Item is { ExpiredDuration: <= 0, IsUnlimitedItem: false };

    public override void PreInit(string skillID, bool isUnlocked, params object?[]? args)
    {
        base.PreInit(skillID, isUnlocked, args);
        if (Item.Status == ITEM_STATUS.CHOOSING && IsSpent)
            Item.Status = ITEM_STATUS.AVAILABLE;
        EnableUltimate(Item.Status == ITEM_STATUS.CHOOSING);
    }

    public virtual void EnableUltimate(bool enable)
    {
        IsEnableUltimate = enable;
        if (enable)
        {
            Item.Status = ITEM_STATUS.CHOOSING;
            if (Item.ExpiredDuration <= 0)
                Item.ExpiredDuration = Duration;
        }

        _secondsLeft = Item.ExpiredDuration;
        EventSystemServiceStatic.DispatchAll(
            EVENT_NAME.SET_ULTIMATE_BUTTON_TIMER, DesignSkill.SkillId, enable, Item.ExpiredDuration, Duration);
    }

    /// <summary>The seconds stand still until the release decides.</summary>
    public override void PointerDownSkill(Vec2 screenPos)
    {
        base.PointerDownSkill(screenPos);
        IsEnableUltimate = false;
    }

    /// <summary>Pauses a running add-on and starts any other that may start. Answers whether it started.</summary>
    public override bool PointerUpSkill(Vec2 screenPos, bool checkValidCast)
    {
        var isCast = base.PointerUpSkill(screenPos, checkValidCast);
        if (Item.Status == ITEM_STATUS.CHOOSING)
        {
            EnableUltimate(false);
            Item.Status = IsSpent ? ITEM_STATUS.AVAILABLE : ITEM_STATUS.LOCKED;
            SaveManager.Instance.SetDataDirty();
            return false;
        }

        if (Item.Status != ITEM_STATUS.LOCKED && !Item.IsUnlimitedItem && !isCast)
            return false;

        EnableUltimate(true);
        return true;
    }

    public override void UpdateSkill(float deltaTime)
    {
        base.UpdateSkill(deltaTime);
        if (!IsEnableUltimate || Item.IsUnlimitedItem || Battle.IsPausedGame)
            return;

        _secondsLeft = Math.Max(0, _secondsLeft - Clock.UnscaledDeltaTime);
        Item.ExpiredDuration = (long)_secondsLeft;
        if (_secondsLeft > 0)
            return;

        (IsEnableUltimate, Item.Status) = (false, ITEM_STATUS.AVAILABLE);
        OnExpired();
    }

    public override void OnSaveGame() => SaveManager.Instance.SetDataDirty();

    /// <summary>There is nothing to collect: a timed add-on is earned by a video.</summary>
    public override void NotifyDontHasAddon() { }

    protected virtual void OnExpired() { }
}
