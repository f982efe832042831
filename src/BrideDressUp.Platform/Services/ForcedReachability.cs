namespace BrideDressUp.Platform.Services;

/// <summary>A fixed answer, for --offline and --online on the command line (and for tests).</summary>
public sealed class ForcedReachability : IReachability
{
    public const string OfflineOption = "--offline";
    public const string OnlineOption = "--online";

    public ForcedReachability(NetworkReachability reachability) => Reachability = reachability;

    public NetworkReachability Reachability { get; set; }

    /// <summary>The forced answer the command line asks for; the last of the two options wins. Null when neither is given.</summary>
    public static ForcedReachability? FromArgs(IReadOnlyList<string> args)
    {
        ForcedReachability? result = null;
        foreach (var a in args)
        {
            if (a == OfflineOption) result = new ForcedReachability(NetworkReachability.NotReachable);
            else if (a == OnlineOption) result = new ForcedReachability(NetworkReachability.ReachableViaLocalAreaNetwork);
        }
        return result;
    }
}
