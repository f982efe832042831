/*
 * Sends a list of links through the real URL policy, program resolver and opener, with only the
 * final process start replaced by a recorder. For each link it compares the counts of starts and
 * error lines before and after the call. A refused link must add one error line and no start; an
 * accepted one must add a single start whose details are then checked.
 */
using System.Diagnostics;
using BrideDressUp.Platform.Headless;
using BrideDressUp.Platform.Services;
using Xunit.Abstractions;

namespace BrideDressUp.Platform.Tests.Services;

/// <summary>
/// Hostile links through the real opener (started in a recording stand-in): a link is refused with one
/// error line, or the system's opener is started by its absolute path, without a shell, with the https
/// link as its only argument.
/// </summary>
public sealed class LinkAttackTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// The only folder the resolver is given, so the opener it finds is the empty file placed here
    /// and not the system's own.
    /// </summary>
    private readonly TempFolder _bin = new();

    public void Dispose() => _bin.Dispose();

    /// <summary>
    /// A mixed list: other schemes, shell characters, option-like text, control and invisible
    /// characters, malformed hosts and over-long input. Some entries, among them the last two, are
    /// ordinary links, so each is judged by what the opener does with it and not by its place in
    /// the list.
    /// </summary>
    private static readonly string[] Hostile =
    [
        "javascript:alert(1)", "data:text/html,<script>x</script>", "file:///etc/passwd", "vbscript:x", "intent://x#Intent;end",
        "ftp://a.test/", "http://a.test/", "ssh://a.test/", "mailto:a@b.test", "tel:123",
        "https://a.test/`id`", "https://a.test/$(id)", "https://a.test/;rm -rf ~", "https://a.test/|cat /etc/passwd",
        "https://a.test/&& reboot", "https://a.test/'\"", "--help", "-e https://a.test/", "https://a.test/\n--new-window",
        "https://a.test/\r\nX: y", "https://a.test/\0", "https://a.test/\u202Egnp.exe", "https://a.test/\u200B", "ｈｔｔｐｓ://a.test/",
        "https:\\\\a.test\\x", "https:/a.test", "https://@a.test/", "https://a.test@b.test/", "https://u:p@a.test/",
        "https://", "https:///x", "https://a.test:99999/", "https://a.test/%00", "https://a.test/%0a--x",
        "market://details?id=a&b=$(id)", "market://details?id=a;b", "market://details?id=`x`", "market://details?id=a b",
        "market://details?id=a%0A", "market://details?id=a#x", "market://details/x", "market:details?id=a",
        "market://search?q=x", "market://details?", "market://details?id=\"a\"", "market://details?id=<a>",
        "https://ex\u0430mple.test/", "https://a.test/" + new string('a', UrlPolicy.MaxLength), "",
        " https://a.test/", "https://a.test/ ", "HTTPS://A.TEST/ok", "https://[::1]/", "https://127.0.0.1/",
        "market://details?id=com.petallane.bridedressup", "https://apps.lumiere-store.test/store/apps/developer?id=Petal+Lane+Studio",
    ];

    [Fact]
    public void No_hostile_link_reaches_a_shell_or_passes_as_an_option()
    {
        // The file name has to match what the opener looks for on the current system.
        var opener = Path.Combine(_bin.Path, OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open");
        File.WriteAllText(opener, "");
        // A newly written file has no execute bit on Unix, so it is set here to make the file pass
        // as a program.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var started = new List<ProcessStartInfo>();
        var log = new RecordingLog();
        // The recorder keeps the start details and returns null, so no process is launched
        // whatever the link contains.
        var services = new DesktopAppServices(new HeadlessAppHost(), new UrlPolicy("apps.lumiere-store.test"),
            new SystemUrlOpener(new SystemProgramResolver(_bin.Path), psi => { started.Add(psi); return null; }), log);

        int refused = 0, opened = 0;
        foreach (var link in Hostile)
        {
            int before = started.Count, errors = log.Errors.Count;
            bool ok = services.OpenURL(link);
            if (!ok)
            {
                refused++;
                Assert.Equal(before, started.Count);
                Assert.Equal(errors + 1, log.Errors.Count);
                // Several links contain line breaks; one copied raw into the message would split
                // the entry into two lines.
                Assert.DoesNotContain('\n', log.Errors[^1]);
                continue;
            }
            opened++;
            output.WriteLine("opened: " + LogText.Quote(link, 60));
            // Skipping the earlier starts leaves those of this link, and there must be exactly
            // one.
            var psi = Assert.Single(started.Skip(before));
            Assert.False(psi.UseShellExecute);
            Assert.Equal(opener, psi.FileName);
            var arg = Assert.Single(psi.ArgumentList);
            // The link travels in the argument list, where each item stays one argument whatever
            // characters it holds. A filled Arguments string would be split again by quoting
            // rules.
            Assert.Equal("", psi.Arguments);
            // Checked on what is handed over and not on the input, so an accepted market link must
            // have been turned into an https one by now.
            Assert.StartsWith("https://", arg, StringComparison.OrdinalIgnoreCase);
            // The host must not be empty and no user name may stand before it, since such a part
            // can make a link look as if it led to another site.
            Assert.True(Uri.TryCreate(arg, UriKind.Absolute, out var uri) && uri.Host.Length > 0 && uri.UserInfo.Length == 0, arg);
            Assert.DoesNotContain(arg, char.IsWhiteSpace);
            Assert.DoesNotContain(arg, char.IsControl);
        }
        output.WriteLine($"{Hostile.Length} links: {refused} refused with an error line, {opened} handed to {opener} as one argument");
        // Guards the list against being shortened unnoticed, which would let the test pass while
        // covering less.
        Assert.True(Hostile.Length >= 49);
        // A policy that refused everything would satisfy all the checks on refused links, so some
        // links have to open.
        Assert.True(opened >= 2, "the good links at the end must open");
    }
}
