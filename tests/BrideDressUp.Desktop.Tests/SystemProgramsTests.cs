/*
 * Puts small shell scripts in a temporary folder under the names of the real clipboard, mail and
 * folder programs, and lets the game's classes find them there. The scripts record their arguments
 * and input, and the tests compare those files with what was passed in. The folder starts empty,
 * so calls made before FakeProgram show what happens when nothing is installed.
 */
using BrideDressUp.Desktop.Sharing;
using BrideDressUp.Platform.Headless;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Desktop.Tests;

/// <summary>The clipboard and the share actions start real programs found on PATH, with list arguments.</summary>
public sealed class SystemProgramsTests : IDisposable
{
    private readonly DirectoryInfo _bin = Directory.CreateTempSubdirectory("bdu-bin-");
    private readonly RecordingLog _log = new();

    public void Dispose() => _bin.Delete(recursive: true);

    // a program that writes its arguments, one a line, beside itself (and its input, when it reads one)
    private void FakeProgram(string name, int exitCode = 0, bool readsInput = false)
    {
        // Arguments go to a .tmp file that is renamed at the end, so a test polling for the .args
        // file never sees half of it.
        var file = Path.Combine(_bin.FullName, name);
        File.WriteAllText(file, "#!/bin/sh\nd=$(dirname \"$0\")\n"
                                + (readsInput ? "cat > \"$d/" + name + ".in\"\n" : "")
                                + "for a in \"$@\"; do printf '%s\\n' \"$a\"; done > \"$d/" + name + ".args.tmp\"\n"
                                + "mv \"$d/" + name + ".args.tmp\" \"$d/" + name + ".args\"\nexit " + exitCode + "\n");
        // The script needs the execute bit to be started; Windows does not support this call.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    private string Read(string file) => File.ReadAllText(Path.Combine(_bin.FullName, file));

    /// <summary>
    /// This folder is the resolver's entire search path, so programs installed on the machine are
    /// not picked up.
    /// </summary>
    private SystemProgramResolver Path_ => new(_bin.FullName);

    [Fact]
    public void The_clipboard_hands_the_text_to_xclip_on_its_input_and_nothing_on_the_command_line()
    {
        if (!OperatingSystem.IsLinux()) return;
        FakeProgram("xclip", readsInput: true);
        // The quotes, backticks, $( ) and blank line would change if a shell ever interpreted the
        // text.
        const string text = "I love this application; $(rm -rf ~) `x` \"quoted\"\n\nhttps://store.example/a?id=b";

        Assert.True(new SystemClipboard(Path_, _log, wayland: false).SetText(text));

        Assert.Equal(text, Read("xclip.in"));
        Assert.Equal("-selection\nclipboard\n", Read("xclip.args"));
    }

    [Fact]
    public void The_clipboard_takes_the_next_program_when_one_fails_and_refuses_with_a_line_when_there_is_none()
    {
        if (!OperatingSystem.IsLinux()) return;
        // No program exists yet, so SetText returns false and logs a single error naming the three
        // candidates.
        Assert.False(new SystemClipboard(Path_, _log, wayland: true).SetText("x"));
        Assert.Contains("wl-copy, xclip, xsel", Assert.Single(_log.Errors));

        // Here xclip is found but exits with 1, so the text has to reach xsel instead.
        FakeProgram("xclip", exitCode: 1, readsInput: true);
        FakeProgram("xsel", readsInput: true);
        Assert.True(new SystemClipboard(Path_, _log, wayland: false).SetText("y"));
        Assert.Equal("y", Read("xsel.in"));
        Assert.Equal("--clipboard\n--input\n", Read("xsel.args"));
    }

    [Fact]
    public void Mail_goes_to_xdg_email_with_subject_body_and_attachment_as_separate_arguments()
    {
        if (!OperatingSystem.IsLinux()) return;
        var shell = new SystemShell(Path_, _log);
        // The same shell object reports true further down, after the scripts are added, so the
        // lookup must happen on use and not in the constructor.
        Assert.False(shell.CanSendMail);
        Assert.False(shell.SendMail("s", "b", "/tmp/a.png"));
        Assert.False(shell.OpenFolder("/tmp"));
        // One error each from SendMail and OpenFolder; asking CanSendMail logs nothing.
        Assert.Equal(2, _log.Errors.Count);

        FakeProgram("xdg-email");
        FakeProgram("xdg-open");
        Assert.True(shell.CanSendMail);
        var psi = shell.StartInfo("xdg-email", ["--subject", "Mix; rm -rf /", "--body", "line 1\nline 2"])!;
        Assert.Equal(Path.Combine(_bin.FullName, "xdg-email"), psi.FileName);
        // Comparing the list proves that the two-line body stays a single argument, which the
        // recorded file cannot show.
        Assert.Equal(["--subject", "Mix; rm -rf /", "--body", "line 1\nline 2"], psi.ArgumentList);
        Assert.Equal("", psi.Arguments);
        Assert.False(psi.UseShellExecute);

        Assert.True(shell.SendMail("Mix GLIM Characters", "I love it\n\nlink", "/tmp/Screenshot.png"));
        Assert.True(shell.OpenFolder("/tmp"));
        // The calls may return before the programs finish, so the test waits up to 3 s for each
        // file; if one never comes, Read throws.
        SpinWait.SpinUntil(() => File.Exists(Path.Combine(_bin.FullName, "xdg-open.args")), 3000);
        SpinWait.SpinUntil(() => File.Exists(Path.Combine(_bin.FullName, "xdg-email.args")), 3000);
        Assert.Equal("--utf8\n--subject\nMix GLIM Characters\n--body\nI love it\n\nlink\n--attach\n/tmp/Screenshot.png\n", Read("xdg-email.args"));
        Assert.Equal("/tmp\n", Read("xdg-open.args"));
    }
}
