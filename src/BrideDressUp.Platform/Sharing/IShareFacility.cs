using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Platform.Sharing;

/// <summary>
/// Screenshot and share: capture the game screen into <see cref="ScreenshotFile"/> and hand a picture file
/// with a text and a subject to the share sheet. Callbacks run on the frame loop's thread, at the start of
/// a later frame than the call.
/// </summary>
public interface IShareFacility
{
    /// <summary>"Screenshot.png" in the data folder; each capture overwrites it.</summary>
    string ScreenshotFile { get; }

    /// <summary>Whether the share sheet is on screen.</summary>
    bool IsOpen { get; }

    /// <summary>Captures the game screen into <see cref="ScreenshotFile"/> and hands back its picture (null when the capture failed).</summary>
    void CaptureScreenshot(Action<Sprite?> captured);

    /// <summary>Opens the share sheet; <paramref name="opened"/> is told true once it is on screen, or false when it could not open.</summary>
    void Share(ShareContent content, Action<bool>? opened = null);
}
