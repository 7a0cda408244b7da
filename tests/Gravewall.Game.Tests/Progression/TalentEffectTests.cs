/*
 * Measures what a researched talent changes in play: the charge of a shot, the medic's healing,
 * critical chance and the diamonds of a pack. Research writes the talent straight into the save
 * before the game starts, so no research screen or price is involved. Each test then compares the
 * effect with a run without the talent or with a value of zero.
 */
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Tests.Battle.Units;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Progression;

public sealed class TalentEffectTests
{
    /// <summary>
    /// Three taps charge 3 without the talent. At 100 percent each tap counts double, which gives
    /// 6.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(100, 6)]
    public void Power_of_angle_charges_the_manual_heros_shot_by_its_percentage(float percent, float charge)
    {
        using var range = new ShootingRange(save => Research(save, "POWER_OF_ANGLE", percent));
        range.UntilLanded();
        range.Hero.weapon.SetPauseBehaviour(true);
        range.At(new Vec3(-5, 0, 0));

        for (var tap = 0; tap < 3; tap++)
            range.Player.TapField(new Vec3(-5, 0, 0));

        Assert.Equal(charge, range.Manual.CountUltimateShoot);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(400)]
    public void Recover_adds_its_hit_points_to_what_the_medic_mends(float hitPoints)
    {
        using var player = Player.StartInBattle(Saves.AtLevel(20, save =>
        {
            Research(save, "RECOVER", hitPoints);
            SaveGameHelper.AddAddONItem(save, GameConstant.ADD_ON_MEDIC, 1, ITEM_STATUS.AVAILABLE, 0);
        }));
        // Stops further waves and removes the zombies present, so that no attack lowers the
        // castle's hit points while the medic works.
        player.Battle.waveController.HoldWaves();
        player.Battle.waveController.ClearZombieOnThisWawe();
        var castle = player.Battle.CastleHP;
        castle.SetDamage(castle.startHp * 0.8f);
        var wounded = castle.CurrentHp;

        player.Tap("TAB_ADD_ON");
        player.Tap(GameConstant.ADD_ON_MEDIC);
        player.Wait(2);

        var share = DesignHelper.GetSkillDesign(GameConstant.ADD_ON_MEDIC)!.Value;
        // The medic mends a share of the starting hit points, and the talent's points come on top
        // unscaled. With 1000 starting points and a share of 10, a talent of 400 mends 100 + 400.
        Assert.Equal(wounded + (castle.startHp * share / 100) + hitPoints, castle.CurrentHp, tolerance: 1);
    }

    [Fact]
    public void Critical_hit_raises_every_heros_critical_chance_by_its_value()
    {
        using var plain = Player.StartRulesOnly(new PlayerSetup { Data = Saves.AtLevel(40) });
        var without = plain.SavedInventory.ListHeroData.Select(hero => hero.FinalPowerData.CritPercent).ToList();
        // The first game must end before the second starts, and its values are already copied into
        // a list. The using disposes it again at the end of the test, so Dispose has to bear a
        // second call.
        plain.Dispose();

        using var trained =
            Player.StartRulesOnly(new PlayerSetup { Data = Saves.AtLevel(40, save => Research(save, "CRITICAL_HIT", 5)) });

        Assert.Equal(without.Select(crit => crit + 5),
            trained.SavedInventory.ListHeroData.Select(hero => hero.FinalPowerData.CritPercent));
    }

    [Theory]
    [InlineData(0, 500)]
    [InlineData(0.2f, 600)]
    public void Greedy_adds_its_share_to_each_reward_of_a_diamond_pack(float share, long diamonds)
    {
        using var player = Player.StartAtHome(new PlayerSetup
        {
            Data = Saves.AtLevel(24, save =>
            {
                // A share of 0.2 turns 500 diamonds into 600; the balance starts at zero so that
                // it shows the pack alone.
                Research(save, "GREEDY", share);
                save.Inventory.TotalDiamond = 0;
                save.ShopData.HasPurchaseDiamond = true;
            }),
        });
        player.OpenShop();

        player.Tap("DIAMOND_3/Buy");

        Assert.Equal(diamonds, player.SavedInventory.TotalDiamond);
    }

    /// <summary>
    /// The unit of the value depends on the talent: a percentage for POWER_OF_ANGLE, hit points for
    /// RECOVER, a fraction for GREEDY.
    /// </summary>
    private static void Research(UserData save, string talent, float value) =>
        save.Inventory.ListTalentData.Add(new TalentData { TalentID = talent, TalentLevel = 1, TalentValue = value });
}
