/*
 * Compares the managed bytes of a reachability query with those of a full walk over the network
 * interfaces. Each is run a few times unmeasured, then 200 times between two readings of the
 * current thread's allocation counter, and the difference is averaged. Both ask the real machine,
 * so the figures depend on its interfaces.
 */
using System.Net.NetworkInformation;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Bench;

/// <summary>
/// What one real reachability query costs in managed bytes (the offline re-check runs one every 301 frames),
/// beside walking the system's interface list as the query did before.
/// </summary>
public sealed class ReachabilityMeasurement : IMeasurement
{
    public string Name => "reachability";
    public string Description => "managed bytes of one real reachability query, beside the interface enumeration";

    public IReadOnlyList<Figure> Run(BenchSettings settings)
    {
        const int Queries = 200;
        // A zero cache time is meant to make each read below a query of its own; a held answer
        // would bring the average down.
        var reachability = new SystemReachability(new QuietLog(), cacheFor: TimeSpan.Zero);
        var answer = reachability.Reachability;
        for (int i = 0; i < 10; i++) _ = reachability.Reachability;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Queries; i++) _ = reachability.Reachability;
        double perQuery = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Queries;

        for (int i = 0; i < 10; i++) Enumerate();
        before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Queries; i++) Enumerate();
        double enumeration = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Queries;
        var source = reachability.ReadsRouteTable ? "routing tables" : "interface list";
        // The last figure spreads one query over the 301 frames between re-checks: 3010 bytes a
        // query would be 10 bytes a frame.
        return
        [
            new Figure("one query", perQuery, "B", $"{source}; answer {answer}"),
            new Figure("interface enumeration (the old query)", enumeration, "B", "every interface, its gateways and addresses"),
            new Figure("offline re-check, amortised", perQuery / 301, "B/frame", "one query every 301 frames"),
        ];
    }

    /// <summary>
    /// The sum has no meaning of its own; it makes the walk read each interface's gateways,
    /// addresses and status. Callers discard it.
    /// </summary>
    private static int Enumerate()
    {
        int n = 0;
        foreach (var ni in NetworkInterface.GetAllNetworkInterfaces())
        {
            var props = ni.GetIPProperties();
            n += props.GatewayAddresses.Count + props.UnicastAddresses.Count + (int)ni.OperationalStatus;
        }
        return n;
    }
}
