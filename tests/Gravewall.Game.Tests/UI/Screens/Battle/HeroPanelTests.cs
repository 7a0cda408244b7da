/*
 * Checks the hero cards of the battle screen: levelling up, joining and leaving the team, the
 * picker, promotion and level gates. Most tests start a battle from a prepared save, note the
 * level, price and wallet, tap a card, and compare the saved hero, the wallet and the unit on the
 * field. The helpers Card and Hero reach the first card and a hero's saved data. Button names
 * count slots from 1, while TeamSlots and HeroSlots count from 0, so HeroSlot2 is index 1.
 */
using Gravewall.Game.Battle.Units.Heroes;
using Gravewall.Game.Core;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Core.Localisation;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Economy;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Screens.Battle;
using Gravewall.Game.UI.Screens.Battle.Team;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.UI.Screens.Battle;

public sealed class HeroPanelTests
{
    [Fact]
    public void A_level_costs_the_price_shown_and_makes_the_unit_stronger()
    {
        using var player = Player.StartInBattle(Saves.Rich(10));
        var card = Card(player);
        // The card and the wallet change with the tap, so the old values are copied first.
        var (level, price, gold, damage) = (card.Level, card.Price, CurrencyModels.instance.Golds, card.character!.WeaponDamage);

        player.Tap("HeroSlot1/Upgrade");

        Assert.Equal(level + 1, Hero(player).Level);
        Assert.Equal(gold - price, CurrencyModels.instance.Golds);
        Assert.True(card.Price > price);
        Assert.True(card.character.WeaponDamage > damage);
    }

    /// <summary>
    /// Each case leaves one reason to refuse: a hero at the cap has plenty of gold, and a hero at
    /// level 1 has none.
    /// </summary>
    [Theory]
    [InlineData(true, 1_000_000, "PROMOTE TO RAISE THE LEVEL CAP")]
    [InlineData(false, 0, "NOT ENOUGH RESOURCES")]
    public void A_refused_level_says_why_and_costs_nothing(bool isAtCap, long gold, string toast)
    {
        using var player = Player.StartInBattle(Saves.AtLevel(10, save =>
        {
            var hero = SaveGameHelper.GetHeroData(save, "HERO_1")!;
            hero.Level = isAtCap ? (int)DesignHelper.GetHeroDesign(hero)!.MaxLevel : 1;
            CurrencyModels.instance.Golds = gold;
        }));
        var level = Hero(player).Level;

        player.Tap("HeroSlot1/Upgrade");

        player.UntilText(toast, timeout: 1);
        // The MAX label belongs to the cap alone, so isAtCap also says whether it should be seen.
        Assert.Equal((level, gold, isAtCap), (Hero(player).Level, CurrencyModels.instance.Golds, player.Sees("MAX")));
    }

    [Fact]
    public void Idle_levels_cost_tokens_and_go_on_past_the_end_of_a_band()
    {
        // Filled in by the edit callback below and kept outside it, because the assertions need
        // the same limit.
        var bandEnd = 0;
        using var player = Player.StartInBattle(Saves.Rich(40, save =>
        {
            bandEnd = (int)DesignHelper.GetIdleHeroDesign("HERO_1", 1)!.MaxLevel;
            // Starting one below the end, the first tap reaches bandEnd and the second must go
            // past it to bandEnd + 1.
            SaveGameHelper.GetHeroData(save, "HERO_1")!.IdleLevel = bandEnd - 1;
        }), GameMode.IDLE_MODE);
        var (level, gold, tokens) = (Hero(player).Level, CurrencyModels.instance.Golds, CurrencyModels.instance.Tokens);

        player.Tap("HeroSlot1/Upgrade");
        player.Tap("HeroSlot1/Upgrade");

        // Idle levels are kept apart from campaign levels, so Level and the gold stay as they
        // were.
        Assert.Equal((level, bandEnd + 1, gold), (Hero(player).Level, Hero(player).IdleLevel, CurrencyModels.instance.Golds));
        Assert.True(CurrencyModels.instance.Tokens < tokens);
        Assert.True(player.Sees($"({bandEnd + 1})"));
    }

    /// <summary>
    /// The price is paid in pills in both modes, unlike the other heroes, who pay gold in the
    /// campaign and tokens in idle mode.
    /// </summary>
    [Theory]
    [InlineData(GameMode.CAMPAIGN_MODE)]
    [InlineData(GameMode.IDLE_MODE)]
    public void The_manual_hero_takes_pills(GameMode mode)
    {
        using var player = Player.StartInBattle(Saves.Rich(40), mode);
        var button = player.Find<AngleUpgradeButton>();
        var (level, price, pills) = (button.Level, button.Price, CurrencyModels.instance.Pills);

        player.Tap("ManualHero/Upgrade");

        Assert.Equal((level + 1, pills - price), (Hero(player, GameConstant.MANUAL_HERO).Level, CurrencyModels.instance.Pills));
    }

