namespace BrideDressUp.Platform.Ads;

/// <summary>
/// What the house interstitial and rewarded adverts share. An advert can be shown once: any show
/// attempt uses it up, and an attempt that cannot open raises FullScreenContentFailed. When it opens:
/// opened, impression, paid; the player's tap: clicked; closing: closed. After Destroy nothing more
/// is raised, except the failure of a show attempted on the destroyed advert.
/// </summary>
public abstract class SimulatedFullScreenAd : IFullScreenAd
{
    private readonly object _gate = new();
    private readonly ResponseInfo _response;
    private bool _used;
    private bool _destroyed;
    private bool _onScreen;
    private bool _rewarded;
    private Action<Reward>? _onReward;

    private protected SimulatedFullScreenAd(SimulatedMobileAds ads, string adUnitId, bool isRewarded, long paidMicros)
    {
        Ads = ads;
        AdUnitId = adUnitId;
        PaidMicros = paidMicros;
        _response = ads.NextResponse();
        Presentation = new FullScreenPresentation(ads.NextFullScreenPicture(), isRewarded, ads.Options.RewardCountdownSeconds,
            OnClicked, OnCountdownFinished, OnClosed);
    }

    public string AdUnitId { get; }
    public FullScreenPresentation Presentation { get; }
    public long PaidMicros { get; }

    private protected SimulatedMobileAds Ads { get; }

    public bool IsDestroyed
    {
        get { lock (_gate) return _destroyed; }
    }

    public event Action<AdValue>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? FullScreenContentOpened;
    public event Action? FullScreenContentClosed;
    public event Action<AdError>? FullScreenContentFailed;

    public bool CanShowAd()
    {
        lock (_gate) return !_used && !_destroyed;
    }

    public ResponseInfo? GetResponseInfo() => _response;

    public void Destroy()
    {
        bool wasOnScreen;
        lock (_gate)
        {
            if (_destroyed) return;
            _destroyed = true;
            wasOnScreen = _onScreen;
            _onScreen = false;
        }
        if (wasOnScreen) Ads.Presenter?.RunOnMainThread(() => Ads.Presenter?.CloseFullScreen(Presentation));
    }

    private protected void ShowCore(Action<Reward>? onReward)
    {
        AdError? refusal;
        var presenter = Ads.Presenter;
        lock (_gate)
        {
            refusal = _destroyed ? AdErrors.Destroyed
                : _used ? AdErrors.AlreadyShown
                : Ads.Options.OpenFails ? AdErrors.OpenFailed
                : presenter is null ? AdErrors.NoWindow
                : null;
            _used = true;
            if (refusal is null) _onReward = onReward;
        }
        if (refusal is not null)
        {
            // told even when destroyed: the caller asked for a show and must hear why none came
            Ads.Events.Post(() => FullScreenContentFailed?.Invoke(refusal));
            return;
        }
        presenter!.RunOnMainThread(() => Present(presenter));
    }

    /// <summary>On the frame loop's thread.</summary>
    private void Present(IAdPresenter presenter)
    {
        if (IsDestroyed) return;
        if (!presenter.ShowFullScreen(Presentation))
        {
            Raise(() => FullScreenContentFailed?.Invoke(AdErrors.AnotherShowing));
            return;
        }
        lock (_gate) _onScreen = true;
        Raise(() => FullScreenContentOpened?.Invoke());
        Raise(() => ImpressionRecorded?.Invoke());
        Raise(() => Paid?.Invoke(new AdValue(PaidMicros, SimulatedMobileAds.Currency)));
    }

    private void OnClicked()
    {
        if (IsOnScreen) Raise(() => Clicked?.Invoke());
    }

    private void OnCountdownFinished()
    {
        Action<Reward>? onReward;
        lock (_gate)
        {
            if (!_onScreen || _rewarded) return;
            _rewarded = true;
            onReward = _onReward;
        }
        if (onReward is not null) Raise(() => onReward(new Reward("coins", 1)));
    }

    private void OnClosed()
    {
        lock (_gate)
        {
            if (!_onScreen) return;
            _onScreen = false;
        }
        Raise(() => FullScreenContentClosed?.Invoke());
    }

    /// <summary>True from the moment it opened until it was closed or destroyed.</summary>
    public bool IsOnScreen
    {
        get { lock (_gate) return _onScreen; }
    }

    private void Raise(Action raise) => Ads.Events.Post(() =>
    {
        if (!IsDestroyed) raise();
    });
}
