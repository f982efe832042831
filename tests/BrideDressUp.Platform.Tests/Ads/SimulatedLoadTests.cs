/*
 * Covers loading in the simulated ad service: when and on which thread completions arrive, which
 * options make a load fail, and what happens to handlers that throw. Make builds the service with
 * a fixed fill draw, and Load turns the callback of a full-screen load into a result the test can
 * block on. Banners report through events, so those tests attach an EventTrace before calling
 * LoadAd. Other advert tests use the two helpers as well.
 */
using System.Diagnostics;
using BrideDressUp.Platform.Ads;
using BrideDressUp.Platform.Headless;

namespace BrideDressUp.Platform.Tests.Ads;

public class SimulatedLoadTests
{
    /// <summary>
    /// Zero latency by default keeps tests quick, and the scale is fixed at 3. Options passed in
    /// replace the default whole, so they must set LatencySeconds themselves.
    /// </summary>
    internal static SimulatedMobileAds Make(SimulatedAdsOptions? options = null, IAdPresenter? presenter = null, RecordingLog? log = null, float fillDraw = 0.5f)
    {
        var ads = new SimulatedMobileAds(options ?? new SimulatedAdsOptions { LatencySeconds = 0 }, () => 3f, new FixedRandom(fillDraw), log ?? new RecordingLog());
        if (presenter is not null) ads.AttachPresenter(presenter);
        return ads;
    }

    internal static (T? Ad, AdError? Error, bool Pool) Load<T>(SimulatedMobileAds ads, string unit = "unit") where T : class, IFullScreenAd
    {
        // SetResult throws if called twice, so a load that completes a second time raises an
        // exception in its callback.
        var done = new TaskCompletionSource<(T?, AdError?, bool)>();
        // Anything other than exactly IRewardedAd is loaded as an interstitial.
        if (typeof(T) == typeof(IRewardedAd))
            ads.LoadRewarded(unit, new AdRequest(), (ad, e) => done.SetResult((ad as T, e, Thread.CurrentThread.IsThreadPoolThread)));
        else
            ads.LoadInterstitial(unit, new AdRequest(), (ad, e) => done.SetResult((ad as T, e, Thread.CurrentThread.IsThreadPoolThread)));
        // Blocking is fine because the completion comes from another thread; the limit turns a
        // lost callback into a failure instead of a hang.
        Assert.True(done.Task.Wait(2000), "the load never completed");
        return done.Task.Result;
    }

    [Fact]
    public void Completions_arrive_on_the_thread_pool_after_the_latency()
    {
        var ads = Make(new SimulatedAdsOptions { LatencySeconds = 0.15f });
        var trace = new EventTrace();
        var banner = ads.CreateBanner("b", new AdSize(360, 54), AdPosition.Top);
        trace.Watch(banner);
        // Started before the first load, so the measured time can't come out shorter than the
        // latency.
        var watch = Stopwatch.StartNew();
        banner.LoadAd(new AdRequest());
        ads.LoadInterstitial("i", new AdRequest(), (ad, e) => trace.Record(ad is not null ? "interstitial" : "no interstitial"));
        ads.LoadRewarded("r", new AdRequest(), (ad, e) => trace.Record(ad is not null ? "rewarded" : "no rewarded"));
        // Checked straight after the calls, well within the 150 ms latency: all three are counted
        // and none has answered.
        Assert.Equal(3, ads.LoadsInFlight);
        Assert.Empty(trace.Names);

        trace.WaitFor(3);
        // equal latencies may finish in any order, as a network's would
        Assert.Equal(["interstitial", "loaded", "rewarded"], trace.Names.Order());
        Assert.All(trace.All, e => Assert.True(e.Pool, $"{e.Name} arrived on the caller's thread"));
        // timers may be late, never early (a few ms of slack for the clock's grain)
        Assert.True(watch.ElapsedMilliseconds >= 140, $"arrived after {watch.ElapsedMilliseconds} ms");
        Assert.NotNull(banner.GetResponseInfo());
    }

    [Fact]
    public void A_zero_latency_load_still_completes_on_another_thread()
    {
        // Even without latency the callback must not run inside the Load call, or callers would be
        // re-entered before the method returns.
        var (ad, error, pool) = Load<IInterstitialAd>(Make());
        Assert.NotNull(ad);
        Assert.Null(error);
        Assert.True(pool);
        Assert.True(ad!.CanShowAd());
        Assert.StartsWith("house-", ad.GetResponseInfo()!.ResponseId, StringComparison.Ordinal);
    }

