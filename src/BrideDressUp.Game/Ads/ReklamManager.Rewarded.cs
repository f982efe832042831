using System.Globalization;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Ads;

namespace BrideDressUp.Game.Ads;

public sealed partial class ReklamManager
{
    /// <summary>Drops any rewarded advert and starts a new load; the field stays empty until it completes.</summary>
    public void LoadAd_Rewarded()
    {
        if (GameInfo.rewardedAd is not null) DestroyAd_Rewarded();
        Log("Loading rewarded ad.");
        Services.Ads.LoadRewarded(_adUnitId_rewarded, request,
            (ad, error) => OnMainThread(() => RewardedLoadCompleted(ad, error)));
    }

    public void DestroyAd_Rewarded()
    {
        if (GameInfo.rewardedAd is null) return;
        Log("Destroying rewarded ad.");
        GameInfo.rewardedAd.Destroy();
        GameInfo.rewardedAd = null;
    }

    /// <summary>Shows the rewarded advert if it is ready; nothing is re-requested when it is not.</summary>
    public void ShowAd_Rewarded()
    {
        var ad = GameInfo.rewardedAd;
        if (ad is null || !ad.CanShowAd())
        {
            LogError("Rewarded ad is not ready yet.");
            return;
        }
        Log("Showing rewarded ad.");
        // the reward is granted by the impression; the SDK's own report is only logged
        ad.Show(reward => OnMainThread(() =>
            Log(string.Format(CultureInfo.InvariantCulture, "Rewarded ad granted a reward: {0} {1}", reward.Amount, reward.Type))));
    }

    private void RewardedLoadCompleted(IRewardedAd? ad, AdError? error)
    {
        if (error is not null)
        {
            LogError("Rewarded ad failed to load an ad with error : " + error);
            return;
        }
        if (ad is null)
        {
            LogError("Unexpected error: Rewarded load event fired with null ad and null error.");
            return;
        }
        Log("Rewarded ad loaded with response : " + ad.GetResponseInfo());
        GameInfo.rewardedAd = ad;
        RegisterEventHandlers_Rewarded(ad);
    }

    private void RegisterEventHandlers_Rewarded(IRewardedAd ad)
    {
        ad.Paid += value => OnMainThread(() =>
            Log(string.Format(CultureInfo.InvariantCulture, "Rewarded ad paid {0} {1}.", value.Value, value.CurrencyCode)));
        ad.ImpressionRecorded += () => OnMainThread(() =>
        {
            // a player who closes the advert before the SDK reports the reward still earns it
            GameInfo.odulDurum = 1;
            GameInfo.odulHaketti = true;
            Log("Rewarded ad recorded an impression.");
        });
        ad.Clicked += () => OnMainThread(() => Log("Rewarded ad was clicked."));
        ad.FullScreenContentOpened += () => OnMainThread(() => Log("Rewarded ad full screen content opened."));
        ad.FullScreenContentClosed += () => OnMainThread(() =>
        {
            Log("Rewarded ad full screen content closed.");
            LoadAd_Rewarded();
        });
        ad.FullScreenContentFailed += error => OnMainThread(() =>
            LogError("Rewarded ad failed to open full screen content with error : " + error));
    }
}
