using Gravewall.Game.Core;
using Gravewall.Game.UI.Framework;

namespace Gravewall.Playtest.Touring.Routes;

/// <summary>A campaign level lost, revived, lost again, replayed and won; the next one; then an idle battle left alone.</summary>
public sealed class BattleRoute : TourRoute
{
    private const int LastFarmLevel = 60;

    /// <summary>Hard enough that the team is offered no skip.</summary>
    private const int IdleLevel = 60;

    public override Player Start(PlayerSetup setup) => Player.StartInBattle(setup with
    {
        Data = Saves.BackFromIdle(LastFarmLevel, IdleLevel, TimeSpan.FromHours(2), save => save.Inventory.TotalDiamond = 100),
    });

    public override IEnumerable<string> Walk(Player player)
    {
        player.Wait(10);
        player.Battle.SpawnAirDrop();
        player.Battle.SpawnFlyingAirDrop();
        player.Wait(0.8f);
        yield return "air-drops";

        player.LoseLevel();
        player.Wait(2);
        yield return "revive";

        player.Tap("ReviveGem");
        player.Until(() => player.Battle.CastleHP.Percent < 0.9f, timeout: 120);
        yield return "under-attack";

        player.LoseLevel();
        yield return "defeat";

        player.Tap("Replay");
        player.UntilFighting();
        player.WinLevel();
        player.ClaimLevelReward();
        player.Wait(8);
        yield return "next-map";

        player.LeaveBattle();
        player.EnterBattle(GameMode.IDLE_MODE);
        player.UntilScreen(EnumHUD.HUD_IDLE_OFFLINE_REWARD);
        yield return "back-in-idle";

        player.Tap("Claim");
        player.Tap("REWARDS_OK");
        player.Wait(10);
        yield return "idle";

        player.Until(() => GameMaster.instance.IsPowerSaving, timeout: 130);
        yield return "power-saving";
    }
}