    /// <summary>
    /// With the draw fixed at 0.5, a fill rate of 0.6 fills and a rate of 0 does not. A unit id of
    /// just a space counts as missing, and a failing banner format doesn't touch rewarded loads.
    /// </summary>
    public static TheoryData<string, SimulatedAdsOptions, string, int?> Outcomes => new()
    {
        { "fill 0", new() { LatencySeconds = 0, FillRate = 0f }, "unit", AdErrors.NoFill.Code },
        { "draw under the fill rate", new() { LatencySeconds = 0, FillRate = 0.6f }, "unit", null },
        { "fail all", new() { LatencySeconds = 0, FailingFormats = AdFormats.All }, "unit", AdErrors.Internal.Code },
        { "fail rewarded", new() { LatencySeconds = 0, FailingFormats = AdFormats.Rewarded }, "unit", AdErrors.Internal.Code },
        { "fail banner only", new() { LatencySeconds = 0, FailingFormats = AdFormats.Banner }, "unit", null },
        { "no unit id", new() { LatencySeconds = 0 }, " ", AdErrors.MissingUnitId.Code },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void Rewarded_load_outcomes(string name, SimulatedAdsOptions options, string unit, int? errorCode)
    {
        var (ad, error, _) = Load<IRewardedAd>(Make(options, fillDraw: 0.5f), unit);
        // Exactly one of advert and error may be set; the case name is the message if that doesn't
        // hold.
        Assert.True(errorCode is null ? ad is not null && error is null : ad is null && error?.Code == errorCode, name);
    }

    [Theory]
    [InlineData(AdFormats.Banner, true)]
    [InlineData(AdFormats.Interstitial, false)]
    public void Failing_one_format_leaves_the_others(AdFormats failing, bool bannerFails)
    {
        var ads = Make(new SimulatedAdsOptions { LatencySeconds = 0, FailingFormats = failing });
        var trace = new EventTrace();
        var banner = ads.CreateBanner("b", new AdSize(360, 54), AdPosition.Top);
        trace.Watch(banner);
        banner.LoadAd(new AdRequest());
        trace.WaitFor(1);
        Assert.Equal(bannerFails ? "load failed 0" : "loaded", trace.Names[0]);
        // One comparison serves both rows: the interstitial loads without error exactly when the
        // banner was the one told to fail.
        Assert.Equal(bannerFails, Load<IInterstitialAd>(ads).Error is null);
    }

    [Fact]
    public void An_invalid_banner_size_fails_its_load()
    {
        var ads = Make();
        var trace = new EventTrace();
        // The adaptive size for width 0 is accepted when the banner is created; the error only
        // arrives as an event of the load.
        var banner = ads.CreateBanner("b", ads.AnchoredAdaptiveBannerSize(0), AdPosition.Top);
        trace.Watch(banner);
        banner.LoadAd(new AdRequest());
        trace.WaitFor(1);
        Assert.Equal([$"load failed {AdErrors.InvalidSize.Code}"], trace.Names);
    }

    [Fact]
    public void Never_load_leaves_every_request_unanswered()
    {
        var ads = Make(new SimulatedAdsOptions { LatencySeconds = 0, NeverLoad = true });
        var trace = new EventTrace();
        var banner = ads.CreateBanner("b", new AdSize(360, 54), AdPosition.Top);
        trace.Watch(banner);
        banner.LoadAd(new AdRequest());
        ads.LoadInterstitial("i", new AdRequest(), (_, _) => trace.Record("completion"));
        // An event that must not come can't be waited for, so the test allows 100 ms, ample at
        // zero latency.
        Thread.Sleep(100);
        Assert.True(ads.WaitForEvents(TimeSpan.FromSeconds(1)));
        Assert.Empty(trace.Names);
        // Requests that will never be answered don't count as in flight, so WaitForEvents doesn't
        // hang on them.
        Assert.Equal(0, ads.LoadsInFlight);
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_later_events_still_arrive()
    {
        var log = new RecordingLog();
        var ads = Make(log: log);
        var done = new ManualResetEventSlim();
        ads.LoadInterstitial("i", new AdRequest(), (_, _) => throw new InvalidOperationException("game bug"));
        // The second load shows that the first handler's exception didn't stop the service from
        // delivering.
        ads.LoadInterstitial("i", new AdRequest(), (_, _) => done.Set());
        Assert.True(done.Wait(2000));
        Assert.Contains(log.Errors, l => l.Contains("game bug", StringComparison.Ordinal));
    }

    [Fact]
    public void The_request_configuration_is_kept_as_handed_over()
    {
        var ads = Make();
        var ids = new List<string> { "SIMULATOR", "A" };
        ads.SetRequestConfiguration(new RequestConfiguration(false, ids));
        // Changing the caller's list afterwards must not show in the stored configuration, so the
        // ids have to be copied when they are handed over.
        ids.Add("B");
        Assert.Equal(["SIMULATOR", "A"], ads.RequestConfiguration!.TestDeviceIds);
        Assert.False(ads.RequestConfiguration.TagForChildDirectedTreatment);
    }

    [Theory]
    [InlineData(3f, 3f)]
    [InlineData(0f, 1f)]
    [InlineData(float.NaN, 1f)]
    public void Device_scale_comes_from_the_host_with_a_safe_fallback(float reported, float expected)
    {
        // The scale divides pixels into dp elsewhere, so 0 and NaN are replaced by 1.
        var ads = new SimulatedMobileAds(new SimulatedAdsOptions(), () => reported, new FixedRandom(0), new RecordingLog());
        Assert.Equal(expected, ads.DeviceScale);
    }
}
