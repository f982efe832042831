/*
 * Drives GameInfo.reklamManager against the recording ad fakes of a GameWorld and checks the
 * banner, interstitial and rewarded paths through recorded calls and exact log lines. Each test
 * builds a GameWorld before touching the manager, because the ads, the click counters and the
 * reward flags sit in static GameInfo fields that the tests read and write directly. A fullscreen
 * ad gets into play either by completing a recorded load by hand, followed by world.Step, or by
 * assigning the GameInfo field. Clearing the log part way through a test limits the later
 * assertion to the action under test.
 */
using BrideDressUp.Game.Tests.Support;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Ads;
using BrideDressUp.Platform.Services;
using BrideDressUp.Platform.Headless;

namespace BrideDressUp.Game.Tests.Ads;

public class ReklamManagerTests
{
    /// <summary>
    /// Its code and message come back as "Code: 3, Message: No fill" in the error rows of
    /// LoadOutcomes, so the two have to change together.
    /// </summary>
    private static readonly AdError NoFill = new(3, "No fill");

    [Fact]
    public void RequestAllAfterInternet_ConfiguresThenRequestsAllThree_WithTheUnitsFromSettings()
    {
        var world = new GameWorld();
        var ads = GameInfo.reklamManager;
        Assert.Equal(["SIMULATOR"], ads.deviceIds);
        // Building the world sends no configuration; the request call below is what sends the
        // first one.
        Assert.Empty(world.Ads.Configurations);

        ads.RequestAllAdsAfterInternet();

        // The whole log is compared, so order counts and any extra line fails the test: the banner
        // is created and loaded, then the interstitial, then the rewarded ad.
        Assert.Equal(["Creating banner view.", "Banner view created.", "Loading banner ad.",
            "MOLVIK REKLAM : RequestInterstitial", "Loading interstitial ad.", "Loading rewarded ad."], world.Log.Lines);
        var config = Assert.Single(world.Ads.Configurations);
        Assert.False(config.TagForChildDirectedTreatment);
        Assert.Equal(["SIMULATOR", .. GameWorld.Studio.TestDeviceIds], config.TestDeviceIds);
        var (unit, size, position, banner) = Assert.Single(world.Ads.Banners);
        Assert.Equal(("unit-banner", new AdSize(540, 50), AdPosition.Top), (unit, size, position));
        Assert.Same(banner, GameInfo.bannerView);
        // One request object serves several loads: the banner here and the rewarded load below
        // both have to receive the very instance held in ads.request.
        Assert.Same(ads.request, Assert.Single(banner.LoadRequests));
        Assert.Equal("unit-interstitial", Assert.Single(world.Ads.InterstitialLoads).UnitId);
        Assert.Equal("unit-rewarded", Assert.Single(world.Ads.RewardedLoads).UnitId);
        Assert.Same(ads.request, world.Ads.RewardedLoads[0].Request);
    }

    [Fact]
    public void EveryConfigurationPass_AppendsTheTestDevicesAgain()
    {
        _ = new GameWorld();

        for (int i = 0; i < 3; i++) GameInfo.reklamManager.RequestAllAdsAfterInternet();

        // The list is appended to and not rebuilt: it starts with the simulator entry, and each
        // pass adds the studio's two ids, so the count goes 1, 3, 5, 7.
        Assert.Equal(7, GameInfo.reklamManager.deviceIds.Count);
        Assert.Equal(GameInfo.reklamManager.deviceIds, GameInfo.reklamManager.requestConfiguration!.TestDeviceIds);
    }

    [Fact]
    public void RequestAll_KeepsABannerThatIsThere_TheInternetVariantReplacesIt()
    {
        var world = new GameWorld();
        GameInfo.reklamManager.CreateBannerView();
        // Keep the reference now, since the static field is overwritten when the banner is
        // replaced further down.
        var first = GameInfo.bannerView;

        GameInfo.reklamManager.RequestAllAds();
        Assert.Same(first, GameInfo.bannerView);
        Assert.Single(world.Ads.Banners);

        GameInfo.reklamManager.RequestAllAdsAfterInternet();
        Assert.NotSame(first, GameInfo.bannerView);
        // Being replaced is not enough: the old view must also have been destroyed, or two banners
        // would be alive at once.
        Assert.True(first!.IsDestroyed);
    }

