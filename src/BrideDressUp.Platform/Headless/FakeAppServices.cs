using BrideDressUp.Platform.Services;

namespace BrideDressUp.Platform.Headless;

/// <summary>
/// App services of a headless run: a settable screen (1080 × 1920) and safe area; quit, sleep time-out
/// and frame rate are recorded. Links go through the same <see cref="UrlPolicy"/> as the desktop game
/// and, when allowed, are handed to <see cref="Opener"/> and recorded in <see cref="OpenedUrls"/>
/// (refusals are logged as errors).
/// </summary>
public sealed class FakeAppServices : IAppServices
{
    private readonly List<string> _opened = new();
    private readonly UrlPolicy _policy;
    private readonly ILog _log;

    public FakeAppServices(ILog log, UrlPolicy? policy = null, IUrlOpener? opener = null)
    {
        _log = log;
        _policy = policy ?? new UrlPolicy("store.example.com");
        Opener = opener ?? new FakeUrlOpener();
    }

    public int ScreenWidth { get; set; } = 1080;
    public int ScreenHeight { get; set; } = 1920;
    public ScreenRect SafeArea { get; set; }
    public int TargetFrameRate { get; set; } = 60;
    public int SleepTimeout { get; set; } = IAppServices.NeverSleep;
    public bool IsDeviceBuild { get; set; } = true;

    /// <summary>Where allowed links go; a test may put in one that fails.</summary>
    public IUrlOpener Opener { get; set; }

    public int QuitCount { get; private set; }
    public bool QuitRequested => QuitCount > 0;

    /// <summary>Links that were opened, after the link policy's rewriting.</summary>
    public IReadOnlyList<string> OpenedUrls => _opened;

    /// <summary>Every link asked for, opened or refused, as given.</summary>
    public List<string> RequestedUrls { get; } = new();

    public void Quit() => QuitCount++;

    public bool OpenURL(string url)
    {
        RequestedUrls.Add(url);
        if (!_policy.TryResolve(url, out var target, out var reason))
        {
            _log.LogError($"OpenURL refused {LogText.Quote(url)}: {reason}.");
            return false;
        }
        try
        {
            Opener.Open(target);
        }
        catch (Exception ex) when (ex is InvalidOperationException or IOException or System.ComponentModel.Win32Exception)
        {
            _log.LogError($"OpenURL could not open {target} ({ex.Message}).");
            return false;
        }
        _opened.Add(target);
        _log.Log($"OpenURL {target}");
        return true;
    }
}
