/*
 * Starts the game through the dotnet host as a child process, collects what it prints, and ends it
 * on disposal. The shorter constructors lead to the longest one, which builds the environment and
 * arguments, starts the process and then begins two asynchronous readers. Those readers append
 * lines on background threads to two buffers, which Output and Errors copy under the same locks,
 * so a test can poll them while the game runs. RunToEnd puts start, wait and disposal into one
 * call.
 */
using System.Diagnostics;
using System.Reflection;
using System.Text;

namespace BrideDressUp.Desktop.Tests;

/// <summary>The real game executable, started for one test and always ended when the test is done.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>
    /// Read from the test assembly's metadata entry "DesktopGame"; First throws when the build did
    /// not write that entry.
    /// </summary>
    public static readonly string GamePath =
        typeof(GameProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().First(a => a.Key == "DesktopGame").Value!;

    private readonly Process _process;
    private readonly StringBuilder _out = new();
    private readonly StringBuilder _err = new();

    public GameProcess(string dataDir, params string[] args)
        : this(dataDir, null, args)
    {
    }

    public GameProcess(string dataDir, IReadOnlyDictionary<string, string>? environment, params string[] args)
        : this(dataDir, environment, [], args)
    {
    }

    /// <param name="unset">Variables the game starts without.</param>
    public GameProcess(string dataDir, IReadOnlyDictionary<string, string>? environment, IReadOnlyCollection<string> unset, params string[] args)
    {
        DataDir = dataDir;
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // The child inherits the test's own environment. Additions come first and removals after,
        // so a name in both collections ends up unset.
        if (environment is not null)
            foreach (var (k, v) in environment) psi.Environment[k] = v;
        foreach (var k in unset) psi.Environment.Remove(k);
        psi.ArgumentList.Add(GamePath);
        psi.ArgumentList.Add("--data-dir");
        psi.ArgumentList.Add(dataDir);
        foreach (var a in args) psi.ArgumentList.Add(a);
        _process = Process.Start(psi) ?? throw new InvalidOperationException("the game did not start");
        // A null Data marks the end of the stream and is not a line, so it is not stored.
        _process.OutputDataReceived += (_, e) => { if (e.Data is not null) lock (_out) _out.AppendLine(e.Data); };
        _process.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (_err) _err.AppendLine(e.Data); };
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public string DataDir { get; }
    public int Id => _process.Id;

    public string Output { get { lock (_out) return _out.ToString(); } }
    public string Errors { get { lock (_err) return _err.ToString(); } }

    /// <summary>Waits for the game to quit on its own; fails the test with its output if it does not.</summary>
    public int WaitForExit(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout))
            Assert.Fail($"the game did not quit within {timeout.TotalSeconds:0} s.\nstdout:\n{Output}\nstderr:\n{Errors}");
        // The wait with a time limit can return before the redirected output is fully handled.
        // This one also waits for both streams to end, so Output and Errors are complete
        // afterwards.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public bool HasExited => _process.HasExited;

    public void Dispose()
    {
        try
        {
            // Killing the whole tree also ends processes the game started itself. The wait after
            // it is limited, so disposal cannot hang a test run.
            if (!_process.HasExited) _process.Kill(entireProcessTree: true);
            _process.WaitForExit(5000);
        }
        catch (InvalidOperationException)
        {
            // already gone
        }
        _process.Dispose();
    }

    /// <summary>Runs the game to its end with the given options and returns its exit code.</summary>
    public static (int Exit, string Output, string Errors) RunToEnd(string dataDir, TimeSpan timeout, params string[] args) =>
        RunToEnd(dataDir, null, [], timeout, args);

    public static (int Exit, string Output, string Errors) RunToEnd(string dataDir, IReadOnlyDictionary<string, string>? environment,
        IReadOnlyCollection<string> unset, TimeSpan timeout, params string[] args)
    {
        using var game = new GameProcess(dataDir, environment, unset, args);
        // A timeout throws out of here, and the using declaration still kills the game.
        var code = game.WaitForExit(timeout);
        return (code, game.Output, game.Errors);
    }
}