    [Fact]
    public void CreatingABannerOverAnother_DestroysTheOldOneInBetween()
    {
        var world = new GameWorld();
        GameInfo.reklamManager.CreateBannerView();
        var old = world.Ads.Banners[0].Banner;
        // Drops the lines of the first creation, so the list below covers only the second one.
        world.Log.Clear();

        GameInfo.reklamManager.CreateBannerView();

        // The old view goes after the creation has been announced and before the new one exists,
        // which is why the destroy line stands between the other two.
        Assert.Equal(["Creating banner view.", "Destroying banner view.", "Banner view created."], world.Log.Lines);
        Assert.True(old.IsDestroyed);
        Assert.Same(world.Ads.Banners[1].Banner, GameInfo.bannerView);
    }

    [Fact]
    public void LoadingWithoutABanner_CreatesOneFirst()
    {
        var world = new GameWorld();

        GameInfo.reklamManager.LoadAd_Banner();

        Assert.Equal(["Creating banner view.", "Banner view created.", "Loading banner ad."], world.Log.Lines);
        Assert.Single(world.Ads.Banners[0].Banner.LoadRequests);
    }

    /// <summary>
    /// The width is the safe width divided by the device scale, cut to a whole number: 1080 / 2.625
    /// = 411.4 gives 411, and 1000 / 3 = 333.3 gives 333. A safe width of 0 falls back to the
    /// screen width, so 720 / 2 = 360. A scale of 0 counts as 1, which leaves 1080.
    /// </summary>
    [Theory]
    [InlineData(1080f, 1080, 2.625f, 411)]
    [InlineData(0f, 720, 2f, 360)]
    [InlineData(1000f, 1080, 3f, 333)]
    [InlineData(1080f, 1080, 0f, 1080)]
    public void BannerWidth_IsTheSafeWidthInDeviceUnits_TruncatedTowardZero(float safeWidth, int screenWidth, float scale, int widthDp)
    {
        var world = new GameWorld();
        world.App.SafeArea = new ScreenRect(0, 0, safeWidth, 1920);
        world.App.ScreenWidth = screenWidth;
        world.Ads.DeviceScale = scale;

        GameInfo.reklamManager.CreateBannerView();

        Assert.Equal(widthDp, Assert.Single(world.Ads.BannerWidthsDp));
        // Only the row with scale 0 logs an error; the fallback to the screen width is silent.
        Assert.Equal(scale > 0 ? 0 : 1, world.Log.Errors.Count);
    }

    [Fact]
    public void ShowHideDestroyBanner_ActOnlyOnABannerThatIsThere()
    {
        var world = new GameWorld();
        var ads = GameInfo.reklamManager;
        ads.ShowAd_Banner();
        ads.HideAd_Banner();
        ads.DestroyAd_Banner();
        // With no banner the three calls must neither throw nor log.
        Assert.Empty(world.Log.Lines);

        ads.CreateBannerView();
        var banner = world.Ads.Banners[0].Banner;
        world.Log.Clear();
        ads.HideAd_Banner();
        ads.ShowAd_Banner();
        ads.DestroyAd_Banner();

        Assert.Equal(["Hiding banner view.", "Showing banner view.", "Destroying banner view."], world.Log.Lines);
        Assert.Equal((1, 1, true), (banner.Hides, banner.Shows, banner.IsDestroyed));
        // Destroying also empties the static field, which is what makes later show and hide calls
        // find no banner.
        Assert.Null(GameInfo.bannerView);
    }

    /// <summary>
    /// Each row gives the ad format, what the load delivers, whether the log entry is an error, and
    /// the exact text. An ad without response info still counts as loaded; its line just ends after
    /// the colon.
    /// </summary>
    public static TheoryData<string, string, bool, string> LoadOutcomes => new()
    {
        { "interstitial", "ad", false, "Interstitial ad loaded with response : { ResponseId: resp-1, Adapter: house }" },
        { "interstitial", "ad without response", false, "Interstitial ad loaded with response : " },
        { "interstitial", "error", true, "Interstitial ad failed to load an ad with error : Code: 3, Message: No fill" },
        { "interstitial", "nothing", true, "Unexpected error: Interstitial load event fired with null ad and null error." },
        { "rewarded", "ad", false, "Rewarded ad loaded with response : { ResponseId: resp-1, Adapter: house }" },
        { "rewarded", "ad without response", false, "Rewarded ad loaded with response : " },
        { "rewarded", "error", true, "Rewarded ad failed to load an ad with error : Code: 3, Message: No fill" },
        { "rewarded", "nothing", true, "Unexpected error: Rewarded load event fired with null ad and null error." },
    };

