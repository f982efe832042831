/*
 * Carries a granted reward to the callback passed to Show.
 */
namespace BrideDressUp.Platform.Ads;

/// <summary>
/// Compared by value; the simulated network grants 1 "coins".
/// </summary>
public sealed record Reward(string Type, double Amount);
