/*
 * Fills and opens the popup that follows a finished research. Build lays out the card, the texts
 * and both values and keeps them in fields; Load writes one talent into them, and the overlay and
 * the button share Close, which hides the popup. Load must come after the level has been raised,
 * because it takes the old value from the level below the saved one.
 */
using System.Globalization;
using Gravewall.Art.Effects;

namespace Gravewall.Game.Progression.Talents;

/// <summary>Presents the talent that a research raised, with its value before and after.</summary>
public sealed class TalenUpgradeResult : UIComponent
{
    // Lifts the panel so that its own button does not sit on the dimmed research button.
    private const float ClearOfTheResearchButton = 150;

    private TalentUI _card = null!;
    private UIText _name = null!;
    private UIText _description = null!;
    private UIText _oldValue = null!;
    private UIText _newValue = null!;

    public void Load(TalentData talent)
    {
        // Comes before Show, so a talent without a design row opens no popup and plays no sound.
        if (DesignHelper.GetTalentDesign(talent) is not { } row)
            return;

        this.Get<MyPopup>().Show();
        _card.Load(row);
        _name.SetKey(row.Name);
        _description.SetKey(row.Description);
        // The saved talent carries its new value, so the old one is looked up in the design row:
        // at level 3 this asks for level 2, and after the first research for level 0.
        _oldValue.Text = Format(row.GetValue(talent.TalentLevel - 1));
        _newValue.Text = Format(talent.TalentValue);
        AudioSystem.instance.PlaySFX(SFX_ENUM.SFX_UPGRADE);

        // The invariant culture keeps the decimal point whatever the device's language: 12.5
        // becomes 12.5% on a percentage row and stays 12.5 on others.
        string Format(float value) => value.ToString(CultureInfo.InvariantCulture) + (row.IsPercent ? "%" : "");
    }

    protected override Node Build() =>
        Overlay(Close,
                Column(gap: Space.Large,
                    Stack(
                        Strut(0, 1000),
                        Rays(Tone.Teal, 1500),
                        (_card = new TalentUI { IsTappable = false }).Scaled(1.7f),
                        new UIParticles(Celebrations.Confetti, playsOnEnable: true).Size(1200).CentredAt(Anchor.Centre),
                        Ribbon("RESEARCH_DONE", Tone.Teal, width: 1060).CentredAt(Anchor.Top)),
                    Panel(
                        _name = Value(TextStyle.BigButton.Golden()).FillWidth(),
                        _description = Value(TextStyle.Body).FillWidth(),
                        Well(Row(gap: Space.Large,
                            _oldValue = Value(TextStyle.BigButton.Muted()),
                            Icon(Glyphs.Arrow, 90),
                            _newValue = Value(TextStyle.Title.In(Tone.Green)))).FillWidth()).Width(PopupWidth),
                    BigButton("RESEARCH_CLOSE", ButtonStyle.Primary, Close).Named("Continue").Width(620))
                    .CentredAt(Anchor.Centre, y: ClearOfTheResearchButton))
            .With(new AutoHideTopCanvas());

    private void Close() => this.Get<MyPopup>().Hide();
}
