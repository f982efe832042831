using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Ads;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Game.Ads;

/// <summary>
/// The one place that talks to the ads SDK. It keeps no advert state of its own: the banner, the interstitial
/// and the rewarded advert live in <see cref="GameInfo"/>. The SDK calls back on its own thread, so every
/// event and load completion is handed to the frame loop before it logs or writes anything.
/// </summary>
public sealed partial class ReklamManager
{
    public List<string> deviceIds;
    public RequestConfiguration? requestConfiguration;
    private static ReklamManager? instance;
    public AdRequest request;
    private readonly string _adUnitId_banner;
    private readonly string _adUnitId_interstitial;
    private readonly string _adUnitId_rewarded;
    private readonly string[] _testDeviceIds;

    public ReklamManager()
    {
        deviceIds = new List<string> { "SIMULATOR" };
        request = new AdRequest();
        var studio = Services.Studio;
        _adUnitId_banner = studio.AdUnitBanner;
        _adUnitId_interstitial = studio.AdUnitInterstitial;
        _adUnitId_rewarded = studio.AdUnitRewarded;
        var ids = studio.TestDeviceIds;
        if (ids.Count != 2)
            Services.Log.LogError("Studio settings list " + ids.Count + " test-device ids, 2 expected.");
        _testDeviceIds = ids.Take(2).ToArray();
    }

    /// <summary>A separate, lazily made instance; the game itself goes through <see cref="GameInfo.reklamManager"/>.</summary>
    public static ReklamManager Instance => instance ??= new ReklamManager();

    internal static void ResetInstanceForTests() => instance = null;

    private static RuntimeServices Services => GameContext.Services;

    /// <summary>Once the connection is seen: configure, recreate and load the banner, load both full-screen adverts.</summary>
    public void RequestAllAdsAfterInternet()
    {
        ConfigureRequests();
        CreateBannerView();
        LoadAd_Banner();
        RequestInterstitial();
        LoadAd_Rewarded();
    }

    /// <summary>As <see cref="RequestAllAdsAfterInternet"/>, but keeps a banner that is already there.</summary>
    public void RequestAllAds()
    {
        ConfigureRequests();
        if (GameInfo.bannerView is null)
        {
            CreateBannerView();
            LoadAd_Banner();
        }
        RequestInterstitial();
        LoadAd_Rewarded();
    }

    public void RequestBanner()
    {
        CreateBannerView();
        LoadAd_Banner();
    }

    public void RequestInterstitial()
    {
        Log("MOLVIK REKLAM : RequestInterstitial");
        LoadAd_Interstitial();
    }

    public void RequestRewardBasedVideo() => LoadAd_Rewarded();

    // The list is never cleared, so every pass appends the test devices again.
    private void ConfigureRequests()
    {
        deviceIds.AddRange(_testDeviceIds);
        requestConfiguration = new RequestConfiguration(TagForChildDirectedTreatment: false, deviceIds.ToArray());
        Services.Ads.SetRequestConfiguration(requestConfiguration);
    }

    private static void Log(string line) => Services.Log.Log(line);

    private static void LogError(string line) => Services.Log.LogError(line);

    // SDK callbacks may come from any thread; the frame loop runs them in the order they came.
    private static void OnMainThread(Action work) => GameContext.Runtime.MainThread.Post(work);
}
