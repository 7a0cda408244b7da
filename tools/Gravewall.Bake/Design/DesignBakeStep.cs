/*
 * Fills the design folder in two passes: it checks and copies the hand-written JSON tables, then
 * computes the long tables and writes each one to its own file. DesignSources loads the plans
 * first, and Generate passes them to the builders and pairs each table name with its rows. That
 * name serves as both the file name and the single key inside, the same shape in which
 * DesignSources reads hand-written tables.
 */
using System.Text.Json;

namespace Gravewall.Bake.Design;

/// <summary>
/// Bakes the design tables: the hand-written ones as they are, the long ones from <c>content/design/curves</c>.
/// </summary>
internal sealed class DesignBakeStep : BakeStep
{
    private const string SourceFolder = "content/design";

    public override string OutputFolder => "design";

    public override IReadOnlyList<string> Inputs => [SourceFolder, "tools/Gravewall.Bake/Design"];

    public override void Run(string repositoryRoot, string outputPath)
    {
        var folder = Path.Combine(repositoryRoot, SourceFolder);
        // Only the top folder is searched, so the curve files in the subfolder are inputs but are
        // not copied out.
        foreach (var file in Directory.GetFiles(folder, "*.json"))
        {
            // Checked before copying, so that a broken table stops the bake with its file and
            // line. The copy does not overwrite, and so relies on the output folder having been
            // emptied.
            DesignSources.CheckTable(file);
            File.Copy(file, Path.Combine(outputPath, Path.GetFileName(file)));
        }

        // One row a line, so that a designer can search and compare the results.
        foreach (var (name, rows) in Generate(new DesignSources(folder)))
        {
            // Rows are typed as object, for which the serializer uses the runtime type and so
            // writes the real properties. Lazy rows are computed here, before the file is written.
            var lines = string.Join(",\n", rows.Select(row => JsonSerializer.Serialize(row)));
            File.WriteAllText(Path.Combine(outputPath, name + ".json"), $"{{\"{name}\":[\n{lines}\n]}}\n");
        }
    }

    private static (string Name, IEnumerable<object> Rows)[] Generate(DesignSources sources)
    {
        // Both table builders take this same instance, so levels and rewards are worked out from
        // the same expected player.
        var par = new Par(sources);
        var levels = new LevelTables(sources, par);
        var rewards = new RewardTables(sources, par);
        return
        [
            ("HeroDesign", sources.Heroes.Rows(sources.Skills)),
            ("WeaponDesign", sources.Guns.Rows(sources.Heroes.FireRate, sources.Skills)),
            ("SkillDesign", sources.Skills.Rows()),
            ("IdleHeroDesign", sources.Idle.HeroRows(sources.Heroes)),
            ("CampaignLevelDesign", levels.CampaignRows),
            ("IdleLevelDesign", levels.IdleRows),
            ("ZombieRatioDesign", levels.MixRows()),
            ("MapByLevel", sources.Campaign.MapRows()),
            ("MapObstacleRatioDesign", sources.Campaign.LayoutRows()),
            ("BaseCampaignReward", rewards.EveryWinRows()),
            ("CustomCampaignReward", rewards.FirstWinRows()),
            ("CustomIdleRewardDesign", rewards.IdleMilestoneRows()),
            ("StarRewardDesign", rewards.StarRows()),
            ("BaseAscendReward", rewards.AscendRows()),
            ("SkipIdleLevelDesign", rewards.SkipRows()),
            ("IdleChestReward", rewards.AwayRows()),
            ("AirDropDesign", rewards.AirDropRows()),
            ("ShopValueByLevelDesign", rewards.PackRows()),
            ("LocationPackDesign", rewards.LocationPackRows()),
            ("TalentUpgradeDesign", rewards.ResearchRows()),
        ];
    }
}
