/*
 * Plays the device for the game: its screen and build properties are free to set, Quit does
 * nothing, and each opened address is recorded and reported as a success.
 */
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Game.Tests.Support;

public sealed class TestApp : IAppServices
{
    public int ScreenWidth { get; set; } = 1080;
    public int ScreenHeight { get; set; } = 1920;
    /// <summary>
    /// Does not follow ScreenWidth and ScreenHeight, so set it along with them.
    /// </summary>
    public ScreenRect SafeArea { get; set; } = new(0, 0, 1080, 1920);
    public int TargetFrameRate { get; set; }
    public int SleepTimeout { get; set; } = 30;
    public bool IsDeviceBuild { get; set; } = true;
    public List<string> OpenedUrls { get; } = new();

    public void Quit()
    {
    }

    public bool OpenURL(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }
}
