namespace BrideDressUp.Platform.Ads;

/// <summary>
/// A banner of the house network. It is created wanting to be seen, but stays off screen until it has
/// an advert; Hide and Show only change whether it wants to be seen. An advert records its impression
/// (and pays) the first time it is actually on screen. After Destroy nothing more is raised.
/// </summary>
public sealed class SimulatedBannerView : IBannerView
{
    private readonly SimulatedMobileAds _ads;
    private readonly object _gate = new();
    private bool _wantsVisible = true;
    private bool _destroyed;
    private bool _hasAdvert;
    private bool _impressionDue;
    private ResponseInfo? _response;

    internal SimulatedBannerView(SimulatedMobileAds ads, string adUnitId, AdSize size, AdPosition position)
    {
        _ads = ads;
        AdUnitId = adUnitId;
        Presentation = new BannerPresentation(size, position, OnClicked);
    }

    public string AdUnitId { get; }
    public BannerPresentation Presentation { get; }

    /// <summary>True while the strip is on screen (set on the frame loop's thread).</summary>
    public bool IsOnScreen { get; private set; }

    public bool IsDestroyed
    {
        get { lock (_gate) return _destroyed; }
    }

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action<AdValue>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;

    // a house banner opens nothing, so these two are never raised
    public event Action? FullScreenContentOpened { add { } remove { } }
    public event Action? FullScreenContentClosed { add { } remove { } }

    public ResponseInfo? GetResponseInfo()
    {
        lock (_gate) return _response;
    }

    public void LoadAd(AdRequest request)
    {
        if (IsDestroyed) return;
        var refused = AdaptiveBanner.IsValid(Presentation.Size) ? null : AdErrors.InvalidSize;
        _ads.ScheduleLoad(AdFormats.Banner, AdUnitId, Complete, refused);
    }

    public void Show() => SetWanted(true);

    public void Hide() => SetWanted(false);

    public void Destroy()
    {
        lock (_gate)
        {
            if (_destroyed) return;
            _destroyed = true;
        }
        _ads.Presenter?.RunOnMainThread(Refresh);
    }

    private void SetWanted(bool visible)
    {
        lock (_gate)
        {
            if (_destroyed) return;
            _wantsVisible = visible;
        }
        _ads.Presenter?.RunOnMainThread(Refresh);
    }

    /// <summary>On the callback thread.</summary>
    private void Complete(AdError? error)
    {
        if (error is not null)
        {
            if (!IsDestroyed) LoadFailed?.Invoke(error);
            return;
        }
        lock (_gate)
        {
            if (_destroyed) return;
            _hasAdvert = true;
            _impressionDue = true;
            _response = _ads.NextResponse();
            Presentation.Picture = _ads.NextBannerPicture();
        }
        // the impression follows on this same serial thread, so it still comes after loaded
        _ads.Presenter?.RunOnMainThread(Refresh);
        Loaded?.Invoke();
    }

    /// <summary>On the frame loop's thread: puts the strip where the state says it should be.</summary>
    private void Refresh()
    {
        var presenter = _ads.Presenter;
        if (presenter is null) return;
        bool destroyed, show, impression;
        lock (_gate)
        {
            destroyed = _destroyed;
            show = !_destroyed && _hasAdvert && _wantsVisible;
            impression = show && _impressionDue;
            if (impression) _impressionDue = false;
        }
        if (destroyed)
        {
            IsOnScreen = false;
            presenter.RemoveBanner(Presentation);
            return;
        }
        if (!show)
        {
            if (IsOnScreen) presenter.HideBanner(Presentation);
            IsOnScreen = false;
            return;
        }
        presenter.ShowBanner(Presentation);
        IsOnScreen = true;
        if (!impression) return;
        Raise(() => ImpressionRecorded?.Invoke());
        Raise(() => Paid?.Invoke(new AdValue(SimulatedMobileAds.BannerPaidMicros, SimulatedMobileAds.Currency)));
    }

    private void OnClicked()
    {
        if (IsOnScreen) Raise(() => Clicked?.Invoke());
    }

    private void Raise(Action raise) => _ads.Events.Post(() =>
    {
        if (!IsDestroyed) raise();
    });
}
