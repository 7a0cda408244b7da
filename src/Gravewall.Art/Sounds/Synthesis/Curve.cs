namespace Gravewall.Art.Sounds.Synthesis;

/// <summary>A frequency over a sound's length: one number, or a glide through evenly spaced ones.</summary>
public readonly struct Curve(params float[] hertz)
{
    public static implicit operator Curve(float hertz) => new(hertz);

    public static implicit operator Curve((float From, float To) glide) => new(glide.From, glide.To);

    /// <summary>Glides in even musical steps; the progress is from 0 to 1.</summary>
    public float At(float progress)
    {
        if (hertz.Length == 1)
            return hertz[0];

        var place = progress * (hertz.Length - 1);
        var leg = Math.Min((int)place, hertz.Length - 2);
        return hertz[leg] * MathF.Pow(hertz[leg + 1] / hertz[leg], place - leg);
    }
}
