/*
 * Lays out the welcome to an unlocked hero: rays and confetti around a headstone with portrait and
 * name, then the story and one button. Build also assigns _stone, _heroAvatar, _name and _story,
 * so it must have run before PreInit fills them. The overlay and the button share OnButtonBack.
 */
using Gravewall.Art.Effects;

namespace Gravewall.Game.UI.Screens.Hero;

public sealed partial class HudHeroUnlock
{
    protected override Node Build() =>
        Overlay(OnButtonBack,
            Solid(Palette.Dim).Fill().Scaled(1.5f),
            Column(Space.Large,
                Stack(
                    Rays(Tone.Amber, 1500),
                    new UIParticles(Celebrations.Confetti, Screen.Width / Celebrations.Span, playsOnEnable: true)
                        .Size(Screen.Width).CentredAt(Anchor.Centre),
                    _stone = Headstone(Tone.Amber, _heroAvatar = Icon(null, 250),
                        _name = Value(TextStyle.Heading.Golden()).Size(250, 70))
                        .Scaled(2),
                    Ribbon("HERO_UNLOCKED_TITLE", Tone.Red, 1060).CentredAt(Anchor.Top))
                    .Size(1060, 1060),
                Well(_story = Value(TextStyle.Body)).Padded(Space.Large).Width(980),
                BigButton("HERO_WELCOME", ButtonStyle.Primary, OnButtonBack)));
}
