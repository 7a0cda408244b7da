/*
 * Checks the pending list of local notifications, both across starts and within a session. One
 * test starts the game twice on the same stored data and looks at what the second start leaves.
 * The other schedules chest notices, swaps the save, switches one kind off and jumps the wall
 * clock until a notice falls due.
 */
using Gravewall.Engine.Storage;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Services.Notifications;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Services;

public sealed class NotificationTests
{
    private static NotificationManager Manager => NotificationManager.Instance;

    [Theory]
    [InlineData(null)]
    [InlineData("{ \"Pending\": [ nul")]
    public void Every_start_leaves_one_reminder_three_days_ahead(string? damagedFile)
    {
        var setup = new PlayerSetup();
        // The first start only leaves its notification file behind; both starts use the same setup
        // data, so the second one meets that file or the damaged text put over it.
        Bench.WithSystems(setup: setup).Dispose();
        if (damagedFile is not null)
            setup.Data.ReplaceText(LocalNotificationService.FileName, damagedFile);

        using var player = Bench.WithSystems(setup: setup with { Clock = setup.Clock.AddDays(1) });

        var reminder = Assert.Single(Manager.Service.Pending);
        Assert.Equal((1, "reminder_channel1"), (reminder.Id, reminder.Group));
        // The second start runs one day after the setup clock, so three days ahead is day 4. A
        // reminder left over from the first start would be due on day 3.
        Assert.Equal(setup.Clock.AddDays(4), reminder.DeliveryTime, TimeSpan.FromSeconds(5));
    }

    [Fact]
    public void Chest_notices_replace_each_other_obey_the_current_save_and_are_delivered_once()
    {
        using var player = Bench.WithSystems();
        var restored = SaveManager.Instance.Data.Clone();
        SaveManager.Instance.ChooseServerData(restored);
        Manager.ScheduleChest(ChestType.LEGENDARY, 48);
        Manager.ScheduleChest(ChestType.LEGENDARY, 0.5);
        Manager.ScheduleChest(ChestType.RARE, 1);
        Assert.Equal([1, 3, 2], Manager.Service.Pending.Select(notice => notice.Id));

        Manager.SwitchRareChestNotificationToggle(false);
        Manager.ScheduleChest(ChestType.RARE, 1);
        // Half an hour is the delay of the second legendary call, so the notice falls due now;
        // under the first call's 48 hours it would still be pending.
        player.WallClock.Jump(TimeSpan.FromMinutes(30));
        player.Wait(3);

        Assert.False(SaveManager.Instance.Data.SettingData.IsRareChestNotificationOn);
        Assert.Equal([1], Manager.Service.Pending.Select(notice => notice.Id));
        Assert.Single(player.Logged, line => line.Text.Contains("Free Legendary chest available"));
    }
}
