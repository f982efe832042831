/*
 * Checks a simulated banner through loading, showing, hiding and destroying. Create connects the
 * banner to a RecordingPresenter and an EventTrace. A finished load posts its drawing work to the
 * presenter, so a test waits for the event, pumps the queue and only then looks at the presenter's
 * calls. Where nothing more should arrive, WaitForEvents lets pending events finish before the
 * trace is compared.
 */
using BrideDressUp.Platform.Ads;
using static BrideDressUp.Platform.Tests.Ads.SimulatedLoadTests;

namespace BrideDressUp.Platform.Tests.Ads;

public class SimulatedBannerTests
{
    private readonly RecordingPresenter _presenter = new();
    private readonly EventTrace _trace = new();

    private (SimulatedMobileAds Ads, IBannerView Banner) Create(SimulatedAdsOptions? options = null)
    {
        var ads = Make(options, _presenter);
        var banner = ads.CreateBanner("b", ads.AnchoredAdaptiveBannerSize(360), AdPosition.Top);
        _trace.Watch(banner);
        return (ads, banner);
    }

    /// <summary>Waits for the events, then plays the frame that shows what they posted.</summary>
    private void Frame(int events)
    {
        // Waiting comes first, because pumping too early could find the queue empty and leave the
        // banner undrawn.
        _trace.WaitFor(events);
        _presenter.Pump();
    }

    [Fact]
    public void A_banner_shows_once_it_has_an_advert_and_records_one_impression_per_advert()
    {
        var (ads, banner) = Create();
        // Show before any load only notes the wish; the presenter hears nothing until there is an
        // advert.
        banner.Show();
        Assert.Empty(_presenter.Calls);

        banner.LoadAd(new AdRequest());
        Frame(1);
        Assert.Equal(["ShowBanner HouseAds/banner-1"], _presenter.Calls);
        Assert.Equal(new AdSize(360, 54), _presenter.Banner!.Size);
        // Loaded was the first event. The impression and its payment follow only once the pumped
        // frame has shown the banner.
        _trace.WaitFor(3);
        Assert.Equal(["loaded", "impression", "paid 1500 USD"], _trace.Names);

        // Hiding and showing the same advert again records no second impression, so the click is
        // the fourth event.
        banner.Hide();
        banner.Show();
        _presenter.Banner.Click();
        _trace.WaitFor(4);
        Assert.True(ads.WaitForEvents(TimeSpan.FromSeconds(1)));
        Assert.Equal(["loaded", "impression", "paid 1500 USD", "clicked"], _trace.Names);

        // A new load brings a new advert with its own impression. Skip(4) below drops the first
        // advert's four events, leaving events five to seven.
        banner.LoadAd(new AdRequest());
        Frame(5);
        _trace.WaitFor(7);
        Assert.Equal(["loaded", "impression", "paid 1500 USD"], _trace.Names.Skip(4));
        Assert.Equal("ShowBanner HouseAds/banner-2", _presenter.Calls[^1]);
    }

    [Fact]
    public void A_banner_loaded_while_hidden_waits_for_show_to_record_its_impression()
    {
        var (ads, banner) = Create();
        banner.Hide();
        banner.LoadAd(new AdRequest());
        Frame(1);
        Assert.True(ads.WaitForEvents(TimeSpan.FromSeconds(1)));
        Assert.Equal(["loaded"], _trace.Names);
        Assert.Empty(_presenter.Calls);

        // Called on the test's thread, so the presenter shows the banner at once and no Pump is
        // needed.
        banner.Show();
        _trace.WaitFor(3);
        Assert.Equal(["ShowBanner HouseAds/banner-1"], _presenter.Calls);
    }

    [Fact]
    public void A_destroyed_banner_raises_nothing_and_ignores_loads()
    {
        // The 50 ms latency keeps the load under way while the banner is destroyed. The 120 ms
        // sleep outlasts it, so a late delivery would be noticed.
        var (ads, banner) = Create(new SimulatedAdsOptions { LatencySeconds = 0.05f });
        banner.LoadAd(new AdRequest());
        banner.Destroy();
        Assert.True(banner.IsDestroyed);
        banner.LoadAd(new AdRequest());
        banner.Show();
        Thread.Sleep(120);
        Assert.True(ads.WaitForEvents(TimeSpan.FromSeconds(1)));
        _presenter.Pump();
        Assert.Empty(_trace.Names);
        // Only ShowBanner is ruled out, since destroying may still lead to other presenter calls.
        Assert.DoesNotContain(_presenter.Calls, c => c.StartsWith("ShowBanner", StringComparison.Ordinal));
    }

    [Fact]
    public void Destroying_a_shown_banner_removes_it_and_silences_its_taps()
    {
        var (ads, banner) = Create();
        banner.LoadAd(new AdRequest());
        Frame(1);
        _trace.WaitFor(3);
        // Kept in a variable because the presenter forgets its banner on removal, and the click
        // must come from the old strip.
        var strip = _presenter.Banner!;
        banner.Destroy();
        strip.Click();
        Assert.True(ads.WaitForEvents(TimeSpan.FromSeconds(1)));
        Assert.Equal("RemoveBanner", _presenter.Calls[^1]);
        Assert.Equal(3, _trace.Names.Count);
    }

    [Fact]
    public void A_failed_load_keeps_the_advert_already_shown()
    {
        var (ads, banner) = Create();
        banner.LoadAd(new AdRequest());
        Frame(1);
        // The blank unit id is what makes this load fail.
        var failing = ads.CreateBanner(" ", new AdSize(360, 54), AdPosition.Top);
        _trace.Watch(failing);
        failing.LoadAd(new AdRequest());
        // Both banners write to one trace: three events from the first and the failure make four.
        // Their order is not fixed, so the failure is looked up with Contains.
        _trace.WaitFor(4);
        _presenter.Pump();
        Assert.Contains($"load failed {AdErrors.MissingUnitId.Code}", _trace.Names);
        Assert.Equal(["ShowBanner HouseAds/banner-1"], _presenter.Calls);
    }
}
