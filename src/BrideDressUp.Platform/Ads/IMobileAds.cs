namespace BrideDressUp.Platform.Ads;

/// <summary>
/// The mobile ads SDK as the game sees it. Load completions and advert events may arrive on any
/// thread, as a real SDK's do; callers hand their work to the frame loop themselves.
/// </summary>
public interface IMobileAds
{
    /// <summary>The global request configuration (child-directed tag, test devices).</summary>
    void SetRequestConfiguration(RequestConfiguration configuration);

    RequestConfiguration? RequestConfiguration { get; }

    /// <summary>Screen pixels per density-independent unit.</summary>
    float DeviceScale { get; }

    /// <summary>The anchored adaptive banner size for the current orientation at a width in density-independent units.</summary>
    AdSize AnchoredAdaptiveBannerSize(int widthDp);

    IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position);

    void LoadInterstitial(string adUnitId, AdRequest request, Action<IInterstitialAd?, AdError?> completion);

    void LoadRewarded(string adUnitId, AdRequest request, Action<IRewardedAd?, AdError?> completion);
}
