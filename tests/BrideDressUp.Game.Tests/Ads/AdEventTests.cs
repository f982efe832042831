/*
 * Drives fake adverts and checks what the game makes of their events: the lines in the world's log
 * and the advert fields in the static GameInfo. Loaded brings all three adverts into those fields,
 * Raise turns a name from the Events table into a call on a fake, and world.Step runs the frame in
 * which events and completed loads take effect. A test therefore raises first, steps, and then
 * asserts; the threading tests also assert before the step that nothing has changed yet.
 */
using BrideDressUp.Game.Tests.Support;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Ads;
using BrideDressUp.Platform.Headless;

namespace BrideDressUp.Game.Tests.Ads;

/// <summary>The adverts' events and load completions, which the SDK delivers on a thread of its own.</summary>
public class AdEventTests
{
    /// <summary>
    /// Shows up in the expected lines as "Code: 1, Message: Broken", and the value below as "1250
    /// EUR", so changing either means changing the Events table.
    /// </summary>
    private static readonly AdError Broken = new(1, "Broken");
    private static readonly AdValue Money = new(1250, "EUR");

    /// <summary>
    /// Keeps the fakes as their own types, because GameInfo's fields do not offer the Raise calls
    /// and the tests compare identity against them.
    /// </summary>
    private sealed record Adverts(FakeBanner Banner, FakeFullScreenAd Interstitial, FakeFullScreenAd Rewarded);

    /// <summary>All three adverts created and loaded, with the log cleared.</summary>
    private static (GameWorld, Adverts) Loaded()
    {
        var world = new GameWorld();
        // Creates the banner and starts both full-screen loads, which is why index 0 exists in
        // each of the lists below.
        GameInfo.reklamManager.RequestAllAdsAfterInternet();
        var adverts = new Adverts(world.Ads.Banners[0].Banner, new FakeFullScreenAd(), new FakeFullScreenAd());
        world.Ads.InterstitialLoads[0].Succeed(adverts.Interstitial);
        world.Ads.RewardedLoads[0].Succeed(adverts.Rewarded);
        // The completions wait for a frame; without this step the interstitial and rewarded fields
        // would still be empty.
        world.Step();
        world.Log.Clear();
        return (world, adverts);
    }

