/*
 * Builds the title card of the scene-switch cover with both of its looks, the walking zombie with
 * its caption and the spinner. The fields are assigned within the expression, so Build has to run
 * before PreInit chooses between the looks and Show uses the zombie's image.
 */
namespace Gravewall.Game.Core.Boot;

public sealed partial class HUDLoading
{
    protected override Node Build() =>
        TitleCard.Build(
            _zombieWalking = new Node("ZombieWalking").Fill().Containing(
                _zombieRawImg = new UICameraImage().Size(760).At(Anchor.Bottom, y: 440),
                Value(TextStyle.Title).Named("Caption").Size(420, 140).At(Anchor.Bottom, x: 30, y: 250).With(new LoadingText())),
            _loadingCircle = Spinner().CentredAt(Anchor.Bottom, y: 640))
        .With(new BackButtonListener(OnButtonBack));
}