    [Fact]
    public void A_hero_is_removed_from_a_full_team_and_picked_again()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(40));

        player.Tap("HeroSlot2/RemoveHero");
        Assert.Equal(GameConstant.NONE, player.Saved.GameData.TeamSlots[1]);
        Assert.Null(player.Battle.GetCharacter("HERO_2"));
        // Removal is offered only from a full team. With one seat empty no card shows the button,
        // and it is back once the seat is filled again.
        Assert.False(player.CanTap("RemoveHero"));
        Assert.False(player.CanTap("ULTI_STUN_BOMB"));

        player.Tap("HeroSlot2/AddHero");
        // The picker lists the hero just removed beside the one not yet seated, and leaves out
        // those still in the team.
        Assert.Equal(["HERO_2", "HERO_5"], player.See().All<ChangeTeamHeroButton>().Select(cell => cell.HeroData?.UniqueID));

        player.Tap("HeroPicker/HERO_2");
        // The ultimate button returns only after the hero has rejoined the battle, which can take
        // a moment.
        player.Until(() => player.CanTap("ULTI_STUN_BOMB"), timeout: 2);
        Assert.Equal(("HERO_2", ITEM_STATUS.CHOOSING), (player.Saved.GameData.TeamSlots[1], Hero(player, "HERO_2").ItemStatus));
        Assert.True(player.CanTap("HeroSlot4/RemoveHero"));
    }

    [Fact]
    public void The_picker_puts_free_heroes_first_shows_the_locked_from_their_level_and_never_seats_a_locked_one()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(1, save =>
        {
            // The seats are written out in full, so only HERO_1 is in the team and the other three
            // seats are empty.
            save.GameData.TeamSlots.Clear();
            save.GameData.TeamSlots.AddRange(["HERO_1", GameConstant.NONE, GameConstant.NONE, GameConstant.NONE]);
            SaveGameHelper.GetHeroData(save, "HERO_3")!.ItemStatus = ITEM_STATUS.AVAILABLE;
        }));

        player.Tap("HeroSlot2/AddHero");

        // HERO_3 is shown before its level because it is free to join; HERO_4 only from level 7.
        // HERO_2 joins by level alone, so it has no price.
        Assert.Equal(["HERO_3", "HERO_2"], player.See().All<ChangeTeamHeroButton>().Select(cell => cell.HeroData?.UniqueID));
        Assert.True(player.Sees(LocalizeController.GetText("HUD_LEVEL", 2)));
        Assert.False(player.CanTap("HUD_RECRUIT"));

        // A tap on a locked hero leads to the purchase screen, and the seat must stay empty.
        player.Tap("HeroPicker/HERO_2");
        player.UntilScreen(EnumHUD.HUD_PURCHASE_HERO_INGAME);
        Assert.Equal(GameConstant.NONE, player.Saved.GameData.TeamSlots[1]);
    }

    [Fact]
    public void Quick_team_changes_drop_each_hero_once_and_only_while_seated()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(5));
        var slots = player.Find<GamePanelView>().HeroSlots;

        // Seats a hero directly, without the picker. The second call follows at once, so both
        // arrivals overlap.
        slots[2].OnSelectCheat("HERO_3");
        slots[3].OnSelectCheat("HERO_4");
        player.Wait(2);

        // Each call searches the scene again. The prefix leaves out other characters, and sorting
        // makes the result independent of scene order. A hero dropped twice would be listed twice
        // and fail the comparison.
        IEnumerable<string> OnField() =>
            player.World.Root.FindAllInChildren<Character>().Select(unit => unit.HeroID)
                .Where(id => id.StartsWith("HERO_")).Order();
        Assert.Equal(["HERO_1", "HERO_2", "HERO_3", "HERO_4"], OnField());

        // One taken out before it lands stays out.
        slots[3].RemoveHero();
        // The hero is seated and removed again without a wait, so the removal comes while it is
        // still on its way and must cancel its arrival.
        slots[3].OnSelectCheat("HERO_4");
        slots[3].RemoveHero();
        player.Wait(2);
        Assert.Equal(["HERO_1", "HERO_2", "HERO_3"], OnField());
    }

    [Fact]
    public void A_tap_beside_the_picker_closes_it_without_a_choice()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(5));
        player.Tap("HeroSlot4/AddHero");
        Assert.True(player.Sees("Choose a hero"));

        // A bare screen position outside the picker is tapped, since there is no button there to
        // name.
        player.Tap(new Vec2(100, 1800));

        Assert.False(player.Sees("Choose a hero"));
        Assert.Equal(GameConstant.NONE, player.Saved.GameData.TeamSlots[3]);
    }

    [Fact]
    public void Shards_for_another_hero_leave_the_promote_button_in_place()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(3));
        Assert.False(player.CanTap("HeroSlot1/Promote"));

        // The 500 shards are enough to promote HERO_1, while one shard is not enough for HERO_2.
        // The second gain must not hide the button that the first brought up.
        SaveGameHelper.AddShardHero(Hero(player), 500, showUnlocked: false);
        SaveGameHelper.AddShardHero(Hero(player, "HERO_2"), 1, showUnlocked: false);

        Assert.True(player.CanTap("HeroSlot1/Promote"));
        Assert.False(player.CanTap("HeroSlot2/Promote"));
    }

    /// <summary>
    /// With the gate at 5, level 4 is covered and level 5 is open, so the limit itself counts as
    /// reached.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void A_level_gate_covers_the_card_below_its_level(int level, bool isCovered)
    {
        using var player = Player.StartInBattle(Saves.AtLevel(level));
        var card = Card(player);

        // The gate may be inactive, so the search includes inactive nodes. The new limit takes
        // effect when the card is set up again on the next line.
        card.FindInChildren<LevelGate>(includeInactive: true)!.minValue = 5;
        card.InitController();

        Assert.Equal((isCovered, !isCovered), (player.Sees("LVL5"), player.CanTap("HeroSlot1/Upgrade")));
    }

    private static SoliderUpgradeButton Card(Player player) => player.Find<GamePanelView>().HeroSlots[0].UpgradeButton;

    /// <summary>
    /// Looks the hero up in the current save on every call, so a use after a tap sees the new
    /// level. It expects the hero to exist.
    /// </summary>
    private static HeroData Hero(Player player, string id = "HERO_1") => SaveGameHelper.GetHeroData(player.Saved, id)!;
}
