/*
 * Checks ScriptedMobileAds, an advert SDK in which loads, show events and rewards happen when the
 * test says so. A test makes the calls a game would make, then delivers results with methods such
 * as CompleteNextLoad, RaiseImpression and GrantReward. It compares the handlers' notes in _seen
 * with the SDK's own Calls and PendingLoads. Settings such as LoadMode, RaiseShowEvents and
 * DeliverOnOtherThread change when, or on which thread, the results come.
 */
using BrideDressUp.Platform.Ads;
using BrideDressUp.Platform.Ads.Testing;

namespace BrideDressUp.Platform.Tests.Ads;

public class ScriptedMobileAdsTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so calls and notes do not carry
    /// over.
    /// </summary>
    private readonly ScriptedMobileAds _sdk = new();
    private readonly List<string> _seen = new();

    [Fact]
    public void Calls_are_recorded_in_order_and_loads_wait_for_the_test()
    {
        _sdk.SetRequestConfiguration(new RequestConfiguration(false, ["SIMULATOR"]));
        var banner = _sdk.CreateBanner("b", _sdk.AnchoredAdaptiveBannerSize(360), AdPosition.Top);
        banner.Loaded += () => _seen.Add("banner loaded");
        banner.LoadAd(new AdRequest());
        _sdk.LoadInterstitial("i", new AdRequest(), (ad, e) => _seen.Add(ad is null ? $"interstitial {e}" : "interstitial"));
        _sdk.LoadRewarded("r", new AdRequest(), (ad, e) => _seen.Add(ad is null ? "no rewarded" : "rewarded"));
        banner.Hide();

        // Calls made on a banner join the same ordered list as calls on the SDK, with Hide listed
        // as "HideBanner".
        Assert.Equal(["SetRequestConfiguration", "AnchoredAdaptiveBannerSize", "CreateBanner", "LoadAd", "LoadInterstitial", "LoadRewarded", "HideBanner"], _sdk.Calls);
        Assert.Equal([AdFormats.Banner, AdFormats.Interstitial, AdFormats.Rewarded], _sdk.PendingLoads);
        Assert.Empty(_seen);

        // Banner, interstitial and rewarded are waiting in that order. Naming a format takes the
        // rewarded load out of turn, the next call fails the oldest one, the banner, and the last
        // call completes the interstitial. That is why the banner raises no Loaded and has no
        // advert.
        _sdk.CompleteNextLoad(AdFormats.Rewarded, true);
        _sdk.CompleteNextLoad(false);
        _sdk.CompleteAllLoads(true);
        Assert.Equal(["rewarded", "interstitial"], _seen);
        Assert.Single(_sdk.Interstitials);
        Assert.Equal("r", _sdk.RewardedAds.Single().AdUnitId);
        // With nothing left waiting, completing a load throws instead of passing silently.
        Assert.Throws<InvalidOperationException>(() => _sdk.CompleteNextLoad(true));
        Assert.False(_sdk.Banners.Single().HasAdvert);
    }

    [Fact]
    public void A_destroyed_banner_drops_its_load_and_raises_nothing()
    {
        var banner = _sdk.CreateBanner("b", new AdSize(360, 54), AdPosition.Top);
        banner.Loaded += () => _seen.Add("loaded");
        banner.ImpressionRecorded += () => _seen.Add("impression");
        banner.LoadAd(new AdRequest());
        banner.Destroy();
        // This does not throw, so the load begun before Destroy was still waiting; completing it
        // uses it up without raising Loaded. The LoadAd after Destroy adds no new one.
        _sdk.CompleteNextLoad(true);
        _sdk.RaiseImpression(banner);
        banner.LoadAd(new AdRequest());
        Assert.Empty(_seen);
        Assert.Empty(_sdk.PendingLoads);
    }

    [Fact]
    public void A_full_screen_advert_shows_once_and_events_come_when_raised()
    {
        // In this mode the callback runs inside LoadRewarded, so ad is set by the time the next
        // line uses it.
        _sdk.LoadMode = ScriptedLoadMode.Succeed;
        IRewardedAd? ad = null;
        _sdk.LoadRewarded("r", new AdRequest(), (a, _) => ad = a);
        ad!.ImpressionRecorded += () => _seen.Add("impression");
        ad.FullScreenContentClosed += () => _seen.Add("closed");
        ad.FullScreenContentFailed += e => _seen.Add($"failed {e.Code}");

        // Show raises none of these events itself; the impression, reward and close each wait for
        // their own call below.
        ad.Show(r => _seen.Add($"reward {r.Type}"));
        Assert.False(ad.CanShowAd());
        _sdk.RaiseImpression(ad);
        _sdk.GrantReward(ad);
        _sdk.Close(ad);
        // The second Show still appears in Calls, but ends in the AlreadyShown failure and never
        // runs its reward callback.
        ad.Show(_ => _seen.Add("second reward"));
        Assert.Equal(["impression", "reward coins", "closed", $"failed {AdErrors.AlreadyShown.Code}"], _seen);
        Assert.Equal(["LoadRewarded", "ShowRewarded", "ShowRewarded"], _sdk.Calls);
    }

    [Fact]
    public void Show_events_and_failures_can_be_automatic()
    {
        _sdk.LoadMode = ScriptedLoadMode.Succeed;
        _sdk.RaiseShowEvents = true;
        var ads = new List<IInterstitialAd>();
        // Two adverts are needed because each can be shown once: the first shows normally, the
        // second after ShowsFail is set.
        _sdk.LoadInterstitial("i", new AdRequest(), (a, _) => ads.Add(a!));
        _sdk.LoadInterstitial("i", new AdRequest(), (a, _) => ads.Add(a!));
        foreach (var ad in ads)
        {
            ad.FullScreenContentOpened += () => _seen.Add("opened");
            ad.ImpressionRecorded += () => _seen.Add("impression");
            ad.FullScreenContentFailed += e => _seen.Add($"failed {e.Code}");
        }
        ads[0].Show();
        _sdk.ShowsFail = true;
        ads[1].Show();
        Assert.Equal(["opened", "impression", $"failed {AdErrors.OpenFailed.Code}"], _seen);
        // A show that failed uses the advert up as well.
        Assert.False(ads[1].CanShowAd());
    }

    [Fact]
    public void Deliveries_can_come_from_another_thread_while_the_test_waits()
    {
        _sdk.DeliverOnOtherThread = true;
        var main = Environment.CurrentManagedThreadId;
        int? completedOn = null;
        _sdk.LoadInterstitial("i", new AdRequest(), (_, _) => completedOn = Environment.CurrentManagedThreadId);
        // Returns only after the other thread has run the callback, so completedOn can be read
        // straight away without a wait.
        _sdk.CompleteNextLoad(true);
        Assert.NotNull(completedOn);
        Assert.NotEqual(main, completedOn);
        Assert.Equal([completedOn.Value], _sdk.DeliveryThreads);
    }

    [Fact]
    public void A_failing_handler_on_the_other_thread_fails_the_test_that_raised_it()
    {
        _sdk.DeliverOnOtherThread = true;
        _sdk.LoadInterstitial("i", new AdRequest(), (_, _) => throw new InvalidOperationException("boom"));
        var ex = Assert.Throws<InvalidOperationException>(() => _sdk.CompleteNextLoad(true));
        // The handler's exception arrives as the inner one. The message check matters because
        // CompleteNextLoad throws the same outer type when no load is waiting.
        Assert.Equal("boom", ex.InnerException!.Message);
    }
}
