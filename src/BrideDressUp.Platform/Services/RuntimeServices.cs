namespace BrideDressUp.Platform.Services;

/// <summary>
/// Everything from outside the game that a host passes in; nothing is read from hidden globals. The
/// headless host fills every slot it is not given (<see cref="Headless.HeadlessHost.CreateServices"/>), so a
/// new service gets its default there and nowhere else.
/// </summary>
public sealed record RuntimeServices
{
    public required ILog Log { get; init; }
    public required ISettingsStore Settings { get; init; }
    public required IAppServices App { get; init; }
    public required IReachability Network { get; init; }
    public required IRandom Random { get; init; }
    public required IClock Clock { get; init; }
    public required Ads.IMobileAds Ads { get; init; }
    public required Audio.IAudioBackend Audio { get; init; }
    public required Resources.IResourceLoader Resources { get; init; }
    public required StudioSettings Studio { get; init; }
    public required Sharing.IScreenCapture Capture { get; init; }
    public required Sharing.IClipboard Clipboard { get; init; }
    public required Sharing.ISystemShell Shell { get; init; }
    public required Sharing.IShareFacility Share { get; init; }

    /// <summary>The services that act through the runtime they serve.</summary>
    internal IEnumerable<IRuntimeAttached> AttachedToRuntime()
    {
        foreach (var s in new object[] { Log, Settings, App, Network, Random, Clock, Ads, Audio, Resources, Capture, Clipboard, Shell, Share })
            if (s is IRuntimeAttached a) yield return a;
    }

    /// <summary>The folder of the player's own files (settings, log, pictures); null where there is none.</summary>
    public string? DataDirectory { get; init; }
}
