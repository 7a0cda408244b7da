/*
 * Schedules local notifications through an INotificationService and withdraws those whose switch
 * is turned off. OnCreate registers the component for Instance, and OnStart begins a routine that
 * waits for the save, sets up the three channels and schedules the reminder. The chest and
 * free-stuff methods check their saved switch first, then share the private Schedule, which
 * replaces the pending notification of the same id. The switches live in the loaded save, so these
 * methods need it to be there.
 */
namespace Gravewall.Game.Services.Notifications;

public enum ChestType
{
    RARE,
    LEGENDARY,
}

/// <summary>Each kind of notification has one id, so that scheduling it again replaces the pending one.</summary>
public static class NotificationID
{
    public const int reminder = 1;
    public const int chestRare = 2;
    public const int chestLegendary = 3;
    public const int freeStuff = 4;
}

/// <summary>The sprites that every notification carries.</summary>
public static class NotificationIconID
{
    public const string reminder_small_icon = "icon_0";
    public const string reminder_large_icon = "icon_1";
}

/// <summary>Schedules the notifications that call the player back, as far as the saved switches allow.</summary>
public sealed class NotificationManager : Component
{
    public const string ChannelId = "game_channel0";
    public const string ReminderChannelId = "reminder_channel1";
    public const string NewsChannelId = "news_channel2";

    private const double ReminderHours = 72;
    private const double FreeStuffHours = 24;

    public static NotificationManager Instance => Instances.Get<NotificationManager>();

    public INotificationService Service { get; init; } = new LocalNotificationService();

    /// <summary>Looked up at each use, because a cloud restore or a reset replaces the whole save.</summary>
    private static SettingData Settings => SaveManager.Instance.Data.SettingData;

    /// <summary>
    /// Has no switch in the settings, unlike the chest and free-stuff notifications. Each call
    /// moves the reminder to 72 hours from now.
    /// </summary>
    public void ScheduleReminderNotification() =>
        Schedule(NotificationID.reminder, ReminderChannelId, ReminderHours,
            "Zombie is coming!", "The Zombies are rising again! Stand up and take back your city!");

    public void ScheduleChest(ChestType chestType, double receiveHours)
    {
        // Picks id, switch and display name together, so a new chest type needs an arm here.
        // ScheduleChest(ChestType.RARE, 4) gives id 2 and the title "Free Rare chest available",
        // due in four hours if the switch is on. An undefined type throws before anything is
        // scheduled.
        var (id, isOn, name) = chestType switch
        {
            ChestType.RARE => (NotificationID.chestRare, Settings.IsRareChestNotificationOn, "Rare"),
            ChestType.LEGENDARY => (NotificationID.chestLegendary, Settings.IsLegendaryChestNotificationOn, "Legendary"),
            _ => throw new ArgumentOutOfRangeException(nameof(chestType)),
        };
        if (isOn)
            Schedule(id, ChannelId, receiveHours, $"Free {name} chest available", $"{name} chest available. Open now!");
    }

    public void ScheduleNewStuff()
    {
        if (Settings.IsFreeStuffNotificationOn)
        {
            Schedule(NotificationID.freeStuff, ReminderChannelId, FreeStuffHours,
                "Free Stuffs available", "Free rewards are ready for you!");
        }
    }

    public void CancelNotification(int id) => Service.Cancel(id);

    public void SwitchRareChestNotificationToggle(bool isOn)
    {
        Settings.IsRareChestNotificationOn = isOn;
        CancelUnless(isOn, NotificationID.chestRare);
    }

    public void SwitchLegendaryChestNotificationToggle(bool isOn)
    {
        Settings.IsLegendaryChestNotificationOn = isOn;
        CancelUnless(isOn, NotificationID.chestLegendary);
    }

    public void SwitchFreeStuffNotificationToggle(bool isOn)
    {
        Settings.IsFreeStuffNotificationOn = isOn;
        CancelUnless(isOn, NotificationID.freeStuff);
    }

    /// <summary>
    /// A null or empty channelId falls back to ChannelId. Nothing is cancelled first and no switch
    /// is checked; Schedule and its callers do that.
    /// </summary>
    public void SendNotification(int? id, string title, string body, DateTimeOffset deliveryTime, int? badgeNumber = null,
        bool reschedule = false, string? channelId = null, string? smallIcon = null, string? largeIcon = null) =>
        Service.Schedule(new Notification(id, title, body, string.IsNullOrEmpty(channelId) ? ChannelId : channelId,
            deliveryTime, smallIcon, largeIcon, badgeNumber, reschedule));

    protected override void OnCreate() => Instances.Set(this);

    protected override void OnStart() => StartRoutine(StartOnceLoaded());

    private IEnumerator<Wait> StartOnceLoaded()
    {
        // Find lets the wait go on while no SaveManager is registered yet, as well as while one is
        // still loading.
        yield return Wait.Until(() => Instances.Find<SaveManager>() is { IsLoaded: true });
        Service.Initialize(
            new NotificationChannel(ChannelId, "Game Alerts", "Game notifications"),
            new NotificationChannel(NewsChannelId, "News", "News and Events"),
            new NotificationChannel(ReminderChannelId, "Reminders", "Reminder notifications"));
        ScheduleReminderNotification();
    }

    /// <summary>
    /// Turning a switch on schedules nothing by itself; the notification returns with the next call
    /// to its scheduling method.
    /// </summary>
    private void CancelUnless(bool isOn, int id)
    {
        if (!isOn)
            CancelNotification(id);
    }

    private void Schedule(int id, string channelId, double hours, string title, string body)
    {
        // Withdraws the pending notification first, so that one id never has both an old and a new
        // delivery time. The hours are added in UTC and only the result is converted to local
        // time.
        CancelNotification(id);
        SendNotification(id, title, body, Clock.ToLocal(Clock.UtcNow.AddHours(hours)), channelId: channelId,
            smallIcon: NotificationIconID.reminder_small_icon, largeIcon: NotificationIconID.reminder_large_icon);
    }
}
