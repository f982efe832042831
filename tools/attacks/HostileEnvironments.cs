/*
 * Run builds a list of cases, each a set of environment changes, arguments and an optional
 * preparation, and starts the game once for each through GameRun. Every run gets a new, separate
 * start folder, and is judged by its exit code, its error output and the files that appeared
 * there. All test files live under one scratch folder, which is deleted at the end. One report
 * line is printed per case, and the totals decide the returned exit code.
 */
using System.Diagnostics;

namespace BrideDressUp.Attacks;

/// <summary>
/// The built game started in hostile environments (run under a display, e.g. xvfb-run). Each run must
/// end by itself with exit 0, or with a non-zero exit and one line of ours saying why: no crash (an
/// abort or a stack trace), no hang, and nothing written into the folder it was started from.
/// </summary>
public static class HostileEnvironments
{
    /// <summary>
    /// A null value in Env removes the variable, while an empty string sets it to empty. Prepare
    /// receives the start folder and runs just before the game does.
    /// </summary>
    private sealed record Case(string Name, Dictionary<string, string?> Env, string[] Args, Func<string, string>? Prepare = null);

    /// <summary>
    /// Needed for SetUnixFileMode below, which is not supported on Windows.
    /// </summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public static int Run()
    {
        var scratch = Directory.CreateTempSubdirectory("bdu-env-").FullName;
        string Sub(string name) => Directory.CreateDirectory(Path.Combine(scratch, name)).FullName;
        // An ordinary file, used by several cases where the game expects a folder.
        var file = Path.Combine(scratch, "a-file");
        File.WriteAllText(file, "x");
        var rogueBin = Sub("rogue-bin");
        File.WriteAllText(Path.Combine(rogueBin, "xdg-open"), "#!/bin/sh\ntouch " + Path.Combine(scratch, "ROGUE-RAN") + "\n");
        // Without the execute bit a search through PATH could not run the script, and its case
        // would prove nothing.
        File.SetUnixFileMode(Path.Combine(rogueBin, "xdg-open"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var xdg = Sub("xdg");
        Dictionary<string, string?> E(params (string, string?)[] kv) => kv.ToDictionary(p => p.Item1, p => p.Item2);
        // One data folder for each prepared obstacle, so that no case meets another's.
        string fifoData = Sub("data-fifo"), zeroData = Sub("data-zero"), logData = Sub("data-log");

        // Variables a case does not name come from this tool's own environment. Opening a FIFO to
        // read waits for a writer, and /dev/zero has no end, so both can turn a simple settings
        // read into a hang. In the long path each name has 250 characters, which common file
        // systems accept, but the two together pass 500. The PATH case puts "." first and copies
        // the script into the start folder, so a lookup through PATH meets it before the real
        // opener.
        var cases = new List<Case>
        {
            new("plain", E(("XDG_DATA_HOME", xdg)), []),
            new("HOME unset", E(("HOME", null), ("XDG_DATA_HOME", null)), []),
            new("HOME empty", E(("HOME", ""), ("XDG_DATA_HOME", null)), []),
            new("HOME missing", E(("HOME", "/no/such/home"), ("XDG_DATA_HOME", null)), []),
            new("HOME relative", E(("HOME", "relative/home"), ("XDG_DATA_HOME", null)), []),
            new("HOME a file", E(("HOME", file), ("XDG_DATA_HOME", null)), []),
            new("XDG_DATA_HOME relative", E(("XDG_DATA_HOME", "rel/xdg")), []),
            new("XDG_DATA_HOME a file", E(("XDG_DATA_HOME", file)), []),
            new("XDG_DATA_HOME /dev/null", E(("XDG_DATA_HOME", "/dev/null")), []),
            new("data dir a file", E(("BRIDEDRESSUP_DATA_DIR", file)), []),
            new("data dir under /proc", E(("BRIDEDRESSUP_DATA_DIR", "/proc/bdu")), []),
            new("data dir very long", E(("BRIDEDRESSUP_DATA_DIR", Path.Combine(scratch, new string('d', 250), new string('e', 250)))), []),
            new("settings.json a FIFO", E(), ["--data-dir", fifoData], dir => { Mkfifo(Path.Combine(fifoData, "settings.json")); return dir; }),
            new("settings.json /dev/zero", E(), ["--data-dir", zeroData], dir => { Relink(Path.Combine(zeroData, "settings.json"), "/dev/zero"); return dir; }),
            new("log.txt a folder", E(), ["--data-dir", logData], dir => { Directory.CreateDirectory(Path.Combine(logData, "log.txt")); return dir; }),
            new("PATH with . and a rogue xdg-open", E(("PATH", ".:" + Environment.GetEnvironmentVariable("PATH"))), [],
                dir => { File.Copy(Path.Combine(rogueBin, "xdg-open"), Path.Combine(dir, "xdg-open")); return dir; }),
            new("PATH empty", E(("PATH", "")), []),
            new("DISPLAY unset", E(("DISPLAY", null), ("WAYLAND_DISPLAY", null)), []),
            new("DISPLAY unreachable", E(("DISPLAY", ":97")), []),
            new("DISPLAY garbage", E(("DISPLAY", "garbage\u001b[31m")), []),
            new("SDL_VIDEODRIVER dummy", E(("SDL_VIDEODRIVER", "dummy")), []),
            new("no GL drivers", E(("LIBGL_DRIVERS_PATH", "/nonexistent"), ("__GLX_VENDOR_LIBRARY_NAME", "nonexistent")), []),
            new("software GL forced off", E(("LIBGL_ALWAYS_SOFTWARE", "0"), ("MESA_GL_VERSION_OVERRIDE", "1.1")), []),
            new("no sound device", E(("ALSOFT_DRIVERS", "nonexistent")), []),
            new("SDL_AUDIODRIVER bogus", E(("SDL_AUDIODRIVER", "bogus")), []),
            new("Turkish locale", E(("LANG", "tr_TR.UTF-8"), ("LC_ALL", "tr_TR.UTF-8")), []),
            new("TMPDIR missing", E(("TMPDIR", "/no/such/tmp")), []),
            new("XDG_RUNTIME_DIR missing", E(("XDG_RUNTIME_DIR", "/no/such/run")), []),
        };

        int crashes = 0, hangs = 0, strayFiles = 0, silentFailures = 0;
        foreach (var c in cases)
        {
            var cwd = Sub("cwd-" + cases.IndexOf(c));
            c.Prepare?.Invoke(cwd);
            // Taken after Prepare, so that files the case itself put there, such as the copied
            // xdg-open, are not counted as left by the game.
            var before = Directory.GetFileSystemEntries(cwd, "*", SearchOption.AllDirectories).ToHashSet();
            var env = new Dictionary<string, string?>(c.Env);
            var clock = Stopwatch.StartNew();
            // The game is told to stop after 30 frames, so one still running after 45 seconds
            // counts as hung.
            using var run = new GameRun([.. c.Args, "--offline", "--exit-after-frames", "30"], env, cwd);
            bool ended = run.WaitForExit(TimeSpan.FromSeconds(45));
            var ours = run.Errors.Split('\n').Where(l => l.StartsWith("BrideDressUp.Desktop:", StringComparison.Ordinal)).ToList();
            // Exit codes above 128 are 128 plus a signal: 134 is abort (6), 137 kill (9), 139
            // segmentation fault (11). Testing ended first matters, because a hung run was killed
            // by GameRun and would otherwise be counted as a crash too. A line starting with
            // spaces and "at" is .NET's stack trace format.
            bool crashed = ended && (run.ExitCode is 134 or 139 or 137 || run.Errors.Contains("   at ", StringComparison.Ordinal)
                                     || run.Errors.Contains("Unhandled exception", StringComparison.Ordinal));
            // Exactly one line is required: exit 1 with no line of ours fails, and so does exit 1
            // with two.
            bool silent = ended && run.ExitCode != 0 && !crashed && ours.Count != 1;
            var stray = Directory.GetFileSystemEntries(cwd, "*", SearchOption.AllDirectories).Where(f => !before.Contains(f)).ToList();
            if (!ended) hangs++;
            if (crashed) crashes++;
            if (silent) silentFailures++;
            strayFiles += stray.Count;
            // Only for the printed report; error lines do not change the result. Those about sound
            // are counted but not shown, and at most two others are printed.
            var errorLines = (run.Output + run.Errors).Split('\n').Where(l => l.StartsWith("[ERROR]", StringComparison.Ordinal)).ToList();
            Console.WriteLine($"{c.Name,-36} {(ended ? "exit " + run.ExitCode : "HANG"),-8} {clock.Elapsed.TotalSeconds,5:0.0} s  "
                              + $"{errorLines.Count} error lines{(stray.Count > 0 ? $", {stray.Count} files in the start folder" : "")}"
                              + (ours.Count > 0 ? "\n      " + ours[0] : "")
                              + string.Concat(errorLines.Where(l => !l.Contains("Sound is off", StringComparison.Ordinal)).Take(2).Select(l => "\n      " + l))
                              + (crashed || silent ? "\n      " + string.Join("\n      ", run.Errors.Split('\n').TakeLast(6)) : ""));
        }
        // Has to be read before the scratch folder, which holds the marker, is deleted.
        bool rogueRan = File.Exists(Path.Combine(scratch, "ROGUE-RAN"));
        Console.WriteLine($"hostile environments: {cases.Count} runs, crashes {crashes}, hangs {hangs}, non-zero exits without one line of ours "
                          + $"{silentFailures}, files left in the start folder {strayFiles}, rogue opener ran: {rogueRan}");
        Directory.Delete(scratch, recursive: true);
        return crashes + hangs + silentFailures + strayFiles == 0 && !rogueRan ? 0 : 1;
    }

    /// <summary>
    /// Uses the system's mkfifo command and waits for it, so the pipe is in place before the game
    /// starts.
    /// </summary>
    private static void Mkfifo(string path)
    {
        using var p = Process.Start("mkfifo", [path]);
        p.WaitForExit();
    }

    private static void Relink(string path, string target)
    {
        // Creating a link fails when the path is already taken, so an existing file goes first.
        if (File.Exists(path)) File.Delete(path);
        File.CreateSymbolicLink(path, target);
    }
}
