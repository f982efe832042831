using BrideDressUp.Platform.Ads;

namespace BrideDressUp.Platform.Headless;

/// <summary>
/// The bare advert SDK contract, for tests of the game's ad manager: unlike <see cref="Ads.Testing.ScriptedMobileAds"/>
/// it does nothing on its own: it records what it is asked, and the test decides when (and on
/// which thread) each load completes and each advert event fires.
/// </summary>
public sealed class FakeAds : IMobileAds
{
    public float DeviceScale { get; set; } = 2f;
    public RequestConfiguration? RequestConfiguration { get; private set; }
    public List<RequestConfiguration> Configurations { get; } = new();
    public List<int> BannerWidthsDp { get; } = new();
    public List<(string UnitId, AdSize Size, AdPosition Position, FakeBanner Banner)> Banners { get; } = new();
    public List<PendingLoad<IInterstitialAd>> InterstitialLoads { get; } = new();
    public List<PendingLoad<IRewardedAd>> RewardedLoads { get; } = new();

    public void SetRequestConfiguration(RequestConfiguration configuration)
    {
        RequestConfiguration = configuration;
        Configurations.Add(configuration);
    }

    public AdSize AnchoredAdaptiveBannerSize(int widthDp)
    {
        BannerWidthsDp.Add(widthDp);
        return new AdSize(widthDp, 50);
    }

    public IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position)
    {
        var banner = new FakeBanner();
        Banners.Add((adUnitId, size, position, banner));
        return banner;
    }

    public void LoadInterstitial(string adUnitId, AdRequest request, Action<IInterstitialAd?, AdError?> completion) =>
        InterstitialLoads.Add(new PendingLoad<IInterstitialAd>(adUnitId, request, completion));

    public void LoadRewarded(string adUnitId, AdRequest request, Action<IRewardedAd?, AdError?> completion) =>
        RewardedLoads.Add(new PendingLoad<IRewardedAd>(adUnitId, request, completion));

    public static void OnOtherThread(Action action)
    {
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try { action(); }
            catch (Exception ex) { failure = ex; }
        });
        thread.Start();
        thread.Join();
        if (failure is not null) throw new InvalidOperationException("SDK thread failed", failure);
    }
}
