/*
 * Brings the ultimate and add-on buttons into different states within one battle, each step
 * building on the last. Start hands out a stock of two add-ons and leaves one air drop to earn
 * that day. Walk uses them, takes the bundle and moves the wall clock on, yielding a name at each
 * state to be pictured.
 */
using Gravewall.Game.Data.Save;
using Gravewall.Game.UI.Framework;
using static Gravewall.Game.Core.Constants.GameConstant;

namespace Gravewall.Playtest.Touring.Routes;

/// <summary>The ultimate and add-on buttons in each of their states, and the add-on information popup.</summary>
public sealed class SkillsRoute : TourRoute
{
    private const int Level = 20;
    private const int AirDropsADay = 5;

    public override Player Start(PlayerSetup setup) => Player.StartInBattle(setup with
    {
        Data = Saves.AtLevel(Level, save =>
        {
            SaveGameHelper.AddAddONItem(save, "ADD_ON_FLAME_BOX", 12, ITEM_STATUS.AVAILABLE, 0);
            SaveGameHelper.AddAddONItem(save, ADD_ON_SPEED_UP, 1, ITEM_STATUS.AVAILABLE, 0);
            // One below the cap, 5 - 1 = 4, so that a single air drop earned in Walk reaches it.
            // The constant has to agree with the game's own limit, because Walk waits on
            // IsMaxDailyAddOnAirDrop.
            save.DayTrackingData.TodayEarnAddonAirDrop = AirDropsADay - 1;
        }),
    });

    public override IEnumerable<string> Walk(Player player)
    {
        player.Wait(3);
        player.Tap("ULTI_GRENADE");
        player.Tap("TAB_ADD_ON");
        player.Tap("ADD_ON_FLAME_BOX");
        player.Wait(2);
        yield return "buttons";

        player.Tap(ADD_ON_SPEED_UP);
        player.UntilScreen(EnumHUD.HUD_ADD_ON_INFO);
        yield return "timed-add-on";
        player.Tap("ADD_ON_INFO_USE");

        player.Tap(ADD_ON_AIR_DROP);
        player.UntilScreen(EnumHUD.HUD_ADD_ON_INFO);
        yield return "air-drop";
        player.Tap("ADD_ON_INFO_EARN");
        player.Until(SaveGameHelper.IsMaxDailyAddOnAirDrop);
        player.Wait(1);
        yield return "timers";

        player.Tap(ADD_ON_AUTO_MANUAL_HERO);
        player.Tap("ADD_ON_BUNDLE_TAKE");
        player.Wait(1);
        yield return "unlimited";

        // Ten minutes pass at once on the wall clock instead of being waited out, and the last
        // stop then looks at the air drop with the day's allowance used up.
        player.WallClock.Jump(TimeSpan.FromMinutes(10));
        player.Wait(0.5f);
        player.Tap(ADD_ON_AIR_DROP);
        player.UntilScreen(EnumHUD.HUD_ADD_ON_INFO);
        yield return "air-drop-capped";
    }
}
