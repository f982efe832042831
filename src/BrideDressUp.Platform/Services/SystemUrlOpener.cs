using System.Diagnostics;
using System.Runtime.InteropServices;

namespace BrideDressUp.Platform.Services;

/// <summary>
/// Hands a link to the desktop's own opener as one argument of a directly started program; no shell
/// ever parses it.
/// </summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    private readonly Func<ProcessStartInfo, IDisposable?> _start;

    public SystemUrlOpener() : this(psi => Process.Start(psi))
    {
    }

    internal SystemUrlOpener(Func<ProcessStartInfo, IDisposable?> start) => _start = start;

    /// <summary>Starts the opener; throws when it cannot be started.</summary>
    public void Open(string url)
    {
        using var process = _start(StartInfo(url));
    }

    internal static ProcessStartInfo StartInfo(string url)
    {
        var psi = new ProcessStartInfo(OpenerProgram())
        {
            UseShellExecute = false,
            CreateNoWindow = true,
            RedirectStandardInput = false,
        };
        psi.ArgumentList.Add(url);
        return psi;
    }

    internal static string OpenerProgram()
    {
        if (RuntimeInformation.IsOSPlatform(OSPlatform.Windows)) return "explorer.exe";
        if (RuntimeInformation.IsOSPlatform(OSPlatform.OSX)) return "open";
        return "xdg-open";
    }
}
