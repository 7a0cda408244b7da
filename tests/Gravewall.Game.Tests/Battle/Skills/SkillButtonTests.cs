/*
 * Checks that skill buttons and the skills behind them agree when something changes around them: a
 * new team, a new rank, another battle or a newly opened tab. The tests cast a skill, make the
 * change, and then compare the button's state with CanUse or the stock. Changes can replace
 * buttons and skills, so these are looked up again after each step and not kept. The cooldown
 * tests depend on their waits adding up to known times around the end of the cooldown.
 */
using Gravewall.Game.Core.Events;
using Gravewall.Game.Data.Save;
using Gravewall.Game.UI.Screens.Battle.AddOns;
using Gravewall.Game.UI.Widgets;
using Gravewall.Playtest;
using static Gravewall.Game.Core.Constants.GameConstant;

namespace Gravewall.Game.Tests.Battle.Skills;

public sealed class SkillButtonTests
{
    [Fact]
    public void A_team_change_keeps_the_others_cooldowns_and_gives_a_newcomer_none()
    {
        // The newcomer must be unlocked in the save beforehand, or it could not be picked for the
        // slot later.
        using var ground = new ProvingGround(Saves.AtLevel(40, save =>
            SaveGameHelper.UnlockHero(SaveGameHelper.GetHeroData(save, "HERO_5")!)));
        var player = ground.Player;
        bool IsCooling(string id) =>
            player.See().All<CharacterUltimateButton>().Single(button => button.Node.Name == id).IsCoolingDown;
        player.Tap("ULTI_GRENADE");
        player.Tap("ULTI_STUN_BOMB");

        player.Tap("HeroSlot1/RemoveHero");
        player.Tap("HeroSlot1/AddHero");
        player.Tap("HERO_5");
        // The newcomer's button needs a moment to appear, and asking for its cooldown before that
        // would throw.
        player.Until(() => player.CanTap("ULTI_POISON_BOMB"), timeout: 3);

        Assert.False(IsCooling("ULTI_POISON_BOMB"));
        Assert.True(IsCooling("ULTI_STUN_BOMB"));
    }

