namespace Gravewall.Game.Data.Design.Tables;

public sealed record AllWeaponDes(IReadOnlyList<WeaponDesign> WeaponDesign) : DesignTable<AllWeaponDes>;

/// <summary>One rank of a weapon or an armour. A stat at a level is its base + its upgrade × (level − 1); steps are percents.</summary>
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

    /// <summary>The next attribute that fusing brings and the rank that brings it, with the value it has at the top rank.</summary>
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
