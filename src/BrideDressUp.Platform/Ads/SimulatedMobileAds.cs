using BrideDressUp.Platform.Services;

namespace BrideDressUp.Platform.Ads;

/// <summary>
/// A house-advert network living in the game window. Loads complete after the configured latency and,
/// like a real network's, every completion and event arrives on a background thread (one at a time,
/// in order). What the player sees is drawn by an <see cref="IAdPresenter"/>, attached once the
/// runtime exists; without one nothing is seen, so banners record no impression and full-screen
/// shows fail.
/// </summary>
public sealed class SimulatedMobileAds : IMobileAds
{
    public const long BannerPaidMicros = 1_500;
    public const long InterstitialPaidMicros = 12_000;
    public const long RewardedPaidMicros = 25_000;
    public const string Currency = "USD";
    public const int HousePictureCount = 4;

    private readonly Func<float> _deviceScale;
    private readonly IRandom _random;
    private readonly TimeProvider _time;
    private volatile IAdPresenter? _presenter;
    private volatile RequestConfiguration? _configuration;
    private int _served;
    private int _nextBannerPicture;
    private int _nextFullPicture;
    private int _loadsInFlight;

    /// <param name="deviceScale">Screen pixels per density-independent unit, asked each time (the window may be resized).</param>
    /// <param name="random">The stand-in's own generator for the fill rate; it is drawn from any thread.</param>
    public SimulatedMobileAds(SimulatedAdsOptions options, Func<float> deviceScale, IRandom random, ILog log, TimeProvider? time = null)
    {
        Options = options;
        _deviceScale = deviceScale;
        _random = random;
        _time = time ?? TimeProvider.System;
        Log = log;
        Events = new AdEventQueue(log);
    }

    public SimulatedAdsOptions Options { get; }

    internal ILog Log { get; }
    internal AdEventQueue Events { get; }
    internal IAdPresenter? Presenter => _presenter;

    /// <summary>Loads waiting out their latency.</summary>
    internal int LoadsInFlight => Volatile.Read(ref _loadsInFlight);

    /// <summary>Connects the window side; until then adverts load but nothing is seen.</summary>
    public void AttachPresenter(IAdPresenter presenter) => _presenter = presenter;

    public RequestConfiguration? RequestConfiguration => _configuration;

    public void SetRequestConfiguration(RequestConfiguration configuration)
    {
        // the caller keeps appending to its own list; keep what it handed over now
        _configuration = configuration with { TestDeviceIds = configuration.TestDeviceIds.ToArray() };
    }

    public float DeviceScale
    {
        get
        {
            var s = _deviceScale();
            return float.IsFinite(s) && s > 0f ? s : 1f;
        }
    }

    public AdSize AnchoredAdaptiveBannerSize(int widthDp) => AdaptiveBanner.Anchored(widthDp);

    public IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position) =>
        new SimulatedBannerView(this, adUnitId, size, position);

    public void LoadInterstitial(string adUnitId, AdRequest request, Action<IInterstitialAd?, AdError?> completion)
    {
        ArgumentNullException.ThrowIfNull(completion);
        ScheduleLoad(AdFormats.Interstitial, adUnitId, error =>
        {
            if (error is not null) completion(null, error);
            else completion(new SimulatedInterstitialAd(this, adUnitId), null);
        });
    }

    public void LoadRewarded(string adUnitId, AdRequest request, Action<IRewardedAd?, AdError?> completion)
    {
        ArgumentNullException.ThrowIfNull(completion);
        ScheduleLoad(AdFormats.Rewarded, adUnitId, error =>
        {
            if (error is not null) completion(null, error);
            else completion(new SimulatedRewardedAd(this, adUnitId), null);
        });
    }

    /// <summary>Waits until every event raised so far has been delivered; false on time-out.</summary>
    internal bool WaitForEvents(TimeSpan timeout) => Events.WaitIdle(timeout);

    /// <summary>Decides the outcome now and delivers it on the callback thread after the latency.</summary>
    internal void ScheduleLoad(AdFormats format, string adUnitId, Action<AdError?> complete, AdError? refused = null)
    {
        if (Options.NeverLoad) return;
        var error = refused ?? Outcome(format, adUnitId);
        var delay = TimeSpan.FromSeconds(Options.LatencySeconds);
        if (delay <= TimeSpan.Zero)
        {
            Events.Post(() => complete(error));
            return;
        }
        Interlocked.Increment(ref _loadsInFlight);
        _ = DeliverLater(delay, () => complete(error));
    }

    private async Task DeliverLater(TimeSpan delay, Action work)
    {
        try
        {
            await Task.Delay(delay, _time).ConfigureAwait(false);
        }
        finally
        {
            // queued before it stops counting as in flight, so a waiter never sees neither
            Events.Post(work);
            Interlocked.Decrement(ref _loadsInFlight);
        }
    }

    private AdError? Outcome(AdFormats format, string adUnitId)
    {
        if (string.IsNullOrWhiteSpace(adUnitId)) return AdErrors.MissingUnitId;
        if ((Options.FailingFormats & format) != 0) return AdErrors.Internal;
        if (Options.FillRate >= 1f) return null;
        float draw;
        lock (_random) draw = _random.Range(0f, 1f);
        return draw < Options.FillRate ? null : AdErrors.NoFill;
    }

    internal string NextBannerPicture() =>
        $"HouseAds/banner-{(Interlocked.Increment(ref _nextBannerPicture) - 1) % HousePictureCount + 1}";

    internal string NextFullScreenPicture() =>
        $"HouseAds/full-{(Interlocked.Increment(ref _nextFullPicture) - 1) % HousePictureCount + 1}";

    internal ResponseInfo NextResponse() =>
        new($"house-{Interlocked.Increment(ref _served):D6}", "HouseAdvertAdapter");
}