    [Fact]
    public void A_rank_gained_in_battle_brings_working_buttons_for_its_ultimates()
    {
        using var ground = ProvingGround.For("ULTI_GRENADE");
        var hero = ground.Heroes[0].Data;
        SaveGameHelper.AddShardHero(hero, 1000, showUnlocked: false);
        SaveGameHelper.RankUpHero(hero);
        // The rank is changed directly in the hero's data, so the test sends both events itself,
        // after the change.
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.ON_PROMOTE_HERO, hero);
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.HERO_UPGRADED, hero.UniqueID);
        ground.Player.Wait(0.1f);

        ground.Player.Tap("ULTI_GRENADE");
        ground.Player.Tap("ULTI_PIERCE_SHOT");

        // Compared in sorted order, as the order of the keys does not matter. This also guards the
        // next check, which would pass on an empty dictionary.
        Assert.Equal(hero.ListUltimates.Order(), ground.Heroes[0].Ultimates.Keys.Order());
        // Both ultimates were tapped, so one that can still be used would mean a button that does
        // not reach its skill.
        Assert.All(ground.Heroes[0].Ultimates.Values, ultimate => Assert.False(ultimate.CanUse));
    }

    [Fact]
    public void A_rank_gained_in_battle_keeps_the_cooldown_that_is_running()
    {
        using var ground = ProvingGround.For("ULTI_GRENADE");
        var (player, hero) = (ground.Player, ground.Heroes[0].Data);
        var button = () => player.See().All<CharacterUltimateButton>().Single(button => button.Node.Name == "ULTI_GRENADE");
        player.Tap("ULTI_GRENADE");
        // Read before the rank-up, so that the checks below measure the cooldown that was already
        // running.
        var cooldown = ground.Skill("ULTI_GRENADE").GetCountDownTime();
        player.Wait(1);

        SaveGameHelper.AddShardHero(hero, 1000, showUnlocked: false);
        SaveGameHelper.RankUpHero(hero);
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.ON_PROMOTE_HERO, hero);
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.HERO_UPGRADED, hero.UniqueID);
        Assert.True(button().IsCoolingDown);
        // The ultimates are replaced some time after the events, so the test waits until the keys
        // match the hero's list.
        player.Until(() => ground.Heroes[0].Ultimates.Keys.Order().SequenceEqual(hero.ListUltimates.Order()));
        player.Wait(0.1f);

        Assert.DoesNotContain("ULTI_GRENADE/1", ground.Heroes[0].Ultimates.Keys);
        Assert.False(ground.Skill("ULTI_GRENADE").CanUse);
        Assert.True(button().IsCoolingDown);
        // The mask shows the share still to wait, and between 1 and 1.5 seconds have passed: a
        // cooldown of 10 gives 0.85 to 0.9. A restarted cooldown would be near 1.
        Assert.InRange(button().MaskFill, 1 - (1.5f / cooldown), 1 - (1 / cooldown));

        // With the 1.1 seconds already waited this stops about 0.9 before the end, and the next
        // 1.5 seconds go about 0.6 past it.
        player.Wait(cooldown - 2);
        Assert.False(ground.Skill("ULTI_GRENADE").CanUse);
        player.Wait(1.5f);
        Assert.True(ground.Skill("ULTI_GRENADE").CanUse);
        Assert.False(button().IsCoolingDown);
    }

    [Fact]
    public void A_rank_taken_in_its_popup_lets_the_cooldown_end_when_it_would_have()
    {
        using var ground = ProvingGround.For("ULTI_GRENADE");
        var player = ground.Player;
        player.Tap("ULTI_GRENADE");
        // The end is reckoned from this moment on the game clock, however long the popup takes.
        var castAt = Clock.Time;
        var cooldown = ground.Skill("ULTI_GRENADE").GetCountDownTime();
        player.Wait(1);

        // The popup holds the battle for a while, and the cooldown goes on meanwhile, as the button shows.
        SaveGameHelper.AddShardHero(ground.Heroes[0].Data, 1000, showUnlocked: false);
        player.Tap("HeroSlot1/Promote");
        player.Wait(5);
        player.Tap("RankUp");
        player.Tap("CONTINUE");
        // The count matters, because an empty dictionary lacks the old key too and would end the
        // wait halfway through the exchange.
        player.Until(() => !ground.Heroes[0].Ultimates.ContainsKey("ULTI_GRENADE/1") && ground.Heroes[0].Ultimates.Count > 0);

        // Looks half a second before the due time and 0.2 after it: a cooldown of 20 is checked at
        // 19.5 and 20.2. One that stood still in the popup would fail the later check.
        player.Until(() => Clock.Time >= castAt + cooldown - 0.5);
        Assert.False(ground.Skill("ULTI_GRENADE").CanUse);
        player.Until(() => Clock.Time >= castAt + cooldown + 0.2);
        Assert.True(ground.Skill("ULTI_GRENADE").CanUse);
        Assert.True(player.CanTap("ULTI_GRENADE"));
        Assert.False(player.See().All<CharacterUltimateButton>().Single(button => button.Node.Name == "ULTI_GRENADE")
            .IsCoolingDown);
    }

    [Fact]
    public void Add_on_buttons_bring_nothing_from_one_battle_into_the_next()
    {
        using var ground = ProvingGround.Stocked(ADD_ON_RADIO_CALL, 2);
        var player = ground.Player;
        player.Tap(ADD_ON_RADIO_CALL);
        player.Tap(ADD_ON_SPEED_UP);
        player.Tap("ADD_ON_BUNDLE_TAKE");

        player.LeaveBattle();
        player.EnterBattle();
        player.Tap("TAB_ADD_ON");

        // The query runs when it is read, which must be before the next tap, since that one makes
        // the radio call busy again.
        var busy = player.See().All<AddOnButtonView>().Where(button => button.IsCountDown || button.IsInUsed);
        Assert.Equal([ADD_ON_SPEED_UP], busy.Select(button => button.AddOnID));
        player.Tap(ADD_ON_RADIO_CALL);
        // One was used in each battle, so the stock of two is gone. A cooldown carried over would
        // have left one.
        Assert.Equal(0, ground.Item(ADD_ON_RADIO_CALL).ItemCount);
    }

    [Fact]
    public void An_ultimate_cast_just_before_leaving_is_ready_in_the_next_battle()
    {
        using var ground = ProvingGround.For("ULTI_GRENADE");
        var player = ground.Player;
        player.Tap("ULTI_GRENADE");

        player.LeaveBattle();
        player.EnterBattle();
        // The button alone is not enough; the hero must have its ultimates too before the cast can
        // be checked.
        player.Until(() => player.CanTap("ULTI_GRENADE") && ground.Heroes[0].Ultimates.Count > 0, timeout: 5);
        player.Tap("ULTI_GRENADE");

        Assert.False(ground.Skill("ULTI_GRENADE").CanUse);
    }

    [Fact]
    public void The_add_on_tab_opens_with_its_level_and_marks_what_is_new_once()
    {
        // Level 2 is one short of the tab's level, and the medic is already in the save, so it is
        // there to be marked when the tab opens.
        using var player = Player.StartInBattle(Saves.AtLevel(2, save =>
            SaveGameHelper.AddAddONItem(save, ADD_ON_MEDIC, 2, ITEM_STATUS.AVAILABLE, 0)));
        // Reads the marks from the screen when its result is enumerated, so each check sees the
        // current ones.
        IEnumerable<string> Marked() => player.See().All<AddOnButtonView>()
            .Where(button => button.FindInChildren<ReminderUI>() is not null).Select(button => button.AddOnID);

        player.Tap("AddOnTabLock");
        player.UntilText("level 3", timeout: 1);

        player.WinLevel();
        player.Tap("Next");
        player.Until(() => player.CanTap("TAB_ADD_ON"));
        player.Tap("TAB_ADD_ON");
        player.Wait(0.5f);
        Assert.Contains(ADD_ON_MEDIC, Marked());

        // Having been seen once, the mark must be gone on the next visit to the tab.
        player.Tap("TAB_HEROES");
        player.Tap("TAB_ADD_ON");
        player.Wait(0.5f);
        Assert.Empty(Marked());
    }
}
