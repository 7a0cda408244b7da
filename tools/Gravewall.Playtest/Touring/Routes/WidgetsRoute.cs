/*
 * Fills temporary sheets over the home screen with shared widgets, opens popups on the same
 * canvas, then moves to an idle battle for the offline income. `Walk` yields a stop's name once
 * its widgets stand, and the tour inspects the screen while `Walk` is paused there, so a sheet is
 * destroyed only after its yield. `Sheet` builds the frame and hands its column to one of the fill
 * methods, which draw on the sample guns and rewards. The last stops rest on the save that `Start`
 * prepares.
 */
using Gravewall.Art.Theme;
using Gravewall.Game.Core;
using Gravewall.Game.Core.Assets;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Core.Localisation;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Design.Tables;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Economy;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Screens.Hero;
using Gravewall.Game.UI.Widgets;
using Gravewall.Game.UI.Widgets.Currencies;
using Gravewall.Game.UI.Widgets.Equipment;
using Gravewall.Game.UI.Widgets.Lists;
using Gravewall.Game.UI.Widgets.Rewards;
using Gravewall.Game.UI.Widgets.Stars;
using static Gravewall.Game.UI.Framework.Words.Kit;

namespace Gravewall.Playtest.Touring.Routes;

/// <summary>Sheets of the widgets that screens share, and the popups made of them.</summary>
public sealed class WidgetsRoute : TourRoute
{
    /// <summary>
    /// Sorted by rank, since `Gun` takes a rank as its place in this list: rank 1 is PISTOL_01,
    /// rank 6 BAZOOKA_02.
    /// </summary>
    private static readonly string[] Guns = ["PISTOL_01", "PISTOL_02", "SHOTGUN_02", "RIFLE_02", "MACHINE_GUN_02", "BAZOOKA_02"];

    /// <summary>
    /// Builds a new list at each read. `RewardCells` picks cells by position, so a reward put in
    /// the middle shifts which ones show a special state.
    /// </summary>
    private static List<RewardData> Rewards =>
    [
        new(REWARD_TYPE.GOLD, 128_400),
        new(REWARD_TYPE.DIAMOND, 15),
        new(REWARD_TYPE.SCROLL_WEAPON, 6),
        new(REWARD_TYPE.EQUIP, 1, "SHOTGUN_02/3"),
        new(REWARD_TYPE.TOKEN, 1250),
        new(REWARD_TYPE.PILL, 40),
        new(REWARD_TYPE.KEY_CHEST_LEGENDARY, 1),
        new(REWARD_TYPE.ADD_ON, 2, GameConstant.ADD_ON_MEDIC),
        new(REWARD_TYPE.SCROLL_HERO, 5, "HERO_2"),
        new(REWARD_TYPE.RANDOM_EQUIP, 1, Gun(6)),
    ];

    public override Player Start(PlayerSetup setup) =>
        Player.StartAtHome(setup with
        {
            Data = Saves.BackFromIdle(level: 30, idleLevel: 5, TimeSpan.FromHours(1), save =>
            {
                // Covers the 500 gold that the recruit popup asks for.
                save.Inventory.TotalGold = 1_234_567;
                save.GameData.IdleProgress.TotalTimePlayed = 600;
            }),
        });

