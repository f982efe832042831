/*
 * Manages the life of the single banner held in GameInfo.bannerView, from creation through
 * loading, showing and hiding to destruction. Creating a banner only sizes it and attaches
 * handlers; the advert is fetched by a separate load, which creates the banner first if there is
 * none. Show, hide and destroy do nothing while the field is null. The banner's events only write
 * to the log, each passed through OnMainThread.
 */
using System.Globalization;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Ads;

namespace BrideDressUp.Game.Ads;

public sealed partial class ReklamManager
{
    /// <summary>Replaces any banner with a new one across the top of the screen's safe width.</summary>
    public void CreateBannerView()
    {
        Log("Creating banner view.");
        // The old banner goes first, because overwriting the field would lose the reference needed
        // to destroy it.
        if (GameInfo.bannerView is not null) DestroyAd_Banner();

        var app = Services.App;
        // A safe area without width falls back to the full screen width.
        float widthPixels = app.SafeArea.Width > 0 ? app.SafeArea.Width : app.ScreenWidth;
        var size = Services.Ads.AnchoredAdaptiveBannerSize(BannerWidthDp(widthPixels));
        GameInfo.bannerView = Services.Ads.CreateBanner(_adUnitId_banner, size, AdPosition.Top);
        ListenToAdEvents_Banner();
        Log("Banner view created.");
    }

    public void LoadAd_Banner()
    {
        if (GameInfo.bannerView is null) CreateBannerView();
        Log("Loading banner ad.");
        GameInfo.bannerView!.LoadAd(request);
    }

    public void ShowAd_Banner()
    {
        if (GameInfo.bannerView is null) return;
        Log("Showing banner view.");
        GameInfo.bannerView.Show();
    }

    public void HideAd_Banner()
    {
        if (GameInfo.bannerView is null) return;
        Log("Hiding banner view.");
        GameInfo.bannerView.Hide();
    }

    public void DestroyAd_Banner()
    {
        if (GameInfo.bannerView is null) return;
        Log("Destroying banner view.");
        GameInfo.bannerView.Destroy();
        // Clearing the field is what tells the null checks here and in InternetManager that a new
        // banner is needed.
        GameInfo.bannerView = null;
    }

    /// <summary>
    /// Converts pixels to density-independent units, dropping the fraction: 1080 pixels at scale
    /// 2.75 give 392.
    /// </summary>
    private static int BannerWidthDp(float widthPixels)
    {
        var scale = Services.Ads.DeviceScale;
        // Written as a negated comparison so that NaN is caught along with zero and negative
        // scales.
        if (!(scale > 0) || float.IsInfinity(scale))
        {
            LogError("Device scale " + scale.ToString(CultureInfo.InvariantCulture) + " is unusable; banner width taken as 1 pixel per unit.");
            scale = 1f;
        }
        return (int)(widthPixels / scale);
    }

    private void ListenToAdEvents_Banner()
    {
        // The handlers capture this local, so a late event still reports on its own banner after
        // the field has been cleared or refilled.
        var banner = GameInfo.bannerView;
        if (banner is null) return;
        banner.Loaded += () => OnMainThread(() =>
            Log("Banner view loaded an ad with response : " + banner.GetResponseInfo()));
        banner.LoadFailed += error => OnMainThread(() =>
            LogError("Banner view failed to load an ad with error : " + error));
        banner.Paid += value => OnMainThread(() =>
            Log(string.Format(CultureInfo.InvariantCulture, "Banner view paid {0} {1}.", value.Value, value.CurrencyCode)));
        banner.ImpressionRecorded += () => OnMainThread(() => Log("Banner view recorded an impression."));
        banner.Clicked += () => OnMainThread(() => Log("Banner view was clicked."));
        banner.FullScreenContentOpened += () => OnMainThread(() => Log("Banner view full screen content opened."));
        banner.FullScreenContentClosed += () => OnMainThread(() => Log("Banner view full screen content closed."));
    }
}
