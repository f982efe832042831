using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Sharing;

namespace BrideDressUp.Platform.Headless;

/// <summary>
/// A share facility that draws nothing: captures and shares are recorded, and the test answers them when it
/// likes (<see cref="FinishCapture"/>, <see cref="FinishShare"/>) or at once (<see cref="AnswerAtOnce"/>).
/// </summary>
public sealed class FakeShareFacility : IShareFacility
{
    private readonly List<Action<Sprite?>> _captures = new();
    private readonly List<(ShareContent Content, Action<bool>? Opened)> _shares = new();

    public string ScreenshotFile { get; set; } = Path.Combine(Path.GetTempPath(), "Screenshot.png");
    public bool IsOpen { get; private set; }
    public bool AnswerAtOnce { get; set; }
    public Sprite? CapturePicture { get; set; }

    public int CaptureRequests { get; private set; }
    public IReadOnlyList<ShareContent> Shares => _shares.Select(s => s.Content).ToArray();

    public void CaptureScreenshot(Action<Sprite?> captured)
    {
        CaptureRequests++;
        if (AnswerAtOnce) captured(CapturePicture);
        else _captures.Add(captured);
    }

    public void Share(ShareContent content, Action<bool>? opened = null)
    {
        _shares.Add((content, opened));
        if (AnswerAtOnce) Answer(_shares.Count - 1, true);
    }

    /// <summary>Hands the oldest waiting capture its picture (or none).</summary>
    public void FinishCapture(Sprite? picture)
    {
        var c = _captures[0];
        _captures.RemoveAt(0);
        c(picture);
    }

    /// <summary>Tells the last share whether its sheet opened.</summary>
    public void FinishShare(bool opened) => Answer(_shares.Count - 1, opened);

    public void Close() => IsOpen = false;

    private void Answer(int index, bool opened)
    {
        IsOpen = opened;
        _shares[index].Opened?.Invoke(opened);
    }
}
