using System.Diagnostics;
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace BrideDressUp.Platform.Services;

/// <summary>
/// The operating system's own view of the network: on Linux its routing tables (a default route is a way
/// out; read with no managed allocation, so a re-check every few seconds costs nothing), elsewhere the
/// interface list; nothing is sent. An answer is kept for <see cref="CacheFor"/> so a burst of checks stays
/// cheap. Safe from any thread.
/// </summary>
public sealed class SystemReachability : IReachability
{
    private readonly Func<IReadOnlyList<InterfaceSnapshot>> _interfaces;
    private readonly Func<TimeSpan> _clock;
    private readonly ILog? _log;
    /// <summary>
    /// Guards the cached answer, its time and the logged flag. It stays held while the interfaces
    /// are read, so threads arriving together wait and then share one answer.
    /// </summary>
    private readonly object _gate = new();
    private NetworkReachability _cached;
    private TimeSpan _cachedAt;
    /// <summary>
    /// Needed because a zero _cachedAt could look fresh when the clock itself is still near zero.
    /// </summary>
    private bool _hasCached;
    /// <summary>
    /// Never reset, so an instance logs its first failure and stays quiet about later ones.
    /// </summary>
    private bool _failureLogged;

    private readonly RouteTable? _routes;

    /// <param name="cacheFor">How long an answer is kept (a second by default).</param>
    public SystemReachability(ILog? log = null, TimeSpan? cacheFor = null) : this(ReadInterfaces, MonotonicNow, log, cacheFor)
    {
        if (RouteTable.Available) _routes = new RouteTable();
    }

    internal SystemReachability(Func<IReadOnlyList<InterfaceSnapshot>> interfaces, Func<TimeSpan> clock, ILog? log = null,
        TimeSpan? cacheFor = null)
    {
        _interfaces = interfaces;
        _clock = clock;
        _log = log;
        CacheFor = cacheFor ?? TimeSpan.FromSeconds(1);
    }

    /// <summary>Whether answers come from the routing tables rather than the interface list.</summary>
    public bool ReadsRouteTable => _routes is not null;

    public TimeSpan CacheFor { get; }

    /// <summary>
    /// Time since timestamp zero of the monotonic counter; its absolute value means nothing, but
    /// differences are unaffected by changes to the wall clock.
    /// </summary>
    private static TimeSpan MonotonicNow() => Stopwatch.GetElapsedTime(0);

    public NetworkReachability Reachability
    {
        get
        {
            lock (_gate)
            {
                var now = _clock();
                // With the default of one second, an answer taken at 10.0 s still serves at 10.9 s
                // and is renewed at 11.0 s. A CacheFor of zero asks every time.
                if (_hasCached && now - _cachedAt < CacheFor) return _cached;
                _cached = Ask();
                _cachedAt = now;
                _hasCached = true;
                return _cached;
            }
        }
    }

    private NetworkReachability Ask()
    {
        try
        {
            // a table that cannot be read this time falls back to the interface list
            if (_routes?.Read() is { } fromRoutes) return fromRoutes;
            return Classify(_interfaces());
        }
        catch (Exception ex) when (ex is NetworkInformationException or PlatformNotSupportedException or IOException
                                       or UnauthorizedAccessException)
        {
            if (!_failureLogged) _log?.LogError($"Network interfaces cannot be read ({ex.Message}); treating the network as not reachable.");
            _failureLogged = true;
            return NetworkReachability.NotReachable;
        }
    }

    /// <summary>A local network wins over carrier data, as a phone prefers its wireless link.</summary>
    public static NetworkReachability Classify(IReadOnlyList<InterfaceSnapshot> interfaces)
    {
        var best = NetworkReachability.NotReachable;
        foreach (var i in interfaces)
        {
            if (!Counts(i)) continue;
            // A carrier link is only remembered, because a later entry may still be a local one:
            // Ppp followed by Ethernet gives the local network, whatever the order.
            if (IsCarrier(i.Type)) { if (best == NetworkReachability.NotReachable) best = NetworkReachability.ReachableViaCarrierDataNetwork; }
            else return NetworkReachability.ReachableViaLocalAreaNetwork;
        }
        return best;
    }

    private static bool Counts(InterfaceSnapshot i)
    {
        if (i.Type is NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel) return false;
        // some point-to-point links report an unknown state while carrying traffic
        bool up = i.Status == OperationalStatus.Up || (i.Status == OperationalStatus.Unknown && i.HasGateway);
        if (!up) return false;
        if (i.HasGateway) return true;
        // an address alone counts, except on the local bridges that containers and virtual machines add
        return i.HasRoutableAddress && !IsLocalBridge(i.Name);
    }

    private static bool IsCarrier(NetworkInterfaceType t) => t is NetworkInterfaceType.Ppp or NetworkInterfaceType.Wwanpp
        or NetworkInterfaceType.Wwanpp2 or NetworkInterfaceType.Isdn or NetworkInterfaceType.BasicIsdn
        or NetworkInterfaceType.PrimaryIsdn or NetworkInterfaceType.GenericModem or NetworkInterfaceType.Slip;

    private static readonly string[] LocalBridgePrefixes = ["docker", "veth", "virbr", "br-", "vmnet", "vboxnet", "lxc", "lxd", "cni", "podman"];

    /// <summary>
    /// Matches by prefix, ignoring case: "docker0" and "br-12ab" are bridges, "br0" is not. Counts
    /// asks only when there is no gateway, so a bridge with one still counts.
    /// </summary>
    private static bool IsLocalBridge(string name)
    {
        foreach (var p in LocalBridgePrefixes)
            if (name.StartsWith(p, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    private static IReadOnlyList<InterfaceSnapshot> ReadInterfaces()
    {
        var all = NetworkInterface.GetAllNetworkInterfaces();
        var list = new List<InterfaceSnapshot>(all.Length);
        foreach (var ni in all)
        {
            // If the properties cannot be read, both flags stay false; the entry is still listed,
            // but Counts then rejects it.
            bool gateway = false, address = false;
            try
            {
                var props = ni.GetIPProperties();
                // An all-zero gateway address names no router, so it does not set the flag.
                foreach (var g in props.GatewayAddresses)
                    if (!g.Address.Equals(IPAddress.Any) && !g.Address.Equals(IPAddress.IPv6Any)) gateway = true;
                foreach (var a in props.UnicastAddresses)
                    if (IsRoutable(a.Address)) address = true;
            }
            catch (NetworkInformationException)
            {
                // an interface that cannot say anything about itself does not count
            }
            list.Add(new InterfaceSnapshot(ni.Name, ni.NetworkInterfaceType, ni.OperationalStatus, gateway, address));
        }
        return list;
    }

    /// <summary>
    /// Private ranges such as 192.168.x.x pass. Loopback, link-local addresses (169.254.x.x in
    /// IPv4) and IPv4 addresses starting with 0 do not, as they give no sign of a configured
    /// network.
    /// </summary>
    private static bool IsRoutable(IPAddress a)
    {
        if (IPAddress.IsLoopback(a)) return false;
        if (a.AddressFamily == AddressFamily.InterNetworkV6) return !a.IsIPv6LinkLocal && !a.IsIPv6Multicast;
        var b = a.GetAddressBytes();
        return !(b[0] == 169 && b[1] == 254) && b[0] != 0;
    }
}
