namespace BrideDressUp.Platform.Services;

/// <summary>Everything from outside the game that a host passes in; nothing is read from hidden globals.</summary>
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
}