    [Theory]
    [MemberData(nameof(LoadOutcomes))]
    public void LoadCompletion_LogsItsOutcome_AndKeepsOnlyALoadedAdvert(string format, string outcome, bool error, string line)
    {
        var world = new GameWorld();
        var ad = new FakeFullScreenAd();
        if (outcome == "ad without response") ad.Response = null;
        // The prefix test covers both "ad" and "ad without response". With "error" only the
        // failure is set, and with "nothing" both stay null, which produces the unexpected-error
        // line.
        var offered = outcome.StartsWith("ad", StringComparison.Ordinal) ? ad : null;
        var failure = outcome == "error" ? NoFill : null;

        if (format == "interstitial")
        {
            GameInfo.reklamManager.LoadAd_Interstitial();
            world.Ads.InterstitialLoads[0].Completion(offered, failure);
        }
        else
        {
            GameInfo.reklamManager.LoadAd_Rewarded();
            world.Ads.RewardedLoads[0].Completion(offered, failure);
        }
        // The outcome is checked only after a step, so the test does not depend on the completion
        // being handled inside the call itself.
        world.Step();

        Assert.Equal((error, line), world.Log.Entries[^1]);
        // For the two failing outcomes offered is null, so this line then asserts that the field
        // stayed empty.
        Assert.Same(offered, format == "interstitial" ? GameInfo.interstitial : GameInfo.rewardedAd);
    }

    [Fact]
    public void PacedShowWithoutAReadyInterstitial_ReRequests_AndLeavesTheCounters()
    {
        var world = new GameWorld();
        // An ad that exists but cannot be shown has to be treated like a missing one, and must
        // also be destroyed when its replacement is requested.
        var stale = new FakeFullScreenAd { CanShow = false };
        GameInfo.interstitial = stale;
        GameInfo.ClickButtonCounter = 12;

        GameInfo.reklamManager.ShowAd_Interstial();

        // The new request runs in full before the "not ready" line is logged, so that line comes
        // last.
        Assert.Equal(["MOLVIK REKLAM : RequestInterstitial", "Destroying interstitial ad.", "Loading interstitial ad.",
            "Interstitial ad is not ready yet."], world.Log.Lines);
        Assert.True(stale.Destroyed);
        Assert.Equal(0, stale.Shows);
        Assert.Single(world.Ads.InterstitialLoads);
        // The click counter keeps the 12 set above, and the other five values are those the test
        // found in the fresh world. A show that did not happen must not reset the pacing.
        Assert.Equal((12, -1, 3, -1, 6, 0), (GameInfo.ClickButtonCounter, GameInfo.LastCategoryNumber,
            GameInfo.ClickSubCategoryCounter, GameInfo.LastSubCategoryNumber, GameInfo.ClickMainCategoryCounter,
            GameInfo.LastMainCategoryNumber));
    }

    [Fact]
    public void PacedShowWithAReadyInterstitial_SetsTheCounters_HoweverOftenItRuns()
    {
        var world = new GameWorld();
        var ad = new FakeFullScreenAd();
        GameInfo.interstitial = ad;

        for (int i = 0; i < 3; i++)
        {
            // Raised again before each show, so every pass has something to reset to 0.
            GameInfo.ClickButtonCounter = 30;
            GameInfo.reklamManager.ShowAd_Interstial();
        }

        Assert.Equal(3, ad.Shows);
        // The two larger counters are assigned and not added to. They start at 3 and 6 and end at
        // 4 and 8 after three shows; adding on each pass would have given 6 and 12.
        Assert.Equal((0, -1, 4, -1, 8, -1), (GameInfo.ClickButtonCounter, GameInfo.LastCategoryNumber,
            GameInfo.ClickSubCategoryCounter, GameInfo.LastSubCategoryNumber, GameInfo.ClickMainCategoryCounter,
            GameInfo.LastMainCategoryNumber));
        // A successful show requests nothing by itself; the next load comes when the ad is closed,
        // as ClosingAnInterstitial_ReRequestsIt shows.
        Assert.All(world.Log.Lines, l => Assert.Equal("Showing interstitial ad.", l));
    }

