using Gravewall.Art.Effects;

namespace Gravewall.Game.UI.Screens.Fusion;

public sealed partial class HUDFusionResult
{
    private const float SourceDistance = 420;
    private const float CardHeight = 430;

    private readonly EquipmentUI _resource1 = new() { IsTappable = false };
    private readonly EquipmentUI _resource2 = new() { IsTappable = false };
    private readonly EquipmentUI _equipmentUi = new(420) { IsTappable = false };
    private readonly UIParticles _chargePs = Effect(Celebrations.FusionCharge);
    private readonly UIParticles _explodePs = Effect(Celebrations.FusionExplosion);
    private readonly UIParticles _completePs = Effect(Celebrations.FusionComplete);
    private readonly UIText _nameText = Value(TextStyle.BigButton);
    private readonly UIText _rankText = Value(TextStyle.Heading);
    private readonly FusionResultAttributeUI _maxLevel = new();
    private readonly FusionResultAttributeUI _baseAttribute = new();
    private readonly AttributeUI _newAttributeAttributeUI = new();
    private FusionResultAttributeUI _newAttribute = null!;
    private Node _highlight = null!;
    private Node _heading = null!;
    private Node _afterFusion = null!;

    protected override Node Build() =>
        Overlay(OnButtonBack,
            Solid(Palette.Well).Fill().Scaled(1.5f),
            Stack(_highlight = Rays(Tone.Amber, 1400), _resource1, _resource2, _equipmentUi, _chargePs, _explodePs, _completePs)
                .CentredAt(Anchor.Centre, y: CardHeight),
            _afterFusion = Stack(
                Ribbon("FUSION_DONE_TITLE", Tone.Purple, 1060).CentredAt(Anchor.Centre, y: CardHeight + 440),
                Column(Space.Small,
                    _heading = Column(0, _nameText, _rankText, Strut(0, Space.Medium)),
                    _maxLevel,
                    _baseAttribute,
                    _newAttribute = new FusionResultAttributeUI(_newAttributeAttributeUI),
                    Strut(0, Space.Large),
                    BigButton("CONTINUE", ButtonStyle.Primary, OnButtonBack))
                    .Width(980).At(Anchor.Top, y: CardHeight - (Screen.Height / 2) - 270))
                .Fill())
            .With(new BattlePause());

    private static UIParticles Effect(ParticleEffect effect) =>
        new UIParticles(effect, Screen.Width / Celebrations.Span).Size(Screen.Width).CentredAt(Anchor.Centre);
}
