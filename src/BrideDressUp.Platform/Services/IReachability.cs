namespace BrideDressUp.Platform.Services;

/// <summary>The system's own view of the network; it sends nothing anywhere.</summary>
public interface IReachability
{
    NetworkReachability Reachability { get; }
}
