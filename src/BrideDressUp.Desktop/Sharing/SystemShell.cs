/*
 * Opens a folder or drafts an e-mail by launching another program and leaving it to run. Both
 * requests end in Start, which has StartInfo resolve the program's name and build its argument
 * list, then launches it through the _start delegate. A program that is not found or fails to
 * launch is logged and gives false. True means only that the launch raised no error, not that a
 * folder or message appeared.
 */
using System.Diagnostics;
using BrideDressUp.Platform.Services;
using BrideDressUp.Platform.Sharing;

namespace BrideDressUp.Desktop.Sharing;

/// <summary>
/// The desktop's file manager and mail program, started directly with their arguments as a list (no shell
/// parses them) and found in the directories of PATH only. Mail needs xdg-email (Linux): the other systems
/// have no standard way to hand a mail program an attachment, so e-mail is not offered there.
/// </summary>
public sealed class SystemShell : ISystemShell
{
    private readonly SystemProgramResolver _programs;
    private readonly ILog _log;
    /// <summary>
    /// Whatever this returns is disposed straight after the launch; null is accepted and still
    /// counts as started.
    /// </summary>
    private readonly Func<ProcessStartInfo, IDisposable?> _start;

    public SystemShell(SystemProgramResolver programs, ILog log) : this(programs, log, psi => Process.Start(psi))
    {
    }

    internal SystemShell(SystemProgramResolver programs, ILog log, Func<ProcessStartInfo, IDisposable?> start)
    {
        _programs = programs;
        _log = log;
        _start = start;
    }

    public bool CanSendMail => !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS() && _programs.Find("xdg-email") is not null;

    /// <summary>
    /// The path is made absolute outside Start's try block, so an empty folder throws
    /// ArgumentException to the caller.
    /// </summary>
    public bool OpenFolder(string folder) => Start(FolderOpener(), [Path.GetFullPath(folder)], "show the folder");

    public bool SendMail(string subject, string body, string attachment)
    {
        if (!CanSendMail)
        {
            _log.LogError("Share: no mail program (xdg-email) in the directories of PATH.");
            return false;
        }
        // Each value is its own list element, so a subject with spaces or quotes stays one
        // argument.
        return Start("xdg-email", ["--utf8", "--subject", subject, "--body", body, "--attach", Path.GetFullPath(attachment)], "write the e-mail");
    }

    internal static string FolderOpener()
    {
        if (OperatingSystem.IsWindows()) return "explorer.exe";
        if (OperatingSystem.IsMacOS()) return "open";
        return "xdg-open";
    }

    internal ProcessStartInfo? StartInfo(string name, IReadOnlyList<string> arguments)
    {
        var program = _programs.Find(name);
        if (program is null) return null;
        var psi = new ProcessStartInfo(program) { UseShellExecute = false, CreateNoWindow = true };
        foreach (var a in arguments) psi.ArgumentList.Add(a);
        return psi;
    }

    private bool Start(string name, IReadOnlyList<string> arguments, string what)
    {
        var psi = StartInfo(name, arguments);
        if (psi is null)
        {
            _log.LogError("Share: no " + name + " in the directories of PATH to " + what + ".");
            return false;
        }
        try
        {
            // Disposing releases only this side's handle; the program keeps running, and nothing
            // waits for its exit code.
            using var process = _start(psi);
            _log.Log("Share: started " + psi.FileName + " to " + what + ".");
            return true;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or IOException or InvalidOperationException)
        {
            _log.LogError("Share: " + psi.FileName + " could not be started to " + what + " (" + ex.Message + ").");
            return false;
        }
    }
}
