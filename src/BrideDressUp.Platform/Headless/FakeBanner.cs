/*
 * Stands in for a banner that acts only on the test's word. Calls from the code under test change
 * counters, a list or a flag and raise no event; the test then calls a Raise method, which runs
 * the subscribed handlers on the calling thread before it returns.
 */
using BrideDressUp.Platform.Ads;

namespace BrideDressUp.Platform.Headless;

/// <summary>A banner of <see cref="FakeAds"/>: it counts what it is told and raises what the test says.</summary>
public sealed class FakeBanner : IBannerView
{
    public List<AdRequest> LoadRequests { get; } = new();
    public int Shows { get; private set; }
    public int Hides { get; private set; }
    /// <summary>
    /// Destroy sets this flag and leaves the subscriptions in place, so a Raise call after it still
    /// reaches the handlers.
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

    public void RaiseLoaded() => Loaded?.Invoke();
    /// <summary>
    /// Without a subscriber this does nothing.
    /// </summary>
    public void RaiseLoadFailed(AdError e) => LoadFailed?.Invoke(e);
    public void RaisePaid(AdValue v) => Paid?.Invoke(v);
    public void RaiseImpression() => ImpressionRecorded?.Invoke();
    public void RaiseClicked() => Clicked?.Invoke();
    public void RaiseOpened() => FullScreenContentOpened?.Invoke();
    public void RaiseClosed() => FullScreenContentClosed?.Invoke();
}
