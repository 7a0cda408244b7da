/*
 * Lays out the level preview as a popup with the location, the stars on a glow, the rewards and a
 * Play button. PreInit fills these parts and sets whether _btnPlay reacts, so Build has to run
 * first. Closing, also by the backdrop, goes to OnButtonBack.
 */
namespace Gravewall.Game.UI.Screens.Battle.Results;

public sealed partial class HUDLevelPreview
{
    private readonly StarHelper _starHelper = new(size: 200) { IsArched = true };
    private readonly LevelRewardsView _rewardsView = new();
    private readonly UIText _txtTitle = Value(TextStyle.Ribbon).UpperCased();
    private readonly UIText _location = Value(TextStyle.Heading.Golden());
    private SkinnedButton _btnPlay = null!;

    protected override Node Build() =>
        Popup(_txtTitle, OnButtonBack,
            Column(Space.Medium,
                _location,
                Stack(Glow(Tone.Amber, 620), _starHelper).Height(320),
                _rewardsView,
                _btnPlay = BigButton("PLAY_LEVEL", ButtonStyle.Primary, OnButtonPlay, "play").Named("Play").Width(600)))
        .ClosedByBackdrop(OnButtonBack);
}
