/*
 * Gives interstitial and rewarded adverts one contract for readiness, events and removal; Show is
 * left out because its parameters differ between them.
 */
namespace BrideDressUp.Platform.Ads;

/// <summary>What interstitial and rewarded adverts share.</summary>
public interface IFullScreenAd
{
    bool CanShowAd();
    void Destroy();
    ResponseInfo? GetResponseInfo();

    event Action<AdValue>? Paid;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? FullScreenContentOpened;
    event Action? FullScreenContentClosed;
    event Action<AdError>? FullScreenContentFailed;
}
