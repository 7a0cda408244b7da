/*
 * Works out gun figures from the ranks that the guns share. Yardstick gives the output and price
 * of a strength-1 gun at a level, while Rows writes one JSON row for each pairing of gun and rank.
 * Row builds the fixed columns, then WithAttributes adds the numbered attribute columns, taking
 * ids and default values from the skill plan. A rank's place in Ranks, counted from 1, is its
 * rarity, so the order of that array matters.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Gravewall.Art.Theme;

namespace Gravewall.Bake.Design;

/// <summary><c>guns.jsonc</c>: the guns, and the ranks that they share.</summary>
internal sealed record GunPlan(GunPlan.Rank[] Ranks, GunPlan.Gun[] Guns)
{
    /// <summary>
    /// Each row gets this many attribute pairs, filled or not; attributes past the fifth are not
    /// written.
    /// </summary>
    private const int AttributeSlots = 5;

    /// <summary>A gun of strength 1 at a level, with the lowest rank that allows it, and the gold that level costs.</summary>
    public (double Output, double Price) Yardstick(double level)
    {
        // The first match is the lowest rank only while Ranks ascends by MaxLevel. A level above
        // the last MaxLevel uses the last rank. With a first MaxLevel of 10, level 10.5 already
        // falls in the second rank.
        var index = Array.FindIndex(Ranks, rank => level <= rank.MaxLevel) is var found and >= 0 ? found : Ranks.Length - 1;
        var rank = Ranks[index];
        // Output grows with the levels since level 1, but the price compounds from the rank's own
        // first level.
        return (rank.Output + (rank.OutputPerLevel * (level - 1)),
            Figures.Compound(rank.Gold, rank.GoldStep, level - StartLevel(index)));
    }

    public IEnumerable<object> Rows(double heroFireRate, SkillPlan skills) => Guns.SelectMany(
        gun => Ranks.Select((rank, index) => WithAttributes(Row(gun, rank, index + 1, heroFireRate), gun, index + 1, skills)));

    private static JsonNode WithAttributes(JsonNode row, Gun gun, int rarity, SkillPlan skills)
    {
        // Attributes that the rarity does not allow are removed before slots are given out, so
        // later ones move up and leave no gap.
        var attributes = gun.Attributes.Where(attribute => attribute.From <= rarity).ToList();
        for (var slot = 1; slot <= AttributeSlots; slot++)
        {
            var attribute = attributes.ElementAtOrDefault(slot - 1);
            row[$"Attribute{slot}ID"] = attribute is null ? "NULL" : skills.IdAt(attribute.Id, rarity);
            // The gun's own curve wins over the skill's value at the same rank.
            row[$"Attribute{slot}Value"] =
                attribute is null ? 0 : Figures.Stat(attribute.Value?.At(rarity) ?? skills.ValueAt(attribute.Id, rarity));
        }

        return row;
    }

    /// <summary>
    /// Maximum levels of 10 and 20 give starts of 1 and 11.
    /// </summary>
    private int StartLevel(int index) => index == 0 ? 1 : Ranks[index - 1].MaxLevel + 1;

    private JsonNode Row(Gun gun, Rank rank, int rarity, double heroFireRate)
    {
        // Dividing by the combined fire rate makes damage a second follow output, however fast the
        // gun is. Output 6, strength 1 and rates 1 and 2 give 33.3 per output, so PercentDmg is
        // 200 - 100 = 100: double damage at 3 shots a second is 6 again.
        var percentPerOutput = 100 * gun.Strength.At(rarity) / (heroFireRate + gun.FireRate);
        // A JSON node, unlike an anonymous object, can still take the attribute columns whose
        // names are built at run time.
        return JsonSerializer.SerializeToNode(new
        {
            WeaponID = gun.Id,
            Name = gun.Id + "_NAME",
            DescriptionID = gun.Id + "_DESC",
            Icon = SpriteNames.Gun(gun.Id),
            EquipType = 0,
            HandType = gun.Type,
            Rarity = rarity,
            StartLevel = StartLevel(rarity - 1),
            rank.MaxLevel,
            gun.FireRate,
            FireRateUpgrade = 0,
            PercentDmg = Math.Round((rank.Output * percentPerOutput) - 100),
            PercentDmgUpgrade = Math.Round(rank.OutputPerLevel * percentPerOutput, 1),
            HeadshotPercent = gun.Headshot,
            HeadshotPercentUpgrade = 0,
            CritPercent = gun.Crit,
            CritPercentUpgrade = 0,
            gun.Range,
            RangeUprade = 0,
            HP = 0,
            HPUpgrade = 0,
            Armour = 0,
            ArmourUpgrade = 0,
            rank.SellPrice,
            PriceMultiplyLevel = 1,
            UpWeaponScroll = rank.Scrolls,
            UpWeaponStep = 0,
            UpArmourScroll = 0,
            UpArmourStep = 0,
            UpGold = rank.Gold,
            UpGoldStep = rank.GoldStep,
        })!;
    }

    internal sealed record Rank(int MaxLevel, double Output, double OutputPerLevel, int Gold, int GoldStep,
        int Scrolls, int SellPrice);

    internal sealed record Gun(
        string Id, string Type, Curve Strength, double FireRate, double Range, GunAttribute[] Attributes,
        double Crit = 0, double Headshot = 0);

    /// <summary>Without a value of its own it shows the skill's.</summary>
    internal sealed record GunAttribute(string Id, int From, Curve? Value = null);
}
