/*
 * Places an equipment card over its rank and name, with rays behind the prize. Load hands the
 * piece to the card, which alone stores it; WeaponData and WeaponDesign read through to the card
 * and are null until then.
 */
namespace Gravewall.Game.UI.Widgets.Equipment;

/// <summary>
/// A piece as a prize: its card, with its rank and name below in the rank's colour, and rays from legendary up.
/// </summary>
public sealed class EquipmentUI2(float size = EquipmentUI.DefaultSize) : UIComponent
{
    private UIText _nameText = null!;
    private UIText _rankText = null!;
    private Node _shine = null!;

    public EquipmentUI EquipmentUi { get; } = new(size);

    public WeaponData? WeaponData => EquipmentUi.WeaponData;

    public WeaponDesign? WeaponDesign => EquipmentUi.WeaponDesign;

    public void Load(WeaponData data, WeaponDesign design)
    {
        EquipmentUi.Load(data, design);
        // Rays and text go by the rank in the save record, whereas the card's frame goes by the
        // design's Rarity.
        _shine.IsActive = data.Rank >= RankConstant.LEGENDARY;
        _nameText.SetKey(design.Name);
        // Without a definition for the rank, the rank text and both colours stay as they were.
        if (ResourceManager.instance.GetRankDefine(data.Rank) is { } rank)
            _nameText.Colour = _rankText.SetKey(rank.name).Colour = rank.color;
    }

    protected override Node Build()
    {
        var style = TextStyle.OnCard(size * 0.7f);
        // At size 250 the texts are 290 wide; the name may wrap, so it gets the height of two
        // lines.
        var (width, line) = (size * 1.16f, style.Size * 1.36f);
        return Column(0,
            Stack(_shine = Rays(Tone.Amber, size * 1.9f).Inactive(), EquipmentUi),
            Strut(0, Space.Small),
            _rankText = Value(style).Size(width, line),
            _nameText = Value(style.Wrapping()).Aligned(Anchor.Top).Size(width, 2 * line));
    }
}
