namespace Gravewall.Game.Services.Ads;

public sealed partial class HUDSimulateAds
{
    protected override Node Build() =>
        BareScreen(onBack: null,
            PageBackground(),
            Column(gap: Space.Large,
                Icon("video", 360),
                _txtContent = Value(TextStyle.Title).Width(1100)));
}
