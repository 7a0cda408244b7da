/*
 * These tests cover the services that turn names into assets, along with the pool, effect
 * throttling and the idle chest. Most boot a game first, because the singletons they ask are
 * filled during the boot, and then add entries of their own to the catalogue or the banks. The
 * obstacle test registers its entries before the boot instead, since loading takes place there.
 * Lookups answer through callbacks or with null, so the tests tell an empty answer from none at
 * all.
 */
using Gravewall.Game.Battle.Map;
using Gravewall.Game.Core;
using Gravewall.Game.Core.Assets;
using Gravewall.Game.Core.Obstacles;
using Gravewall.Game.Core.Utility;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Economy;
using Gravewall.Game.UI.Widgets;
using Gravewall.Playtest;
using Gravewall.Playtest.Checks;

namespace Gravewall.Game.Tests.Core;

public sealed class AssetTests
{
    /// <summary>
    /// Read anew at each use, because every test starts its own game and a stored instance could
    /// belong to an earlier one.
    /// </summary>
    private static ResourceManager Bank => ResourceManager.instance;

    [Fact]
    public void Everything_that_code_and_tables_name_exists()
    {
        var missing = ContentAudit.Run(new PlayerSetup()).Missing;

        // The message lists the missing names one to a line, so a single run shows them all.
        Assert.True(missing.Count == 0, string.Join('\n', missing));
    }

    [Theory]
    [InlineData(REWARD_TYPE.SCROLL_ARMOUR, null, "scroll-armour")]
    [InlineData(REWARD_TYPE.KEY_CHEST_HERO, null, "key-hero")]
    [InlineData(REWARD_TYPE.ADD_ON, "ADD_ON_MEDIC/2", "skill-add-on-medic")]
    [InlineData(REWARD_TYPE.ADD_ON, "ADD_ON_MEDIC/0", null)]
    [InlineData(REWARD_TYPE.EQUIP, "RIFLE_01/3", "gun-rifle-01")]
    [InlineData(REWARD_TYPE.RANDOM_EQUIP, "4", "random-equipment-4")]
    [InlineData(REWARD_TYPE.RANDOM_EQUIP, "0", null)]
    [InlineData(REWARD_TYPE.REFILL_HP, null, null)]
    public void A_reward_gets_its_icon_or_none(REWARD_TYPE type, string? extra, string? expected)
    {
        using var player = Booted();
        AssetBanks.Add(new GunVariant("RIFLE_01", "Rifle", gunAddress: null));
        // A starting text that no icon has, so that a callback with null differs from a callback
        // that never came.
        var answer = "no answer";

        Bank.GetRewardSprite(type, sprite => answer = sprite?.Name, extra);

        Assert.Equal(expected, answer);
    }

    [Fact]
    public void Registering_leaves_one_free_copy_and_a_failed_load_still_answers()
    {
        using var player = Booted();
        Catalogue.Add(Template.Of<Gun>("Toy"));
        var answers = 0;

        AssetCatalogManager.instance.LoadFromCatalog("Toy", () => answers++);
        // No template has this name, yet its callback must run too, or whoever counts the answers
        // would wait for ever.
        AssetCatalogManager.instance.LoadFromCatalog("Nothing", () => answers++);
        player.Until(() => answers == 2, timeout: 0.1f);

        // Registering makes one copy and leaves it free rather than in use, and the failed name
        // gets no pool.
        Assert.Equal((1, 0, false), (Pool.FreeCount("Toy"), Pool.ActiveCount("Toy"), Pool.Has("Nothing")));
    }

    [Fact]
    public void An_effect_is_throttled_under_each_parent_on_its_own()
    {
        using var player = Booted();
        var spark = new Template("Spark", () => new AutoDespawnParticles { ThresHoldDuration = 0.5f });
        var (one, other) = (player.Add(new Node()), player.Add(new Node()));

        Assert.True(Plays(one));
        player.Wait(0.2f);
        Assert.False(Plays(one));
        Assert.True(Plays(other));
        // Now 0.6 seconds after the first play, past the limit of 0.5, but only 0.4 after the
        // refused one. A refusal must therefore not start the waiting time again.
        player.Wait(0.4f);
        Assert.True(Plays(one));

        // PlayEffect returns null when the throttle refuses, which is how the test sees it.
        bool Plays(Node parent) => GameMaster.instance.PlayEffect(spark, Vec3.Zero, Rotation.Identity, parent) is not null;
    }

