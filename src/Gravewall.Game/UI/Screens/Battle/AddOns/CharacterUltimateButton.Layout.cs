/*
 * Builds the button's node tree and keeps the parts that the other half of the class redraws.
 * Build assigns the images, the pill and the text, so none of them may be used before it has run.
 * The sparkles and the seconds pill start inactive and the mask starts at zero fill, so a fresh
 * button shows no cooldown.
 */
namespace Gravewall.Game.UI.Screens.Battle.AddOns;

public sealed partial class CharacterUltimateButton
{
    private const float Diameter = 136;
    private const float IconMargin = 12;
    private const float MaskMargin = 3;

    private readonly UIShine _shine = new() { Enabled = false, Rest = 2 };
    private UIImage _imgBG = null!;
    private UIImage _imgIcon2 = null!;
    private UIImage _imgFilled = null!;
    private Node _readyGlow = null!;
    private Node _secondsPill = null!;
    private UIText _seconds = null!;

    protected override Node Build() =>
        Stack(
                _readyGlow = SkillButtonParts.ReadySparkles(Diameter).Inactive(),
                _imgBG = new UIImage().Fill().With(_shine),
                _imgIcon2 = new UIImage { KeepsAspect = true }.Fill(SkillButtonParts.Inset(IconMargin)),
                _imgFilled = SkillButtonParts.Mask(Skins.Disc, ImageFill.Radial).Fill(SkillButtonParts.Inset(MaskMargin)),
                _secondsPill = Pill(_seconds = Value(TextStyle.Small)).Padded(Space.Small, 0)
                    .CentredAt(Anchor.Bottom, y: 6).Inactive())
            .Size(Diameter)
            .With(SkillButtonParts.Holdable(OnPointerDown, OnPointerUp));
}
