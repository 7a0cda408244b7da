/*
 * Turns the difference between two power states into coloured lines and floats them upwards.
 * ShowNewStatus subtracts, orders the changes and adds a Line for each to the holder, which Build
 * has placed inside the floating text. The same floating text serves each call, so the old lines
 * are removed before new ones go in.
 */
using static System.FormattableString;

namespace Gravewall.Game.UI.Screens.Equipment;

/// <summary>The floating list of what a change of equipment did to a hero's stats: gains in green above losses in red.</summary>
public sealed class EquipmentHeroAfterEquipText : UIComponent
{
    private const float Rise = 200;
    private const float Seconds = 2.5f;

    private Node _statusTextHolder = null!;
    private UIFloatingTextNotify _statusFloatingText = null!;

    public void ShowNewStatus(PowerData old, PowerData newPower)
    {
        var changes =
            SaveGameHelper.GetListAttributeFromPowerData(SaveGameHelper.MinusPowerData(newPower, old) ?? new PowerData());
        _statusTextHolder.DestroyAllChildImmediate();
        // With nothing changed, a list still floating from an earlier change is hidden too.
        if (changes.Count == 0)
        {
            _statusFloatingText.Hide();
            return;
        }

        // Only the gains are reversed. Changes of A +5, B -2 and C +3 are listed as C, A, B; zero
        // changes fall out of both halves.
        var gains = changes.Where(change => change.Value > 0).Reverse();
        foreach (var (id, value) in gains.Concat(changes.Where(change => change.Value < 0)))
        {
            if (DesignHelper.GetSkillDesign(id) is { } attribute)
                _statusTextHolder.Add(Line(attribute, value));
        }

        // The text itself is empty because the lines in the holder are the content.
        _statusFloatingText.Initialize("", textSize: 0, Rise, Seconds, toUpper: true, trim: true);
        _statusFloatingText.Show();
    }

    protected override Node Build() =>
        Stack(_statusFloatingText =
            new UIFloatingTextNotify { DespawnAfterHide = false, Extra = _statusTextHolder = Column(0) }.Inactive());

    private static RowLayout Line(SkillDesignElement attribute, double change)
    {
        var style = TextStyle.Label.In(change > 0 ? Tone.Green : Tone.Red);
        // Fire rate keeps its decimals without a percent sign: 0.25 shows as "+0.25", a percentage
        // of 12.5 as "+12.5%", and any other 40.4 as "+40". Losses bring their own minus sign.
        var amount = attribute.SkillId == nameof(EffectType.PASSIVE_INCREASE_FIRERATE) ? Invariant($"{change:0.##}")
            : attribute.IsPercent() ? Invariant($"{change:0.##}%")
            : Invariant($"{change:0}");
        return Row(Space.Large,
            Value(style, attribute.GetName().ToUpperInvariant()).Aligned(Anchor.Left).Grow(),
            Value(style, change > 0 ? "+" + amount : amount)).FillWidth();
    }
}
