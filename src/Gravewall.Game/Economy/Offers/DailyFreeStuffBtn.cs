namespace Gravewall.Game.Economy.Offers;

/// <summary>Keeps the badge of the home screen's gift button, and hides the button when the day's gifts are gone.</summary>
public sealed class DailyFreeStuffBtn(ReminderUI reminderUI) : Component
{
    protected override void OnCreate() =>
        EventSystemServiceStatic.AddListener<int>(this, EVENT_NAME.CHANGE_DAILY_FREE_STUFF, ShowLeft);

    protected override void OnStart()
    {
        reminderUI.Load(HUDDailyFreeStuff.GetAvailableFreeStuffCount());
        Node.IsActive = HUDDailyFreeStuff.HasAvailableItem() && DesignHelper.IsRequirementAvailable(nameof(EnumHUD.HUD_SHOP));
    }

    private void ShowLeft(int packs)
    {
        reminderUI.Load(packs);
        if (packs == 0)
            Node.IsActive = false;
    }
}
