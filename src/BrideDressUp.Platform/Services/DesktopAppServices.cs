/*
 * Serves the game's screen, pacing, quit and link requests by combining a window host with a link
 * policy and an opener. Sizes, safe area and quit go straight to the host. Frame rate and sleep
 * timeout are remembered here and passed on when set. A link must resolve through the policy
 * before the opener receives it.
 */
namespace BrideDressUp.Platform.Services;

/// <summary>
/// App services of the desktop game: the window facts come from the host, links go through the
/// link policy to the system opener.
/// </summary>
public sealed class DesktopAppServices : IAppServices
{
    private readonly IAppHost _host;
    private readonly UrlPolicy _policy;
    private readonly IUrlOpener _opener;
    private readonly ILog _log;
    private int _targetFrameRate;
    private int _sleepTimeout = IAppServices.NeverSleep;

    public DesktopAppServices(IAppHost host, UrlPolicy policy, IUrlOpener opener, ILog log, int targetFrameRate = 60)
    {
        _host = host;
        _policy = policy;
        _opener = opener;
        _log = log;
        _targetFrameRate = targetFrameRate;
    }

    public int ScreenWidth => _host.ScreenWidth;
    public int ScreenHeight => _host.ScreenHeight;
    public ScreenRect SafeArea => _host.SafeArea;

    /// <summary>
    /// Reads back the last value asked for, not the pace the host settled on: 0 stays 0 although
    /// the host then uses its own default.
    /// </summary>
    public int TargetFrameRate
    {
        get => _targetFrameRate;
        set
        {
            _targetFrameRate = value;
            _host.ApplyTargetFrameRate(value);
        }
    }

    public int SleepTimeout
    {
        get => _sleepTimeout;
        set
        {
            _sleepTimeout = value;
            _host.ApplySleepTimeout(value);
        }
    }

    public bool IsDeviceBuild => true;

    public void Quit() => _host.Quit();

    public bool OpenURL(string url)
    {
        if (!_policy.TryResolve(url, out var target, out var reason))
        {
            _log.LogError($"OpenURL refused {LogText.Quote(url)}: {reason}.");
            return false;
        }
        try
        {
            // The opener gets the policy's resolved target, not the raw url. True means only that
            // Open returned without throwing.
            _opener.Open(target);
            _log.Log($"OpenURL {target}");
            return true;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or IOException
                                       or PlatformNotSupportedException)
        {
            _log.LogError($"OpenURL could not start the system's link opener for {target} ({ex.Message}).");
            return false;
        }
    }
}
