namespace BrideDressUp.Platform.Ads.Testing;

/// <summary>
/// An advert SDK for tests of the game: no timers and no threads of its own. Every call is recorded in
/// order (<see cref="Calls"/>), loads wait until the test completes them (or complete at once, see
/// <see cref="LoadMode"/>), and events are raised when the test says so. With
/// <see cref="DeliverOnOtherThread"/> every completion and event runs on a fresh thread while the caller
/// waits for it, to test the game's hand-over to the frame loop without losing determinism.
/// </summary>
public sealed class ScriptedMobileAds : IMobileAds
{
    private readonly object _gate = new();
    private readonly List<string> _calls = new();
    private readonly List<(AdFormats Format, Action<bool> Complete)> _pending = new();
    private readonly List<ScriptedBannerView> _banners = new();
    private readonly List<ScriptedInterstitialAd> _interstitials = new();
    private readonly List<ScriptedRewardedAd> _rewarded = new();
    private readonly List<int> _deliveryThreads = new();
    private RequestConfiguration? _configuration;
    private int _served;

    public ScriptedLoadMode LoadMode { get; set; } = ScriptedLoadMode.Manual;

    /// <summary>Completions and events run on another thread; the call that raises them waits for them.</summary>
    public bool DeliverOnOtherThread { get; set; }

    /// <summary>A successful full-screen show raises opened, impression and paid at once.</summary>
    public bool RaiseShowEvents { get; set; }

    /// <summary>Full-screen shows fail to open (and raise FullScreenContentFailed).</summary>
    public bool ShowsFail { get; set; }

    /// <summary>The error a failed load reports.</summary>
    public AdError LoadError { get; set; } = AdErrors.NoFill;

    public float DeviceScaleValue { get; set; } = 3f;

    /// <summary>Managed thread ids of the deliveries made so far, in order.</summary>
    public IReadOnlyList<int> DeliveryThreads { get { lock (_gate) return _deliveryThreads.ToArray(); } }

    public IReadOnlyList<string> Calls { get { lock (_gate) return _calls.ToArray(); } }
    public IReadOnlyList<ScriptedBannerView> Banners { get { lock (_gate) return _banners.ToArray(); } }

    /// <summary>Interstitials handed out by completed loads, in order.</summary>
    public IReadOnlyList<ScriptedInterstitialAd> Interstitials { get { lock (_gate) return _interstitials.ToArray(); } }

    /// <summary>Rewarded adverts handed out by completed loads, in order.</summary>
    public IReadOnlyList<ScriptedRewardedAd> RewardedAds { get { lock (_gate) return _rewarded.ToArray(); } }

    /// <summary>Formats of the loads still waiting, oldest first.</summary>
    public IReadOnlyList<AdFormats> PendingLoads
    {
        get
        {
            lock (_gate)
            {
                var list = new AdFormats[_pending.Count];
                for (int i = 0; i < list.Length; i++) list[i] = _pending[i].Format;
                return list;
            }
        }
    }

    public void ClearCalls()
    {
        lock (_gate) _calls.Clear();
    }

    public RequestConfiguration? RequestConfiguration { get { lock (_gate) return _configuration; } }

    public void SetRequestConfiguration(RequestConfiguration configuration)
    {
        Record("SetRequestConfiguration");
        var copy = configuration with { TestDeviceIds = configuration.TestDeviceIds.ToArray() };
        lock (_gate) _configuration = copy;
    }

    public float DeviceScale => DeviceScaleValue;

    public AdSize AnchoredAdaptiveBannerSize(int widthDp)
    {
        Record("AnchoredAdaptiveBannerSize");
        return AdaptiveBanner.Anchored(widthDp);
    }