    [Fact]
    public void StartRestartShow_NeverTouchesTheCounters()
    {
        var world = new GameWorld();
        GameInfo.ClickButtonCounter = 30;

        GameInfo.reklamManager.ShowAd_Interstial_Start_Restart();
        Assert.Equal("Interstitial ad is not ready yet.", world.Log.Lines[^1]);

        var ad = new FakeFullScreenAd();
        GameInfo.interstitial = ad;
        GameInfo.reklamManager.ShowAd_Interstial_Start_Restart();

        Assert.Equal(1, ad.Shows);
        // Checked after both the failed and the successful call, so neither branch may change the
        // counters that the paced show resets.
        Assert.Equal((30, 3, 6), (GameInfo.ClickButtonCounter, GameInfo.ClickSubCategoryCounter, GameInfo.ClickMainCategoryCounter));
    }

    /// <summary>
    /// False leaves the field without an ad, and true plants one that refuses to show; both must
    /// end the same way.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RewardedShowWhenNotReady_LogsAnError_AndLoadsNothing(bool presentButUnable)
    {
        var world = new GameWorld();
        if (presentButUnable) GameInfo.rewardedAd = new FakeFullScreenAd { CanShow = false };

        GameInfo.reklamManager.ShowAd_Rewarded();

        Assert.Equal([(true, "Rewarded ad is not ready yet.")], world.Log.Entries);
        // Unlike the paced interstitial, a rewarded show that is not ready starts no new load.
        Assert.Empty(world.Ads.RewardedLoads);
    }

    [Fact]
    public void RewardedImpression_GrantsTheReward_EvenWhenClosedBeforeTheSdkReportsIt()
    {
        var world = new GameWorld();
        GameInfo.reklamManager.LoadAd_Rewarded();
        var ad = new FakeFullScreenAd();
        world.Ads.RewardedLoads[0].Succeed(ad);
        world.Step();
        world.Log.Clear();

        GameInfo.reklamManager.ShowAd_Rewarded();
        // The three events are raised with no reward report among them, so the grant asserted
        // below can only come from the impression.
        ad.RaiseOpened();
        ad.RaiseImpression();
        ad.RaiseClosed();
        world.Step();

        Assert.True(GameInfo.odulHaketti);
        Assert.Equal(1, GameInfo.odulDurum);
        Assert.Equal(["Showing rewarded ad.", "Rewarded ad full screen content opened.", "Rewarded ad recorded an impression.",
            "Rewarded ad full screen content closed.", "Destroying rewarded ad.", "Loading rewarded ad."], world.Log.Lines);
        Assert.True(ad.Destroyed);
        // Closing destroys the shown ad and starts the next load, which makes two loads with the
        // one at the top of the test.
        Assert.Equal(2, world.Ads.RewardedLoads.Count);

        // the SDK's own reward report only adds a line
        GameInfo.odulHaketti = false;
        // The callback was handed to the ad when it was shown and still works after the close. The
        // flag is cleared first so that a second grant would be noticed.
        ad.RewardCallback!(new Reward("coins", 10));
        world.Step();
        Assert.Equal("Rewarded ad granted a reward: 10 coins", world.Log.Lines[^1]);
        Assert.False(GameInfo.odulHaketti);
    }

    [Fact]
    public void ClosingAnInterstitial_ReRequestsIt()
    {
        var world = new GameWorld();
        GameInfo.reklamManager.RequestInterstitial();
        var ad = new FakeFullScreenAd();
        world.Ads.InterstitialLoads[0].Succeed(ad);
        world.Step();
        world.Log.Clear();

        ad.RaiseClosed();
        world.Step();

        Assert.Equal(["Interstitial ad full screen content closed.", "MOLVIK REKLAM : RequestInterstitial",
            "Destroying interstitial ad.", "Loading interstitial ad."], world.Log.Lines);
        // The closed ad is dropped at once, and the field stays empty until the second load, which
        // the test never completes, delivers an ad.
        Assert.Null(GameInfo.interstitial);
        Assert.Equal(2, world.Ads.InterstitialLoads.Count);
    }
}
