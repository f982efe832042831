using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Platform.Sharing;

/// <summary>Pictures of the game screen as the player sees it (inside any window bars).</summary>
public interface IScreenCapture
{
    /// <summary>
    /// Writes the next finished frame to <paramref name="pngFile"/> as a PNG, then hands back the picture it
    /// holds, or null when nothing could be captured (the reason is logged). <paramref name="done"/> may run
    /// on the host's drawing step, after the frame that asked; callers that touch the scene post it on.
    /// The picture stays valid until the next capture.
    /// </summary>
    void Capture(string pngFile, Action<Sprite?> done);
}
