/*
 * Checks which links DesktopAppServices.OpenURL passes on and what becomes of the rest. The table
 * tests build the services through Make, whose RecordingOpener stores a URL where the real opener
 * would start a program, so a refusal shows as a false return and an empty list. Two tests use
 * SystemUrlOpener itself with a start delegate that throws or captures, over a folder of fake
 * programs that each deletes at its end. The last test needs no links: it checks that window facts
 * and settings pass between the services and a HeadlessAppHost.
 */
using System.Diagnostics;
using BrideDressUp.Platform.Services;
using BrideDressUp.Platform.Headless;

namespace BrideDressUp.Platform.Tests.Services;

public sealed class LinkOpeningTests
{
    private const string Host = "apps.lumiere-store.test";

    public static TheoryData<string, string?> Links => new()
    {
        // link, what is opened (null: refused)
        { "https://apps.lumiere-store.test/store/apps/developer?id=Petal+Lane+Studio", "https://apps.lumiere-store.test/store/apps/developer?id=Petal+Lane+Studio" },
        { "HTTPS://example.test/a", "HTTPS://example.test/a" },
        { "market://details?id=com.petallane.bridedressup", $"https://{Host}/store/apps/details?id=com.petallane.bridedressup" },
        { "market://details?id=com.petallane.petvet&hl=tr", $"https://{Host}/store/apps/details?id=com.petallane.petvet&hl=tr" },
        { "market://details?", null },
        { "market://search?q=pub:Petal", null },
        { "market://details?id=a#frag", null },
        { "market://details?id=a\"b", null },
        { "http://example.test/", null },
        { "file:///etc/passwd", null },
        { "javascript:alert(1)", null },
        { "ftp://example.test/x", null },
        { "https://", null },
        { "https:///path-without-host", null },
        { "https://user:pw@example.test/", null },
        { "https://example.test/a b", null },
        { "https://example.test/a\tb", null },
        { "https://example.test/\n--help", null },
        { "https://example.test/\u0000x", null },
        { "https://example.test/\u202Eevil", null },
        { "-https://example.test", null },
        { "", null },
        { "not a link", null },
    };

    [Theory]
    [MemberData(nameof(Links))]
    public void The_link_table(string link, string? opened)
    {
        var (services, opener, log) = Make();
        // The expected return value comes from the same column as the opened link: null there
        // means OpenURL must return false.
        Assert.Equal(opened is not null, services.OpenURL(link));
        if (opened is null)
        {
            Assert.Empty(opener.Opened);
            var error = Assert.Single(log.Errors);
            Assert.StartsWith("OpenURL refused", error);
            // Some refused links hold a line feed, as in \n--help; the error must stay on one line
            // whichever link caused it.
            Assert.DoesNotContain('\n', error);
        }
        else Assert.Equal([opened], opener.Opened);
    }

    [Theory]
    [InlineData("evil.test/x?")]
    [InlineData("\u0430pps.lumiere-store.test")]   // a Cyrillic a
    [InlineData("apps.lumiere-st\u043Ere.test")]   // a Cyrillic o
    [InlineData("xn--pps-8cd.test\u200B")]
    [InlineData("-apps.test")]
    [InlineData("apps..test")]
    [InlineData("")]
    public void Store_links_are_refused_when_the_host_setting_is_not_a_plain_ASCII_host_name(string host)
    {
        host = System.Text.RegularExpressions.Regex.Unescape(host);
        var (services, opener, _) = Make(host);
        // The link table accepts this same link with the normal Host, so only the host setting can
        // cause the refusal here.
        Assert.False(services.OpenURL("market://details?id=com.petallane.bridedressup"));
        Assert.Empty(opener.Opened);
        Assert.False(UrlPolicy.IsPlainHostName(host));
    }

    [Fact]
    public void An_opener_that_cannot_start_reports_false_and_an_error_line()
    {
        var log = new RecordingLog();
        var bin = FakeOpeners();
        // The fake opener has to exist in the folder, or the search would fail before the delegate
        // is reached. Win32Exception is what Process.Start throws for a program it cannot run;
        // OpenURL must turn it into false plus a logged message.
        var opener = new SystemUrlOpener(new SystemProgramResolver(bin.FullName), _ => throw new System.ComponentModel.Win32Exception(2, "No such file"));
        var services = new DesktopAppServices(new HeadlessAppHost(), new UrlPolicy(Host), opener, log);
        Assert.False(services.OpenURL("https://example.test/"));
        Assert.Contains("No such file", Assert.Single(log.Errors));
        bin.Delete(recursive: true);
    }

    [Fact]
    public void The_system_opener_gets_the_link_as_one_argument_without_a_shell()
    {
        ProcessStartInfo? seen = null;
        var bin = FakeOpeners();
        var opener = new SystemUrlOpener(new SystemProgramResolver(bin.FullName), psi => { seen = psi; return null; });
        // A shell would act on the quotes, the semicolon and the tilde. The link goes straight to
        // the opener, because UrlPolicy refuses a link with a space in it.
        const string link = "https://example.test/a?b=1&c=\"2\";rm -rf ~";
        opener.Open(link);
        Assert.NotNull(seen);
        Assert.False(seen.UseShellExecute);
        Assert.Equal([link], seen.ArgumentList);
        // Process.Start throws when both ArgumentList and Arguments are filled, and Arguments
        // would be split into words again, so it has to stay empty.
        Assert.Equal("", seen.Arguments);
        if (OperatingSystem.IsLinux()) Assert.Equal(Path.Combine(bin.FullName, "xdg-open"), seen.FileName);
        bin.Delete(recursive: true);
    }

    [Fact]
    public void Window_facts_come_from_the_host()
    {
        var host = new HeadlessAppHost(720, 1280) { SafeArea = new ScreenRect(0, 40, 720, 1200) };
        var services = new DesktopAppServices(host, new UrlPolicy(Host), new RecordingOpener(), new RecordingLog());
        // The values are set on the services and read back from the host below, which proves they
        // are handed on. Quit only has to raise QuitRequested there, so the test run goes on.
        services.TargetFrameRate = 30;
        services.SleepTimeout = IAppServices.NeverSleep;
        services.Quit();
        Assert.Equal((720, 1280, 40f), (services.ScreenWidth, services.ScreenHeight, services.SafeArea.Y));
        Assert.Equal((30, IAppServices.NeverSleep, true), (host.AppliedFrameRate, host.AppliedSleepTimeout, host.QuitRequested));
        Assert.Equal(30, services.TargetFrameRate);
        Assert.True(services.IsDeviceBuild);
    }

    // the three systems' openers as runnable files in a folder of their own
    private static DirectoryInfo FakeOpeners()
    {
        var bin = Directory.CreateTempSubdirectory("bdu-bin-");
        foreach (var name in new[] { "xdg-open", "open", "explorer.exe" })
        {
            File.WriteAllText(Path.Combine(bin.FullName, name), "");
            // The resolver passes over files without the execute bit, and SetUnixFileMode is not
            // supported on Windows.
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(Path.Combine(bin.FullName, name), UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
        return bin;
    }

    private static (DesktopAppServices, RecordingOpener, RecordingLog) Make(string host = Host)
    {
        var log = new RecordingLog();
        var opener = new RecordingOpener();
        // The opener and log returned are the instances the services hold, so a test can inspect
        // them after the call.
        return (new DesktopAppServices(new HeadlessAppHost(), new UrlPolicy(host), opener, log), opener, log);
    }

    private sealed class RecordingOpener : IUrlOpener
    {
        public List<string> Opened { get; } = new();
        public void Open(string url) => Opened.Add(url);
    }
}
