/*
 * Publishes the game into a temporary folder, checks the files there, runs the result with no
 * usable .NET install, and then installs its menu entry. The steps form one test because each
 * works on the folder the publish made. Run starts each program, collects its output and enforces
 * a time limit, and Png reads the pictures that come out.
 */
using System.Diagnostics;
using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Runtime.InteropServices;

namespace BrideDressUp.Desktop.Tests;

/// <summary>The Linux folder `dotnet publish` makes, started from where it lies as a player would.</summary>
public sealed class PublishTests : IDisposable
{
    /// <summary>
    /// The path comes from metadata built into the test assembly; without a RepoRoot entry, First
    /// throws and the class cannot be used.
    /// </summary>
    private static readonly string RepoRoot =
        typeof(PublishTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().First(a => a.Key == "RepoRoot").Value!;

    private readonly DirectoryInfo _temp = Directory.CreateTempSubdirectory("bdu-publish-");

    public void Dispose()
    {
        try { _temp.Delete(recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }

    [DisplayFact]
    public void The_linux_folder_runs_on_its_own_and_draws_its_first_frame()
    {
        // On another system or processor the test returns here and counts as passed.
        if (!OperatingSystem.IsLinux() || RuntimeInformation.OSArchitecture != Architecture.X64) return;
        var folder = Path.Combine(_temp.FullName, "linux-x64");
        // the README's command; the pack is already drawn by the build this test runs in, so it is not drawn twice at once
        var (code, output) = Run("dotnet", RepoRoot, null, TimeSpan.FromMinutes(5),
            "publish", Path.Combine(RepoRoot, "src", "BrideDressUp.Desktop"), "-c", "Release", "-r", "linux-x64",
            "-o", folder, "-p:BduSkipPack=true", "-nologo");
        Assert.True(code == 0, "publish failed:\n" + output);

        foreach (var file in new[] { "BrideDressUp.Desktop", "libcoreclr.so", "studio-settings.json", "assets/pack/manifest.json",
                     "assets/fonts/Quicksand-Regular.ttf", "bride-dress-up.desktop", "install-desktop-entry.sh" })
            Assert.True(File.Exists(Path.Combine(folder, file)), file + " is not in the published folder");
        // A ReadyToRun image has a non-empty managed native header, whereas plain IL leaves its
        // size at 0. Disposing the reader also closes the file.
        using (var pe = new PEReader(File.OpenRead(Path.Combine(folder, "BrideDressUp.Game.dll"))))
            Assert.True(pe.PEHeaders.CorHeader!.ManagedNativeHeaderDirectory.Size > 0, "the game's code is not compiled ahead (ReadyToRun)");

        // started from its folder with no .NET to lean on
        var data = Path.Combine(_temp.FullName, "data");
        var shot = Path.Combine(_temp.FullName, "first.png");
        // DOTNET_ROOT names a folder that is never created and PATH is cut to the system
        // directories, so an installed runtime should not help the game start.
        var env = new Dictionary<string, string> { ["DOTNET_ROOT"] = Path.Combine(_temp.FullName, "no-dotnet"), ["PATH"] = "/usr/bin:/bin" };
        (code, output) = Run(Path.Combine(folder, "BrideDressUp.Desktop"), folder, env, TimeSpan.FromSeconds(60),
            "--data-dir", data, "--offline", "--capture", shot, "--after-frames", "3", "--exit-after-frames", "4");
        Assert.True(code == 0, "the published game failed:\n" + output);
        Assert.DoesNotContain("Picture pack not found", output, StringComparison.Ordinal);
        Assert.DoesNotContain("could not be read", output, StringComparison.Ordinal);
        var first = Png.Read(shot);
        // The size comes first because the checks below walk a fixed 540 × 960 rectangle. The
        // first of them compares with the centre pixel, so a single-colour frame would score 0.
        Assert.Equal((540, 960), (first.Width, first.Height));
        // the intro's sky and garden, not a cleared screen or the placeholder's magenta
        Assert.True(first.ShareUnlike(0, 0, 540, 960, first.At(270, 480), tolerance: 12) > 0.5, "the first frame is flat");
        // One minus the unlike share is the share close to magenta, which must stay below 1%, or
        // 5184 of the 518400 pixels.
        Assert.True(1 - first.ShareUnlike(0, 0, 540, 960, (255, 0, 255), tolerance: 32) < 0.01, "placeholders on the first frame");

        // the desktop entry goes into the user's menu pointing at this folder, with the icon the game draws
        var xdg = Path.Combine(_temp.FullName, "xdg");
        (code, output) = Run("/bin/sh", folder, new Dictionary<string, string> { ["XDG_DATA_HOME"] = xdg }, TimeSpan.FromSeconds(30),
            Path.Combine(folder, "install-desktop-entry.sh"));
        Assert.True(code == 0, "install-desktop-entry.sh failed:\n" + output);
        var entry = File.ReadAllLines(Path.Combine(xdg, "applications", "bride-dress-up.desktop"));
        Assert.Equal("[Desktop Entry]", entry[0]);
        // The whole line has to match, quotes included.
        Assert.Contains("Exec=\"" + Path.Combine(folder, "BrideDressUp.Desktop") + "\"", entry);
        var iconLine = Assert.Single(entry, l => l.StartsWith("Icon=", StringComparison.Ordinal));
        // Cutting off the "Icon=" prefix leaves the path of the picture, which must exist and
        // decode.
        var icon = Png.Read(iconLine["Icon=".Length..]);
        Assert.Equal((256, 256), (icon.Width, icon.Height));
    }

    /// <summary>
    /// Entries in env are laid over the inherited environment; null leaves it unchanged. Arguments
    /// go in as a list, so paths with spaces need no quoting.
    /// </summary>
    private static (int Code, string Output) Run(string program, string workingDirectory, IReadOnlyDictionary<string, string>? env,
        TimeSpan limit, params string[] args)
    {
        var psi = new ProcessStartInfo(program)
        {
            WorkingDirectory = workingDirectory, RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        };
        foreach (var a in args) psi.ArgumentList.Add(a);
        if (env is not null)
            foreach (var (k, v) in env) psi.Environment[k] = v;
        using var p = Process.Start(psi) ?? throw new InvalidOperationException(program + " did not start");
        // Both streams are read while the program runs; otherwise a full pipe could block it and
        // the wait would never end.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(limit))
        {
            // The whole tree is killed because dotnet publish starts child processes; Assert.Fail
            // then throws, so no result is returned.
            p.Kill(entireProcessTree: true);
            Assert.Fail(program + " did not finish within " + limit.TotalSeconds + " s");
        }
        p.WaitForExit();
        // Result waits for the end of each stream; error text follows all standard output and is
        // not interleaved with it.
        return (p.ExitCode, stdout.Result + stderr.Result);
    }
}
