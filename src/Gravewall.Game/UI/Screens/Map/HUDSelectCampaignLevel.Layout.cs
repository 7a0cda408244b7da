/*
 * Builds the campaign map screen: a list of pages below a header, with a strip of land and road
 * beyond either end. Build must run before Init, which colours the strips to match the first and
 * last pages and fills the list. The flag starts hidden until a marker borrows it.
 */
using Gravewall.Art.Maps.Atlas;

namespace Gravewall.Game.UI.Screens.Map;

public sealed partial class HUDSelectCampaignLevel
{
    /// <summary>
    /// The list's top inset is this less Space.Small, so the pages begin slightly behind the header
    /// and no gap shows.
    /// </summary>
    private const float HeaderHeight = 180;

    protected override Node Build() =>
        BareScreen(OnButtonBack,
            Beyond(Anchor.Top, out _topBG, out _fakeBarTop),
            Beyond(Anchor.Bottom, out _belowBG, out _fakeBarBelow),
            _listAdapter = new MapUIListAdapter(AtlasPage.Height).Named("Pages")
                .Fill(new Insets(Top: HeaderHeight - Space.Small)),
            new UIImage(Sprite.Named(Skins.Beam)) { BlocksPointer = true }.Named("Header").At(Anchor.Top).FillWidth()
                .Height(HeaderHeight)
                .Containing(
                    _mapName = Value(TextStyle.BigButton.Golden()).Fill(new Insets(180, 0, 180, 12)),
                    BackButton(OnButtonBack).At(Anchor.Left, Space.Margin, 6)),
            Flag = Icon("flag", 136).Named("Flag").Inactive())
        .With(new AutoHideTopCanvas());

    /// <summary>The land and road that show when the list is pulled past one of its ends.</summary>
    private static Node Beyond(Vec2 end, out UIImage land, out UIImage road) =>
        land = Solid(Palette.Well).At(end).FillWidth().Height(Screen.Height / 2).Containing(
            Solid(Palette.Ink).Width(RoadPiece.RoadWidth).FillHeight(),
            road = Solid(Palette.Well).Width(RoadPiece.RoadWidth - 16).FillHeight());
}
