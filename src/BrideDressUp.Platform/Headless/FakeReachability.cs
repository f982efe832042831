using BrideDressUp.Platform.Services;

namespace BrideDressUp.Platform.Headless;

/// <summary>Network reachability as the test sets it (reachable by local network unless told otherwise).</summary>
public sealed class FakeReachability : IReachability
{
    public NetworkReachability Reachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;
}
