namespace Gravewall.Game.Core.Views;

/// <summary>Shows a value as the filled share of an image.</summary>
public class FillingImageView(UIImage image) : BaseFloatValueView
{
    public override void SetNormalizedValue(float value) => image.FillAmount = Math.Clamp(value, 0, 1);
}
