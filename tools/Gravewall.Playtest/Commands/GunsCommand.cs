/*
 * Makes one job for each mix of level, line-up and seed, plays the jobs in parallel, and has
 * GunWorth build a table from the trials. Each trial prepares a save of its own, with the team's
 * guns swapped and nothing left to spend, then starts a player in battle and lets the campaign bot
 * fight it out. A line-up is one string, either a gun's id or, if it holds a colon, a team of
 * hero:gun pairs; it also labels the trial in the results.
 */
using System.CommandLine;
using System.Globalization;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Save;
using Gravewall.Playtest.Bots;

namespace Gravewall.Playtest.Commands;

/// <summary>
/// Plays campaign levels with a team grown in step with the campaign, every hero wearing the same kind of gun at the rank
/// and level of the gun it had, and scores each kind by what the wall kept (<see cref="GunWorth"/>). The team taps and casts
/// as the campaign bot does, and spends nothing: no gold, no scrolls, no add-ons. With teams given, it plays each team in
/// place of the kinds, so that a gun can be weighed on one hero and in one slot against another.
/// </summary>
public sealed class GunsCommand : PlaytestCommand
{
    private readonly Option<string> _levels = new("--levels")
    {
        Description =
            "The levels to play, separated by commas. A level written as 240:30 is played with every gun at level 30, "
            + "of the rank that level lies in, in place of the level the campaign's par gives it.",
        DefaultValueFactory = _ => "120,160,200,240,280,320,350",
    };

    private readonly Option<int> _tries = new("--tries")
    {
        Description = "Tries of each level and kind, each on a seed of its own from --seed on.",
        DefaultValueFactory = _ => 6,
    };

    private readonly Option<string?> _guns = new("--guns") { Description = "Only these kinds, separated by commas." };

    private readonly Option<string?> _teams = new("--teams")
    {
        Description = "Teams to play in place of the kinds, separated by semicolons: each a hero:gun pair a slot, "
            + "separated by commas, as HERO_1:BAZOOKA_01,HERO_5:RIFLE_01. Each hero is grown in step with the campaign.",
    };

    public GunsCommand() : base("guns", "Plays levels with every hero wearing one kind of gun, and scores each kind.")
    {
        Options.Add(_levels);
        Options.Add(_tries);
        Options.Add(_guns);
        Options.Add(_teams);
    }

    protected override string Run(ParseResult arguments, PlayerSetup setup)
    {
        var levels = arguments.GetValue(_levels)!.Split(',').Select(ParseLevel).ToList();
        var only = arguments.GetValue(_guns)?.Split(',');
        // Given teams win over --guns, and the kinds are then not even looked up. Without --guns,
        // only is null, the comparison null != false is true, and every kind stays.
        var lineUps = arguments.GetValue(_teams)?.Split(';') ?? Kinds().Where(gun => only?.Contains(gun) != false);
        // All line-ups play the same seeds, so they are compared on equal terms. With the
        // defaults, 7 levels * 6 tries make 42 fights for each line-up.
        var jobs = (from level in levels
                    from gun in lineUps
                    from seed in Enumerable.Range(setup.Seed, arguments.GetValue(_tries))
                    select (Level: level.Level, level.GunLevel, Gun: gun, Seed: seed)).ToList();
        var trials = new List<GunTrial>();
        Parallel.ForEach(jobs, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            var trial = Try(job.Level, job.GunLevel, job.Gun, setup with { Seed = job.Seed });
            // The jobs end on several threads and List takes no concurrent writes, hence the lock.
            // The trials stand in the order they finished, not in job order.
            lock (trials)
                trials.Add(trial);
        });

