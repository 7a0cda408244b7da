/*
 * Builds the boot screen's title card and keeps its version caption in _versionText, which has to
 * exist before PreInit writes the version into it.
 */
namespace Gravewall.Game.Core.Boot;

public sealed partial class HUDGameLoading
{
    protected override Node Build() =>
        TitleCard.Build(_versionText = Value(TextStyle.Caption).Named("Version").At(Anchor.Bottom, y: Space.Large))
            .With(new BackButtonListener(OnButtonBack));
}
