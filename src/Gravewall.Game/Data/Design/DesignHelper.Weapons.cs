/*
 * Finds weapon rows, checks upgrade costs and turns stat values into display text. Weapon lookups
 * take a weapon's rows from DictWeaponDesign and let BandAt pick one, so the tables must be loaded
 * and their row order matters. A lookup that ends in MissingWeapon logs an error and returns null.
 */
using System.Globalization;

namespace Gravewall.Game.Data.Design;

public static partial class DesignHelper
{
    /// <summary>
    /// A level below the rank's first band still yields that band, so the error means an unknown
    /// weapon or a rank without rows.
    /// </summary>
    public static WeaponDesign? GetWeaponDesign(WeaponData weapon) =>
        GetWeaponDesign(weapon.WeaponID, weapon.Rank, weapon.Level) ?? MissingWeapon<WeaponDesign>(weapon.WeaponID);

    /// <summary>Logs nothing, so it can ask whether a rank exists.</summary>
    public static WeaponDesign? GetWeaponDesign(string weaponID, int rank, int level) =>
        Design.DictWeaponDesign.GetValueOrDefault(weaponID)?.BandAt(rank, level, row => (row.Rarity, row.StartLevel));

    /// <summary>The row that prices a level, whatever the weapon's rank.</summary>
    public static WeaponDesign? GetWeaponDesignByLevel(string weaponID, int targetLevel) =>
        Design.DictWeaponDesign.GetValueOrDefault(weaponID)?.BandAt(targetLevel, row => row.StartLevel)
        ?? MissingWeapon<WeaponDesign>(weaponID);

    public static IReadOnlyList<WeaponDesign>? GetWeaponDesignAllRanks(string weaponID) =>
        Design.DictWeaponDesign.GetValueOrDefault(weaponID) ?? MissingWeapon<IReadOnlyList<WeaponDesign>>(weaponID);

    /// <summary>The weapon's place in the table, from 1; 0 for an unknown id.</summary>
    public static long GetWeaponNameScore(string id) => World.State<WeaponOrder>().EquipNameScore.GetValueOrDefault(id);

    public static bool IsEnoughUpgradeMaterial(WeaponUpgradeCostData cost) =>
        CurrencyModels.instance.IsEnough(CurrencyType.GOLD, cost.gold)
        && CurrencyModels.instance.IsEnough(CurrencyType.WEAPON_SCROLL, cost.weaponScroll)
        && CurrencyModels.instance.IsEnough(CurrencyType.ARMOUR_SCROLL, cost.armourScroll);

    public static void GetEquipSprite(string spriteId, Action<Sprite?> callback) =>
        ResourceManager.instance.GetEquipSprite(spriteId, callback);

    public static RankDefine? GetRankDefine(long rank) => ResourceManager.instance.GetRankDefine(rank);

    /// <summary>The text key of the word for a stat's value; empty when no band holds the value.</summary>
    public static string GetAttributeTextDisplay(string id, float value)
    {
        // The match is a case-sensitive substring test, and the table order of the matches decides
        // which band counts as first or last.
        var bands = Design.attributeTextDisplay.AttributeDisplay.Where(band => band.Id.Contains(id)).ToList();
        // A band excludes its Min and includes its Max: with bands 0 to 10 and 10 to 20, 10 falls
        // in the first and 11 in the second, while -1 takes the first and 25 the second.
        return bands switch
        {
            [var first, ..] when value < first.Min => first.Description,
            [.., var last] when value > last.Max => last.Description,
            _ => bands.Find(band => band.Min < value && value <= band.Max)?.Description ?? "",
        };
    }

    /// <summary>Halves round away from zero.</summary>
    public static string GetValueTextFromAttribute(double value, SkillDesignElement skill)
    {
        // The quotes keep the percent sign literal, so 12.5 gives "12.5%"; unquoted, it would
        // multiply the value by 100.
        var format = skill.IsPercent() ? "0.##'%'" : skill.SkillId == nameof(EffectType.PASSIVE_INCREASE_FIRERATE) ? "0.##" : "0";
        return value.ToString(format, CultureInfo.InvariantCulture);
    }

    private static T? MissingWeapon<T>(string weaponID) where T : class => Missing<T>("Cant GetWeaponDesign " + weaponID);

    private sealed class WeaponOrder
    {
        /// <summary>
        /// Counting from 1 leaves 0 free for GetValueOrDefault to return for an unknown id. The
        /// numbers are fixed when this object is created, so the weapon table must be loaded by
        /// then.
        /// </summary>
        public Dictionary<string, int> EquipNameScore { get; } =
            Design.DictWeaponDesign.Keys.Index().ToDictionary(weapon => weapon.Item, weapon => weapon.Index + 1);
    }
}
