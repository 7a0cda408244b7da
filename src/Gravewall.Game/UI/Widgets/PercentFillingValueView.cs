using Gravewall.Game.Core.Views;

namespace Gravewall.Game.UI.Widgets;

/// <summary>Shows a value as a whole percentage.</summary>
public sealed class PercentFillingValueView(UIText text) : BaseFloatValueView
{
    public override void SetNormalizedValue(float value) => text.Text = FormattableString.Invariant($"{value * 100:0}%");
}
