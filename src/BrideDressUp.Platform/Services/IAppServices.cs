namespace BrideDressUp.Platform.Services;

/// <summary>Screen, frame-rate, sleep, quit and link services of the app.</summary>
public interface IAppServices
{
    /// <summary>The game screen's size in pixels (inside any window bars).</summary>
    int ScreenWidth { get; }
    int ScreenHeight { get; }

    /// <summary>The safe area in pixels; (0,0,0,0) when the system reports none.</summary>
    ScreenRect SafeArea { get; }

    int TargetFrameRate { get; set; }

    /// <summary>Seconds before the display sleeps; <see cref="NeverSleep"/> keeps it on.</summary>
    int SleepTimeout { get; set; }

    /// <summary>Whether the game runs as its device build (the shipped desktop game counts).</summary>
    bool IsDeviceBuild { get; }

    void Quit();

    /// <summary>Opens an https or market link; anything else is refused with an error line. True when opened.</summary>
    bool OpenURL(string url);

    const int NeverSleep = -1;
}
