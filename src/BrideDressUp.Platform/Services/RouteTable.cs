using System.Runtime.InteropServices;

namespace BrideDressUp.Platform.Services;

/// <summary>
/// The kernel's routing tables on Linux, read without managed allocation: a default route on an interface
/// other than loopback means the system can reach the world. Much cheaper than walking the interface list,
/// which builds objects for every address of every interface each time it is asked.
/// </summary>
internal sealed class RouteTable
{
    private const int ReadOnly = 0;
    private const int RouteUp = 0x1;
    private const int RouteReject = 0x200;

    private static readonly byte[] Ipv4Path = "/proc/net/route\0"u8.ToArray();
    private static readonly byte[] Ipv6Path = "/proc/net/ipv6_route\0"u8.ToArray();
    private readonly byte[] _buffer = new byte[64 * 1024];

    /// <summary>Whether this system has the tables at all (Linux); elsewhere the interface list is asked.</summary>
    public static bool Available => OperatingSystem.IsLinux() && File.Exists("/proc/net/route");

    /// <summary>The answer from the live tables; null when they cannot be read.</summary>
    public NetworkReachability? Read()
    {
        int v4 = ReadFile(Ipv4Path, _buffer, 0);
        if (v4 < 0) return null;
        int v6 = ReadFile(Ipv6Path, _buffer, v4);
        return Classify(_buffer.AsSpan(0, v4), v6 < 0 ? default : _buffer.AsSpan(v4, v6));
    }

    /// <summary>A local network wins over carrier data, as with the interface list.</summary>
    public static NetworkReachability Classify(ReadOnlySpan<byte> ipv4, ReadOnlySpan<byte> ipv6)
    {
        var best = NetworkReachability.NotReachable;
        Consider(ipv4, ipv6: false, ref best);
        if (best != NetworkReachability.ReachableViaLocalAreaNetwork) Consider(ipv6, ipv6: true, ref best);
        return best;
    }

    private static void Consider(ReadOnlySpan<byte> table, bool ipv6, ref NetworkReachability best)
    {
        // the IPv4 table starts with a line of column names
        bool first = !ipv6;
        while (!table.IsEmpty)
        {
            int end = table.IndexOf((byte)'\n');
            var line = end < 0 ? table : table[..end];
            table = end < 0 ? default : table[(end + 1)..];
            if (first) { first = false; continue; }
            if (!(ipv6 ? DefaultRoute6(line, out var iface) : DefaultRoute4(line, out iface))) continue;
            if (iface.SequenceEqual("lo"u8)) continue;
            if (IsCarrier(iface)) { if (best == NetworkReachability.NotReachable) best = NetworkReachability.ReachableViaCarrierDataNetwork; }
            else { best = NetworkReachability.ReachableViaLocalAreaNetwork; return; }
        }
    }

    // Iface Destination Gateway Flags RefCnt Use Metric Mask ...
    private static bool DefaultRoute4(ReadOnlySpan<byte> line, out ReadOnlySpan<byte> iface)
    {
        iface = Field(line, 0);
        return Field(line, 1).SequenceEqual("00000000"u8) && Field(line, 7).SequenceEqual("00000000"u8) && Up(Field(line, 3));
    }

    // destination, prefix length, source, source prefix, next hop, metric, refs, use, flags, iface
    private static bool DefaultRoute6(ReadOnlySpan<byte> line, out ReadOnlySpan<byte> iface)
    {
        iface = Field(line, 9);
        var dest = Field(line, 0);
        return dest.Length == 32 && dest.IndexOfAnyExcept((byte)'0') < 0 && Field(line, 1).SequenceEqual("00"u8) && Up(Field(line, 8));
    }

    private static bool Up(ReadOnlySpan<byte> hexFlags)
    {
        if (hexFlags.IsEmpty || hexFlags.Length > 8) return false;
        int flags = 0;
        foreach (var c in hexFlags)
        {
            int d = c is >= (byte)'0' and <= (byte)'9' ? c - '0' : c is >= (byte)'a' and <= (byte)'f' ? c - 'a' + 10
                : c is >= (byte)'A' and <= (byte)'F' ? c - 'A' + 10 : -1;
            if (d < 0) return false;
            flags = (flags << 4) | d;
        }
        return (flags & RouteUp) != 0 && (flags & RouteReject) == 0;
    }

    private static ReadOnlySpan<byte> Field(ReadOnlySpan<byte> line, int index)
    {
        int i = 0;
        for (int f = 0; ; f++)
        {
            while (i < line.Length && (line[i] == ' ' || line[i] == '\t')) i++;
            int start = i;
            while (i < line.Length && line[i] != ' ' && line[i] != '\t' && line[i] != '\r') i++;
            if (f == index) return line[start..i];
            if (i >= line.Length) return default;
        }
    }

    private static readonly byte[][] CarrierPrefixes = ["ppp"u8.ToArray(), "wwan"u8.ToArray(), "rmnet"u8.ToArray(), "ccmni"u8.ToArray(), "sl"u8.ToArray()];

    private static bool IsCarrier(ReadOnlySpan<byte> iface)
    {
        foreach (var p in CarrierPrefixes)
            if (iface.StartsWith(p)) return true;
        return false;
    }

    /// <summary>Reads a whole file into the buffer from <paramref name="at"/>; its length, or -1 when it cannot be read.</summary>
    private static int ReadFile(byte[] path, byte[] buffer, int at)
    {
        int fd = Open(ref path[0], ReadOnly);
        if (fd < 0) return -1;
        int total = 0;
        try
        {
            while (at + total < buffer.Length)
            {
                nint n = ReadBytes(fd, ref buffer[at + total], buffer.Length - at - total);
                if (n <= 0) break;
                total += (int)n;
            }
        }
        finally
        {
            _ = Close(fd);
        }
        return total;
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open(ref byte path, int flags);

    [DllImport("libc", EntryPoint = "read")]
    private static extern nint ReadBytes(int fd, ref byte buffer, nint count);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int fd);
}
