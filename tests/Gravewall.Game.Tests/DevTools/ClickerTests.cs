/*
 * Checks the clicker's upgrades, kill reward booster, location shop, vibration switch, reward
 * formulas, swipe hint and scene singleton, one rule per test. All but the level-up reward test
 * start a simulated Player and add the objects under test to it; several then call Step, so that
 * those objects can set themselves up before anything is read. Results are read both from the
 * objects and from shared static state such as CurrencyModels.instance, Preferences and
 * EventSystemServiceStatic, so a test that spends gold first sets the balance itself.
 */
using Gravewall.Art.Theme;
using Gravewall.Engine.Storage;
using Gravewall.Game.Battle;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Core.Events;
using Gravewall.Game.DevTools.Clicker;
using Gravewall.Game.DevTools.Clicker.Boosters;
using Gravewall.Game.DevTools.Clicker.Hints;
using Gravewall.Game.DevTools.Clicker.Locations;
using Gravewall.Game.DevTools.Clicker.Panels;
using Gravewall.Game.DevTools.Clicker.Switches;
using Gravewall.Game.DevTools.Clicker.Upgrades;
using Gravewall.Game.Economy;
using Gravewall.Game.UI.Widgets;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.DevTools;

public sealed class ClickerTests
{
    /// <summary>
    /// The last level is level + 1, so the second Upgrade must change nothing. The second row pins
    /// a price that has reached int.MaxValue, 2,147,483,647, and must stay there rather than wrap
    /// to a negative number.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 4480, 64)]
    [InlineData(13, 1, int.MaxValue, 6215)]
    public void A_soldier_is_repriced_by_an_upgrade_and_stops_at_its_last_level(int number, int level, int price, int value)
    {
        using var player = Player.StartRulesOnly();
        // The view starts inactive and is added before the command runs, so the registry has to
        // find it while it is hidden; by the end it must be active.
        player.Add(new UpgradebleObjectView("soldier").Inactive());
        var registry = player.Add(new UpgradebleObjectsController());
        new LevelLoadedCommand(registry).Execute();
        var soldier = player.Add(new UnitUpgadeableObject
        {
            soliderNumber = number,
            upgradeButton = player.Add(new UpgradeButton()),
            upgradeableObjectId = "soldier",
            upgradebleObjectsController = registry,
            upgradeableObjectData = new(level, maxLevel: level + 1, price: 0, value: 0),
        });
        player.Step();
        // Far above int.MaxValue, so the second Upgrade could be paid for even at the highest
        // price: the level limit, not a lack of gold, has to stop it. With soldier.Price added on
        // top, exactly this amount remains after one purchase.
        const long Gold = 100_000_000_000;
        CurrencyModels.instance.Golds = Gold + soldier.Price;

        soldier.Upgrade();
        soldier.Upgrade();

        Assert.Equal((level + 1, price, value, Gold),
            (soldier.Level, soldier.Price, soldier.Value, CurrencyModels.instance.Golds));
        Assert.True(registry.GetUpgradebleObject("soldier").IsActive);
    }

    /// <summary>
    /// The price follows from the level, since the data says 0 and yet 10 is expected at level 1
    /// and 38 at level 2. The 48 gold pays for exactly two upgrades: 48 - 10 leaves 38, and 38 - 38
    /// leaves 0.
    /// </summary>
    [Fact]
    public void A_value_upgrade_is_repriced_and_feeds_the_kill_reward_factor()
    {
        using var player = Player.StartRulesOnly();
        var factor = new ZMKillRewardKUData();
        player.Add(new UpgradebleObjectView("reward").With(factor));
        var registry = player.Add(new UpgradebleObjectsController());
        registry.LoadUpgradebleObjects();
        var upgrade = player.Add(new UpgardebleValueObject
        {
            upgradeButton = player.Add(new UpgradeButton()),
            upgradeableObjectId = "reward",
            upgradebleObjectsController = registry,
            upgradeableObjectData = new(level: 1, maxLevel: 5, price: 0, value: 1),
        });
        player.Step();
        CurrencyModels.instance.Golds = 10 + 38;
        Assert.Equal((10, 1f), (upgrade.Price, factor.GetUpgradableZMRewardK));

        upgrade.Upgrade();
        Assert.Equal((2, 38, 2, 38L, 2f),
            (upgrade.Level, upgrade.Price, upgrade.Value, CurrencyModels.instance.Golds, factor.GetUpgradableZMRewardK));

        // While the booster runs, a new value counts double.
        factor.StartEffect(30);
        // Level 3 brings the value to 3, hence the factor 3 * 2 = 6.
        upgrade.Upgrade();
        Assert.Equal((3, 0L, 6f), (upgrade.Level, CurrencyModels.instance.Golds, factor.GetUpgradableZMRewardK));
    }