    public override IEnumerable<string> Walk(Player player)
    {
        var canvas = player.Find<CanvasContainDialog>();
        var sheet = Sheet(canvas, EnumHUD.HUD_HOME, RewardCells);
        // The 0.4 s delay is shorter than the 0.6 s the tour waits at a stop, so the picture falls
        // about 0.2 s into the flight.
        canvas.SpawnCollectAnim([new RewardData(REWARD_TYPE.GOLD, 60_000)], new Vec3(900, 500, 0), delay: 0.4f);
        yield return "rewards";
        player.Wait(1);
        sheet.Destroy();

        sheet = Sheet(canvas, EnumHUD.HUD_SHOP, EquipmentCards);
        yield return "equipment";
        sheet.Destroy();

        sheet = Sheet(canvas, EnumHUD.HUD_TALENT, AttributeRows);
        // Tapped before the yield, so that the stop shows how the locked row answers.
        player.Tap(nameof(AttributeUILocked));
        yield return "attributes";
        sheet.Destroy();

        canvas.ShowRewardSimpleHUD(Rewards, autoCollect: false);
        player.Wait(0.5f);
        yield return "reward-popup";
        player.Tap("REWARDS_OK");

        // The callback drops the answer, so the tap below closes the popup without a save being
        // swapped here.
        SaveManager.Instance.ShowPopupMergeConflict(SaveGameHelper.defaultData(), _ => { });
        yield return "save-conflict";
        player.Tap("ThisDevice/CONFLICT_KEEP");

        // Index 2 is the third hero, so the prepared save must list at least three.
        canvas.holder.Add(new PopupAskPurchaseHero())
            .Show(player.SavedInventory.ListHeroData[2], new CostData(CostType.GOLD, 500), null);
        yield return "recruit";
        player.Tap("RECRUIT_CONFIRM");

        // Comes last because the steps above work on the canvas found at home, and this leaves
        // home for a battle.
        GameMaster.instance.GoToSceneGame(GameMode.IDLE_MODE, 0);
        player.UntilBattle();
        player.UntilScreen(EnumHUD.HUD_IDLE_OFFLINE_REWARD);
        yield return "offline-income";
        player.Tap("Claim");
        yield return "offline-claimed";
    }

    /// <summary>
    /// Ranks run from 1 to `Guns.Length`; any other throws. `Gun(3)` reads index 2 and gives
    /// SHOTGUN_02 at rank 3.
    /// </summary>
    private static WeaponData Gun(int rank) => SaveGameHelper.defaultWeaponData(Guns[rank - 1], rank);

    /// <summary>
    /// Turns a missing design row into a `PlaytestException`, which the tour catches and records as
    /// a finding of this route.
    /// </summary>
    private static WeaponDesign RowOf(WeaponData gun) =>
        DesignHelper.GetWeaponDesign(gun) ?? throw new PlaytestException("No such gun.");

    /// <summary>
    /// Returns the whole sheet, which the caller must destroy before it puts up the next; `fill`
    /// gets only the content column. `barAsOn` names the screen whose currency bar is to be shown.
    /// </summary>
    private static Node Sheet(CanvasContainDialog canvas, EnumHUD barAsOn, Action<Node> fill)
    {
        // The top inset is the height kept for the currency bar, so the content starts below it.
        var (content, bar) =
            (Column(Space.Large).Fill(new Insets(Space.Large, Space.CurrencyBar, Space.Large, 0)), new CurrencyBar());
        var sheet = canvas.holder.Add(
            new UICanvas { SortingOrder = SortingOrders.Popup }.Fill().Containing(PageBackground(), content, bar));
        // The sheet is already on the canvas here, so the bar and the widgets are loaded as part
        // of the live tree.
        bar.OnShowHUD(barAsOn);
        fill(content);
        return sheet;
    }

