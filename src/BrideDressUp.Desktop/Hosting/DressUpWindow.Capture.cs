/*
 * Writes pictures of drawn frames to PNG files. TakeDueCaptures runs during the draw, works
 * through the command line's captures in their listed order and then serves a requested
 * screenshot. Both go through WriteCapture, which reads either the back buffer or the game's
 * render target and logs the outcome.
 */
using System.Globalization;
using BrideDressUp.Desktop.Rendering;

namespace BrideDressUp.Desktop.Hosting;

/// <summary>Pictures of the game screen: the command line's captures and the F12 screenshot.</summary>
public sealed partial class DressUpWindow
{
    /// <summary>
    /// Index of the first capture not yet taken; it only moves forward.
    /// </summary>
    private int _nextCapture;
    private bool _screenshotRequested;

    /// <summary>Runs in the draw of frame <paramref name="frame"/>, after the window's picture is complete.</summary>
    private void TakeDueCaptures(long frame)
    {
        var captures = _options.Captures;
        // An entry waits for those before it: with frames 100 and then 50, both are taken at frame
        // 100.
        while (_nextCapture < captures.Count && captures[_nextCapture].AfterFrame <= frame)
        {
            // Advances before the write, so a failed capture is not tried again on the next frame.
            var c = captures[_nextCapture++];
            WriteCapture(c.File, _options.CaptureWindow);
        }
        if (_screenshotRequested)
        {
            // Cleared first, so one request gives one attempt.
            _screenshotRequested = false;
            var name = "screenshot-" + DateTime.Now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture) + ".png";
            WriteCapture(Path.Combine(_dataDir, name), whole: _options.CaptureWindow);
        }
    }

    private void WriteCapture(string file, bool whole)
    {
        try
        {
            byte[] rgba;
            int w, h;
            if (whole)
            {
                var pp = GraphicsDevice.PresentationParameters;
                w = pp.BackBufferWidth;
                h = pp.BackBufferHeight;
                rgba = new byte[w * h * 4];
                GraphicsDevice.GetBackBufferData(rgba);
            }
            else
            {
                var target = ScreenTarget();
                w = target.Width;
                h = target.Height;
                rgba = new byte[w * h * 4];
                target.GetData(rgba);
            }
            PngFile.Write(file, rgba, w, h);
            Log.Log("Captured " + w + "x" + h + " to " + Path.GetFullPath(file));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // File and argument errors are logged and the game goes on; other exceptions leave the
            // draw.
            Log.LogError("Capture to " + file + " failed: " + ex.Message);
        }
    }
}
