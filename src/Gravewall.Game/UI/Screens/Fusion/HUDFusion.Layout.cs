/*
 * Lays out the fusion screen from top to bottom: the altar with the base between two material
 * slots, a bar with the help or the cost and the start button, and the grid of pieces in the
 * remaining space. ShowPicks decides which of these nodes are visible.
 */
namespace Gravewall.Game.UI.Screens.Fusion;

public sealed partial class HUDFusion
{
    /// <summary>
    /// The bar and the grid both hang from this height. The bar is 200 high and the grid starts 190
    /// below the altar, so the grid's top edge lies 10 under the bar.
    /// </summary>
    private const float AltarHeight = 1000;

    private readonly EquipmentFusionHolder _equipmentFusionHolder = new();
    private readonly EquipmentUI3 _baseResourceUi = new(330);
    private readonly EquipmentUI3[] _resourceSlots =
        [new EquipmentUI3(230).Named("Material1"), new EquipmentUI3(230).Named("Material2")];
    private readonly UIText _costText = Value(TextStyle.Heading);
    private SkinnedButton _fusionButton = null!;
    private Node _materialArea = null!;
    private Node _helpText = null!;
    private Node _cost = null!;

    /// <summary>
    /// Help and cost both grow within the same row, which works because ShowPicks has one of them
    /// active at a time.
    /// </summary>
    protected override Node Build() =>
        BareScreen(OnButtonBack,
            PageBackground(),
            _equipmentFusionHolder.Fill(new Insets(Top: Space.CurrencyBar + AltarHeight + 190)),
            Altar().At(Anchor.Top, y: -Space.CurrencyBar),
            Row(Space.Large,
                _helpText = Label("FUSION_HELP", TextStyle.Body).Aligned(Anchor.Left).Height(170).Grow(),
                _cost = Row(Space.Small, Label("FUSION_COST", TextStyle.Label), Pill(Icon("gold", 96), _costText)).Grow(),
                _fusionButton = Button("FUSION_START", ButtonStyle.Primary, Fusion, icon: "fusion").Size(440, 144))
                .Padded(new Insets(Space.Large, 0, Space.Margin, 12)).On(Skins.Beam)
                .At(Anchor.Top, y: -Space.CurrencyBar - AltarHeight).FillWidth().Height(200));

    /// <summary>
    /// The crypt picture is 1240 high, starts 120 above the altar's top and so ends 120 below its
    /// 1000; the clip cuts off both ends.
    /// </summary>
    private Node Altar() =>
        Stack(
            Picture("hero-crypt").Size(Screen.Width, 1240).At(Anchor.Top, y: 120),
            Solid(Palette.Idle.Dark.WithAlpha(0.4f)).Fill(),
            Picture("hero-plinth").Size(680, 260).At(Anchor.Bottom, y: Space.Medium),
            Stack(
                Rays(Tone.Purple, 900),
                _materialArea = Stack(
                    Row(380, Icon(Glyphs.Arrow, 76), Icon(Glyphs.Arrow, 76).Turned(roll: 180)),
                    Row(570, [.. _resourceSlots.Select(slot => slot.Node)])),
                _baseResourceUi.Named("Base"))
                .CentredAt(Anchor.Centre, y: -50),
            Ribbon("FUSION_TITLE", Tone.Purple).At(Anchor.Top, y: -Space.Medium),
            BackButton(OnButtonBack).At(Anchor.TopLeft, Space.Margin, -Space.Margin))
            .Size(Screen.Width, AltarHeight).With(new UIClip());
}
