/*
 * Checks when GameInfo shows an interstitial. Click points add up in ClickButtonCounter, and the
 * paced check fires once they exceed ClickButtonMaxCounter while online, which resets the counter
 * and raises the threshold by 5. The loading-screen and restart shows and the advert-day rule are
 * covered too. All this state is static, so each case builds a new world to return to the set-up
 * values, then overrides the fields it needs; the fake ad counts its shows and world.Ads records
 * load requests.
 */
using BrideDressUp.Game.Tests.Support;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Headless;

namespace BrideDressUp.Game.Tests.Util;

public class PacingTests
{
    /// <summary>An online world with an interstitial loaded (or not).</summary>
    private static (GameWorld World, FakeFullScreenAd? Ad) Online(bool interstitialLoaded)
    {
        var world = new GameWorld();
        // Must follow the world's construction, because set-up puts internetVar back to false and
        // interstitial back to null.
        GameInfo.internetVar = true;
        FakeFullScreenAd? ad = interstitialLoaded ? new FakeFullScreenAd() : null;
        GameInfo.interstitial = ad;
        return (world, ad);
    }

    /// <summary>
    /// Gathers the pacing state so that one assertion covers it all. Right after set-up it reads
    /// (-25, 40, -1, -1, 0, 3, 6).
    /// </summary>
    private static (int Counter, int Max, int LastItem, int LastSub, int LastMain, int SubPoints, int MainPoints) Pacing() =>
        (GameInfo.ClickButtonCounter, GameInfo.ClickButtonMaxCounter, GameInfo.LastCategoryNumber,
            GameInfo.LastSubCategoryNumber, GameInfo.LastMainCategoryNumber, GameInfo.ClickSubCategoryCounter,
            GameInfo.ClickMainCategoryCounter);

    /// <summary>
    /// The comparison is strict: 40 points against the threshold of 40 do nothing, 41 fire.
    /// </summary>
    [Theory]
    [InlineData(40, true, false)]
    [InlineData(41, true, true)]
    [InlineData(41, false, false)]
    [InlineData(-25, true, false)]
    public void PacedCheck_FiresOnlyAboveTheThreshold_AndOnline(int counter, bool online, bool fires)
    {
        var (world, ad) = Online(interstitialLoaded: true);
        GameInfo.internetVar = online;
        GameInfo.ClickButtonCounter = counter;
        // The set-up value is already 0, so a 2 is needed to make the reset visible.
        GameInfo.LastMainCategoryNumber = 2;

        GameInfo.ShowInterstitial_If_Clicked_Enough();

        Assert.Equal(fires ? 1 : 0, ad!.Shows);
        Assert.Equal(fires ? 45 : 40, GameInfo.ClickButtonMaxCounter);
        Assert.Equal(fires ? 0 : counter, GameInfo.ClickButtonCounter);
        Assert.Equal(fires ? 0 : 2, GameInfo.LastMainCategoryNumber);
        Assert.Empty(world.Ads.InterstitialLoads);
    }

    [Fact]
    public void FiredCheckWithAReadyInterstitial_ShowsIt_AndRaisesTheCategoryPointsForGood()
    {
        var (_, ad) = Online(interstitialLoaded: true);
        GameInfo.ClickButtonCounter = 41;
        GameInfo.LastCategoryNumber = 4;
        GameInfo.LastSubCategoryNumber = 3;
        GameInfo.LastMainCategoryNumber = 5;

        // From the set-up values, this one call moves the threshold from 40 to 45, the subcategory
        // points from 3 to 4 and the main category points from 6 to 8.
        GameInfo.ShowInterstitial_If_Clicked_Enough();

        Assert.Equal(1, ad!.Shows);
        // the ad manager leaves -1 as the last main category; the reset after it puts back 0
        Assert.Equal((0, 45, -1, -1, 0, 4, 8), Pacing());
    }

    [Fact]
    public void FiredCheckWithoutAnInterstitial_StillResetsAndRaises_AndStartsALoad()
    {
        var (world, _) = Online(interstitialLoaded: false);
        GameInfo.ClickButtonCounter = 50;

        GameInfo.ShowInterstitial_If_Clicked_Enough();

        // Counter and threshold move although nothing was shown, but the category points stay at 3
        // and 6, unlike after a paced show.
        Assert.Equal((0, 45, -1, -1, 0, 3, 6), Pacing());
        Assert.Single(world.Ads.InterstitialLoads);
        Assert.Equal("Interstitial ad is not ready yet.", world.Log.Lines[^1]);
    }

