/*
 * Lays a status tag, a selection shade and a lock over the plain equipment card, all hidden at
 * first. Load sets the tag from the piece's record. The two overlays change only through
 * SetIsSelected and SetIsLocked, and their visibility is itself the state that OnClick consults,
 * so a caller that loads another piece into the card has to set them again.
 */
namespace Gravewall.Game.UI.Widgets.Equipment;

/// <summary>
/// A card of the fusion grid: it says when the piece is worn or at the top rank, and can be selected or locked.
/// </summary>
public sealed class EquipmentFusionUI(float size = EquipmentUI.DefaultSize) : EquipmentUI(size)
{
    private UIText _statusText = null!;
    private TonedSurface _statusPanel = null!;
    private Node _selected = null!;
    private Node _locked = null!;

    public override void Load(WeaponData data, WeaponDesign design)
    {
        base.Load(data, design);
        // The top rank wins over being worn: a worn piece at maximum rank says MAX in amber, not
        // EQUIPPED in green.
        var isMaximum = data.Rank == GameConstant.MAXIMUM_RANK;
        _statusPanel.SetActive(isMaximum || data.ItemStatus == ITEM_STATUS.CHOOSING);
        _statusPanel.Tone = isMaximum ? Tone.Amber : Tone.Green;
        _statusText.SetKey(isMaximum ? "MAX" : "EQUIPPED");
    }

    public override void OnClick()
    {
        // While either overlay shows, the tap never reaches the click listener.
        if (!_selected.IsActive && !_locked.IsActive)
            base.OnClick();
    }

    public override void HideUnNecessaryInfo() => _statusPanel.SetActive(false);

    public void SetIsSelected(bool isSelected) => _selected.IsActive = isSelected;

    public void SetIsLocked(bool isLocked) => _locked.IsActive = isLocked;

    protected override Node Build() =>
        base.Build().Containing(
            _statusPanel = Tag(Tone.Green, _statusText = Value(TextStyle.Tiny)).CentredAt(Anchor.Top, y: -10).Inactive(),
            _selected = Picture(Skins.Rounded).Tinted(Palette.Ink, 0.5f).Named("Selected").Fill().Inactive()
                .Containing(Selection(), Icon("check", CardSize * 0.5f)),
            _locked = LockOverlay(lockSize: CardSize * 0.44f).Inactive());
}
