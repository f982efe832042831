/*
 * Decides whether a scripted full-screen advert may open and reports the result through the SDK's
 * Deliver. A derived advert calls ShowCore, which records the call, looks for a refusal and
 * returns whether the advert opened. The internal Raise methods fire single events for a test;
 * they look at neither ShowCount nor WasShown, so a test may raise them in any order.
 */
namespace BrideDressUp.Platform.Ads.Testing;

/// <summary>
/// What the scripted interstitial and rewarded adverts share. A show uses the advert up (CanShowAd is
/// false afterwards); one that cannot open raises FullScreenContentFailed at once. A destroyed advert
/// raises nothing else.
/// </summary>
public abstract class ScriptedFullScreenAd : IFullScreenAd
{
    private readonly ResponseInfo _response;

    private protected ScriptedFullScreenAd(ScriptedMobileAds sdk, string adUnitId, string kind)
    {
        Sdk = sdk;
        AdUnitId = adUnitId;
        Kind = kind;
        _response = sdk.NextResponse();
    }

    public string AdUnitId { get; }

    /// <summary>Show calls made, successful or not.</summary>
    public int ShowCount { get; private set; }

    /// <summary>A show opened it.</summary>
    public bool WasShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    private protected ScriptedMobileAds Sdk { get; }
    private string Kind { get; }

    public event Action<AdValue>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? FullScreenContentOpened;
    public event Action? FullScreenContentClosed;
    public event Action<AdError>? FullScreenContentFailed;

    public bool CanShowAd() => ShowCount == 0 && !IsDestroyed;

    public ResponseInfo? GetResponseInfo() => _response;

    public void Destroy()
    {
        Sdk.Record("Destroy" + Kind);
        IsDestroyed = true;
    }

    private protected bool ShowCore()
    {
        Sdk.Record("Show" + Kind);
        // The first match wins, so a destroyed advert shown twice reports Destroyed. ShowCount
        // still holds the earlier calls only: the first show sees 0 and passes, the second sees 1
        // and is refused.
        var error = IsDestroyed ? AdErrors.Destroyed
            : ShowCount > 0 ? AdErrors.AlreadyShown
            : Sdk.ShowsFail ? AdErrors.OpenFailed
            : null;
        // Counted before any event goes out, so a handler that asks CanShowAd already gets false.
        ShowCount++;
        if (error is not null)
        {
            // Goes straight to Deliver because Raise would drop the failure of a show on a
            // destroyed advert.
            Sdk.Deliver(() => FullScreenContentFailed?.Invoke(error));
            return false;
        }
        WasShown = true;
        if (Sdk.RaiseShowEvents)
        {
            // Each call checks IsDestroyed again, so a handler that destroys the advert on opening
            // stops the impression and the payment.
            RaiseOpened();
            RaiseImpression();
            RaisePaid(10_000);
        }
        return true;
    }

    internal void RaiseImpression() => Raise(() => ImpressionRecorded?.Invoke());
    internal void RaisePaid(long micros) => Raise(() => Paid?.Invoke(new AdValue(micros, "USD")));
    internal void RaiseClicked() => Raise(() => Clicked?.Invoke());
    internal void RaiseOpened() => Raise(() => FullScreenContentOpened?.Invoke());
    internal void RaiseClosed() => Raise(() => FullScreenContentClosed?.Invoke());
    internal void RaiseFailed(AdError error) => Raise(() => FullScreenContentFailed?.Invoke(error));

    private protected void Raise(Action raise)
    {
        if (!IsDestroyed) Sdk.Deliver(raise);
    }
}
