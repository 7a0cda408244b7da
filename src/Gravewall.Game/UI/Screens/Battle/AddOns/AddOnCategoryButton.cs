/*
 * Adds a lock and a reminder mark to the shop's add-on tab and passes reminders on to the add-on
 * buttons. The lock is worked out at the start and again at each level-up. A click on the tab
 * clears its own mark, marks the buttons of new add-ons and saves the state, while the event for
 * an added add-on only refreshes marks and counts.
 */
using Gravewall.Game.UI.Screens.Battle.Categories;

namespace Gravewall.Game.UI.Screens.Battle.AddOns;

/// <summary>The add-on tab of the lower panel. It is locked at first, and opening it counts as seeing the new add-ons.</summary>
public sealed class AddOnCategoryButton(ShopCategoryManager manager)
    : ShopCategoryButton(manager, ShopCategory.ADDON, Requirement, SpriteNames.Skill(GameConstant.ADD_ON_MEDIC))
{
    private const string Requirement = UnlockRequireId.TAB_ADD_ON;

    private Node _lock = null!;

    public ReminderUI Reminder { get; } = new();

    /// <summary>
    /// Empty while there is no battle canvas, so the loops over it do nothing.
    /// </summary>
    private static IReadOnlyList<AddOnButtonView> Buttons => InGameCanvas.instance?._gamePannelView.ListAddOnButton ?? [];

    public void UpdateLock()
    {
        buttonObj.IsInteractable = DesignHelper.IsRequirementAvailable(Requirement);
        // The cover shows exactly while the button cannot be used, and takes the tap to say which
        // level opens the tab.
        _lock.SetActive(!buttonObj.IsInteractable);
    }

    public override void OnShopCategoryBtnClicked()
    {
        base.OnShopCategoryBtnClicked();
        UpdateReminder();
    }

    public void UpdateReminder()
    {
        Reminder.Show(false);
        // This has to come before the save, which makes the present add-ons count as seen.
        MarkNewAddOns();
        ReminderManager.SaveCurrentAddOnState();
    }

    public static void UpdateReminderFromAirDrop()
    {
        // Nothing is saved here, so new add-ons stay new until the tab is opened.
        MarkNewAddOns();
        foreach (var button in Buttons)
            button.ResetItem();
    }

    public static void ShowLockTabAddonText() => MasterCanvas.CurrentMasterCanvas?.ShowToast(
        LOCALIZE_ID_PREF.UNLOCK_IN_LV, DesignHelper.GetUnlockRequirementLevel(Requirement).Level);

    protected override Node Build() => base.Build().Containing(_lock = LockCover("AddOnTabLock", ShowLockTabAddonText), Reminder);

    protected override void OnStart()
    {
        EventSystemServiceStatic.AddListener(this, EVENT_NAME.LEVEL_UP, UpdateLock);
        EventSystemServiceStatic.AddListener(this, EVENT_NAME.ADD_ADON, UpdateReminderFromAirDrop);
        UpdateLock();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EventSystemServiceStatic.RemoveListener(this, EVENT_NAME.LEVEL_UP, UpdateLock);
        EventSystemServiceStatic.RemoveListener(this, EVENT_NAME.ADD_ADON, UpdateReminderFromAirDrop);
    }

    private static void MarkNewAddOns()
    {
        var (_, newItems) = ReminderManager.HasNewAddOn();
        // Passing false as well clears the marks of buttons whose add-on is no longer new.
        foreach (var button in Buttons)
            button.ShowReminder(newItems.Exists(item => item.ItemID == button.AddOnID));
    }
}
