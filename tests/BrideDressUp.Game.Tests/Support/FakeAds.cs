/*
 * Records each request the game makes of the ads SDK and leaves every outcome to the test. A load
 * is parked as a PendingLoad holding the caller's completion, and nothing happens until the test
 * calls Succeed, Fail or SucceedOnOtherThread. Banners and full-screen adverts behave alike: their
 * methods only count or store, and their events fire only through the Raise methods. A typical
 * test lets the game ask, picks the pending load from the list, completes it with a
 * FakeFullScreenAd and then raises events on that advert.
 */
using BrideDressUp.Platform.Ads;

namespace BrideDressUp.Game.Tests.Support;

/// <summary>
/// An ads SDK that does nothing on its own: it records what it is asked, and the test decides when (and on
/// which thread) each load completes and each advert event fires.
/// </summary>
public sealed class FakeAds : IMobileAds
{
    public float DeviceScale { get; set; } = 2f;
    /// <summary>
    /// Holds only the latest configuration, while Configurations keeps them all in order, so a test
    /// can tell one call from several.
    /// </summary>
    public RequestConfiguration? RequestConfiguration { get; private set; }
    public List<RequestConfiguration> Configurations { get; } = new();
    public List<int> BannerWidthsDp { get; } = new();
    public List<(string UnitId, AdSize Size, AdPosition Position, FakeBanner Banner)> Banners { get; } = new();
    public List<PendingLoad<IInterstitialAd>> InterstitialLoads { get; } = new();
    public List<PendingLoad<IRewardedAd>> RewardedLoads { get; } = new();

    public void SetRequestConfiguration(RequestConfiguration configuration)
    {
        RequestConfiguration = configuration;
        Configurations.Add(configuration);
    }

    public AdSize AnchoredAdaptiveBannerSize(int widthDp)
    {
        BannerWidthsDp.Add(widthDp);
        // The height is 50 for every width, so a test can predict the size: a width of 360 gives
        // 360 by 50.
        return new AdSize(widthDp, 50);
    }

    public IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position)
    {
        var banner = new FakeBanner();
        // The banner is stored next to the arguments it was created with, which gives the test the
        // same instance the game holds and lets it raise events on it.
        Banners.Add((adUnitId, size, position, banner));
        return banner;
    }

    /// <summary>
    /// Returns before the completion has run, so the game stays in its loading state until the test
    /// completes the entry.
    /// </summary>
    public void LoadInterstitial(string adUnitId, AdRequest request, Action<IInterstitialAd?, AdError?> completion) =>
        InterstitialLoads.Add(new PendingLoad<IInterstitialAd>(adUnitId, request, completion));

    public void LoadRewarded(string adUnitId, AdRequest request, Action<IRewardedAd?, AdError?> completion) =>
        RewardedLoads.Add(new PendingLoad<IRewardedAd>(adUnitId, request, completion));

    /// <summary>
    /// Runs the action on a new thread and waits for it, so its effects are visible to the test
    /// when the call returns. The caller is blocked meanwhile, so an action that waits for the
    /// calling thread would hang both.
    /// </summary>
    internal static void OnOtherThread(Action action)
    {
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            // An exception that escapes a thread ends the whole test process, so it is carried
            // over and rethrown on the test's thread, with the first one kept as the inner
            // exception.
            try { action(); }
            catch (Exception ex) { failure = ex; }
        });
        thread.Start();
        thread.Join();
        if (failure is not null) throw new InvalidOperationException("SDK thread failed", failure);
    }
}

/// <summary>
/// Exactly one side of the completion is filled: Succeed passes the advert and a null error, Fail
/// the reverse. Nothing limits how often it is called, so a test can also complete the same load
/// twice.
/// </summary>
public sealed record PendingLoad<T>(string UnitId, AdRequest Request, Action<T?, AdError?> Completion) where T : class
{
    public void Succeed(T ad) => Completion(ad, null);

    public void Fail(AdError error) => Completion(null, error);

    /// <summary>Completes from a thread of its own, as a real SDK may.</summary>
    public void SucceedOnOtherThread(T ad) => FakeAds.OnOtherThread(() => Completion(ad, null));
}

public sealed class FakeBanner : IBannerView
{
    public List<AdRequest> LoadRequests { get; } = new();
    public int Shows { get; private set; }
    public int Hides { get; private set; }
    /// <summary>
    /// Set by Destroy, but the setter is public so that a test can also make a banner look
    /// destroyed without the game having asked for it.
    /// </summary>
    public bool IsDestroyed { get; set; }
    public ResponseInfo? Response { get; set; }

    public void LoadAd(AdRequest request) => LoadRequests.Add(request);
    public void Show() => Shows++;
    public void Hide() => Hides++;
    public void Destroy() => IsDestroyed = true;
    public ResponseInfo? GetResponseInfo() => Response;

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action<AdValue>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? FullScreenContentOpened;
    public event Action? FullScreenContentClosed;

    /// <summary>
    /// With no subscriber the event is null and raising it does nothing, so a test may raise events
    /// the game has not hooked up.
    /// </summary>
    public void RaiseLoaded() => Loaded?.Invoke();
    public void RaiseLoadFailed(AdError e) => LoadFailed?.Invoke(e);
    public void RaisePaid(AdValue v) => Paid?.Invoke(v);
    public void RaiseImpression() => ImpressionRecorded?.Invoke();
    public void RaiseClicked() => Clicked?.Invoke();
    public void RaiseOpened() => FullScreenContentOpened?.Invoke();
    public void RaiseClosed() => FullScreenContentClosed?.Invoke();
}

/// <summary>Serves as an interstitial and as a rewarded advert.</summary>
public sealed class FakeFullScreenAd : IInterstitialAd, IRewardedAd
{
    /// <summary>
    /// Read on every CanShowAd call, so a test can turn a loaded advert unready later. Show does
    /// not check it and counts regardless.
    /// </summary>
    public bool CanShow { get; set; } = true;
    public int Shows { get; private set; }
    public bool Destroyed { get; private set; }
    public ResponseInfo? Response { get; set; } = new("resp-1", "house");
    public Action<Reward>? RewardCallback { get; private set; }

    public bool CanShowAd() => CanShow;
    public void Destroy() => Destroyed = true;
    public ResponseInfo? GetResponseInfo() => Response;
    public void Show() => Shows++;

    /// <summary>
    /// Shares the counter with the plain Show. The reward is not granted here: the callback is
    /// kept, and the test invokes RewardCallback when the user should have earned it.
    /// </summary>
    public void Show(Action<Reward> onReward)
    {
        Shows++;
        RewardCallback = onReward;
    }

    public event Action<AdValue>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? FullScreenContentOpened;
    public event Action? FullScreenContentClosed;
    public event Action<AdError>? FullScreenContentFailed;

    public void RaisePaid(AdValue v) => Paid?.Invoke(v);
    public void RaiseImpression() => ImpressionRecorded?.Invoke();
    public void RaiseClicked() => Clicked?.Invoke();
    public void RaiseOpened() => FullScreenContentOpened?.Invoke();
    public void RaiseClosed() => FullScreenContentClosed?.Invoke();
    public void RaiseFailedToOpen(AdError e) => FullScreenContentFailed?.Invoke(e);
}
