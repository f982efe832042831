/*
 * Names its recorded calls ShowInterstitial and DestroyInterstitial, and drops ShowCore's result
 * because a failure arrives as an event.
 */
namespace BrideDressUp.Platform.Ads.Testing;

public sealed class ScriptedInterstitialAd : ScriptedFullScreenAd, IInterstitialAd
{
    internal ScriptedInterstitialAd(ScriptedMobileAds sdk, string adUnitId) : base(sdk, adUnitId, "Interstitial")
    {
    }

    public void Show() => ShowCore();
}
