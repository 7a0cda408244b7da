/*
 * Builds the rows of a piece's attributes from pooled templates and animates them after an
 * upgrade. Load clears everything and adds stats, then specials, then the next locked attribute.
 * AddStat remembers the rows that will grow, and CountUp plays just those before it calls Load
 * again. The owner must therefore load the rows at the old level, raise the level, and only then
 * call PlayUpgradeAnim.
 */
namespace Gravewall.Game.UI.Screens.Equipment;

/// <summary>
/// A piece's attribute rows: its stats with their next values, its specials, and the one that a higher rank brings.
/// </summary>
public sealed class EquipmentAttributeList : UIComponent
{
    private const float SecondsBetweenRows = 0.2f;
    private const float SecondsBeforeRebuild = 1;

    private readonly List<UpgradableAttributeUI> _upgradableAttributes = [];
    private Routine? _upgradeAnim;

    public void Load(WeaponData piece, WeaponDesign design)
    {
        // The animation stops first because CountUp walks the list cleared on the next line;
        // changing it during that walk would make the enumeration throw.
        StopUpgradeAnim();
        _upgradableAttributes.Clear();
        this.DespawnAllChild();

        // At the level cap the list is empty, so each Find below yields a default tuple with value
        // 0, which AddStat takes as no growth.
        var next = SaveGameHelper.IsMaxLevel(piece) ? [] : AttributesAtNextLevel(piece);
        List<AttributeUI> rows = [];
        foreach (var (id, value) in SaveGameHelper.GetListAttributeDesigns(piece).Where(stat => HasRow(stat.Name)))
            rows.Add(AddStat(id, value, next.Find(stat => stat.Name == id).Value));
        // Passing the value as its own next value keeps specials out of the growing rows.
        foreach (var (id, value) in design.GetListSpecialAttributeDesigns().Where(special => HasRow(special.Id)))
            rows.Add(AddStat(id, value, nextValue: value));
        // When a stat and a special share an id, only the first row, the stat, receives the talent
        // bonus.
        TalentManager.AddTalentBonus(rows.DistinctBy(row => row.AttributeId));

        if (design.GetNextLockedAttribute() is { } locked && ResourceManager.instance.GetRankDefine(locked.Rank) is { } rank)
            AddRow<AttributeUILocked>(EquipmentAssets.LockedAttributeRow).Load(locked.Id, locked.Value, rank);
    }

    /// <summary>Counts the rows up one after another, and then shows the piece as it is now.</summary>
    public void PlayUpgradeAnim(WeaponData piece, WeaponDesign design)
    {
        StopUpgradeAnim();
        _upgradeAnim = StartRoutine(CountUp(piece, design));
    }

    public void StopUpgradeAnim() => _upgradeAnim?.Stop();

    protected override Node Build() => Column(4).FillWidth();

    /// <summary>Fire rate and range are told in words elsewhere.</summary>
    private static bool HasRow(string id) =>
        !id.Contains(nameof(EffectType.PASSIVE_INCREASE_FIRERATE)) && !id.Contains(nameof(EffectType.PASSIVE_INCREASE_RANGE));

    private static List<(string Name, double Value)> AttributesAtNextLevel(WeaponData piece)
    {
        // The level is raised on a clone, so looking ahead leaves the player's piece at its own
        // level.
        var upgraded = piece.Clone();
        upgraded.Level++;
        SaveGameHelper.ResetPowerData(upgraded);
        return SaveGameHelper.GetListAttributeDesigns(upgraded);
    }

    private UpgradableAttributeUI AddStat(string id, double value, double nextValue)
    {
        var row = AddRow<UpgradableAttributeUI>(EquipmentAssets.AttributeRow);
        var grows = nextValue > value;
        // A next value of 0 stands for no growth: 10 to 12 passes 12, while 10 to 10 passes 0.
        row.LoadWithBonus(id, value, grows ? nextValue : 0, autoHideValue: true);
        if (grows)
            _upgradableAttributes.Add(row);
        return row;
    }

    private T AddRow<T>(Template template) where T : AttributeUI
    {
        // Goes before every row but the first, so three rows get two separators.
        if (Node.Children.Count > 0)
            Pool.Spawn(EquipmentAssets.Separator, Node).Scaled(1);
        return Pool.Spawn(template, Node).Scaled(1).Get<T>();
    }

    private IEnumerator<Wait> CountUp(WeaponData piece, WeaponDesign design)
    {
        foreach (var row in _upgradableAttributes)
        {
            row.PlayUpgradeAnim();
            yield return Wait.Seconds(SecondsBetweenRows);
        }

        yield return Wait.Seconds(SecondsBeforeRebuild);
        // Must stay the last step, because Load stops the very routine that is running here. With
        // four growing rows it comes after 4 × 0.2 + 1 = 1.8 seconds.
        Load(piece, design);
    }
}
