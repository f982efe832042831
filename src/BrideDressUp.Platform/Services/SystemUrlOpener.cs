using System.Diagnostics;
using System.Runtime.InteropServices;

namespace BrideDressUp.Platform.Services;

/// <summary>
/// Hands a link to the desktop's own opener as one argument of a directly started program; no shell
/// ever parses it. The opener is taken from the directories of PATH by its absolute path.
/// </summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    private readonly SystemProgramResolver _programs;
    private readonly Func<ProcessStartInfo, IDisposable?> _start;

    public SystemUrlOpener() : this(SystemProgramResolver.FromProcess())
    {
    }

    public SystemUrlOpener(SystemProgramResolver programs) : this(programs, psi => Process.Start(psi))
    {
    }

    internal SystemUrlOpener(SystemProgramResolver programs, Func<ProcessStartInfo, IDisposable?> start)
    {
        _programs = programs;
        _start = start;
    }

    /// <summary>Starts the opener; throws when it cannot be found or started.</summary>
    public void Open(string url)
    {
        using var process = _start(StartInfo(url));
    }

    internal ProcessStartInfo StartInfo(string url)
    {
        var name = OpenerProgram();
        var program = _programs.Find(name)
                      ?? throw new FileNotFoundException($"no {name} in the directories of PATH");
        var psi = new ProcessStartInfo(program)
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
