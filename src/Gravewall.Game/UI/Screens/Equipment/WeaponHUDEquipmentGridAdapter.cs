using Gravewall.Game.UI.Tutorial;

namespace Gravewall.Game.UI.Screens.Equipment;

/// <summary>One entry of the inventory grid; a new piece has its reminder shown.</summary>
public sealed record WeaponHUDEquipmentItemModel(
    WeaponData weaponData, WeaponDesign weaponDesign, Action<WeaponData, WeaponDesign, EquipmentUI>? onClick, bool showReminder);

public sealed class WeaponHUDEquipmentViewHolder(EquipmentUI card)
    : ViewHolder(Stack(card.Named("Views").CentredAt(Anchor.Centre)))
{
    /// <summary>What a lesson calls a piece that the player has not looked at yet.</summary>
    public const string NewPieceID = "NEW_WEAPON";

    public EquipmentUI WeaponButton { get; } = card;

    /// <summary>Follows the piece that the recycled card shows.</summary>
    public TutorialButtonID TutorialID { get; } = card.Node.Find<TutorialButtonID>()
        ?? card.Node.Attach(new TutorialButtonID(""));
}

/// <summary>The inventory's scrolling grid.</summary>
public sealed class WeaponHUDEquipmentGridAdapter()
    : ListAdapter<WeaponHUDEquipmentItemModel, WeaponHUDEquipmentViewHolder>(new Vec2(EquipmentUI.DefaultSize),
        ScrollAxis.Vertical)
{
    protected override WeaponHUDEquipmentViewHolder CreateItemView(int itemIndex) =>
        new(Pool.Spawn(WidgetAssets.InventoryCard, Content).Get<EquipmentUI>());

    protected override void BindItemView(WeaponHUDEquipmentViewHolder holder)
    {
        var (model, card) = (Data[holder.ItemIndex], holder.WeaponButton);
        holder.Root.Name = model.weaponData.WeaponID;
        card.Load(model.weaponData, model.weaponDesign);
        card.AddClickListener(model.onClick);
        card.ShowReminder(model.showReminder);
        holder.TutorialID.id = model.showReminder ? WeaponHUDEquipmentViewHolder.NewPieceID : model.weaponData.WeaponID;
    }
}
