namespace Gravewall.Game.UI.Screens.Battle.Weapons;

/// <summary>One entry of the weapon picker: whether it is new, one of the trio to fuse, and worn by a hero.</summary>
public sealed record WeaponItemModel(
    WeaponData _weaponData, WeaponDesign _weaponDesign, Action<WeaponData> _onClick,
    bool showReminder, bool showHighlight, bool isSelected);

public sealed class WeaponItemViewHolder(ChangeWeaponButton button) : ViewHolder(button.Views)
{
    public ChangeWeaponButton WeaponButton { get; } = button;
}

/// <summary>The weapon picker's scrolling grid.</summary>
public sealed class WeaponGridAdapter() : RecyclingList<WeaponItemModel, WeaponItemViewHolder>(new Vec2(190, 246))
{
    /// <summary>A list of the same length takes the old one's place without scrolling.</summary>
    public void Show(IReadOnlyList<WeaponItemModel> items)
    {
        Init();
        if (items.Count != Data.Count)
        {
            Data.Reset(items);
            Distance = 0;
            return;
        }

        for (var i = 0; i < items.Count; i++)
            Data[i] = items[i];
        Refresh();
    }

    protected override WeaponItemViewHolder CreateItemView(int itemIndex) => new(new ChangeWeaponButton());

    protected override void BindItemView(WeaponItemViewHolder holder) => holder.WeaponButton.Load(Data[holder.ItemIndex]);
}
