/*
 * Plays one advert in either role, with the test driving its life. Showing it records the call and
 * opens nothing: the opened, paid and closed events come from the Raise methods, in whatever order
 * the test picks, on the thread that calls them.
 */
using BrideDressUp.Platform.Ads;

namespace BrideDressUp.Platform.Headless;

/// <summary>Serves as an interstitial and as a rewarded advert.</summary>
public sealed class FakeFullScreenAd : IInterstitialAd, IRewardedAd
{
    /// <summary>
    /// Answers CanShowAd and nothing else; both Show overloads count a call even when this is
    /// false.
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

    public void Show(Action<Reward> onReward)
    {
        Shows++;
        // Kept, not invoked: the reward is granted when the test calls RewardCallback itself,
        // before or after RaiseClosed.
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
