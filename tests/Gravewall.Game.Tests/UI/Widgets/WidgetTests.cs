/*
 * Exercises single widgets, and the reminder state behind the new-item badges, on a home screen at
 * level 30. Most tests hang a widget on its own canvas with Show, load data into it, and then tap
 * or wait through the shared player before reading nodes, text, sounds or callbacks. Several load
 * the same widget twice, because slots, cards and star rows are reused and must not carry anything
 * over from their previous content.
 */
using System.Globalization;
using Gravewall.Game.Core;
using Gravewall.Game.Core.Audio;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Design.Tables;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Economy;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Screens.Hero;
using Gravewall.Game.UI.Widgets;
using Gravewall.Game.UI.Widgets.Currencies;
using Gravewall.Game.UI.Widgets.Equipment;
using Gravewall.Game.UI.Widgets.Rewards;
using Gravewall.Game.UI.Widgets.Stars;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.UI.Widgets;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees another's save.
    /// The expected error belongs to the attribute test, which loads the id NO_ROW on purpose.
    /// </summary>
    private readonly Player _player =
        Player.StartAtHome(
            new PlayerSetup { Data = Saves.AtLevel(30), ExpectedErrors = ["Cant find attribute with ID: NO_ROW"] });

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_reused_reward_slot_forgets_its_card_and_its_marks()
    {
        var slot = Show(new RewardUI());
        List<RewardData> tapped = [];
        slot.SetOnClick(tapped.Add);
        slot.Load(new RewardData(REWARD_TYPE.GOLD, 7), clickable: false);
        slot.Claimed();
        slot.SetLock(true);

        // The second load has to undo everything set above: the currency card, the claimed and
        // locked marks, and the disabled click. The click listener was set before both loads and
        // must survive them.
        var gun = new RewardData(REWARD_TYPE.EQUIP, 1, "PISTOL_02/2");
        slot.Load(gun, clickable: true);
        _player.Tap(slot);

        Assert.Equal([gun], tapped);
        Assert.Null(slot.FindInChildren<CurrencyUI>(includeInactive: true));
        Assert.DoesNotContain(slot.SelfAndDescendants(), node => node.Name is "Claimed" or "Locked");
    }

    [Fact]
    public void A_card_reused_for_a_bare_row_no_longer_hands_on_the_last_record()
    {
        var card = Show(new EquipmentUI());
        var gun = SaveGameHelper.defaultWeaponData("PISTOL_02", 2);
        var row = Assert.IsType<WeaponDesign>(DesignHelper.GetWeaponDesign(gun));
        var taps = 0;
        card.AddClickListener((_, _, _) => taps++);

        card.Load(gun, row);
        _player.Tap(card);
        // Loading the row alone drops the gun record while the listener stays attached, so the
        // second tap must not reach it and the count stays at 1.
        card.Load(row);
        _player.Tap(card);

        Assert.Equal(1, taps);
    }

    [Fact]
    public void An_attribute_explains_itself_until_the_next_tap_and_an_unknown_one_is_blank()
    {
        var row = Show(new AttributeUI());
        row.LoadWithBonus("PASSIVE_INCREASE_DMG", 248, 260);
        _player.Tap(row);
        _player.Wait(0.5f);
        Assert.True(_player.Sees("deals 248 damage"));
        _player.Tap(row);
        // A single step is enough here, since the explanation must vanish on the tap itself and
        // not after a delay.
        _player.Step();
        Assert.False(_player.Sees("deals 248 damage"));

        row.LoadWithBonus("NO_ROW", 1, 2);
        Assert.All(row.FindAllInChildren<UIText>(), text => Assert.Empty(text.Text));
    }

    /// <summary>
    /// The last amount, 4,294,967,296, does not fit in an int and would become 0 if cut to 32 bits,
    /// so the row also shows that the amount is handled as a long.
    /// </summary>
    [Theory]
    [InlineData(1_000, 5)]
    [InlineData(40_000, 20)]
    [InlineData(1L << 32, 100)]
    public void A_burst_has_icons_by_its_amount_and_one_sound(long gold, int icons)
    {
        Show(new CurrencyBar());
        // Clearing first keeps sounds from starting up out of the single-sound check below.
        _player.Sounds.Clear();

        _player.Find<CanvasContainDialog>().SpawnCollectAnim([new RewardData(REWARD_TYPE.GOLD, gold)], Vec3.Zero);
        // Counted before any time passes, while the whole burst is still out of the pool. One
        // second later each icon must have been returned.
        Assert.Equal(icons, Pool.ActiveCount(POOL_PREF.COLLECT_ANIM_PREFAB));
        _player.Wait(1);

        Assert.Equal(0, Pool.ActiveCount(POOL_PREF.COLLECT_ANIM_PREFAB));
        Assert.Single(_player.Sounds, sound => sound.Contains(nameof(SFX_ENUM.SFX_COLLECT_COIN)));
    }

    [Fact]
    public void A_picked_up_coin_sounds_and_arrives_although_it_is_back_in_the_pool()
    {
        GameMaster.instance.GoToSceneGame(GameMode.CAMPAIGN_MODE, 1);
        _player.UntilBattle();
        List<string> heard = [];
        var coin = Assert.IsType<Node>(Pool.Spawn(POOL_PREF.COIN_3D)).Get<Coin3D>();

        coin.PlayAnimCollectInGame(OnComplete: () => heard.Add("arrived"), PlaySFX: () => heard.Add("sound"));
        // The coin goes back to the pool right after its animation starts, so both callbacks must
        // run without it staying spawned, the sound before the arrival.
        coin.Despawn();
        _player.Wait(0.6f);

        Assert.Equal(["sound", "arrived"], heard);
    }

    [Fact]
    public void A_hidden_counter_keeps_up_with_its_currency()
    {
        var bar = Show(new CurrencyBar());
        // The amount changes while the counter is not shown, so the text can only be right later
        // if showing the bar refreshes it. 1,234,567 is 1.235 million when rounded to three
        // decimals, written here with a comma.
        CurrencyModels.instance.Pills = 1_234_567;
        Assert.False(_player.Sees("1,235M"));

        bar.OnShowHUD(EnumHUD.HUD_TALENT);
        Assert.True(_player.Sees("1,235M"));
    }

    [Fact]
    public void A_double_tap_buys_a_hero_once()
    {
        var purchases = 0;
        Show(new PopupAskPurchaseHero())
            .Show(_player.SavedInventory.ListHeroData[0], new CostData(CostType.DIRECT, 0), () => purchases++);
        _player.DoubleTap("RECRUIT_CONFIRM");

        Assert.Equal(1, purchases);
    }

    [Fact]
    public void Stars_still_being_stamped_do_not_spill_into_the_next_result()
    {
        var row = Show(new StarHelper());
        row.LoadWithAnim(3);
        // Interrupts the three-star animation early. The full second after Load(1) leaves time for
        // any leftover stamp to land and light a second or third star.
        _player.Wait(0.15f);
        row.Load(1);
        _player.Wait(1);

        Assert.Equal([true, false, false], row.Node.Children.Select(socket => socket.Children[0].IsActive));
    }

    [Fact]
    public void Each_kind_of_item_is_new_until_its_own_list_was_seen()
    {
        // Saving both states marks everything owned now as seen, so only the gun and hero changed
        // below can count as new.
        ReminderManager.SaveCurrentWeaponsState();
        ReminderManager.SaveCurrentHeroState();
        var gun = SaveGameHelper.AddWeapon(_player.Saved, "PISTOL_02");
        var hero = _player.SavedInventory.ListHeroData.First(hero => hero.ItemStatus == ITEM_STATUS.LOCKED);
        hero.ItemStatus = ITEM_STATUS.AVAILABLE;
        Assert.Equal([gun], ReminderManager.HasNewEquip().Items);

        // Only the weapon list is marked as seen again, so the hero must stay new. Raising the
        // gun's level afterwards must not make it new a second time.
        ReminderManager.SaveCurrentWeaponsState();
        gun.Level++;

        Assert.False(ReminderManager.HasNewEquip().HasNew);
        Assert.Equal([hero], ReminderManager.HasNewHero().Items);
    }

    [Fact]
    public void The_hero_tab_counts_new_pieces_from_nine_up_as_nine_plus_until_the_armoury_is_seen()
    {
        ReminderManager.SaveCurrentWeaponsState();
        ReminderManager.SaveCurrentHeroState();
        var badge = _player.See().Find("TAB_HERO").Single().FindInChildren<ReminderUI>()!;
        // Leaves for the shop and comes back before reading, so that the badge is read after the
        // home tab has been opened anew. An inactive badge reads as hidden, whatever text it still
        // holds.
        string Shown()
        {
            _player.Tap("TAB_SHOP");
            _player.Wait(0.5f);
            _player.Tap("TAB_HOME");
            _player.Wait(0.5f);
            return badge.Node.IsActiveInHierarchy ? badge.FindInChildren<UIText>()!.Text : "hidden";
        }

        // Heroes that can rank up count towards the same badge, so the loop adds only what is
        // missing: with 2 rank-ups it adds 7 pistols to reach 9, and one more gives 9+.
        var rankUps = SaveGameHelper.GetCanUpRankHeroCount();
        List<string> seen = [Shown()];
        for (var piece = rankUps; piece < 9; piece++)
            SaveGameHelper.AddWeapon(_player.Saved, "PISTOL_02");
        seen.Add(Shown());
        SaveGameHelper.AddWeapon(_player.Saved, "PISTOL_02");
        seen.Add(Shown());
        _player.OpenEquipment();
        seen.Add(Shown());

        // Once the equipment screen has been opened only the rank-ups remain, and a count of zero
        // hides the badge.
        string AtRest() => rankUps == 0 ? "hidden" : rankUps.ToString(CultureInfo.InvariantCulture);
        Assert.Equal([AtRest(), "9", "9+", AtRest()], seen);
    }

    /// <summary>
    /// Each widget gets a new canvas at popup order and is returned, so that a test can create and
    /// keep it in one expression.
    /// </summary>
    private T Show<T>(T widget) where T : Component
    {
        _player.Add(new UICanvas { SortingOrder = SortingOrders.Popup }).Node.Add(widget);
        return widget;
    }
}
