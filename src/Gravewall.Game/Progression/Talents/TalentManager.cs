namespace Gravewall.Game.Progression.Talents;

/// <summary>Turns the saved talents into <see cref="ModelTalent"/>'s bonuses, at start-up and after each research.</summary>
public static class TalentManager
{
    private static RecoverHPAfterKillTalent KillHeal => World.State<RecoverHPAfterKillTalent>();

    public static void Init() => KillHeal.OnApply();

    /// <summary>Also recomputes every hero, whose cached power includes the talents.</summary>
    public static void UpdateFromSave()
    {
        var inventory = SaveManager.Instance.Data.Inventory;
        foreach (var talent in inventory.ListTalentData)
        {
            if (Enum.TryParse<TalentID>(talent.TalentID, ignoreCase: true, out var id) && Enum.IsDefined(id))
                ModelTalent.Apply(id, talent);
            else
                Log.Warning($"The saved talent {talent.TalentID} is unknown and has no effect.");
        }

        KillHeal.UpdateValue(ModelTalent.hpRecoverAfterKillPercent);
        KillHeal.OnApply();
        foreach (var hero in inventory.ListHeroData)
            SaveGameHelper.ResetPowerData(hero);
    }

    /// <summary>The bonuses that go into a hero's power, leaving out those at 0.</summary>
    public static List<(EffectType Type, float Value)> GetAttributeValue()
    {
        List<(EffectType Type, float Value)> bonuses =
        [
            (EffectType.PASSIVE_INCREASE_HP, ModelTalent.hpIncrease),
            (EffectType.PASSIVE_INCREASE_DMG, ModelTalent.powerIncrease),
            (EffectType.PASSIVE_INCREASE_FIRERATE_PERCENT, ModelTalent.fireRatePercentIncrease),
            (EffectType.PASSIVE_INCREASE_CRIT, ModelTalent.bonusCritPercent),
        ];
        bonuses.RemoveAll(bonus => bonus.Value == 0);
        return bonuses;
    }

    /// <summary>Adds the critical-hit talent to the row that shows that stat.</summary>
    public static void AddTalentBonus(IEnumerable<AttributeUI> attributeUIs)
    {
        foreach (var row in attributeUIs.Where(row => row.AttributeId == nameof(EffectType.PASSIVE_INCREASE_CRIT)))
        {
            row.Value += ModelTalent.bonusCritPercent;
            if (row.Bonus != 0)
                row.Bonus += ModelTalent.bonusCritPercent;
            row.Reload();
        }
    }
}
