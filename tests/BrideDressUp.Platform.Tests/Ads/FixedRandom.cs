/*
 * Scales a repeating list of draws into float ranges and answers integer ranges with their lower
 * bound.
 */
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Platform.Tests.Ads;

/// <summary>Hands out fixed draws in turn.</summary>
internal sealed class FixedRandom(params float[] draws) : IRandom
{
    private int _next;
    public int Range(int lo, int hi) => lo;
    public float Range(float lo, float hi) => lo + (hi - lo) * draws[_next++ % draws.Length];
}
