namespace BrideDressUp.Platform.Services;

/// <summary>A window-less host of a fixed size, for tests and headless runs; it records what it was told.</summary>
public sealed class HeadlessAppHost : IAppHost
{
    public HeadlessAppHost(int width = 1080, int height = 1920)
    {
        ScreenWidth = width;
        ScreenHeight = height;
    }

    public int ScreenWidth { get; set; }
    public int ScreenHeight { get; set; }
    public ScreenRect SafeArea { get; set; }
    public int AppliedFrameRate { get; private set; }
    public int AppliedSleepTimeout { get; private set; }
    public bool QuitRequested { get; private set; }

    public void ApplyTargetFrameRate(int framesPerSecond) => AppliedFrameRate = framesPerSecond;
    public void ApplySleepTimeout(int seconds) => AppliedSleepTimeout = seconds;
    public void Quit() => QuitRequested = true;
}
