/*
 * Adds a Show without a callback, as no reward is involved.
 */
namespace BrideDressUp.Platform.Ads;

public interface IInterstitialAd : IFullScreenAd
{
    void Show();
}