    [Fact]
    public void FromAFreshStart_TheFirstPacedInterstitialNeeds66Points_WhileOfflinePointsKeepAccumulating()
    {
        var (_, ad) = Online(interstitialLoaded: true);
        GameInfo.internetVar = false;
        for (int i = 0; i < 70; i++)
        {
            GameInfo.SetClickButtonCounter(1);
            GameInfo.ShowInterstitial_If_Clicked_Enough();
        }
        // -25 + 70 = 45, already above 40, but an offline check neither shows nor resets.
        Assert.Equal(45, GameInfo.ClickButtonCounter);
        Assert.Equal(0, ad!.Shows);

        GameInfo.internetVar = true;
        // Without this the first online check would fire at once, at 46 points.
        GameInfo.ClickButtonCounter = -25;
        for (int points = 1; points <= 66; points++)
        {
            GameInfo.SetClickButtonCounter(1);
            GameInfo.ShowInterstitial_If_Clicked_Enough();
            // After 65 points the counter is exactly 40 and nothing shows; the 66th makes it 41.
            Assert.Equal(points == 66 ? 1 : 0, ad.Shows);
        }
        // the next one needs threshold + 1 points from the reset counter
        for (int points = 1; points <= 46; points++)
        {
            GameInfo.SetClickButtonCounter(1);
            GameInfo.ShowInterstitial_If_Clicked_Enough();
        }
        Assert.Equal(2, ad.Shows);
        // Two firings, each adding 5: 40, 45, 50.
        Assert.Equal(50, GameInfo.ClickButtonMaxCounter);
    }

    /// <summary>
    /// Zero is a command to clear, not an addition of nothing, and it clears a negative counter
    /// too. Other values are added with their sign, so 10 and -3 give 7.
    /// </summary>
    [Theory]
    [InlineData(-25, 0, 0)]
    [InlineData(-25, 1, -24)]
    [InlineData(10, -3, 7)]
    [InlineData(10, 0, 0)]
    public void SetClickButtonCounter_AddsOrWithZeroClears(int start, int value, int expected)
    {
        _ = new GameWorld();
        GameInfo.ClickButtonCounter = start;

        GameInfo.SetClickButtonCounter(value);

        Assert.Equal(expected, GameInfo.ClickButtonCounter);
    }

    [Theory]
    [InlineData(true, 0, false)]
    [InlineData(true, -7, false)]
    [InlineData(true, 5, true)]
    [InlineData(false, 5, false)]
    public void LoadingScreenAndRestartShows_ResetOnlyAPositiveCounter_AndShowWhenOnline(bool online, int counter, bool resets)
    {
        // Both methods must behave alike. The world is rebuilt for each, as the first call changes
        // the shared counters.
        foreach (Action show in new Action[] { GameInfo.ShowInterstitial_Start, GameInfo.ShowInterstitial_Restart })
        {
            var (_, ad) = Online(interstitialLoaded: true);
            GameInfo.internetVar = online;
            GameInfo.ClickButtonCounter = counter;
            GameInfo.LastSubCategoryNumber = 9;

            show();

            Assert.Equal(online ? 1 : 0, ad!.Shows);
            // A counter of 0 or below is kept even though the ad is shown, so the -25 of a fresh
            // start survives a loading-screen show.
            Assert.Equal(resets ? (0, 45, -1) : (counter, 40, 9),
                (GameInfo.ClickButtonCounter, GameInfo.ClickButtonMaxCounter, GameInfo.LastSubCategoryNumber));
            Assert.Equal((3, 6), (GameInfo.ClickSubCategoryCounter, GameInfo.ClickMainCategoryCounter));
        }
    }

    [Fact]
    public void LoadingScreenShowWithoutAnInterstitial_AsksForOne()
    {
        var (world, _) = Online(interstitialLoaded: false);

        GameInfo.ShowInterstitial_Start();

        Assert.Single(world.Ads.InterstitialLoads);
    }

    /// <summary>
    /// With the set-up density of 3, day 14 gives 2, day 13 gives 1 and day 15 gives 0. evenDay is
    /// true for remainder 1, whatever the day's parity.
    /// </summary>
    [Theory]
    [InlineData(14, 2, false)]
    [InlineData(13, 1, true)]
    [InlineData(15, 0, false)]
    [InlineData(1, 1, true)]
    public void AdvertDayRule_TakesTheDayOfMonthModuloTheDensity(int day, int advertDay, bool evenDay)
    {
        // Now is assigned after the constructor has run, so the rule has to read the clock when it
        // is called.
        var world = new GameWorld { Now = new DateTime(2024, 3, day, 23, 30, 0, DateTimeKind.Local) };

        GameInfo.ReklamIzlemeModuBelirle();

        Assert.Equal((advertDay, evenDay), (GameInfo.ReklamIzlenecekGun, GameInfo.evenDay));
        Assert.Equal("ReklamIzlenecekGun : " + advertDay, world.Log.Lines[^1]);
    }
}
