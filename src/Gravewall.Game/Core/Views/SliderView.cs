namespace Gravewall.Game.Core.Views;

/// <summary>Shows a value on a slider. The slider's minimum is not added, so it should be 0.</summary>
public class SliderView(UISlider slider) : BaseFloatValueView
{
    public override void SetNormalizedValue(float value) => slider.Value = (slider.MaxValue - slider.MinValue) * value;
}
