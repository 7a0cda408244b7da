namespace Gravewall.Art.Characters;

/// <summary>The curves that movements are made of. Each takes a clip's phase.</summary>
internal static class Motion
{
    /// <summary>A sine wave with a whole number of swings in a pass; the lag is a share of one swing.</summary>
    public static float Wave(float phase, int swings = 1, float lag = 0) => MathF.Sin(((phase * swings) - lag) * MathF.Tau);

    /// <summary>Eases from 0 to 1 between two phases.</summary>
    public static float Ramp(float phase, float from, float to)
    {
        var t = Math.Clamp((phase - from) / (to - from), 0, 1);
        return t * t * (3 - (2 * t));
    }

    /// <summary>Eases from 0 to 1 and back.</summary>
    public static float Pulse(float phase, float from, float peak, float to) => Ramp(phase, from, peak) - Ramp(phase, peak, to);

    /// <summary>Eases to 1, stays there and eases back.</summary>
    public static float Plateau(float phase, float from, float to, float ease) =>
        Ramp(phase, from, from + ease) - Ramp(phase, to - ease, to);
}
