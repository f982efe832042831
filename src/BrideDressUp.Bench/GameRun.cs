/*
 * Runs the game as a child process with a throwaway data folder and turns its standard output into
 * named numbers. Output and error text arrive through event handlers on other threads, which fill
 * a dictionary and a string builder under locks while Run waits for the exit. A game that outlives
 * the timeout is killed and reported by exception; otherwise the caller gets a Result, whatever
 * the exit code. The data folder is deleted on either path.
 */
using System.Diagnostics;
using System.Reflection;
using BrideDressUp.Desktop;

namespace BrideDressUp.Bench;

/// <summary>Starts the real game executable once and collects its report lines.</summary>
public static class GameRun
{
    public sealed record Result(Dictionary<string, double> Reports, TimeSpan WallUntilExit, TimeSpan? WallUntilFirstReport, int ExitCode, string Errors);

    /// <summary>
    /// The path is read from assembly metadata under the key DesktopGame; without that entry First
    /// throws.
    /// </summary>
    public static string GamePath =>
        typeof(GameRun).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().First(a => a.Key == "DesktopGame").Value!;

    public static Result Run(IEnumerable<string> gameArgs, TimeSpan timeout)
    {
        var dataDir = Directory.CreateTempSubdirectory("bdu-bench-");
        try
        {
            var psi = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            // without a display the game runs on a virtual one
            if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            {
                psi.FileName = "xvfb-run";
                // With -a, xvfb-run picks a free display number, and dotnet becomes the command it
                // starts.
                foreach (var a in new[] { "-a", "-s", "-screen 0 1280x1024x24", "dotnet" }) psi.ArgumentList.Add(a);
            }
            else
            {
                psi.FileName = "dotnet";
            }
            psi.ArgumentList.Add(GamePath);
            psi.ArgumentList.Add("--data-dir");
            psi.ArgumentList.Add(dataDir.FullName);
            foreach (var a in gameArgs) psi.ArgumentList.Add(a);

            var reports = new Dictionary<string, double>(StringComparer.Ordinal);
            var errors = new System.Text.StringBuilder();
            TimeSpan? firstReport = null;
            // Started before the launch, so both wall times include creating the process and,
            // where used, starting the virtual display.
            var clock = Stopwatch.StartNew();
            using var p = Process.Start(psi) ?? throw new InvalidOperationException("the game did not start");
            p.OutputDataReceived += (_, e) =>
            {
                // The end of the stream arrives as null, which TryParse turns down like any
                // ordinary output line.
                if (!HostReport.TryParse(e.Data, out var name, out var value)) return;
                lock (reports)
                {
                    // Only the first report sets the time; a name reported twice keeps its last
                    // value.
                    firstReport ??= clock.Elapsed;
                    reports[name] = value;
                }
            };
            p.ErrorDataReceived += (_, e) =>
            {
                if (e.Data is null) return;
                lock (errors) errors.AppendLine(e.Data);
            };
            // Both pipes are read while the game runs; a full, unread pipe would block it.
            p.BeginOutputReadLine();
            p.BeginErrorReadLine();
            if (!p.WaitForExit(timeout))
            {
                // The game may sit below xvfb-run, so the whole tree has to go.
                p.Kill(entireProcessTree: true);
                throw new TimeoutException($"the game did not finish within {timeout.TotalSeconds:0} s");
            }
            // The wait with a timeout can return before the handlers have seen the last lines;
            // this one also waits for the end of both streams.
            p.WaitForExit();
            lock (reports) return new Result(new(reports), clock.Elapsed, firstReport, p.ExitCode, errors.ToString());
        }
        finally
        {
            try { dataDir.Delete(recursive: true); } catch (IOException) { }
        }
    }
}
