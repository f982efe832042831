/*
 * Tests how a list of network interfaces becomes one NetworkReachability answer, and how
 * SystemReachability caches it. Classify is fed made-up snapshots from If; the caching and failure
 * tests pass in a list reader and a clock of their own, so no test waits for real time.
 * ForcedReachability, which takes its answer from the command line, is checked at the end.
 */
using System.Net.NetworkInformation;
using BrideDressUp.Platform.Services;
using static System.Net.NetworkInformation.NetworkInterfaceType;
using BrideDressUp.Platform.Headless;

namespace BrideDressUp.Platform.Tests.Services;

public sealed class ReachabilityTests
{
    /// <summary>
    /// The defaults describe an interface that is up and has an address but no gateway, so each row
    /// states only what differs.
    /// </summary>
    private static InterfaceSnapshot If(string name, NetworkInterfaceType type, OperationalStatus status = OperationalStatus.Up,
        bool gateway = false, bool address = true) => new(name, type, status, gateway, address);

    /// <summary>
    /// Address or gateway is enough for an interface that is up: eth0 passes with an address alone,
    /// wlan0 with a gateway alone. The name counts too, since docker0 has the same facts as eth0
    /// and is refused. Local network wins over carrier data, but a dormant wlan0 leaves the answer
    /// to ppp0.
    /// </summary>
    public static TheoryData<InterfaceSnapshot[], NetworkReachability> Cases => new()
    {
        { [], NetworkReachability.NotReachable },
        { [If("lo", Loopback, gateway: true)], NetworkReachability.NotReachable },
        { [If("tun0", Tunnel, gateway: true)], NetworkReachability.NotReachable },
        { [If("eth0", Ethernet, OperationalStatus.Down, gateway: true)], NetworkReachability.NotReachable },
        { [If("eth0", Ethernet, address: false)], NetworkReachability.NotReachable },
        { [If("docker0", Ethernet)], NetworkReachability.NotReachable },
        { [If("eth0", Ethernet)], NetworkReachability.ReachableViaLocalAreaNetwork },
        { [If("wlan0", Wireless80211, gateway: true, address: false)], NetworkReachability.ReachableViaLocalAreaNetwork },
        { [If("ppp0", Ppp, OperationalStatus.Unknown, gateway: true)], NetworkReachability.ReachableViaCarrierDataNetwork },
        { [If("wwan0", Wwanpp)], NetworkReachability.ReachableViaCarrierDataNetwork },
        { [If("wwan0", Wwanpp), If("wlan0", Wireless80211)], NetworkReachability.ReachableViaLocalAreaNetwork },
        { [If("lo", Loopback), If("wlan0", Wireless80211, OperationalStatus.Dormant), If("ppp0", Ppp)], NetworkReachability.ReachableViaCarrierDataNetwork },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Interfaces_are_classified(InterfaceSnapshot[] interfaces, NetworkReachability expected) =>
        Assert.Equal(expected, SystemReachability.Classify(interfaces));

    [Fact]
    public void An_answer_is_kept_for_a_second()
    {
        int reads = 0;
        var now = TimeSpan.Zero;
        InterfaceSnapshot[] current = [If("eth0", Ethernet)];
        var r = new SystemReachability(() => { reads++; return current; }, () => now);
        for (int i = 0; i < 50; i++) Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, r.Reachability);
        current = [];
        // At 999 ms the old answer must still stand although the list is now empty. The next step
        // makes it 1001 ms, which forces the second and last read.
        now += TimeSpan.FromMilliseconds(999);
        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, r.Reachability);
        now += TimeSpan.FromMilliseconds(2);
        Assert.Equal(NetworkReachability.NotReachable, r.Reachability);
        Assert.Equal(2, reads);
    }

    [Fact]
    public void A_failing_interface_list_reads_as_not_reachable_and_is_logged_once()
    {
        var log = new RecordingLog();
        var now = TimeSpan.Zero;
        // The clock jumps five seconds whenever it is asked, so the second query finds the first
        // answer expired and fails again, yet only one error may be logged.
        var r = new SystemReachability(() => throw new NetworkInformationException(13), () => now += TimeSpan.FromSeconds(5), log);
        Assert.Equal(NetworkReachability.NotReachable, r.Reachability);
        Assert.Equal(NetworkReachability.NotReachable, r.Reachability);
        Assert.Single(log.Errors);
    }

    /// <summary>
    /// The machine may or may not have a network, so any defined value will do.
    /// </summary>
    [Fact]
    public void The_real_interface_list_answers_without_throwing() =>
        Assert.True(Enum.IsDefined(new SystemReachability().Reachability));

    [Theory]
    [InlineData(new string[0], null)]
    [InlineData(new[] { "--offline" }, NetworkReachability.NotReachable)]
    [InlineData(new[] { "--online" }, NetworkReachability.ReachableViaLocalAreaNetwork)]
    [InlineData(new[] { "--online", "--data-dir", "x", "--offline" }, NetworkReachability.NotReachable)]
    public void The_command_line_can_force_the_answer(string[] args, NetworkReachability? expected) =>
        Assert.Equal(expected, ForcedReachability.FromArgs(args)?.Reachability);
}
