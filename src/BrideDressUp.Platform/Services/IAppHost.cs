namespace BrideDressUp.Platform.Services;

/// <summary>The window-side half of the app services, which only the host can answer.</summary>
public interface IAppHost
{
    /// <summary>The game area's size in pixels.</summary>
    int ScreenWidth { get; }
    int ScreenHeight { get; }

    /// <summary>The safe area in pixels; (0,0,0,0) when there is none to report.</summary>
    ScreenRect SafeArea { get; }

    /// <summary>Paces the frame loop; values ≤ 0 mean the host's own default.</summary>
    void ApplyTargetFrameRate(int framesPerSecond);

    /// <summary>Seconds of idleness before the display may sleep; <see cref="IAppServices.NeverSleep"/> keeps it awake.</summary>
    void ApplySleepTimeout(int seconds);

    /// <summary>Ends the run at the end of the current frame.</summary>
    void Quit();
}
