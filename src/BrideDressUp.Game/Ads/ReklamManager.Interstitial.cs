/*
 * Loads, shows and replaces the full-screen advert held in GameInfo.interstitial. A load is
 * asynchronous: its callback passes through OnMainThread, and only a successful result fills the
 * field and gets event handlers. Both show methods display the advert if it is ready and otherwise
 * request another, but only the paced one resets the click counters. Closing a shown advert
 * requests the next.
 */
using System.Globalization;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Ads;

namespace BrideDressUp.Game.Ads;

public sealed partial class ReklamManager
{
    /// <summary>Drops any interstitial and starts a new load; the field stays empty until it completes.</summary>
    public void LoadAd_Interstitial()
    {
        if (GameInfo.interstitial is not null) DestroyAd_Interstitial();
        Log("Loading interstitial ad.");
        // The field remains null from here until the callback succeeds, so a show attempted
        // meanwhile takes the not-ready branch.
        Services.Ads.LoadInterstitial(_adUnitId_interstitial, request,
            (ad, error) => OnMainThread(() => InterstitialLoadCompleted(ad, error)));
    }

    public void DestroyAd_Interstitial()
    {
        if (GameInfo.interstitial is null) return;
        Log("Destroying interstitial ad.");
        GameInfo.interstitial.Destroy();
        GameInfo.interstitial = null;
    }

    /// <summary>The paced show: shows and resets the pacing counters, or asks for a new interstitial.</summary>
    public void ShowAd_Interstial()
    {
        if (InterstitialReady())
        {
            Log("Showing interstitial ad.");
            GameInfo.interstitial!.Show();
            // The pacing state is reset only on this branch; when no advert is ready the counters
            // keep their values.
            GameInfo.ClickButtonCounter = 0;
            GameInfo.LastCategoryNumber = -1;
            GameInfo.ClickSubCategoryCounter = 4;
            GameInfo.LastSubCategoryNumber = -1;
            GameInfo.ClickMainCategoryCounter = 8;
            GameInfo.LastMainCategoryNumber = -1;
        }
        else
        {
            RequestInterstitial();
            Log("Interstitial ad is not ready yet.");
        }
    }

    /// <summary>The loading-screen and restart show: as the paced one, without touching the counters.</summary>
    public void ShowAd_Interstial_Start_Restart()
    {
        if (InterstitialReady())
        {
            Log("Showing interstitial ad.");
            GameInfo.interstitial!.Show();
        }
        else
        {
            RequestInterstitial();
            Log("Interstitial ad is not ready yet.");
        }
    }

    /// <summary>
    /// Holding an advert is not enough: CanShowAd must also agree at the moment of showing.
    /// </summary>
    private static bool InterstitialReady() => GameInfo.interstitial is not null && GameInfo.interstitial.CanShowAd();

    private void InterstitialLoadCompleted(IInterstitialAd? ad, AdError? error)
    {
        // The error is tested first, so an advert delivered together with an error is ignored.
        // Both failure exits leave the field untouched and start no retry here; a later show or
        // connection check makes the next request.
        if (error is not null)
        {
            LogError("Interstitial ad failed to load an ad with error : " + error);
            return;
        }
        if (ad is null)
        {
            LogError("Unexpected error: Interstitial load event fired with null ad and null error.");
            return;
        }
        Log("Interstitial ad loaded with response : " + ad.GetResponseInfo());
        GameInfo.interstitial = ad;
        RegisterEventHandlers_Interstitial(ad);
    }

    /// <summary>
    /// Handlers belong to one advert object, so each newly loaded advert has to pass through here,
    /// or closing it would not request a successor.
    /// </summary>
    private void RegisterEventHandlers_Interstitial(IInterstitialAd ad)
    {
        ad.Paid += value => OnMainThread(() =>
            Log(string.Format(CultureInfo.InvariantCulture, "Interstitial ad paid {0} {1}.", value.Value, value.CurrencyCode)));
        ad.ImpressionRecorded += () => OnMainThread(() => Log("Interstitial ad recorded an impression."));
        ad.Clicked += () => OnMainThread(() => Log("Interstitial ad was clicked."));
        ad.FullScreenContentOpened += () => OnMainThread(() => Log("Interstitial ad full screen content opened."));
        ad.FullScreenContentClosed += () => OnMainThread(() =>
        {
            Log("Interstitial ad full screen content closed.");
            // Requested on closing rather than on opening, so the advert on screen is not replaced
            // while the player is still viewing it.
            RequestInterstitial();
        });
        ad.FullScreenContentFailed += error => OnMainThread(() =>
            LogError("Interstitial ad failed to open full screen content with error : " + error));
    }
}
