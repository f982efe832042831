namespace BrideDressUp.Platform.Services;

/// <summary>Pseudo-random numbers from half-open ranges; a range with hi ≤ lo gives lo.</summary>
public interface IRandom
{
    int Range(int lo, int hi);
    float Range(float lo, float hi);
}
