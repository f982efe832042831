/*
 * Carries the child-directed tag and test device ids as one global setting.
 */
namespace BrideDressUp.Platform.Ads;

public sealed record RequestConfiguration(bool TagForChildDirectedTreatment, IReadOnlyList<string> TestDeviceIds);
