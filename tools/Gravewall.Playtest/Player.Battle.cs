using Gravewall.Engine.Storage;
using Gravewall.Game.Battle;
using Gravewall.Game.Core;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Services.Ads.Network;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Screens.Battle;

namespace Gravewall.Playtest;

public sealed partial class Player
{
    /// <summary>No level of either mode takes longer.</summary>
    private const float LongestLevelSeconds = 600;

    /// <summary>Enough for a popup to close or a tab to slide in.</summary>
    private const float HomeSettleSeconds = 0.5f;

    public GamePlayController Battle
    {
        get
        {
            World.MakeCurrent();
            return GamePlayController.instance ?? throw Failure("No battle is running.");
        }
    }

    /// <summary>Boots and enters the save's current campaign level, or idle mode, without a look at the home screen.</summary>
    public static Player StartInBattle(IFileStore data, GameMode mode = GameMode.CAMPAIGN_MODE) =>
        StartInBattle(new PlayerSetup { Data = data }, mode);

    public static Player StartInBattle(PlayerSetup setup, GameMode mode = GameMode.CAMPAIGN_MODE)
    {
        var player = StartAtHome(setup);
        player.EnterBattle(mode);
        return player;
    }

    /// <summary>
    /// From the home screen, taps into idle mode or the save's current campaign level: the big button plays the highest,
    /// the map any other.
    /// </summary>
    public void EnterBattle(GameMode mode = GameMode.CAMPAIGN_MODE)
    {
        World.MakeCurrent();
        var level = Saved.GameData.CampaignProgress.CurrentLevel;
        if (mode == GameMode.IDLE_MODE)
        {
            TapAtHome("Idle");
            Tap("Continue");
        }
        else if (level == SaveGameHelper.GetMaxCampaignLevel())
        {
            TapAtHome("Campaign");
        }
        else
        {
            TapAtHome("HOME_MAP");
            Tap($"Level{level}");
            UntilScreen(EnumHUD.HUD_PREVIEW_CAMPAIGN_LEVEL);
            TapText("Play");
        }

        UntilFighting();
    }

    /// <summary>
    /// Sits out an advertisement, turns down offers, steps back out of screens and leaves another tab to reach a button
    /// of the home screen.
    /// </summary>
    public void TapAtHome(string button)
    {
        const int MostDetours = 6;
        for (var detour = 0; detour < MostDetours && !CanTap(button); detour++)
        {
            if (World.Current.Root.FindInChildren<AdCard>() is not null)
                Until(() => World.Current.Root.FindInChildren<AdCard>() is null, goal: "the end of the advertisement");
            else if (CanTap("Close"))
                Tap("Close");
            else if (CanTap("CONTINUE"))
                Tap("CONTINUE");
            else if (CanTap("Back"))
                Tap("Back");
            else if (CanTap("TAB_HOME"))
                Tap("TAB_HOME");

            Wait(HomeSettleSeconds);
        }

        Tap(button);
    }

    public void LeaveBattle()
    {
        World.MakeCurrent();
        GameMaster.instance.BackToMenuScene();
        UntilHome();
    }

    /// <summary>Waits until no loading screen covers the battle and its level is loaded. A popup may still hold it.</summary>
    public void UntilFighting() =>
        Until(() => IsInBattle && Battle is { IsFighting: true, currentLevelEarn: not null }, goal: "a level to fight");

    /// <summary>Taps the screen where a point of the field is seen.</summary>
    public void TapField(Vec3 point) => Tap(Battle.gameLevel.Camera.WorldToScreen(point).XY());

    /// <summary>
    /// Strikes every zombie down as it appears, until the level is won: in the campaign, until its reward shows.
    /// </summary>
    public void WinLevel()
    {
        var level = LevelModel.instance?.currentLevel;
        Until(() =>
        {
            Battle.waveController.ClearAllZombieOnWave();
            return LevelModel.instance?.currentLevel != level;
        }, LongestLevelSeconds, "the level's end");

        if (Battle.gameMode == GameMode.CAMPAIGN_MODE)
            UntilScreen(EnumHUD.HUD_COMPLETE_LEVEL_REWWARD);
    }

    /// <summary>Claims a won level's reward, sits out any advertisement, and waits for the next level.</summary>
    public void ClaimLevelReward()
    {
        // A hero who joins at this level is presented over the result.
        Until(() => CanTap("Next") || CanTap("HERO_WELCOME"), goal: "the way to the next level");
        if (CanTap("HERO_WELCOME"))
            Tap("HERO_WELCOME");
        Tap("Next");
        UntilFighting();
    }

    /// <summary>Fells the castle. In the campaign it then waits for the revive or the defeat tab.</summary>
    public void LoseLevel()
    {
        Battle.CastleHP.SetDamage(float.MaxValue);
        if (Battle.gameMode == GameMode.CAMPAIGN_MODE)
            Until(() => See().All<HUDReviveDefeat>().Any(screen => screen.currentTab != HUDReviveDefeat.Tab.NONE));
    }
}
