/*
 * Feeds RouteTable.Classify with text laid out like the IPv4 and IPv6 route tables that Linux
 * shows under /proc/net, and checks the answer drawn from the default routes. Header, V4 and V6
 * build the rows, so each case names only the interface, destination, mask or prefix and flags.
 * The last test reads the machine's live tables and measures allocation.
 */
using System.Text;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Platform.Tests.Services;

public sealed class RouteTableTests
{
    private const string Header = "Iface\tDestination\tGateway \tFlags\tRefCnt\tUse\tMetric\tMask\t\tMTU\tWindow\tIRTT\n";

    /// <summary>
    /// The numbers are hexadecimal with the bytes reversed, so mask 00FFFFFF is a 24-bit network.
    /// In flags, 1 means up and 2 means via a gateway, hence 0003 for both.
    /// </summary>
    private static string V4(string iface, string dest, string flags, string mask = "00000000") =>
        $"{iface}\t{dest}\t010200C0\t{flags}\t0\t0\t0\t{mask}\t0\t0\t0\n";

    /// <summary>
    /// The prefix length is hexadecimal here: 40 stands for 64 bits, 00 for a default route.
    /// </summary>
    private static string V6(string iface, string dest, string prefix, string flags) =>
        $"{dest} {prefix} 00000000000000000000000000000000 00 fd000000000000000000000000000001 00000400 00000002 00000000 {flags}     {iface}\n";

    private const string Zero6 = "00000000000000000000000000000000";

    /// <summary>
    /// A default route counts only when it is up and not on loopback. In the reject case the eth0
    /// route is up, but flag 200 marks it as rejecting, so 00000201 gives no connection.
    /// </summary>
    public static TheoryData<string, string, string, NetworkReachability> Tables => new()
    {
        { "no routes", Header, "", NetworkReachability.NotReachable },
        { "a local network only", Header + V4("eth0", "000200C0", "0001", "00FFFFFF"), "", NetworkReachability.NotReachable },
        { "a default route", Header + V4("eth0", "00000000", "0003") + V4("eth0", "000200C0", "0001", "00FFFFFF"), "", NetworkReachability.ReachableViaLocalAreaNetwork },
        { "a default route that is down", Header + V4("eth0", "00000000", "0002"), "", NetworkReachability.NotReachable },
        { "a default route over loopback", Header + V4("lo", "00000000", "0001"), "", NetworkReachability.NotReachable },
        { "carrier data", Header + V4("ppp0", "00000000", "0001"), "", NetworkReachability.ReachableViaCarrierDataNetwork },
        { "carrier data and wireless", Header + V4("rmnet0", "00000000", "0001") + V4("wlan0", "00000000", "0003"), "", NetworkReachability.ReachableViaLocalAreaNetwork },
        { "IPv6 only", Header, V6("eth0", Zero6, "00", "00000003"), NetworkReachability.ReachableViaLocalAreaNetwork },
        { "IPv6 reject route", Header, V6("lo", Zero6, "00", "00200200") + V6("eth0", Zero6, "00", "00000201"), NetworkReachability.NotReachable },
        { "IPv6 prefix route only", Header, V6("eth0", "fd000000000000000000000000000000", "40", "00000001"), NetworkReachability.NotReachable },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Default_routes_decide_the_answer(string what, string ipv4, string ipv6, NetworkReachability expected) =>
        Assert.True(expected == RouteTable.Classify(Encoding.ASCII.GetBytes(ipv4), Encoding.ASCII.GetBytes(ipv6)), what);

    [Fact]
    public void The_live_tables_are_read_without_allocating()
    {
        if (!RouteTable.Available) return;
        var table = new RouteTable();
        // The first read stays outside the measurement; it takes any one-off cost and sets the
        // answer that the next 100 must repeat.
        var first = table.Read();
        Assert.NotNull(first);
        int same = 0;
        long allocated = AllocationMeter.BytesOf(() =>
        {
            for (int i = 0; i < 100; i++) if (table.Read() == first) same++;
        });
        Assert.Equal((100, 0L), (same, allocated));
    }
}
