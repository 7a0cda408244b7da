namespace Gravewall.Game.UI.Screens.Battle.AddOns;

public sealed partial class CharacterUltimateButton
{
    private const float Diameter = 136;
    private const float RimWidth = 15;

    private readonly UIShine _shine = new() { Enabled = false, Rest = 2 };
    private TonedSurface _rim = null!;
    private UIImage _imgBG = null!;
    private UIImage _imgIcon2 = null!;
    private UIImage _imgFilled = null!;
    private Node _readyGlow = null!;
    private Node _secondsPill = null!;
    private UIText _seconds = null!;

    protected override Node Build() =>
        Stack(
                _readyGlow = SkillButtonParts.ReadySparkles(Diameter).Inactive(),
                _rim = Medallion(Tone.Amber, Diameter).Fill(),
                _imgBG = new UIImage().Fill(SkillButtonParts.Inset(RimWidth)).With(_shine),
                _imgIcon2 = new UIImage { KeepsAspect = true }.Fill(SkillButtonParts.Inset(RimWidth)),
                _imgFilled = SkillButtonParts.Mask(Skins.Disc, ImageFill.Radial).Fill(SkillButtonParts.Inset(RimWidth - 2)),
                _secondsPill = Pill(_seconds = Value(TextStyle.Small)).Padded(Space.Small, 0).CentredAt(Anchor.Bottom, y: 6).Inactive())
            .Size(Diameter)
            .With(SkillButtonParts.Holdable(OnPointerDown, OnPointerUp));
}
