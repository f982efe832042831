using System.Diagnostics;
using System.Text;
using BrideDressUp.Platform.Services;
using BrideDressUp.Platform.Sharing;

namespace BrideDressUp.Desktop.Sharing;

/// <summary>
/// The clipboard through the system's own copy program, found in the directories of PATH and handed the
/// text on its standard input (never on a command line): wl-copy on Wayland, else xclip or xsel on
/// Linux, pbcopy on macOS, clip.exe on Windows. Without one the copy is refused with a log line.
/// </summary>
public sealed class SystemClipboard : IClipboard
{
    private const int WaitMilliseconds = 3000;

    private readonly SystemProgramResolver _programs;
    private readonly ILog _log;
    private readonly bool _wayland;

    public SystemClipboard(SystemProgramResolver programs, ILog log, bool? wayland = null)
    {
        _programs = programs;
        _log = log;
        _wayland = wayland ?? !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
    }

    /// <summary>The copy programs to try, in order, with their arguments.</summary>
    internal IReadOnlyList<(string Program, string[] Arguments)> Candidates()
    {
        if (OperatingSystem.IsWindows()) return [("clip.exe", [])];
        if (OperatingSystem.IsMacOS()) return [("pbcopy", [])];
        var x11 = new List<(string, string[])> { ("xclip", ["-selection", "clipboard"]), ("xsel", ["--clipboard", "--input"]) };
        if (_wayland) x11.Insert(0, ("wl-copy", []));
        return x11;
    }

    public bool SetText(string text)
    {
        foreach (var (name, arguments) in Candidates())
        {
            var program = _programs.Find(name);
            if (program is null) continue;
            if (Run(program, arguments, text)) return true;
        }
        _log.LogError("No clipboard program (" + string.Join(", ", Candidates().Select(c => c.Program)) +
                      ") in the directories of PATH; the text was not copied.");
        return false;
    }

    private bool Run(string program, string[] arguments, string text)
    {
        var psi = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            CreateNoWindow = true,
            RedirectStandardInput = true,
            StandardInputEncoding = new UTF8Encoding(false),
        };
        foreach (var a in arguments) psi.ArgumentList.Add(a);
        try
        {
            using var process = Process.Start(psi);
            if (process is null) return false;
            process.StandardInput.Write(text);
            process.StandardInput.Close();
            // the X copy programs hand the text to a child of their own that serves it, and exit
            if (!process.WaitForExit(WaitMilliseconds))
            {
                _log.LogError("Clipboard: " + program + " did not finish in time.");
                return false;
            }
            if (process.ExitCode != 0)
            {
                _log.LogError("Clipboard: " + program + " failed (exit code " + process.ExitCode + ").");
                return false;
            }
            _log.Log("Clipboard: text copied with " + program);
            return true;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or IOException or InvalidOperationException)
        {
            _log.LogError("Clipboard: " + program + " could not be started (" + ex.Message + ").");
            return false;
        }
    }
}
