/*
 * Starts the desktop build through dotnet and collects its two output streams while it runs.
 * Handlers fill the buffers on other threads as the caller polls Output and Errors, so each buffer
 * is used only under its own lock. A caller waits with WaitForExit or stops the game with Kill;
 * Dispose kills too, so a using block ends the process on every way out.
 */
using System.Diagnostics;
using System.Text;

namespace BrideDressUp.Attacks;

/// <summary>One run of the built game with its output collected.</summary>
public sealed class GameRun : IDisposable
{
    private readonly Process _p;
    private readonly StringBuilder _out = new(), _err = new();

    public GameRun(IEnumerable<string> args, IReadOnlyDictionary<string, string?>? env = null, string? workingDirectory = null)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (workingDirectory is not null) psi.WorkingDirectory = workingDirectory;
        psi.ArgumentList.Add(Game.DesktopDll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        if (env is not null)
            foreach (var (k, v) in env)
            {
                // Null takes an inherited variable away; variables that are not named keep the
                // caller's value.
                if (v is null) psi.Environment.Remove(k);
                else psi.Environment[k] = v;
            }
        _p = Process.Start(psi)!;
        _p.OutputDataReceived += (_, e) => { if (e.Data is not null) lock (_out) _out.AppendLine(e.Data); };
        _p.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (_err) _err.AppendLine(e.Data); };
        // Reading starts after the handlers are attached and goes on in the background; an unread
        // pipe would fill up and block the game.
        _p.BeginOutputReadLine();
        _p.BeginErrorReadLine();
    }

    public int Id => _p.Id;
    public bool HasExited => _p.HasExited;
    public int ExitCode => _p.ExitCode;
    public string Output { get { lock (_out) return _out.ToString(); } }
    public string Errors { get { lock (_err) return _err.ToString(); } }

    /// <summary>False when it is still running after the timeout (a hang); it is then killed.</summary>
    public bool WaitForExit(TimeSpan timeout)
    {
        if (_p.WaitForExit(timeout))
        {
            // The timed wait can return before the last lines have been handled. This one waits
            // for the end of both streams, so Errors is complete when callers inspect it.
            _p.WaitForExit();
            return true;
        }
        Kill();
        return false;
    }

    /// <summary>
    /// May be called again on a game that has ended, as happens when Monkey kills a run and its
    /// using then disposes it. Child processes go with the game.
    /// </summary>
    public void Kill()
    {
        try
        {
            if (!_p.HasExited) _p.Kill(entireProcessTree: true);
            _p.WaitForExit(5000);
        }
        catch (InvalidOperationException)
        {
        }
    }

    public void Dispose()
    {
        Kill();
        _p.Dispose();
    }
}