    private static void RewardCells(Node sheet)
    {
        sheet.Add(new UserInfoView()).UpdateHUD(new UserInfoViewData("", 12, 3, 5));
        sheet.Add(new StarHelper(size: 240) { IsArched = true }).Load(2);
        var grid = sheet.Add(Grid(4, RewardUI.DefaultSize, RewardUI.DefaultSize, Space.Large)).Node;
        // One cell for each reward in the same order, so the `Zip` below pairs them all: ten
        // cells, in a grid of four.
        var cells = Rewards.ConvertAll(_ => grid.Add(new RewardUI()));
        foreach (var (cell, reward) in cells.Zip(Rewards))
            cell.Load(reward, clickable: true,
                reward._type == REWARD_TYPE.DIAMOND ? LocalizeController.GetText("THREE_STAR_REWARD") : null);
        // Special states go on after `Load`: claimed on TOKEN, locked on PILL, shining on
        // KEY_CHEST_LEGENDARY.
        cells[4].Claimed();
        cells[5].SetLock(true);
        cells[6].ShowShining(true);

        // Six rewards name no particular item; `Take(5)` leaves out the last, the chest key.
        var row = sheet.Add(Row(Space.Medium)).Node;
        foreach (var reward in Rewards.Where(reward => reward._extends is null).Take(5))
            row.Add(new RewardItemView(150)).Initialize(reward);

        // Four of six stars are lit, so both looks show side by side.
        var rank = sheet.Add(new StarsGroup());
        rank.Initialize(6);
        rank.EnableStars(4);
        var dots = sheet.Add(new DotSwitcher());
        dots.Load(5, _ => { });
        dots.TurnOnDot(1);
    }

    private static void EquipmentCards(Node sheet)
    {
        var prizes = sheet.Add(Grid(3, 330, 430, Space.Medium)).Node;
        foreach (var gun in Enumerable.Range(1, Guns.Length).Select(Gun))
            prizes.Add(new EquipmentUI2()).Load(gun, RowOf(gun));

        EquipmentFusionUI[] fusion = [new(), new(), new(), new()];
        EquipmentUI3[] slots = [new(), new(equipType: GameConstant.EQUIP_TYPE_ARMOUR)];
        // Order matters to the ranks and indexes below: 0 to 3 are the fusion cards, 4 a plain
        // card, 5 the small one with short level text, 6 the first slot. The armour slot stays
        // out, so it gets no gun.
        EquipmentUI[] cards = [.. fusion, new(), new(160) { ShortLevelText = true }, slots[0]];
        sheet.Containing(Row(Space.Medium, [.. fusion]), Row(Space.Medium, [.. cards[4..], slots[1]]));
        // Seven ranks for seven cards. `Zip` stops at the shorter list, so a card added without a
        // rank would stay unloaded.
        foreach (var (card, gun) in cards.Zip(new[] { 2, 6, 3, 3, 4, 5, 2 }.Select(Gun)))
        {
            // Set before `Load`, which is handed the gun with its status; only the first fusion
            // card shows as being chosen.
            gun.ItemStatus = card == fusion[0] ? ITEM_STATUS.CHOOSING : ITEM_STATUS.AVAILABLE;
            card.Load(gun, RowOf(gun));
        }

        fusion[2].SetIsSelected(true);
        fusion[3].SetIsLocked(true);
        cards[4].ShowReminder(true);
        slots[0].ShowUpgradeIcon(true);
        // Never loaded with an item, this slot shows the empty look.
        slots[1].Clear();
    }

    private static void AttributeRows(Node sheet)
    {
        var rows = sheet.Add(Panel().FillWidth()).Node;
        rows.Add(new AttributeUI()).Load("PASSIVE_INCREASE_DMG", 248);
        rows.Add(new UpgradableAttributeUI()).LoadWithBonus("PASSIVE_INCREASE_FIRERATE", 1.25, 1.4);
        rows.Add(new AttributeUI()).LoadWithBonusTotal("PASSIVE_INCREASE_HP", 1200, 60);
        rows.Add(new AttributeUILocked())
            .Load("PASSIVE_INCREASE_CRIT", 12, ResourceManager.instance.resourceDefineManager.rankDefines[3]);
        rows.Add(new UpgradeMaterialUI()).Load(CurrencyType.WEAPON_SCROLL, 99_000);

        UpgradeButton[] buttons = [new(), new(), new()];
        sheet.Add(Row(Space.Medium, [.. buttons]));
        foreach (var button in buttons)
        {
            button.SetItemLvl(24);
            button.SetText("950");
        }

        // The middle button is left as loaded, so the row compares enabled, untouched and maximum.
        buttons[0].EnableButton();
        buttons[2].EnableMaximumState();
    }
}
