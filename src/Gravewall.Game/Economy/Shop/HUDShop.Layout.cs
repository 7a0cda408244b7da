/*
 * Lays out the home shop as a scrolling column that starts transparent and deaf to presses until
 * LoadSections has filled it, under an awning, a click guard and a spinner.
 */
namespace Gravewall.Game.Economy.Shop;

public sealed partial class HUDShop
{
    /// <summary>
    /// Used twice: as padding above the first section and as the lead when snapping, so that the
    /// awning covers neither.
    /// </summary>
    private const float AwningHeight = 110;

    private ScrollView _masterScrollRect = null!;
    private Node _content = null!;
    private Node _bottomHolder = null!;
    private Node _loadingIcon = null!;
    private Node _clickGuard = null!;

    protected override Node Build() =>
        TabPage(OnButtonBack,
            Stack(
                _masterScrollRect = Scroll(
                    _content = Column(Space.Large, _bottomHolder = Label("SHOP_FOOTER", TextStyle.Note).FillWidth())
                        .Padded(new Insets(Space.Margin, AwningHeight + Space.Small, Space.Margin, Space.Touch))
                        .With(new OpacityGroup { Opacity = 0, IsInteractable = false })).Fill(),
                Picture("shop-awning").At(Anchor.Top),
                _clickGuard = Blocker().Inactive(),
                _loadingIcon = Spinner()));
}
