/*
 * Starts the game in environments where it cannot draw and checks the exit code together with the
 * message on standard error. The environments are no display, an unreachable display, missing
 * OpenGL drivers and an 8-bit display served by an Xvfb started here. OneLineOf holds the shared
 * rule for the message, and a last run with off-screen drawing allowed shows that the refusal can
 * be lifted.
 */
using System.Diagnostics;
using BrideDressUp.Desktop.Hosting;

namespace BrideDressUp.Desktop.Tests;

/// <summary>A machine the game cannot show itself on: one clear line and a non-zero exit, never a hidden run or a stack trace.</summary>
public sealed class StartupTests : IDisposable
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("bdu-startup-");

    public void Dispose()
    {
        try { _data.Delete(recursive: true); } catch (IOException) { }
    }

    /// <summary>
    /// Exactly one line may begin with the program name, so silence and a repeated message both
    /// fail. Other lines, such as library warnings, are tolerated unless they look like .NET stack
    /// frames, which begin with "   at ".
    /// </summary>
    private static string OneLineOf(string errors, string start)
    {
        var ours = errors.Split('\n').Where(l => l.StartsWith(StartupChecks.ProgramName + ":", StringComparison.Ordinal)).ToList();
        var line = Assert.Single(ours);
        Assert.Contains(start, line, StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", errors, StringComparison.Ordinal);
        return line;
    }

    [Fact]
    public void Without_a_display_it_says_so_and_exits_unless_off_screen_runs_are_allowed()
    {
        string[] noDisplay = ["DISPLAY", "WAYLAND_DISPLAY"];
        var (exit, _, errors) = GameProcess.RunToEnd(_data.FullName, null, noDisplay, Limit, "--offline", "--exit-after-frames", "600");
        Assert.Equal(StartupChecks.NoDisplayExit, exit);
        OneLineOf(errors, "no display");

        // A display is named here but no server is expected behind it, and the message must repeat
        // the name.
        var unreachable = new Dictionary<string, string> { ["DISPLAY"] = ":97" };
        (exit, _, errors) = GameProcess.RunToEnd(_data.FullName, unreachable, ["WAYLAND_DISPLAY"], Limit, "--offline", "--exit-after-frames", "600");
        Assert.Equal(StartupChecks.NoDisplayExit, exit);
        Assert.Contains(":97", OneLineOf(errors, "no display"), StringComparison.Ordinal);

        (exit, _, errors) = GameProcess.RunToEnd(_data.FullName, null, noDisplay, Limit, "--offline", "--exit-after-frames", "3", "--allow-offscreen");
        Assert.True(exit == 0, errors);
    }

    [DisplayFact]
    public void Without_the_OpenGL_drivers_it_names_what_is_missing()
    {
        // The first variable points Mesa's driver search at a missing folder, the second asks
        // GLVND for a vendor library that does not exist.
        var noDrivers = new Dictionary<string, string> { ["LIBGL_DRIVERS_PATH"] = "/nonexistent", ["__GLX_VENDOR_LIBRARY_NAME"] = "nonexistent" };
        var (exit, _, errors) = GameProcess.RunToEnd(_data.FullName, noDrivers, [], Limit, "--offline", "--exit-after-frames", "600");
        Assert.Equal(StartupChecks.NoGraphicsExit, exit);
        OneLineOf(errors, "OpenGL");
    }

    [Fact]
    public void On_an_eight_bit_display_it_says_OpenGL_is_unusable()
    {
        using var xvfb = StartXvfb("640x480x8");
        // Without Xvfb installed the test ends here and counts as passed.
        if (xvfb is null) return;
        var eightBit = new Dictionary<string, string> { ["DISPLAY"] = xvfb.Display };
        var (exit, _, errors) = GameProcess.RunToEnd(_data.FullName, eightBit, ["WAYLAND_DISPLAY"], Limit, "--offline", "--exit-after-frames", "600");
        Assert.Equal(StartupChecks.NoGraphicsExit, exit);
        OneLineOf(errors, "no usable OpenGL");
    }

    /// <summary>
    /// Owns the server process: disposal kills it and waits up to 5 s. Kill may throw
    /// InvalidOperationException, which is ignored.
    /// </summary>
    private sealed record RunningXvfb(Process Process, string Display) : IDisposable
    {
        public void Dispose()
        {
            try { Process.Kill(); Process.WaitForExit(5000); } catch (InvalidOperationException) { }
            Process.Dispose();
        }
    }

    // a display of our own with the given depth; null where Xvfb is not installed
    private static RunningXvfb? StartXvfb(string screen)
    {
        // With -displayfd 1 Xvfb picks a free display number and writes it to standard output, so
        // parallel runs do not clash.
        var psi = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", screen, "-nolisten", "tcp"])
        { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        Process p;
        try { p = Process.Start(psi)!; }
        catch (System.ComponentModel.Win32Exception) { return null; }
        // The empty handler drains standard error so that a full pipe cannot stall the server.
        p.ErrorDataReceived += (_, _) => { };
        p.BeginErrorReadLine();
        // The line arrives once the server is ready; "99" becomes display ":99". No line within 20
        // s throws a TimeoutException.
        var number = p.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(20)).GetAwaiter().GetResult();
        Assert.False(string.IsNullOrWhiteSpace(number), "Xvfb gave no display number");
        return new RunningXvfb(p, ":" + number!.Trim());
    }
}
