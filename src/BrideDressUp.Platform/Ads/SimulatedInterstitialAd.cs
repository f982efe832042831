namespace BrideDressUp.Platform.Ads;

/// <summary>A house interstitial: a full-screen picture the player closes with the × button.</summary>
public sealed class SimulatedInterstitialAd : SimulatedFullScreenAd, IInterstitialAd
{
    internal SimulatedInterstitialAd(SimulatedMobileAds ads, string adUnitId)
        : base(ads, adUnitId, isRewarded: false, SimulatedMobileAds.InterstitialPaidMicros)
    {
    }

    public void Show() => ShowCore(null);
}