        return trials.Count == 0 ? throw new PlaytestException("No such gun.") : GunWorth.Table(trials);
    }

    /// <summary>The guns a legendary chest can hold.</summary>
    private static List<string> Kinds()
    {
        // Kept open until ToList has run the query, so that the design tables are read while the
        // rules are up.
        using var rules = Player.StartRulesOnly();
        var ignored = DesignManager.instance.chestDesign.ChestDesignElements
            .First(row => row.ChestID == GameConstant.CHEST_LEGENDARY_ID).GetIgnoreWeapon() ?? [];
        // The first row of a gun decides whether it counts as a weapon. The ordinal sort makes the
        // order of the kinds the same on each run.
        return DesignManager.instance.DictWeaponDesign
            .Where(rows => rows.Value[0].EquipType == GameConstant.EQUIP_TYPE_WEAPON && !ignored.Contains(rows.Key))
            .Select(rows => rows.Key).Order(StringComparer.Ordinal).ToList();
    }

    /// <summary>
    /// "240:30" gives (240, 30) and "240" gives (240, null), where null keeps the level and rank of
    /// the gun being replaced. More than one colon is refused.
    /// </summary>
    private static (int Level, int? GunLevel) ParseLevel(string text) => text.Split(':') switch
    {
        [var level] => (int.Parse(level, CultureInfo.InvariantCulture), null),
        [var level, var gunLevel] => (int.Parse(level, CultureInfo.InvariantCulture),
            int.Parse(gunLevel, CultureInfo.InvariantCulture)),
        _ => throw new PlaytestException($"Not a level: {text}."),
    };

    private static GunTrial Try(int level, int? gunLevel, string gunId, PlayerSetup setup)
    {
        var data = Saves.AtLevel(level, save =>
        {
            // A plain gun id goes to each hero already in a team slot, while a team string empties
            // the slots and seats its own heroes.
            var team = gunId.Contains(':') ? Seat(save, level, gunId)
                : save.Inventory.ListHeroData.Where(hero => save.GameData.TeamSlots.Contains(hero.UniqueID))
                    .Select(hero => (hero, gunId)).ToList();
            foreach (var (hero, kind) in team)
            {
                // A hero wearing no gun gets none here either. Without a set gun level, the new
                // gun takes the worn one's level and rank; with one, the rank is left null for Arm
                // to derive from the level.
                if (SaveGameHelper.GetEquippedWeapon(hero) is { } worn)
                    Arm(save, hero, kind, gunLevel ?? worn.Level, gunLevel is null ? worn.Rank : null);
            }

            save.Inventory.TotalGold = 0;
            save.Inventory.TotalWeaponScroll = 0;
            foreach (var addOn in save.Inventory.ListAddOnItems)
                addOn.ItemCount = 0;
        });
        using var player = Player.StartInBattle(setup with { Data = data });
        // Damage times fire rate, summed over the team as it stands in the player's save once the
        // battle has started; a hero without power data adds 0.
        var card = player.SavedInventory.ListHeroData.Where(hero => player.Saved.GameData.TeamSlots.Contains(hero.UniqueID))
            .Sum(hero => hero.FinalPowerData is { } power ? power.Dmg * power.Firerate : 0);
        // Each call does one thing: it closes the rewards if their button can be tapped, and
        // otherwise attacks the nearest zombie.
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

    /// <summary>Puts the heroes of a team written as hero:gun pairs into the slots in that order.</summary>
    private static List<(HeroData Hero, string Gun)> Seat(UserData save, int level, string team)
    {
        // The slots must be empty first, since the heroes below are put into free ones, one after
        // another in the order of the text.
        SaveGameHelper.FreeAllSlotMember(save);
        var seated = new List<(HeroData, string)>();
        foreach (var pair in team.Split(','))
        {
            var (heroId, gunId) = pair.Split(':') is [var hero, var gun] ? (hero, gun)
                : throw new PlaytestException($"Not a hero and a gun: {pair}.");
            var seat = SaveGameHelper.GetHeroData(save, heroId) ?? throw new PlaytestException($"No such hero: {heroId}.");
            // Only a hero for whom UnlockHero returns true is trained to the level; the others
            // keep the growth they have in the save.
            if (SaveGameHelper.UnlockHero(seat))
                Saves.TrainFor(seat, level);
            SaveGameHelper.ApplyFreeSlotMember(save, heroId);
            seated.Add((seat, gunId));
        }

        return seated;
    }

    /// <param name="rank">The gun's rank; by default the rank that its level lies in.</param>
    private static void Arm(UserData save, HeroData hero, string gunId, int level, int? rank)
    {
        // Without a rank, the first row whose MaxLevel reaches the level decides: if rows ended at
        // 20 and 40, level 30 would take the second. A level above every row makes First throw.
        var gun = SaveGameHelper.defaultWeaponData(gunId,
            rank ?? (int)DesignManager.instance.DictWeaponDesign[gunId].First(row => row.MaxLevel >= level).Rarity);
        // Set before the power data is reset, which would otherwise run on the level the gun was
        // created with.
        gun.Level = level;
        SaveGameHelper.ResetPowerData(gun);
        SaveGameHelper.AddWeapon(save, gun);
        SaveGameHelper.EquipWeapon(hero, gun);
    }
}