    /// <summary>
    /// Each row holds the event's name as Raise knows it, whether the line is logged as an error,
    /// and the exact line. The rewarded advert's closing is not here because it clears
    /// GameInfo.rewardedAd, and the test using this table demands that no advert changes.
    /// </summary>
    public static TheoryData<string, bool, string> Events => new()
    {
        { "banner loaded", false, "Banner view loaded an ad with response : { ResponseId: b-7, Adapter: house }" },
        { "banner failed", true, "Banner view failed to load an ad with error : Code: 1, Message: Broken" },
        { "banner paid", false, "Banner view paid 1250 EUR." },
        { "banner impression", false, "Banner view recorded an impression." },
        { "banner clicked", false, "Banner view was clicked." },
        { "banner opened", false, "Banner view full screen content opened." },
        { "banner closed", false, "Banner view full screen content closed." },
        { "interstitial paid", false, "Interstitial ad paid 1250 EUR." },
        { "interstitial impression", false, "Interstitial ad recorded an impression." },
        { "interstitial clicked", false, "Interstitial ad was clicked." },
        { "interstitial opened", false, "Interstitial ad full screen content opened." },
        { "interstitial failed", true, "Interstitial ad failed to open full screen content with error : Code: 1, Message: Broken" },
        { "rewarded paid", false, "Rewarded ad paid 1250 EUR." },
        { "rewarded clicked", false, "Rewarded ad was clicked." },
        { "rewarded opened", false, "Rewarded ad full screen content opened." },
        { "rewarded failed", true, "Rewarded ad failed to open full screen content with error : Code: 1, Message: Broken" },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void EachEvent_WritesItsLine_AtItsLevel_AndChangesNoAdvert(string ev, bool error, string line)
    {
        var (world, ads) = Loaded();
        // Set before the event is raised, since the "banner loaded" line quotes the response.
        ads.Banner.Response = new ResponseInfo("b-7", "house");

        Raise(ads, ev);
        world.Step();

        // Compares the whole log, so a second line or the wrong level fails as well.
        Assert.Equal([(error, line)], world.Log.Entries);
        Assert.Same(ads.Banner, GameInfo.bannerView);
        Assert.Same(ads.Interstitial, GameInfo.interstitial);
        Assert.Same(ads.Rewarded, GameInfo.rewardedAd);
        Assert.False(GameInfo.odulHaketti);
    }

    [Fact]
    public void ALoadCompletingOnAnotherThread_ChangesNothingUntilTheNextFrame()
    {
        var world = new GameWorld();
        GameInfo.reklamManager.LoadAd_Interstitial();
        var ad = new FakeFullScreenAd();
        // Counted after the request, so that lines written by the request itself do not disturb
        // the comparison.
        var lines = world.Log.Lines.Count;

        world.Ads.InterstitialLoads[0].SucceedOnOtherThread(ad);

        Assert.Null(GameInfo.interstitial);
        Assert.Equal(lines, world.Log.Lines.Count);

        world.Step();

        Assert.Same(ad, GameInfo.interstitial);
        // Just the beginning is compared, as this test sets no response of its own for the advert.
        Assert.StartsWith("Interstitial ad loaded with response : ", world.Log.Lines[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void EventsFromAnotherThread_ApplyInTheFrameLoop_InTheOrderTheyCame()
    {
        var (world, ads) = Loaded();

        // Events of two adverts are mixed on purpose: the log must show impression, click, close
        // in that order, not grouped by advert.
        FakeAds.OnOtherThread(() =>
        {
            ads.Rewarded.RaiseImpression();
            ads.Interstitial.RaiseClicked();
            ads.Rewarded.RaiseClosed();
        });

        Assert.False(GameInfo.odulHaketti);
        Assert.Empty(world.Log.Lines);
        Assert.Same(ads.Rewarded, GameInfo.rewardedAd);

        world.Step();

        Assert.True(GameInfo.odulHaketti);
        // The first three lines are the raised events; closing the rewarded advert then destroys
        // it and asks for a new one within the same frame. That new load has not completed, so the
        // field is null at the end.
        Assert.Equal(["Rewarded ad recorded an impression.", "Interstitial ad was clicked.",
            "Rewarded ad full screen content closed.", "Destroying rewarded ad.", "Loading rewarded ad."], world.Log.Lines);
        Assert.Null(GameInfo.rewardedAd);
    }

    [Fact]
    public void TwoLoadsInFlight_TheOneCompletingLastEndsInTheField()
    {
        var world = new GameWorld();
        GameInfo.reklamManager.RequestInterstitial();
        GameInfo.reklamManager.RequestInterstitial();
        var (first, second) = (new FakeFullScreenAd(), new FakeFullScreenAd());

        // Loads are listed in the order of the requests, so index 1 is the later request and
        // completes first here. The earlier request completes last, and its advert is the one left
        // in the field.
        world.Ads.InterstitialLoads[1].Succeed(second);
        world.Ads.InterstitialLoads[0].Succeed(first);
        world.Step();

        Assert.Same(first, GameInfo.interstitial);
    }

    /// <summary>
    /// Must have a case for each name in Events. An unknown name throws, so a misspelt row fails
    /// with its name instead of raising nothing.
    /// </summary>
    private static void Raise(Adverts ads, string ev)
    {
        switch (ev)
        {
            case "banner loaded": ads.Banner.RaiseLoaded(); break;
            case "banner failed": ads.Banner.RaiseLoadFailed(Broken); break;
            case "banner paid": ads.Banner.RaisePaid(Money); break;
            case "banner impression": ads.Banner.RaiseImpression(); break;
            case "banner clicked": ads.Banner.RaiseClicked(); break;
            case "banner opened": ads.Banner.RaiseOpened(); break;
            case "banner closed": ads.Banner.RaiseClosed(); break;
            case "interstitial paid": ads.Interstitial.RaisePaid(Money); break;
            case "interstitial impression": ads.Interstitial.RaiseImpression(); break;
            case "interstitial clicked": ads.Interstitial.RaiseClicked(); break;
            case "interstitial opened": ads.Interstitial.RaiseOpened(); break;
            case "interstitial failed": ads.Interstitial.RaiseFailedToOpen(Broken); break;
            case "rewarded paid": ads.Rewarded.RaisePaid(Money); break;
            case "rewarded clicked": ads.Rewarded.RaiseClicked(); break;
            case "rewarded opened": ads.Rewarded.RaiseOpened(); break;
            case "rewarded failed": ads.Rewarded.RaiseFailedToOpen(Broken); break;
            default: throw new ArgumentException(ev);
        }
    }
}
