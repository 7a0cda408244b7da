using System.CommandLine;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Save;
using Gravewall.Playtest.Bots;

namespace Gravewall.Playtest.Commands;

/// <summary>
/// Plays campaign levels with a team grown in step with the campaign, every hero wearing the same kind of gun at the rank
/// and level of the gun it had, and scores each kind by what the wall kept (<see cref="GunWorth"/>). The team taps and casts
/// as the campaign bot does, and spends nothing: no gold, no scrolls, no add-ons.
/// </summary>
public sealed class GunsCommand : PlaytestCommand
{
    private readonly Option<string> _levels = new("--levels")
    {
        Description = "The levels to play, separated by commas.",
        DefaultValueFactory = _ => "120,160,200,240,280,320,350",
    };

    private readonly Option<int> _tries = new("--tries")
    {
        Description = "Tries of each level and kind, each on a seed of its own from --seed on.",
        DefaultValueFactory = _ => 6,
    };

    private readonly Option<string?> _guns = new("--guns") { Description = "Only these kinds, separated by commas." };

    public GunsCommand() : base("guns", "Plays levels with every hero wearing one kind of gun, and scores each kind.")
    {
        Options.Add(_levels);
        Options.Add(_tries);
        Options.Add(_guns);
    }

    protected override string Run(ParseResult arguments, PlayerSetup setup)
    {
        var levels = arguments.GetValue(_levels)!.Split(',').Select(int.Parse).ToList();
        var only = arguments.GetValue(_guns)?.Split(',');
        var jobs = (from level in levels
                    from gun in Kinds().Where(gun => only?.Contains(gun) != false)
                    from seed in Enumerable.Range(setup.Seed, arguments.GetValue(_tries))
                    select (Level: level, Gun: gun, Seed: seed)).ToList();
        var trials = new List<GunTrial>();
        Parallel.ForEach(jobs, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            var trial = Try(job.Level, job.Gun, setup with { Seed = job.Seed });
            lock (trials)
                trials.Add(trial);
        });

        return trials.Count == 0 ? throw new PlaytestException("No such gun.") : GunWorth.Table(trials);
    }

    /// <summary>The guns a legendary chest can hold.</summary>
    private static List<string> Kinds()
    {
        using var rules = Player.StartRulesOnly();
        var ignored = DesignManager.instance.chestDesign.ChestDesignElements
            .First(row => row.ChestID == GameConstant.CHEST_LEGENDARY_ID).GetIgnoreWeapon() ?? [];
        return DesignManager.instance.DictWeaponDesign
            .Where(rows => rows.Value[0].EquipType == GameConstant.EQUIP_TYPE_WEAPON && !ignored.Contains(rows.Key))
            .Select(rows => rows.Key).Order(StringComparer.Ordinal).ToList();
    }

    private static GunTrial Try(int level, string gunId, PlayerSetup setup)
    {
        var data = Saves.AtLevel(level, save =>
        {
            foreach (var hero in save.Inventory.ListHeroData.Where(hero => save.GameData.TeamSlots.Contains(hero.UniqueID)))
            {
                if (SaveGameHelper.GetEquippedWeapon(hero) is not { } worn)
                    continue;
                var gun = SaveGameHelper.defaultWeaponData(gunId, worn.Rank);
                gun.Level = worn.Level;
                SaveGameHelper.ResetPowerData(gun);
                SaveGameHelper.AddWeapon(save, gun);
                SaveGameHelper.EquipWeapon(hero, gun);
            }

            save.Inventory.TotalGold = 0;
            save.Inventory.TotalWeaponScroll = 0;
            foreach (var addOn in save.Inventory.ListAddOnItems)
                addOn.ItemCount = 0;
        });
        using var player = Player.StartInBattle(setup with { Data = data });
        var card = player.SavedInventory.ListHeroData.Where(hero => player.Saved.GameData.TeamSlots.Contains(hero.UniqueID))
            .Sum(hero => hero.FinalPowerData is { } power ? power.Dmg * power.Firerate : 0);
        var attempt = CampaignBot.FightOut(player, _ =>
        {
            if (player.CanTap("REWARDS_OK"))
                player.Tap("REWARDS_OK");
            else
                player.AttackNearestZombie();
        });
        return new GunTrial(level, gunId, attempt.IsWon, attempt.LowestWall, attempt.Seconds,
            attempt.Seconds > 0 ? attempt.Damage / attempt.Seconds : 0, card);
    }
}
