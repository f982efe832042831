namespace BrideDressUp.Platform.Services;

/// <summary>Pseudo-random numbers from half-open ranges; a seed gives a repeatable sequence.</summary>
public sealed class SystemRandom : IRandom
{
    private readonly Random _random;

    public SystemRandom() => _random = new Random();

    public SystemRandom(int seed) => _random = new Random(seed);

    public int Range(int lo, int hi) => hi <= lo ? lo : _random.Next(lo, hi);

    public float Range(float lo, float hi)
    {
        if (!(hi > lo) || !float.IsFinite(lo) || !float.IsFinite(hi)) return lo;
        var r = lo + (float)_random.NextDouble() * (hi - lo);
        // rounding to float can land on hi itself; the range is half-open
        return r < hi ? r : MathF.Max(lo, MathF.BitDecrement(hi));
    }
}
