/*
 * Plays the banner's side of a scripted load. LoadAd hands Complete to the SDK, which runs it at
 * once or keeps it until a test completes the load. Complete updates the state and then reports
 * through Raise, the gate that drops events once the banner is destroyed. Impressions, payments
 * and clicks come only from the internal Raise methods, and Show and Hide change no more than a
 * flag.
 */
namespace BrideDressUp.Platform.Ads.Testing;

/// <summary>A banner of the scripted SDK; a destroyed banner raises nothing and ignores loads.</summary>
public sealed class ScriptedBannerView : IBannerView
{
    private readonly ScriptedMobileAds _sdk;
    private ResponseInfo? _response;

    internal ScriptedBannerView(ScriptedMobileAds sdk, string adUnitId, AdSize size, AdPosition position)
    {
        _sdk = sdk;
        AdUnitId = adUnitId;
        Size = size;
        Position = position;
    }

    public string AdUnitId { get; }
    public AdSize Size { get; }
    public AdPosition Position { get; }

    /// <summary>Hide was called last (a banner starts wanting to be seen).</summary>
    public bool IsHidden { get; private set; }

    public bool HasAdvert { get; private set; }

    /// <summary>What a player would see: an advert, not hidden, not destroyed.</summary>
    public bool IsVisible => HasAdvert && !IsHidden && !IsDestroyed;

    public int LoadCount { get; private set; }
    public bool IsDestroyed { get; private set; }

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action<AdValue>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? FullScreenContentOpened;
    public event Action? FullScreenContentClosed;

    public ResponseInfo? GetResponseInfo() => _response;

    public void LoadAd(AdRequest request)
    {
        _sdk.Record("LoadAd");
        // The call is recorded before this check, so a load on a destroyed banner still appears in
        // Calls while LoadCount stays as it was.
        if (IsDestroyed) return;
        LoadCount++;
        _sdk.Enqueue(AdFormats.Banner, Complete);
    }

    public void Show()
    {
        _sdk.Record("ShowBanner");
        IsHidden = false;
    }

    public void Hide()
    {
        _sdk.Record("HideBanner");
        IsHidden = true;
    }

    public void Destroy()
    {
        _sdk.Record("DestroyBanner");
        IsDestroyed = true;
    }

    private void Complete(bool success)
    {
        // A load may still be waiting when Destroy runs; completing it then leaves HasAdvert and
        // the response untouched.
        if (IsDestroyed) return;
        if (!success)
        {
            var error = _sdk.LoadError;
            Raise(() => LoadFailed?.Invoke(error));
            return;
        }
        // Set before Loaded is raised, so its handlers already find IsVisible and GetResponseInfo
        // up to date. A later failed load changes neither.
        HasAdvert = true;
        _response = _sdk.NextResponse();
        Raise(() => Loaded?.Invoke());
    }

    internal void RaiseImpression() => Raise(() => ImpressionRecorded?.Invoke());
    internal void RaisePaid(long micros) => Raise(() => Paid?.Invoke(new AdValue(micros, "USD")));
    internal void RaiseClicked() => Raise(() => Clicked?.Invoke());
    internal void RaiseOpened() => Raise(() => FullScreenContentOpened?.Invoke());
    internal void RaiseClosed() => Raise(() => FullScreenContentClosed?.Invoke());

    private void Raise(Action raise)
    {
        if (!IsDestroyed) _sdk.Deliver(raise);
    }
}