    [Fact]
    public void A_layout_built_of_objects_becomes_placements_whose_models_the_bank_finds()
    {
        // Before the boot, which loads the obstacles for a new save's first battle.
        using var player = Player.Start();
        var footprint = new Vec2(9, 1);
        Catalogue.Add(Template.Of<Gun>("PlainCart"), Template.Of<Gun>("SnowyCart"));
        // Lost has no template in the catalogue, so loading has to get past a missing model and
        // still reach the one after it.
        AssetBanks.Add(new MapObstacleDefine(footprint, ["PlainCart", "Lost", "SnowyCart"]));
        player.UntilBooted();
        var load = Bank.StartRoutine(Bank.LoadMapObstacleModel());
        player.Until(() => !load.IsRunning);

        // The model is marked for the snow map, and the bank is expected to answer it with
        // SnowyCart rather than with the first name in the list.
        var snowy = new ObstacleProtectGate(Gravewall.Art.Props.Machines.NewGate(),
            Vec2.One)
        { mapNames = [MAP_NAME.MAP_SNOW_DAY] }.Node.Named("Snowy");
        var generator = new MapObstacleGenerateDataFromPrefab().Containing(
            new Node("Obstacles", Slot("Explode", snowy), Slot("explode")).Placed(-5, 0, 0));
        generator.GenerateData();

        var (barrier, explosive) = (generator.Datas.DataElements[0], generator.Datas.DataElements[1]);
        Assert.Equal((OBSTACLE_TYPE.BARRIER, OBSTACLE_TYPE.EXPLODE), (barrier.type, explosive.type));
        // Positions add up through the tree: the parent at X -5 and the slot at Z 1 give (-5, 0,
        // 1).
        Assert.Equal(new Vec3(-5, 0, 1), barrier.position);
        Assert.Equal("SnowyCart", Bank.GetMapObstacle(barrier.scale, false, barrier.prefabByName?[0].prefabName)?.Name);
        // Only a plain obstacle was registered with this footprint, so asking for an explosive one
        // of the same size finds nothing.
        Assert.Null(Bank.GetMapObstacle(explosive.scale, true, null));

        Node Slot(string name, Node? model = null) =>
            new Node(name, model).Placed(0, 0, 1).With(new Vector2Component { value = footprint });
    }

    [Fact]
    public void The_idle_chest_fills_up_to_its_cap_and_ignores_a_stamp_from_the_future()
    {
        using var player = Booted();
        var chest = DesignHelper.GetIdleChestDesign(1);
        Assert.NotNull(chest);

        Assert.Equal((0, false), After(seconds: -50));
        // The gold is cut to a whole number: 1.5 a second would give 150 after 100 seconds. The
        // chest is expected not to be full yet, so MaxTime has to be above 100.
        Assert.Equal(((long)(chest.GoldPerSec * 100), false), After(seconds: 100));
        Assert.Equal(((long)(chest.GoldPerSec * chest.MaxTime), true), After(seconds: chest.MaxTime * 2));

        // Moves the stamp of the last collection back instead of letting time pass; a negative
        // number puts it in the future, which must yield nothing.
        static (long Gold, bool IsFull) After(long seconds)
        {
            SaveManager.Instance.Data.Inventory.LastCollectIdleChestTS = Clock.UtcNow.ToUnixTimeSeconds() - seconds;
            return (GameMaster.instance.GetIdleGoldReward(), GameMaster.instance.ReachMaxIdleGold());
        }
    }

    private static Player Booted()
    {
        var player = Player.Start();
        player.UntilBooted();
        return player;
    }
}
