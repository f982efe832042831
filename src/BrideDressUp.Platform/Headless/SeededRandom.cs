using BrideDressUp.Platform.Services;

namespace BrideDressUp.Platform.Headless;

/// <summary>
/// A small deterministic generator (xorshift64*): the same seed gives the same draws on every machine.
/// Ranges are half-open; a range with hi ≤ lo gives lo.
/// </summary>
public sealed class SeededRandom : IRandom
{
    private ulong _state;

    public SeededRandom(ulong seed = 12345) => _state = seed == 0 ? 0x9E3779B97F4A7C15UL : seed;

    public int Range(int lo, int hi)
    {
        if (hi <= lo) return lo;
        ulong span = (ulong)((long)hi - lo);
        return (int)(lo + (long)(Next() % span));
    }

    public float Range(float lo, float hi)
    {
        if (!(hi > lo) || !float.IsFinite(lo) || !float.IsFinite(hi)) return lo;
        float r = lo + (float)((Next() >> 40) / (double)(1UL << 24)) * (hi - lo);
        return r < hi ? r : MathF.Max(lo, MathF.BitDecrement(hi));
    }

    private ulong Next()
    {
        _state ^= _state >> 12;
        _state ^= _state << 25;
        _state ^= _state >> 27;
        return _state * 0x2545F4914F6CDD1DUL;
    }
}
