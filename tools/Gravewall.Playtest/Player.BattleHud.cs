using Gravewall.Game.Battle.AirDrops;
using Gravewall.Game.Data.Save;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Screens.Battle.AddOns;
using Gravewall.Game.UI.Screens.Battle.Team;

namespace Gravewall.Playtest;

public sealed partial class Player
{
    /// <summary>Screen heights: the middle of the road, and where it comes out from under the level's plate.</summary>
    private const float MidRoadY = 1800, FieldTopY = 2300;

    /// <summary>Has a crate dropped, and taps it until its popup is open.</summary>
    public void OpenAirDrop()
    {
        Battle.SpawnAirDrop();
        Wait(5);
        TapField((Battle.FindInChildren<AirDrop>() ?? throw Failure("No crate has come down.")).Node.Position);
        UntilScreen(EnumHUD.HUD_AIR_DROP);
    }

    /// <summary>Plays a campaign level to its reward with the pointer alone, doing one thing every half second.</summary>
    public void FightByHand(bool stopsForLessons = false)
    {
        // A person looks before acting, which gives a lesson the time to appear.
        Wait(0.5f);
        for (var giveUpAt = SecondsPlayed + LongestLevelSeconds; SecondsPlayed < giveUpAt; Wait(0.5f))
        {
            if (OpenScreens.Contains(EnumHUD.HUD_REVIVE_DEFEAT))
                throw Failure("The wall fell.");

            // A shot may bring down a flying crate.
            if (CanTap("REWARDS_OK"))
                Tap("REWARDS_OK");
            else if (OpenScreens.Contains(EnumHUD.HUD_COMPLETE_LEVEL_REWWARD) || (stopsForLessons && Highlighted is not null))
                return;
            else if (!FollowTutorial() && !TryAddHero() && !TryUpgradeHero())
                AttackNearestZombie();
        }

        throw Failure("The level did not end.");
    }

    internal bool TryAddHero()
    {
        if (!SaveGameHelper.HasAvailableHero() || !CanTap("AddHero"))
            return false;

        Tap("AddHero");
        Tap(See().All<ChangeTeamHeroButton>().First());
        return true;
    }

    internal bool TryUpgradeHero()
    {
        var cheapest = See().All<HeroSlot>().Where(slot => slot.HasHero() && !slot.UpgradeButton.IsMaxLevel())
            .MinBy(slot => slot.UpgradeButton.Price);
        if (cheapest is null || !cheapest.UpgradeButton.IsAvailableForBuy() || !CanTap($"{cheapest.Node.Name}/Upgrade"))
            return false;

        Tap($"{cheapest.Node.Name}/Upgrade");
        return true;
    }

    /// <summary>Drags a ready ultimate onto it once it is halfway down the road, and otherwise shoots.</summary>
    internal void AttackNearestZombie()
    {
        if (Battle.waveController.zombiesOnTheWawe.MaxBy(zombie => zombie.Node.Position.X) is not { } nearest)
            return;

        var target = Battle.gameLevel.Camera.WorldToScreen(nearest.Node.Position).XY();
        var ultimate = See().All<CharacterUltimateButton>().FirstOrDefault(button => !button.IsCoolingDown);
        if (target.Y < MidRoadY && ultimate is not null && CanTap(ultimate.Node.Name))
            Drag(Reach(ultimate.Node.Name), target);
        else if (target.Y < FieldTopY)
            Tap(target);
    }
}
