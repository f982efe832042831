/*
 * Puts small fake programs into temporary folders, looks them up through SystemProgramResolver and
 * checks that SystemUrlOpener starts exactly the path found. The resolver takes its PATH text as
 * an argument, so the real variable stays untouched. The lookup test does change the current
 * directory, which the whole process shares, and puts it back in a finally block.
 */
using System.Diagnostics;
using BrideDressUp.Platform.Services;
using BrideDressUp.Platform.Headless;

namespace BrideDressUp.Platform.Tests.Services;

/// <summary>System programs are found in the directories of PATH only, never where the game was started.</summary>
public sealed class ProgramResolutionTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    /// <summary>
    /// Creates the folder if needed and returns the program's full path for comparison with Find.
    /// With runnable false the file gets read permission only.
    /// </summary>
    private string Program(string folder, string name, bool runnable = true)
    {
        var dir = Directory.CreateDirectory(_temp.File(folder)).FullName;
        var path = Path.Combine(dir, name);
        File.WriteAllText(path, "#!/bin/sh\n");
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, runnable ? UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute : UnixFileMode.UserRead);
        return path;
    }

    [Fact]
    public void Only_absolute_PATH_directories_are_searched_in_order()
    {
        if (OperatingSystem.IsWindows()) return;
        var rogue = Program("cwd", "tool");
        // This copy comes first in PATH but cannot be run, so the search must go on to bin-b; the
        // runnable copy in bin-c comes later and must lose.
        Program("bin-a", "tool", runnable: false);
        var good = Program("bin-b", "tool");
        Program("bin-c", "tool");
        var sep = Path.PathSeparator;
        // empty and relative entries mean the current folder to a shell: they are skipped
        var path = $"{sep}.{sep}cwd{sep}{_temp.File("missing")}{sep}{_temp.File("bin-a")}{sep}{_temp.File("bin-b")}{sep}{_temp.File("bin-c")}";
        var old = Environment.CurrentDirectory;
        try
        {
            // From here an empty or "." entry would lead to the rogue program if the resolver
            // followed it.
            Environment.CurrentDirectory = Path.GetDirectoryName(rogue)!;
            var resolver = new SystemProgramResolver(path);
            Assert.Equal(good, resolver.Find("tool"));
            Assert.Null(resolver.Find("no-such-tool"));
            // A name that contains a path is refused even though the file exists: this one leads
            // to the rogue copy, and the next is its absolute path.
            Assert.Null(resolver.Find("../cwd/tool"));
            Assert.Null(resolver.Find(rogue));
            Assert.Null(new SystemProgramResolver(null).Find("tool"));
            Assert.Null(new SystemProgramResolver($".{sep}cwd").Find("tool"));
        }
        finally
        {
            Environment.CurrentDirectory = old;
        }
    }

    [Fact]
    public void The_link_opener_is_started_by_its_absolute_path_and_refused_when_PATH_lacks_it()
    {
        if (!OperatingSystem.IsLinux()) return;
        var opener = Program("bin", "xdg-open");
        ProcessStartInfo? seen = null;
        new SystemUrlOpener(new SystemProgramResolver(_temp.File("bin")), psi => { seen = psi; return null; }).Open("https://example.test/");
        Assert.Equal(opener, seen?.FileName);

        var log = new RecordingLog();
        var started = false;
        var services = new DesktopAppServices(new HeadlessAppHost(), new UrlPolicy("store.test"),
            new SystemUrlOpener(new SystemProgramResolver(_temp.File("empty")), _ => { started = true; return null; }), log);
        Assert.False(services.OpenURL("https://example.test/"));
        // The flag shows that the failed search ends the attempt before the start delegate is
        // called.
        Assert.False(started);
        Assert.Contains("xdg-open", Assert.Single(log.Errors));
    }
}
