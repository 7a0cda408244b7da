namespace Gravewall.Game.Data.Design.Tables;

public sealed record AllWeaponDes(IReadOnlyList<WeaponDesign> WeaponDesign) : DesignTable<AllWeaponDes>;

/// <summary>
/// One rank of a weapon or an armour, over a band of levels. A stat at level L is its base + its upgrade × (L − 1), and adds
/// to the wearer's own. Distances are units of the road, where the wall stands at 0 and zombies come on some 22 units up it.
/// The price of level L is the base price × (1 + step / 100) ^ (L − <paramref name="StartLevel"/>).
/// </summary>
/// <param name="WeaponId">The weapon, shared by the rows of all its ranks; it also names its model and icon.</param>
/// <param name="Name">Text key of the weapon's name.</param>
/// <param name="DescriptionId">Text key of its description.</param>
/// <param name="Icon">The sprite of its icon.</param>
/// <param name="EquipType">0 for a weapon, 1 for an armour piece.</param>
/// <param name="HandType">
/// The kind of gun ("Pistol", "Rifle", "Bazooka", "MachineGun", "Shotgun"), which picks the launcher and the pose.
/// </param>
/// <param name="StartLevel">The first level of the rank's band.</param>
/// <param name="MaxLevel">The highest level of the band: the cap until a fusion raises the rank.</param>
/// <param name="Rarity">The rank this row is for, 1 to 6.</param>
/// <param name="FireRate">Shots a second, added to the wearer's.</param>
/// <param name="FireRateUpgrade">Shots a second added by each level.</param>
/// <param name="PercentDmg">The gun's damage, in percent of the wearer's own damage, which it adds to each shot.</param>
/// <param name="PercentDmgUpgrade">Damage percent added by each level.</param>
/// <param name="HeadshotPercent">Headshot chance in percent, added to the wearer's.</param>
/// <param name="HeadshotPercentUpgrade">Headshot percent added by each level.</param>
/// <param name="CritPercent">Critical-hit chance in percent, added to the wearer's.</param>
/// <param name="CritPercentUpgrade">Critical-hit percent added by each level.</param>
/// <param name="Range">Units added to the wearer's range.</param>
/// <param name="RangeUprade">Range added by each level, in units.</param>
/// <param name="Hp">Hit points added to the wearer's.</param>
/// <param name="HpUpgrade">Hit points added by each level.</param>
/// <param name="Armour">Armour added to the wearer's, which is shown but read by no battle rule.</param>
/// <param name="ArmourUpgrade">Armour added by each level.</param>
/// <param name="SellPrice">Gold that dismantling the piece pays.</param>
/// <param name="PriceMultiplyLevel">Not read by the game.</param>
/// <param name="UpWeaponScroll">Weapon scrolls for the step up to the band's first level.</param>
/// <param name="UpWeaponStep">
/// Percent by which each level's scroll price grows over the last. Dismantling pays scrolls back as if it were whole scrolls
/// added per level, so a step other than 0 refunds more or less than was paid.
/// </param>
/// <param name="UpArmourScroll">
/// Armour scrolls for the step up to the band's first level; dismantling never pays them back.
/// </param>
/// <param name="UpArmourStep">Percent by which each level's armour-scroll price grows over the last.</param>
/// <param name="UpGold">Gold for the step up to the band's first level.</param>
/// <param name="UpGoldStep">Percent by which each level's gold price grows over the last.</param>
/// <param name="Attribute1Id">
/// A special attribute, "NULL" for none: a stat the piece raises (a <c>PASSIVE_INCREASE_*</c> id, or
/// <c>PASSIVE_REDUCE_COUNTDOWN_ULTI</c> for the wearer's ultimates), or an effect that its shots carry (an id of
/// <c>SkillDesign</c>, such as <c>PASSIVE_HIT_FIRE</c>), with "/N" after it for the effect's level.
/// </param>
/// <param name="Attribute1Value">
/// The attribute's strength: what a stat gains (percent for a percent stat, and for the countdown the percent taken off it),
/// or the <c>Value</c> that the effect's hits carry in place of its skill row's.
/// </param>
/// <param name="Attribute2Id">A second special attribute, as the first.</param>
/// <param name="Attribute2Value">Its strength, as the first's.</param>
/// <param name="Attribute3Id">A third special attribute, as the first.</param>
/// <param name="Attribute3Value">Its strength, as the first's.</param>
/// <param name="Attribute4Id">A fourth special attribute, as the first.</param>
/// <param name="Attribute4Value">Its strength, as the first's.</param>
/// <param name="Attribute5Id">A fifth special attribute, as the first.</param>
/// <param name="Attribute5Value">Its strength, as the first's.</param>
public sealed record WeaponDesign(
    string WeaponId, string Name, string DescriptionId, string Icon, short EquipType, WEAPON_TYPE HandType,
    long StartLevel, long MaxLevel, long Rarity,
    float FireRate, float FireRateUpgrade,
    float PercentDmg, float PercentDmgUpgrade,
    float HeadshotPercent, float HeadshotPercentUpgrade,
    float CritPercent, float CritPercentUpgrade,
    float Range, float RangeUprade,
    float Hp, float HpUpgrade,
    float Armour, float ArmourUpgrade,
    float SellPrice, float PriceMultiplyLevel,
    long UpWeaponScroll, long UpWeaponStep,
    long UpArmourScroll, long UpArmourStep,
    long UpGold, long UpGoldStep,
    string Attribute1Id, float Attribute1Value,
    string Attribute2Id, float Attribute2Value,
    string Attribute3Id, float Attribute3Value,
    string Attribute4Id, float Attribute4Value,
    string Attribute5Id, float Attribute5Value)
{
    public string GetLocalizeName() => LocalizeController.GetText(Name);

    public List<(string Id, float Value)> GetListSpecialAttributeDesigns()
    {
        List<(string Id, float Value)> slots =
        [
            (Attribute1Id, Attribute1Value),
            (Attribute2Id, Attribute2Value),
            (Attribute3Id, Attribute3Value),
            (Attribute4Id, Attribute4Value),
            (Attribute5Id, Attribute5Value),
        ];
        return slots.FindAll(slot => slot.Id != DesignHelper.DEFAULT_NULL);
    }

    /// <summary>The special attributes that name an <see cref="EffectType"/>.</summary>
    public List<(string Id, float Value)> GetListEffectSkillDesigns() => GetListSpecialAttributeDesigns()
        .FindAll(attribute => GameUtils.ParseEnum(GameUtils.FormatStringSkill(attribute.Id), EffectType.NONE) != EffectType.NONE);

    /// <summary>The base stats that are not zero, each under the id of the skill row that displays it.</summary>
    public List<(string Id, float Value)> GetListAttributeDesigns()
    {
        List<(string Id, float Value)> stats =
        [
            (nameof(EffectType.PASSIVE_INCREASE_FIRERATE), FireRate),
            (nameof(EffectType.PASSIVE_INCREASE_PERCENT_DMG), PercentDmg),
            (nameof(EffectType.PASSIVE_INCREASE_HEADSHOT_PERCENT), HeadshotPercent),
            (nameof(EffectType.PASSIVE_INCREASE_CRIT), CritPercent),
            (nameof(EffectType.PASSIVE_INCREASE_RANGE), Range),
            (nameof(EffectType.PASSIVE_INCREASE_HP), Hp),
            (nameof(EffectType.PASSIVE_INCREASE_ARMOUR), Armour),
        ];
        return stats.FindAll(stat => stat.Value != 0);
    }

    /// <summary>
    /// The next attribute that fusing brings and the rank that brings it, with the value it has at the top rank.
    /// </summary>
    public (string Id, float Value, int Rank)? GetNextLockedAttribute()
    {
        var ranks = DesignManager.instance.DictWeaponDesign[WeaponId];
        var slot = GetListSpecialAttributeDesigns().Count;
        var atTopRank = ranks[^1].GetListSpecialAttributeDesigns();
        foreach (var later in ranks.SkipWhile(row => !ReferenceEquals(row, this)).Skip(1))
        {
            var attributes = later.GetListSpecialAttributeDesigns();
            if (attributes.Count > slot)
                return (attributes[slot].Id, (atTopRank.Count > slot ? atTopRank : attributes)[slot].Value, (int)later.Rarity);
        }

        return null;
    }
}
