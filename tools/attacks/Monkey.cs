/*
 * Starts the game, finds its window and sends it random events, up to 40 in one xdotool command.
 * After each batch it reads the running totals the game prints and waits for them to catch up, so
 * a lost press shows up as a difference between sent and delivered. A random click can quit the
 * game; the outer loop then starts a new one with an empty data folder, and adds each game's
 * counts to the overall ones. Run returns 0 only without crashes or hangs and with both press
 * totals equal.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace BrideDressUp.Attacks;

/// <summary>
/// Random window events from one seed through xdotool, in batches with no pause inside a batch: moves,
/// bare clicks, drags, wheel turns and keys on the game's window. Every press on the window must reach
/// the game (its --report-input line), and the game must neither crash nor stop answering.
/// </summary>
public static partial class Monkey
{
    /// <summary>
    /// The window is opened at this size and the points are drawn from it, x from 0 to 539 and y
    /// from 0 to 959, so each one falls inside.
    /// </summary>
    private const int Width = 540, Height = 960;

    public static int Run(int events)
    {
        // One generator serves all restarts, so the events are drawn in the same order each time,
        // though the moment the game handles them can differ.
        var rng = new Random(10);
        int sent = 0, pressesSent = 0, crashes = 0, hangs = 0, restarts = 0, unverified = 0;
        long pressesDelivered = 0, releasesDelivered = 0;
        var clock = Stopwatch.StartNew();
        while (sent < events)
        {
            var data = Directory.CreateTempSubdirectory("bdu-monkey-").FullName;
            // The frame limit is set very high so that the game does not end by itself in the
            // middle of the test.
            using var game = new GameRun(["--data-dir", data, "--offline", "--seed", "4", "--window", $"{Width}x{Height}", "--report-input",
                "--exit-after-frames", "1000000"]);
            var window = FindWindow(game);
            if (window is null)
            {
                // Stops the whole test: no event was sent, so trying again could repeat without
                // end.
                crashes++;
                Console.WriteLine("no window:\n" + game.Errors);
                break;
            }
            // keys go to the focused window through the X test extension, as a keyboard's would
            XDo(["windowfocus", "--sync", window]);
            // runPresses counts presses put into batches for this game, verified those in batches
            // whose report was awaited. Both start at zero with each game, as the game's own
            // totals do.
            int runPresses = 0, verified = 0;
            long delivered = 0, released = 0;
            while (sent < events && !game.HasExited)
            {
                // If the game quits during the batch, the presses added since this point are the
                // ones left out of the comparison.
                int batchStart = runPresses;
                var batch = new List<string>();
                for (int i = 0; i < 40 && sent < events; i++, sent++)
                {
                    int x = rng.Next(Width), y = rng.Next(Height);
                    string xs = x.ToString(CultureInfo.InvariantCulture), ys = y.ToString(CultureInfo.InvariantCulture);
                    // Of ten equally likely draws, three move the pointer, three click, one drags,
                    // one turns the wheel, and the last two press a key.
                    switch (rng.Next(10))
                    {
                        case 0 or 1 or 2:
                            batch.AddRange(["mousemove", "--window", window, xs, ys]);
                            break;
                        case 3 or 4 or 5:
                            // The move comes first because xdotool clicks wherever the pointer is.
                            batch.AddRange(["mousemove", "--window", window, xs, ys, "click", "--delay", "0", "1"]);
                            runPresses++;
                            break;
                        case 6:
                            // Pressed at one point and released at another, which makes one press
                            // for the count.
                            batch.AddRange(["mousemove", "--window", window, xs, ys, "mousedown", "1",
                                "mousemove", "--window", window, rng.Next(Width).ToString(CultureInfo.InvariantCulture),
                                rng.Next(Height).ToString(CultureInfo.InvariantCulture), "mouseup", "1"]);
                            runPresses++;
                            break;
                        case 7:
                            // X reports the wheel as buttons 4 and 5. These are not added to
                            // runPresses, so the game's press total must not include them either.
                            batch.AddRange(["mousemove", "--window", window, xs, ys, "click", "--delay", "0", rng.Next(2) == 0 ? "4" : "5"]);
                            break;
                        default:
                            string[] keys = ["Escape", "space", "Return", "Left", "Right", "Up", "Down"];
                            batch.AddRange(["key", "--delay", "0", keys[rng.Next(keys.Length)]]);
                            break;
                    }
                }
                if (!XDo(batch))
                {
                    // the window is gone: a click on quit is closing the game, which must then end by itself
                    if (game.WaitForExit(TimeSpan.FromSeconds(15)))
                    {
                        // Verified and delivered keep the values of the last confirmed batch, so
                        // the two totals stay comparable.
                        unverified += runPresses - batchStart;
                        break;
                    }
                    Console.WriteLine($"xdotool failed ({_lastError.Trim().Split('\n')[0]}) and the game did not end");
                    hangs++;
                    break;
                }
                // every press of the batch must be counted by the game before the next batch goes
                var until = DateTime.UtcNow.AddSeconds(3);
                (long presses, long releases) report;
                while ((report = LastReport(game.Output)).Item1 < runPresses && DateTime.UtcNow < until && !game.HasExited) Thread.Sleep(20);
                // The wait above ends when the count is reached, when three seconds are over or
                // when the game exits. The exit is handled first, since its last batch cannot be
                // judged.
                if (game.HasExited)
                {
                    // a random click on the exit popup quit the game: the rest of this batch went nowhere
                    unverified += runPresses - batchStart;
                    break;
                }
                // Also reached when the time ran out. With 12 presses sent and 11 reported,
                // verified is 12 and delivered 11, and unless a later batch's report makes up the
                // gap, Run fails.
                verified = runPresses;
                (delivered, released) = report;
            }
            // Noted before the Kill further down, after which HasExited would be true for every
            // game.
            bool exitedOnItsOwn = game.HasExited;
            if (exitedOnItsOwn && game.ExitCode != 0)
            {
                crashes++;
                Console.WriteLine($"exit {game.ExitCode}:\n{Tail(game.Errors)}");
            }
            else if (!exitedOnItsOwn && sent >= events && !Answers(window))
            {
                hangs++;
                Console.WriteLine("the window stopped answering");
            }
            if (exitedOnItsOwn) restarts++;
            pressesSent += verified;
            pressesDelivered += delivered;
            releasesDelivered += released;
            Console.WriteLine($"{sent} events, presses sent {pressesSent}, delivered {pressesDelivered}/{releasesDelivered}, "
                              + $"quit by a click {restarts}, {clock.Elapsed.TotalSeconds:0} s");
            // The game has to be gone before its data folder is deleted; the using would end it
            // only at the close of this pass.
            game.Kill();
            try { Directory.Delete(data, recursive: true); } catch (IOException) { }
        }
        Console.WriteLine($"monkey: {sent} events, {pressesSent} presses on the window, {pressesDelivered} presses and {releasesDelivered} "
                          + $"releases delivered, crashes {crashes}, hangs {hangs}, runs ended by a click on quit {restarts} ({unverified} presses of their last batch not counted)");
        return crashes == 0 && hangs == 0 && pressesDelivered == pressesSent ? 0 : 1;
    }

    /// <summary>
    /// The reports are running totals, so only the last one counts: "input: 12 presses and 11
    /// releases delivered" gives (12, 11). Before the first report the answer is (0, 0).
    /// </summary>
    private static (long, long) LastReport(string output)
    {
        var m = ReportLine().Matches(output);
        if (m.Count == 0) return (0, 0);
        var last = m[^1];
        return (long.Parse(last.Groups[1].Value, CultureInfo.InvariantCulture), long.Parse(last.Groups[2].Value, CultureInfo.InvariantCulture));
    }

    [GeneratedRegex(@"input: (\d+) presses and (\d+) releases delivered")]
    private static partial Regex ReportLine();

    /// <summary>
    /// Overwritten by each Capture call, so it has to be read before the next xdotool command.
    /// </summary>
    private static string _lastError = "";

    private static string Tail(string s) => s.Length > 2000 ? s[^2000..] : s;

    /// <summary>
    /// Asks every 100 ms for up to 30 seconds and gives up early when the game exits. If several
    /// windows match, the first is taken.
    /// </summary>
    private static string? FindWindow(GameRun game)
    {
        var until = DateTime.UtcNow.AddSeconds(30);
        while (DateTime.UtcNow < until && !game.HasExited)
        {
            var found = Capture(["search", "--onlyvisible", "--pid", game.Id.ToString(CultureInfo.InvariantCulture), "--name", "^Bride Dress Up$"]);
            if (!string.IsNullOrWhiteSpace(found)) return found.Split('\n')[0].Trim();
            Thread.Sleep(100);
        }
        return null;
    }

    // a window that still answers its own geometry query within a few seconds
    private static bool Answers(string window) => Capture(["getwindowgeometry", window]) is { Length: > 0 };

    /// <summary>
    /// Mouse and key commands print nothing on success, so an empty string counts as success here
    /// and only null as failure.
    /// </summary>
    private static bool XDo(List<string> args) => Capture(args) is not null;

    /// <summary>
    /// Gives the command's output on exit code 0, and null on any other code or when it has to be
    /// killed.
    /// </summary>
    private static string? Capture(IEnumerable<string> args)
    {
        var psi = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var output = p.StandardOutput.ReadToEnd();
        _lastError = p.StandardError.ReadToEnd();
        if (!p.WaitForExit(10_000)) { p.Kill(); return null; }
        return p.ExitCode == 0 ? output : null;
    }
}