    /// <summary>
    /// The expected costs fit a factor of 1.8 per unlock level, rounded: 90 * 1.8 = 162, and 162 *
    /// 1.8 = 291.6 becomes 292.
    /// </summary>
    [Theory]
    [InlineData(1, 90)]
    [InlineData(2, 162)]
    [InlineData(3, 292)]
    public void A_location_is_bought_once_for_its_unlock_cost(int unlockLevel, long cost)
    {
        using var player = Player.StartRulesOnly();
        var levels = LevelModel.instance ?? player.Add(new LevelModel());
        // One level short, so the cell must first show its level cover and keep its change button
        // disabled.
        levels.currentLevel = unlockLevel - 1;
        player.Add(new LocationModel(player.Add(new LevelLoader())).Named(LocationModel.ObjectName)).Init();
        var (pay, change, levelCover, priceCover) = (new UIButton(), new UIButton(), new Node(), new Node());
        var cell = new LocationCell
        {
            locationId = 2,
            unlockLevel = unlockLevel,
            itemNameTxt = new UIText("", TextStyle.Label),
            itemDescTxt = new UIText("", TextStyle.Label),
            lvlGate = new ItemGate(levelCover, new UIText("", TextStyle.Label)),
            payGate = new ItemGate(priceCover, new UIText("", TextStyle.Label), pay),
            changeLocBtn = change,
            choosenVisual = new Node(),
        };
        var container =
            player.Add(new Node().Containing(pay, change, levelCover, priceCover, cell.lvlGate, cell.payGate).With(cell));
        // Taken before the controller exists, so the later comparisons cover just what the cells
        // subscribe.
        var listeners = EventSystemServiceStatic.ListenerCount;
        var cells = player.Add(new LocationCellsController(container));
        player.Step();
        cells.UpdateCellsData();
        Assert.True(EventSystemServiceStatic.ListenerCount > listeners);
        Assert.Equal((true, false), (levelCover.IsActive, change.IsInteractable));

        // The level is raised before LEVEL_UP goes out, so that handlers of the event find the new
        // level.
        levels.currentLevel = unlockLevel;
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.LEVEL_UP);
        // For a cost of 90 this is 179 gold: the first click leaves 89, and the second must not
        // touch it.
        CurrencyModels.instance.Golds = cost + cost - 1;
        pay.Click();
        pay.Click();

        Assert.Equal((cost - 1, true, true), (CurrencyModels.instance.Golds, cell.isBuyed, change.IsInteractable));
        Assert.Equal((cost, 2, false, false),
            (cell.unlockCost, Preferences.GetInt("mLocation"), levelCover.IsActive, priceCover.IsActive));

