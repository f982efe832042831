using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Services;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Platform.Sharing;

/// <summary>
/// The game's own share sheet, drawn with the runtime's widgets in the overlay above every screen: the
/// picture, the subject and the text, and what a desktop can do with them: copy the text, show the folder
/// that holds the picture, send an e-mail with it where there is a mail program, close. A tap on the dimmed
/// backdrop or the back key closes it too.
/// </summary>
public sealed partial class ShareSheet : IShareFacility, IRuntimeAttached
{
    public const string ScreenshotFileName = "Screenshot.png";

    private readonly IScreenCapture _capture;
    private readonly IClipboard _clipboard;
    private readonly ISystemShell _shell;
    private readonly ILog _log;
    private Runtime? _runtime;
    private Sprite? _lastCapture;
    private string _lastCaptureFile = "";
    private ShareContent? _content;

    public ShareSheet(IScreenCapture capture, IClipboard clipboard, ISystemShell shell, ILog log, string dataFolder)
    {
        _capture = capture;
        _clipboard = clipboard;
        _shell = shell;
        _log = log;
        ScreenshotFile = Path.Combine(dataFolder, ScreenshotFileName);
    }

    public string ScreenshotFile { get; }

    public bool IsOpen => _canvas is { IsDestroyed: false };

    /// <summary>What the open sheet shows, or null.</summary>
    public ShareContent? Content => IsOpen ? _content : null;

    public void Attach(Runtime runtime) => _runtime = runtime;

    public void CaptureScreenshot(Action<Sprite?> captured)
    {
        var runtime = Runtime;
        _capture.Capture(ScreenshotFile, sprite =>
        {
            runtime.MainThread.Post(() =>
            {
                if (sprite is not null)
                {
                    _lastCapture = sprite;
                    _lastCaptureFile = ScreenshotFile;
                }
                captured(sprite);
            });
        });
    }

    public void Share(ShareContent content, Action<bool>? opened = null)
    {
        var runtime = Runtime;
        bool ok;
        try
        {
            if (IsOpen) TearDown();
            _content = content;
            bool pictureThere = File.Exists(content.PictureFile);
            if (!pictureThere)
                _log.LogError($"Share: the picture {content.PictureFile} is not there; the sheet shows the text only.");
            Build(runtime, content, pictureThere ? CaptureOf(content.PictureFile) : null);
            _log.Log("Share sheet opened: " + content.Subject);
            ok = true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            _log.LogError("Share sheet could not open: " + ex.Message);
            ok = false;
        }
        if (opened is not null) runtime.MainThread.Post(() => opened(ok));
    }

    /// <summary>Closes the sheet (the × does the same).</summary>
    public void Close()
    {
        if (!IsOpen) return;
        TearDown();
        _log.Log("Share sheet closed.");
    }

    private Runtime Runtime => _runtime ?? throw new InvalidOperationException("The share sheet is not attached to a runtime.");

    /// <summary>The last capture when it is still held and was written to <paramref name="file"/>.</summary>
    private Sprite? CaptureOf(string file) =>
        _lastCapture is { Texture.Released: false } s && PathsEqual(_lastCaptureFile, file) ? s : null;

    private static bool PathsEqual(string a, string b) =>
        string.Equals(Path.GetFullPath(a), Path.GetFullPath(b), OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal);

    private void CopyText()
    {
        if (_content is null) return;
        bool done = _clipboard.SetText(_content.Text);
        _log.Log(done ? "Share: text copied to the clipboard." : "Share: no clipboard to copy the text to.");
        SetStatus(done ? "The text is on the clipboard." : "There is no clipboard to copy to.");
    }

    private void ShowFolder()
    {
        if (_content is null) return;
        var folder = Path.GetDirectoryName(Path.GetFullPath(_content.PictureFile)) ?? ".";
        bool done = _shell.OpenFolder(folder);
        _log.Log(done ? "Share: opened the folder " + folder : "Share: the folder " + folder + " could not be shown.");
        SetStatus(done ? "The picture's folder is open." : "The folder could not be opened.");
    }

    private void SendMail()
    {
        if (_content is null) return;
        bool done = _shell.SendMail(_content.Subject, _content.Text, Path.GetFullPath(_content.PictureFile));
        _log.Log(done ? "Share: a new e-mail was opened." : "Share: the mail program could not be started.");
        SetStatus(done ? "A new e-mail is open." : "The mail program could not be started.");
    }

    private bool OnKeyReleased(Input.Key key)
    {
        if (key != Input.Key.Escape) return false;
        Close();
        return true;
    }
}
