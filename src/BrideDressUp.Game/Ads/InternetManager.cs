using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Game.Ads;

/// <summary>
/// Keeps <see cref="GameInfo.internetVar"/> current and ties the adverts to it. It only asks the system's
/// reachability; while offline it looks again every 301 frames, and controls ask it on every press.
/// </summary>
public class InternetManager : Behaviour
{
    private const int OfflineRecheckFrames = 301;

    /// <summary>A picture shown in the banner's place while offline; may be empty.</summary>
    public GameObject? GameLogo;
    public int internetCounter;

    public override void Start()
    {
        base.Start();
    }

    public override void Update()
    {
        base.Update();
        InternetYokkenInternetKontrolEt();
    }

    /// <summary>Every return to the app recreates the banner and starts a load, online or not.</summary>
    public override void OnApplicationFocus(bool hasFocus)
    {
        base.OnApplicationFocus(hasFocus);
        if (!hasFocus) return;
        GameInfo.reklamManager.CreateBannerView();
        GameInfo.reklamManager.LoadAd_Banner();
    }

    /// <summary>The offline re-check: counts every frame, checks on every 301st while offline.</summary>
    public void InternetYokkenInternetKontrolEt()
    {
        // the count keeps growing online; it stops at the top instead of wrapping to a negative count
        if (internetCounter < int.MaxValue) internetCounter++;
        if (GameInfo.internetVar || internetCounter < OfflineRecheckFrames) return;
        internetCounter = 0;
        InternetKontrol2021();
    }

    /// <summary>The connection check.</summary>
    public void InternetKontrol2021()
    {
        var log = Services.Log;
        // two whole lines rather than one joined each time: the offline re-check allocates no text
        log.Log(GameInfo.bannerView is not null ? "BANNER : GameInfo.bannerView != null True" : "BANNER : GameInfo.bannerView != null False");
        var ads = GameInfo.reklamManager;

        if (Services.Network.Reachability == NetworkReachability.NotReachable)
        {
            if (GameInfo.bannerView is not null)
            {
                if (GameLogo is not null)
                {
                    log.Log("GOSTERRRR");
                    GameLogo.SetActive(true);
                }
                ads.DestroyAd_Banner();
            }
            if (GameInfo.internetVar) GameInfo.internetVar = false;
            return;
        }

        if (!GameInfo.internetVar)
        {
            // the logo stays as it is until the next check that finds the connection up
            GameInfo.internetVar = true;
            ads.RequestAllAdsAfterInternet();
            return;
        }

        GameLogo?.SetActive(false);
        if (GameInfo.bannerView is null || GameInfo.bannerView.IsDestroyed)
        {
            ads.CreateBannerView();
            ads.LoadAd_Banner();
        }
        if (GameInfo.interstitial is null) ads.RequestInterstitial();
        if (GameInfo.rewardedAd is null) ads.LoadAd_Rewarded();
    }
}