    public IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position)
    {
        Record("CreateBanner");
        var banner = new ScriptedBannerView(this, adUnitId, size, position);
        lock (_gate) _banners.Add(banner);
        return banner;
    }

    public void LoadInterstitial(string adUnitId, AdRequest request, Action<IInterstitialAd?, AdError?> completion)
    {
        Record("LoadInterstitial");
        Enqueue(AdFormats.Interstitial, success =>
        {
            if (!success) { Deliver(() => completion(null, LoadError)); return; }
            var ad = new ScriptedInterstitialAd(this, adUnitId);
            lock (_gate) _interstitials.Add(ad);
            Deliver(() => completion(ad, null));
        });
    }

    public void LoadRewarded(string adUnitId, AdRequest request, Action<IRewardedAd?, AdError?> completion)
    {
        Record("LoadRewarded");
        Enqueue(AdFormats.Rewarded, success =>
        {
            if (!success) { Deliver(() => completion(null, LoadError)); return; }
            var ad = new ScriptedRewardedAd(this, adUnitId);
            lock (_gate) _rewarded.Add(ad);
            Deliver(() => completion(ad, null));
        });
    }

    /// <summary>Completes the oldest waiting load; throws when none waits.</summary>
    public void CompleteNextLoad(bool success) => CompleteNextLoad(AdFormats.All, success);

    /// <summary>Completes the oldest waiting load of one of <paramref name="formats"/>; throws when none waits.</summary>
    public void CompleteNextLoad(AdFormats formats, bool success)
    {
        Action<bool>? complete = null;
        lock (_gate)
        {
            for (int i = 0; i < _pending.Count; i++)
            {
                if ((_pending[i].Format & formats) == 0) continue;
                complete = _pending[i].Complete;
                _pending.RemoveAt(i);
                break;
            }
        }
        if (complete is null) throw new InvalidOperationException($"No advert load of {formats} is waiting.");
        complete(success);
    }

    /// <summary>Completes every load waiting now (not the ones their handlers start); returns how many.</summary>
    public int CompleteAllLoads(bool success)
    {
        (AdFormats, Action<bool> Complete)[] batch;
        lock (_gate)
        {
            batch = _pending.ToArray();
            _pending.Clear();
        }
        foreach (var load in batch) load.Complete(success);
        return batch.Length;
    }

    public void RaiseImpression(IBannerView banner) => Scripted(banner).RaiseImpression();
    public void RaisePaid(IBannerView banner, long micros = 1_000) => Scripted(banner).RaisePaid(micros);
    public void RaiseClicked(IBannerView banner) => Scripted(banner).RaiseClicked();
    public void RaiseOpened(IBannerView banner) => Scripted(banner).RaiseOpened();
    public void RaiseClosed(IBannerView banner) => Scripted(banner).RaiseClosed();

    public void RaiseImpression(IFullScreenAd ad) => Scripted(ad).RaiseImpression();
    public void RaisePaid(IFullScreenAd ad, long micros = 10_000) => Scripted(ad).RaisePaid(micros);
    public void RaiseClicked(IFullScreenAd ad) => Scripted(ad).RaiseClicked();
    public void Open(IFullScreenAd ad) => Scripted(ad).RaiseOpened();
    public void Close(IFullScreenAd ad) => Scripted(ad).RaiseClosed();
    public void FailToOpen(IFullScreenAd ad, AdError? error = null) => Scripted(ad).RaiseFailed(error ?? AdErrors.OpenFailed);

    /// <summary>Hands the reward to the callback given to the last show; throws when it was never shown.</summary>
    public void GrantReward(IRewardedAd ad, Reward? reward = null)
    {
        var scripted = ad as ScriptedRewardedAd ?? throw new ArgumentException("Not an advert of this scripted SDK.", nameof(ad));
        scripted.Grant(reward ?? new Reward("coins", 1));
    }

    internal void Record(string call)
    {
        lock (_gate) _calls.Add(call);
    }

    internal ResponseInfo NextResponse() => new($"scripted-{Interlocked.Increment(ref _served)}", "ScriptedAdapter");

    internal void Enqueue(AdFormats format, Action<bool> complete)
    {
        switch (LoadMode)
        {
            case ScriptedLoadMode.Succeed: complete(true); return;
            case ScriptedLoadMode.Fail: complete(false); return;
        }
        lock (_gate) _pending.Add((format, complete));
    }

    /// <summary>Runs an SDK callback on the caller's thread or, when asked, on a fresh one, waiting for it.</summary>
    internal void Deliver(Action callback)
    {
        if (!DeliverOnOtherThread)
        {
            lock (_gate) _deliveryThreads.Add(Environment.CurrentManagedThreadId);
            callback();
            return;
        }
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            lock (_gate) _deliveryThreads.Add(Environment.CurrentManagedThreadId);
            try { callback(); }
            catch (Exception ex) { failure = ex; }
        }) { IsBackground = true, Name = "scripted advert callback" };
        thread.Start();
        thread.Join();
        if (failure is not null) throw new InvalidOperationException("An advert callback failed.", failure);
    }

    private static ScriptedBannerView Scripted(IBannerView banner) =>
        banner as ScriptedBannerView ?? throw new ArgumentException("Not a banner of this scripted SDK.", nameof(banner));

    private static ScriptedFullScreenAd Scripted(IFullScreenAd ad) =>
        ad as ScriptedFullScreenAd ?? throw new ArgumentException("Not an advert of this scripted SDK.", nameof(ad));
}
