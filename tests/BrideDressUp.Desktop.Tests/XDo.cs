/*
 * Runs xdotool as a child process for each action and turns its failures into test failures.
 * FindWindow comes first, since it gives the window id that the clicks and keys need. Those go
 * through Run, while FindWindow starts xdotool itself because a failing exit code there just means
 * that the window is not up yet.
 */
using System.Diagnostics;

namespace BrideDressUp.Desktop.Tests;

/// <summary>Real X input through xdotool.</summary>
public static class XDo
{
    /// <summary>
    /// Returns the trimmed standard output. Arguments go through ArgumentList, so they need no
    /// quoting. A hang or a non-zero exit code fails the test with the command in the message.
    /// </summary>
    public static string Run(params string[] args)
    {
        var psi = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi) ?? throw new InvalidOperationException("xdotool did not start");
        var output = p.StandardOutput.ReadToEnd();
        var errors = p.StandardError.ReadToEnd();
        if (!p.WaitForExit(15000))
        {
            p.Kill();
            Assert.Fail("xdotool " + string.Join(' ', args) + " hung");
        }
        if (p.ExitCode != 0) Assert.Fail("xdotool " + string.Join(' ', args) + " failed: " + errors);
        return output.Trim();
    }

    /// <summary>The game's window, found by its title (and the game's process, should another be open).</summary>
    public static string FindWindow(GameProcess game, TimeSpan timeout)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < timeout)
        {
            // A game that has quit will not show a window, so this fails at once with its output
            // instead of using up the timeout.
            if (game.HasExited) Assert.Fail("the game quit before its window showed:\n" + game.Output + game.Errors);
            var psi = new ProcessStartInfo("xdotool", ["search", "--onlyvisible", "--pid", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), "--name", "^Bride Dress Up$"])
            { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            using var p = Process.Start(psi)!;
            var found = p.StandardOutput.ReadToEnd().Trim();
            p.WaitForExit();
            // xdotool prints one id per line; the first is taken if several windows match.
            if (p.ExitCode == 0 && found.Length > 0) return found.Split('\n')[0].Trim();
            Thread.Sleep(100);
        }
        Assert.Fail("no window titled 'Bride Dress Up' within " + timeout.TotalSeconds + " s:\n" + game.Output + game.Errors);
        return "";
    }

    /// <summary>Clicks at a point of the window (pixels from its top-left) with the real pointer.</summary>
    public static void ClickAt(string window, int x, int y)
    {
        Run("mousemove", "--window", window, x.ToString(System.Globalization.CultureInfo.InvariantCulture), y.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Thread.Sleep(150);
        Run("mousedown", "1");
        // Holds the button down for a while, so that press and release can fall into different
        // frames; TapAt covers the case without a pause.
        Thread.Sleep(120);
        Run("mouseup", "1");
    }

    /// <summary>A bare click: press and release with nothing between them, as short as a touchpad tap.</summary>
    public static void TapAt(string window, int x, int y)
    {
        Run("mousemove", "--window", window, x.ToString(System.Globalization.CultureInfo.InvariantCulture), y.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Thread.Sleep(150);
        Run("click", "1");
    }

    /// <summary>
    /// The key goes to whichever window has the focus, so the focus is moved first and --sync waits
    /// until it has arrived.
    /// </summary>
    public static void Key(string window, string key)
    {
        Run("windowfocus", "--sync", window);
        Run("key", key);
    }
}
