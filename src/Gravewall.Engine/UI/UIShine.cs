namespace Gravewall.Engine.UI;

/// <summary>A band of light that sweeps across the image on the same object, again and again while enabled.</summary>
public sealed class UIShine : UIComponent
{
    /// <summary>Seconds for one sweep.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Seconds of rest between sweeps.</summary>
    public float Rest { get; set; } = 0.8f;

    /// <summary>One sweep, also while disabled.</summary>
    public void PlayOnce() => throw new NotImplementedException();
}
