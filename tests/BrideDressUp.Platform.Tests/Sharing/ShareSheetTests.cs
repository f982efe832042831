/*
 * Drives the share sheet through a headless host, with a fake system shell and a temporary data
 * folder in place of the real ones. The constructor boots a small scene named Game; most tests
 * then call CaptureAndShare to get an open sheet, find its objects by path with Part, and click
 * them. Time moves only when a test calls Step, so results that arrive in a later frame need a
 * step before they can be checked. What the sheet did is read back from the host's clipboard and
 * log, the shell's records and the label texts.
 */
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Headless;
using BrideDressUp.Platform.Input;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Sharing;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Platform.Tests.Sharing;

public sealed class ShareSheetTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no test sees another's screenshot; Dispose
    /// removes the folder afterwards.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("bdu-share-").FullName;
    private readonly FakeSystemShell _shell = new();
    private readonly HeadlessHost _host;

    public ShareSheetTests()
    {
        _host = new HeadlessHost(HeadlessHost.CreateServices(shell: _shell, dataFolder: _data));
        _host.Runtime.RethrowStepExceptions = true;
        _host.Runtime.Scenes.Register("Game", s => Canvas.Create(s, "Game canvas"));
        _host.Boot("Game");
        _host.Step();
    }

    public void Dispose() => Directory.Delete(_data, recursive: true);

    private ShareSheet Sheet => _host.ShareSheet!;

    private GameObject Part(string path)
    {
        // A closed sheet's canvas may still be listed after it is destroyed, so those are skipped.
        // Single then also fails when two live sheets exist at once.
        var canvas = _host.Runtime.Scenes.Overlay.RootObjects.Single(o => o.Name == ShareSheet.CanvasName && !o.IsDestroyed);
        var t = canvas.Transform;
        // Goes down one level of direct children for each name: "Panel/Subject/Label" is Panel
        // under the canvas, then Subject, then Label. A missing or doubled name throws, which
        // fails the test at the lookup.
        foreach (var name in path.Split('/')) t = t.Children.Single(c => c.GameObject.Name == name);
        return t.GameObject;
    }

    /// <summary>
    /// Leaves the sheet open for the caller. Opened would stay null if the callback had not run by
    /// the step after Share, so a test that asserts true also proves the callback came.
    /// </summary>
    private (Sprite? Picture, bool? Opened) CaptureAndShare(ShareContent? content = null)
    {
        Sprite? picture = null;
        bool captured = false;
        Sheet.CaptureScreenshot(p =>
        {
            picture = p;
            captured = true;
        });
        Assert.False(captured); // the picture arrives in a later frame, as on a device
        _host.Step();
        Assert.True(captured);
        bool? opened = null;
        // The default content is built only now, after the capture has written the file it points
        // to.
        Sheet.Share(content ?? new ShareContent(Sheet.ScreenshotFile, "Try it\n\nhttps://store.example/x", "Subject line"), o => opened = o);
        Assert.Null(opened);
        _host.Step();
        return (picture, opened);
    }

    [Fact]
    public void A_capture_writes_Screenshot_png_in_the_data_folder_and_the_sheet_shows_picture_subject_and_text()
    {
        var (picture, opened) = CaptureAndShare();

        Assert.Equal(Path.Combine(_data, "Screenshot.png"), Sheet.ScreenshotFile);
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], File.ReadAllBytes(Sheet.ScreenshotFile)[..4]);
        Assert.True(opened);
        Assert.True(Sheet.IsOpen);
        // Same instance, not just an equal picture: the sheet has to show the very sprite that the
        // capture callback received.
        Assert.Same(picture, Part("Panel/PictureFrame/Picture").GetComponent<Image>()!.Sprite);
        Assert.Equal("Subject line", Part("Panel/Subject/Label").GetComponent<Text>()!.Value);
        Assert.Equal("Try it\n\nhttps://store.example/x", Part("Panel/Text/Label").GetComponent<Text>()!.Value);
        // it sits in front of the screen: a tap on its text lands on the panel, not on the game
        Assert.Equal("Panel", _host.Click(Part("Panel/Subject"))!.Name);
        Assert.Empty(_host.Log!.Errors);
    }

    [Fact]
    public void The_actions_copy_the_text_show_the_folder_and_send_the_mail_with_the_picture()
    {
        CaptureAndShare();

        _host.Click(Part("Panel/CopyText"));
        _host.Click(Part("Panel/ShowFolder"));
        _host.Click(Part("Panel/Email"));

        Assert.Equal("Try it\n\nhttps://store.example/x", _host.Clipboard!.Text);
        // The folder may be passed with or without a trailing separator, so it is trimmed before
        // comparing.
        Assert.Equal([_data], _shell.OpenedFolders.Select(f => f.TrimEnd(Path.DirectorySeparatorChar)));
        Assert.Equal([("Subject line", "Try it\n\nhttps://store.example/x", Sheet.ScreenshotFile)], _shell.Mails);
        Assert.Equal("A new e-mail is open.", Part("Panel/Status/Label").GetComponent<Text>()!.Value);
    }

    [Fact]
    public void Without_a_mail_program_there_is_no_e_mail_button_and_a_refused_copy_says_so()
    {
        // Both refusals are set before the sheet opens, because the button must be absent from the
        // sheet altogether, not merely fail when clicked.
        _shell.CanSendMail = false;
        _host.Clipboard!.Refuses = true;
        CaptureAndShare();

        Assert.DoesNotContain(Part("Panel").Transform.Children, c => c.GameObject.Name == "Email");
        _host.Click(Part("Panel/CopyText"));
        Assert.Equal("There is no clipboard to copy to.", Part("Panel/Status/Label").GetComponent<Text>()!.Value);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("backdrop")]
    [InlineData("escape")]
    public void The_close_button_the_backdrop_and_the_back_key_close_the_sheet(string how)
    {
        CaptureAndShare();
        switch (how)
        {
            case "close": _host.Click(Part("Panel/Close")); break;
            // The point has to lie outside the panel, since a tap on the panel lands on the panel
            // itself.
            case "backdrop": _host.ClickAt(new(540, 1850)); break;
            default:
                // Press and release each get a step of their own, so the key is seen down in one
                // frame and up in a later one.
                _host.PressKey(Key.Escape);
                _host.Step();
                _host.ReleaseKey(Key.Escape);
                _host.Step();
                break;
        }
        Assert.False(Sheet.IsOpen);
        // The input object outlives the sheet, so a closed sheet must not leave its interceptor
        // there.
        Assert.Null(_host.Runtime.Input.ReleaseInterceptor);
        _host.Step();
        // IsOpen must turn false at once, but the canvas is given one more step to go away.
        Assert.DoesNotContain(_host.Runtime.Scenes.Overlay.RootObjects, o => o.Name == ShareSheet.CanvasName && !o.IsDestroyed);
    }

    [Fact]
    public void A_failed_capture_hands_back_no_picture_and_a_share_of_a_missing_file_still_opens_with_the_text_and_an_error()
    {
        _host.Capture!.Fails = true;
        var (picture, opened) = CaptureAndShare(new ShareContent(Path.Combine(_data, "gone.png"), "text", "subject"));

        Assert.Null(picture);
        Assert.True(opened);
        // The picture object stays in the sheet with its image switched off, so Part still finds
        // it.
        Assert.False(Part("Panel/PictureFrame/Picture").GetComponent<Image>()!.Enabled);
        Assert.Contains(_host.Log!.Errors, e => e.Contains("gone.png", StringComparison.Ordinal));
    }
}
