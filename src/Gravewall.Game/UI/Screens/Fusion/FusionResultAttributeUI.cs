using System.Globalization;

namespace Gravewall.Game.UI.Screens.Fusion;

/// <summary>A row that sets a value before a fusion or a rank-up against the value after it.</summary>
/// <param name="detail">Shown under the name, in place of the two values.</param>
public sealed class FusionResultAttributeUI(Node? detail = null) : UIComponent
{
    private const float PopSeconds = 0.5f;

    private readonly UIText _name = Value(TextStyle.Label);
    private readonly UIText _oldValueText = Value(TextStyle.Heading);
    private readonly UIText _newValueText = Value(TextStyle.Heading.In(Tone.Green));

    /// <summary>Makes the parts of a result ready for <see cref="PopIn"/>.</summary>
    public static void Shrink(IEnumerable<Node> parts)
    {
        foreach (var part in parts)
            part.Scaled(0).KillTweens();
    }

    /// <summary>Grows the parts of a result in, one after another.</summary>
    public static IEnumerator<Wait> PopIn(IEnumerable<Node> parts)
    {
        foreach (var part in parts.Where(part => part.IsActive))
        {
            part.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
            yield return Wait.Seconds(PopSeconds);
        }
    }

    public void Load(string name, float oldValue, float newValue, bool isPercent)
    {
        var unit = isPercent ? "%" : "";
        Show(name, oldValue.ToString(CultureInfo.InvariantCulture) + unit,
            newValue.ToString(CultureInfo.InvariantCulture) + unit);
    }

    public void Load(SkillDesignElement attribute, float oldValue, float newValue) => Show(
        attribute.GetName(),
        DesignHelper.GetValueTextFromAttribute(oldValue, attribute),
        DesignHelper.GetValueTextFromAttribute(newValue, attribute));

    protected override Node Build() => detail is null
        ? Row(Space.Small,
            _name.Aligned(Anchor.Left).Grow(),
            _oldValueText, Icon(Glyphs.Arrow, 60).Tinted(Palette.Confirm.Light), _newValueText)
            .Padded(new Insets(Space.Large, 0, Space.Large, 12)).On(Skins.Plate(Tone.Slate)).FillWidth().Height(136)
        : Plate(Tone.Amber, _name, detail).FillWidth();

    private void Show(string name, string oldValue, string newValue) =>
        (_name.Text, _oldValueText.Text, _newValueText.Text) = (name, oldValue, newValue);
}
