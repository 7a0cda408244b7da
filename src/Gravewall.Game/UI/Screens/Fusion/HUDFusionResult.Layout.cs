/*
 * Builds the result screen in layers: the crypt at the back, the cards with their rays and
 * particles over it, and a block with the heading, the rows of changes and the continue button.
 * Animate begins with the fusing title and the plinth, and later swaps them for that block. Card,
 * titles, plinth and crypt are all placed from CardHeight, the card's distance above the screen's
 * centre, so they move together.
 */
using Gravewall.Art.Effects;

namespace Gravewall.Game.UI.Screens.Fusion;

public sealed partial class HUDFusionResult
{
    private const float SourceDistance = 420;
    private const float CardHeight = 430;

    /// <summary>The crypt of the fusion screen, placed so that its arch frames the card.</summary>
    private const float CryptHeight = 1240;
    /// <summary>
    /// How far below the picture's top edge the point lies that Crypt lines up with the card's
    /// centre.
    /// </summary>
    private const float CryptArchDrop = 490;
    /// <summary>
    /// The lower fade has this height, and the upper one half of it, 210.
    /// </summary>
    private const float FadeHeight = 420;

    /// <summary>
    /// The cards here are for show, so taps on them are off.
    /// </summary>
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
    /// <summary>
    /// Created in Build because it wraps _newAttributeAttributeUI, and a field initializer cannot
    /// refer to another instance field.
    /// </summary>
    private FusionResultAttributeUI _newAttribute = null!;
    private Node _highlight = null!;
    private Node _heading = null!;
    private Node _afterFusion = null!;
    private Node _fusingTitle = null!;
    private Node _plinth = null!;

    /// <summary>
    /// Both title ribbons sit at CardHeight + 440, so one replaces the other in place. The column
    /// hangs from the top edge, so half the screen height is subtracted to turn its offset from the
    /// centre into one from the top: it starts 270 below the card's centre, which is 60 below the
    /// edge of the 420 card.
    /// </summary>
    protected override Node Build() =>
        Overlay(OnButtonBack,
            Solid(Palette.Well).Fill().Scaled(1.5f),
            Crypt(),
            _fusingTitle = Ribbon("FUSION_TITLE", Tone.Purple).CentredAt(Anchor.Centre, y: CardHeight + 440),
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

    /// <summary>
    /// The pieces meet in the crypt where they were chosen: its arch behind the card, the plinth under it, and its ends
    /// fading into the dark, where the rows of changes come.
    /// </summary>
    private Node Crypt()
    {
        // The distance from the screen's top to the card's centre. With a height of 2000 it is
        // 1000 - 430 = 570, so the picture starts at 570 - 490 = 80 below the top. The lower fade
        // starts 1240 - 420 = 820 further down and ends exactly with the picture.
        var archY = (Screen.Height / 2) - CardHeight;
        return Stack(
            Picture("hero-crypt").Size(Screen.Width, CryptHeight).At(Anchor.Top, y: -(archY - CryptArchDrop))
                .Containing(Solid(Palette.Idle.Dark.WithAlpha(0.4f)).Fill()),
            new UIImage { IsSolid = true, Colour = Palette.Well, BottomColour = Palette.Well.WithAlpha(0) }
                .At(Anchor.Top, y: -(archY - CryptArchDrop)).FillWidth().Height(FadeHeight / 2),
            new UIImage { IsSolid = true, Colour = Palette.Well.WithAlpha(0), BottomColour = Palette.Well }
                .At(Anchor.Top, y: -(archY - CryptArchDrop + CryptHeight - FadeHeight)).FillWidth().Height(FadeHeight),
            _plinth = Picture("hero-plinth").Size(680, 260).CentredAt(Anchor.Centre, y: CardHeight - 300))
            .Fill();
    }

    /// <summary>
    /// The scale makes the effects' span as wide as the screen, whatever its width.
    /// </summary>
    private static UIParticles Effect(ParticleEffect effect) =>
        new UIParticles(effect, Screen.Width / Celebrations.Span).Size(Screen.Width).CentredAt(Anchor.Centre);
}
