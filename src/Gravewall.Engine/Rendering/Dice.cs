namespace Gravewall.Engine.Rendering;

/// <summary>The same run of numbers for the same seed, and unrelated runs for neighbouring seeds.</summary>
internal struct Dice(uint seed)
{
    private uint _state = seed * 0x85EBCA6B;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Next()
    {
        var bits = _state += 0x9E3779B9;
        bits = (bits ^ (bits >> 16)) * 0x21F0AAAD;
        bits = (bits ^ (bits >> 15)) * 0x735A2D97;
        return ((bits ^ (bits >> 15)) >> 8) / (float)(1 << 24);
    }
}
