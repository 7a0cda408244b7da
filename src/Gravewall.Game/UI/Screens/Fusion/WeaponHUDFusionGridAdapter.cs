namespace Gravewall.Game.UI.Screens.Fusion;

/// <summary>One entry of the fusion grid.</summary>
public sealed record WeaponHUDFusionItemModel(
    WeaponData weaponData, WeaponDesign weaponDesign, Action<WeaponData, WeaponDesign, EquipmentUI>? onClick)
{
    /// <summary>Cannot be a material for the chosen base.</summary>
    public bool isLocked { get; set; }

    /// <summary>Chosen as the base or as a material.</summary>
    public bool isSelected { get; set; }
}

public sealed class WeaponHUDFusionViewHolder(EquipmentFusionUI card) : ViewHolder(Stack(card.Named("Views")))
{
    public EquipmentFusionUI WeaponButton { get; } = card;
}

/// <summary>The fusion screen's scrolling grid.</summary>
public sealed class WeaponHUDFusionGridAdapter()
    : ListAdapter<WeaponHUDFusionItemModel, WeaponHUDFusionViewHolder>(new Vec2(CardSize), ScrollAxis.Vertical)
{
    private const float CardSize = 204;

    protected override WeaponHUDFusionViewHolder CreateItemView(int itemIndex) => new(new EquipmentFusionUI(CardSize));

    protected override void BindItemView(WeaponHUDFusionViewHolder holder)
    {
        var (model, card) = (Data[holder.ItemIndex], holder.WeaponButton);
        holder.Root.Name = model.weaponData.WeaponID;
        card.Load(model.weaponData, model.weaponDesign);
        card.AddClickListener(model.onClick);
        card.SetIsSelected(model.isSelected);

        // A worn base is both, and its tick says more than a padlock would.
        card.SetIsLocked(model.isLocked && !model.isSelected);
    }
}
