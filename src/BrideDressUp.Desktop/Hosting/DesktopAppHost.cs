using BrideDressUp.Platform.Services;

namespace BrideDressUp.Desktop.Hosting;

/// <summary>The window's answers to the app services: the game screen's size, frame pacing, quitting.</summary>
public sealed class DesktopAppHost : IAppHost
{
    private readonly DressUpWindow _window;

    public DesktopAppHost(DressUpWindow window) => _window = window;

    public int ScreenWidth => _window.Fit.Width;
    public int ScreenHeight => _window.Fit.Height;

    /// <summary>A desktop window has no notch or rounded corners: the whole game screen is safe.</summary>
    public ScreenRect SafeArea => new(0, 0, _window.Fit.Width, _window.Fit.Height);

    public void ApplyTargetFrameRate(int framesPerSecond) => _window.SetFrameRate(framesPerSecond);

    /// <summary>The desktop does not dim a window that is in use; nothing to do.</summary>
    public void ApplySleepTimeout(int seconds)
    {
    }

    public void Quit() => _window.RequestQuit();
}