        // The event service is static, so a listener left behind would outlive the cells. Step
        // lets the destruction take effect before the count is compared.
        cells.Node.Destroy();
        player.Step();
        Assert.Equal(listeners, EventSystemServiceStatic.ListenerCount);
    }

    /// <summary>
    /// With nothing saved, the switch loads as on. Loading again after StateChanged(false) shows
    /// that the value comes back from storage, and the empty buzz list shows that neither loading
    /// nor turning off buzzes.
    /// </summary>
    [Fact]
    public void The_vibration_switch_buzzes_only_when_turned_on_and_is_remembered()
    {
        using var player = Player.StartWithoutBooting();
        var motor = new CountingVibrations();
        var model = new SwitchVibroModel(motor);
        model.LoadCurrentStateValue();
        Assert.True(model.state);

        model.StateChanged(false);
        model.LoadCurrentStateValue();
        Assert.Equal((false, 0, 0), (model.state, GlobalVars.Vibration, motor.Buzzes.Count));

        model.StateChanged(true);
        Assert.Equal(1, Preferences.GetInt("vibro"));
        Assert.Equal([100L], motor.Buzzes);
    }

    /// <summary>
    /// Levels 10 and 11 sit on either side of the change of formula. The extra reward must be twice
    /// the plain one, for example 410 against 205.
    /// </summary>
    [Theory]
    [InlineData(1, 205)]
    [InlineData(5, 633)]
    [InlineData(10, 9087)]
    [InlineData(11, 11765)]
    public void The_level_up_reward_changes_formula_after_level_ten(int level, long reward)
    {
        var model = new LevelUpPanelModel();
        model.SetCurrentLevelAndStarsValues(level, stars: 0);

        Assert.Equal((reward, 2 * reward), (model.GetRewardValue(), model.GetExtraRewardValue()));
    }

    /// <summary>
    /// minutesPassed keeps the full 200, so the limit shows only in the reward. The zone is seven
    /// hours from UTC, so mixing local and universal time between saving and counting would put the
    /// minutes off by 420.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 124)]
    public void Offline_income_counts_ninety_minutes_at_most(int level, long reward)
    {
        using var player = Player.StartWithoutBooting(new PlayerSetup { Zone = PlayerSetup.ZoneAt(TimeSpan.FromHours(7)) });
        player.Add(new LevelModel()).currentLevel = level;
        var model = new OfflineIncomePanelModel();
        model.SaveExitDate();

        player.WallClock.Jump(TimeSpan.FromMinutes(200));
        model.CountMinutesSinceLastExit();

        Assert.Equal((200, reward), (model.minutesPassed, model.GetRewardValue()));
    }

    /// <summary>
    /// Neither ChangeLocation(3) nor unlocking 2 may write mLocation. Once 6 is unlocked, the lower
    /// 4 must not replace it, and Init still has to report 3 and 6.
    /// </summary>
    [Fact]
    public void Unlocking_never_takes_a_location_away()
    {
        using var player = Player.StartWithoutBooting();
        var locations = player.Add(new LocationModel(player.Add(new LevelLoader())));
        locations.ChangeLocation(3);

        locations.UnlockLocation(2);
        Assert.False(Preferences.Has("mLocation"));

        locations.UnlockLocation(6);
        locations.UnlockLocation(4);
        locations.Init();
        Assert.Equal((3, 6), (locations.currentLocation, locations.maxUnlockedLocation));
    }

    /// <summary>
    /// After 10 of the 30 seconds 20 remain, so a start of 15 changes nothing. Nineteen seconds
    /// later one is left and the reward is still doubled; two more pass the end. Had the second
    /// start replaced the first, the effect would have ended at 25 seconds; had it been added, it
    /// would outlast the 31 seconds played.
    /// </summary>
    [Fact]
    public void A_shorter_start_does_not_cut_a_countdown()
    {
        using var player = Player.StartWithoutBooting();
        var effect = player.Add(new ZMKillRewardKUData());
        effect.StartEffect(30);
        player.Wait(10);

        effect.StartEffect(15);
        player.Wait(19);
        Assert.Equal(2, effect.doubleReward);

        player.Wait(2);
        Assert.Equal(1, effect.doubleReward);
    }

    /// <summary>
    /// The hint after the restart is a new object, so only what the drag stored can tell it to stay
    /// hidden.
    /// </summary>
    [Fact]
    public void The_swipe_hint_stays_away_after_a_restart()
    {
        using var player = Player.StartWithoutBooting();
        var hint = player.Add(new SwipeHint());
        player.Step();
        Assert.True(hint.Node.IsActive);

        hint.OnDrag();
        player.Restart();
        hint = player.Add(new SwipeHint());
        player.Step();

        Assert.False(hint.Node.IsActive);
    }

    /// <summary>
    /// Reading Only.instance creates the first instance on demand, which is what
    /// isTemporaryInstance reports. The second must destroy itself without taking its place or
    /// causing another Init on it.
    /// </summary>
    [Fact]
    public void A_second_single_instance_removes_itself()
    {
        using var player = Player.StartWithoutBooting();
        var first = Only.instance;

        var second = player.Add(new Only());

        Assert.True(Only.isTemporaryInstance && second.IsDestroyed);
        Assert.Equal((first, 1), (Only.instance, first.Inits));
    }

    /// <summary>
    /// Notes which overload was called: the duration for the timed one, 0 for the plain one and -1
    /// for a pattern. Expecting just 100 thus also proves that the timed overload was used.
    /// </summary>
    private sealed class CountingVibrations : IVibrationSystem
    {
        public List<long> Buzzes { get; } = [];

        public void Cancel() { }

        public void Vibrate() => Buzzes.Add(0);

        public void Vibrate(long milliseconds) => Buzzes.Add(milliseconds);

        public void Vibrate(long[] pattern, int repeat) => Buzzes.Add(-1);
    }

    /// <summary>
    /// SceneSingleton&lt;Only&gt; has static fields of its own, apart from those of other type
    /// arguments, so this test leaves the game's singletons alone.
    /// </summary>
    private sealed class Only : SceneSingleton<Only>
    {
        public int Inits { get; private set; }

        public override void Init() => Inits++;
    }
}
