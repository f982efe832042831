/*
 * Tests how the game notices that the connection has gone or come back, and what it then does with
 * the adverts and the logo. OpenScreen builds a scene with a watcher, a logo and a pressable
 * control; a check of the connection is set off either by stepping frames or by Press. Results are
 * read from the fake adverts, the log and the static GameInfo, whose internetVar holds the state
 * found by the last check. Several tests set that field or world.Online by hand first, because the
 * outcome depends on both.
 */
using BrideDressUp.Game.Ads;
using BrideDressUp.Game.Ortak;
using BrideDressUp.Game.Tests.Support;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Input;
using BrideDressUp.Platform.Headless;

namespace BrideDressUp.Game.Tests.Ads;

public class InternetWatcherTests
{
    /// <summary>
    /// Start of the line a check writes, followed by True or False for whether a banner was there.
    /// Checks counts these lines to count the checks.
    /// </summary>
    private const string CheckLine = "BANNER : GameInfo.bannerView != null ";

    /// <summary>A control that counts its presses and still asks for the check, as the game's controls do.</summary>
    private sealed class CountingControl : InternetControlLocal
    {
        public int Touches;

        public override void HandleTouchup()
        {
            Touches++;
            // The base method is what asks the watcher for a check; without this call a press
            // would be counted and nothing more.
            base.HandleTouchup();
        }
    }

    private sealed record Screen(GameWorld World, InternetManager Watcher, GameObject Logo, CountingControl Control);

    private static Screen OpenScreen(bool online, bool withLogo = true)
    {
        var world = new GameWorld { Online = online };
        InternetManager? watcher = null;
        GameObject? logo = null;
        CountingControl? control = null;
        world.Open(scene =>
        {
            watcher = scene.CreateObject("InternetManager").AddComponent<InternetManager>();
            logo = scene.CreateObject("GameLogo");
            logo.SetActive(false);
            // Without a logo the object still exists in the scene but the watcher does not know
            // it, so a test can see that it stays untouched.
            if (withLogo) watcher.GameLogo = logo;
            control = scene.CreateObject("Button").AddComponent<CountingControl>();
        });
        return new Screen(world, watcher!, logo!, control!);
    }

    private static int Checks(GameWorld world) => world.Log.Lines.Count(l => l.StartsWith(CheckLine, StringComparison.Ordinal));

    /// <summary>
    /// The control already acts on the pointer going down, so no up event is needed.
    /// </summary>
    private static void Press(Screen s) => s.Control.OnPointerDown(new PointerEvent(PointerPhase.Down, default));

    [Fact]
    public void StartingOffline_ChecksOnEvery301stFrame_AndRequestsNoAdverts()
    {
        var s = OpenScreen(online: false);
        var checkFrames = new List<int>();

        for (int frame = 1; frame <= 1000; frame++)
        {
            // Comparing the count before and after a single step ties each check to its exact
            // frame.
            int before = Checks(s.World);
            s.World.Step();
            if (Checks(s.World) > before) checkFrames.Add(frame);
        }

        // The interval is 301 frames: 301, 602, 903. The next would be 1204, beyond the 1000
        // frames stepped here.
        Assert.Equal([301, 602, 903], checkFrames);
        Assert.Empty(s.World.Ads.Configurations);
        Assert.Empty(s.World.Ads.InterstitialLoads);
        Assert.Empty(s.World.Ads.RewardedLoads);
        Assert.False(GameInfo.internetVar);
    }

    [Fact]
    public void RegainingFocusOffline_MakesABanner_ThatTheNextReCheckSwapsForTheLogo()
    {
        var s = OpenScreen(online: false);
        s.World.Runtime.NotifyFocus(false);
        s.World.Step();
        Assert.Empty(s.World.Ads.Banners);

        s.World.Runtime.NotifyFocus(true);
        s.World.Step();
        var banner = Assert.Single(s.World.Ads.Banners).Banner;
        Assert.Single(banner.LoadRequests);
        s.World.Log.Clear();

        // Two frames have passed already, so the last of these is frame 2 + 299 = 301, when the
        // check is due. The focus changes did not restart the count.
        s.World.Step(299);

        Assert.Equal([CheckLine + "True", "GOSTERRRR", "Destroying banner view."], s.World.Log.Lines);
        Assert.True(s.Logo.ActiveSelf);
        Assert.True(banner.IsDestroyed);
        Assert.Null(GameInfo.bannerView);

        // The following check comes 301 frames later and finds no banner, hence False.
        s.World.Step(301);
        Assert.Equal(CheckLine + "False", s.World.Log.Lines[^1]);
    }

    [Fact]
    public void OfflineWithoutALogo_StillDestroysTheBanner_WithoutTheLogoLine()
    {
        var s = OpenScreen(online: true, withLogo: false);
        // Sets up the state of a game that was online with a banner, so that the press below is
        // the moment the loss is noticed.
        GameInfo.internetVar = true;
        GameInfo.reklamManager.CreateBannerView();
        s.World.Online = false;
        s.World.Log.Clear();

        Press(s);

        Assert.Equal([CheckLine + "True", "Destroying banner view."], s.World.Log.Lines);
        Assert.False(GameInfo.internetVar);
        Assert.False(s.Logo.ActiveSelf);
    }

    [Fact]
    public void ConnectionReturning_RequestsEverything_ThenTheNextCheckPutsTheLogoAway()
    {
        var s = OpenScreen(online: false);
        // Shown by hand, as it would be after an offline check, to see which check hides it.
        s.Logo.SetActive(true);
        s.World.Online = true;

        Press(s);

        Assert.True(GameInfo.internetVar);
        Assert.Single(s.World.Ads.Configurations);
        Assert.Single(s.World.Ads.Banners);
        Assert.Single(s.World.Ads.InterstitialLoads);
        Assert.Single(s.World.Ads.RewardedLoads);
        // The check that finds the connection again requests the adverts but leaves the logo up;
        // the next one hides it.
        Assert.True(s.Logo.ActiveSelf);

        Press(s);

        Assert.False(s.Logo.ActiveSelf);
        Assert.Single(s.World.Ads.Configurations);
        // still loading: nothing in the fields yet, so both are asked for again
        Assert.Equal((2, 2), (s.World.Ads.InterstitialLoads.Count, s.World.Ads.RewardedLoads.Count));
    }

    /// <summary>
    /// A missing or destroyed banner is replaced by a new one that is loaded once; a live one is
    /// left alone. Interstitial and rewarded adverts are requested when their fields are empty.
    /// </summary>
    [Theory]
    [InlineData("missing", false)]
    [InlineData("destroyed", false)]
    [InlineData("live", true)]
    public void WhileOnline_ACheckRestoresWhatIsMissing(string banner, bool adsLoaded)
    {
        var s = OpenScreen(online: true);
        // Makes the check see a connection that was there before. Otherwise it would count as
        // returning and configure the adverts again, which the last assertion rules out.
        GameInfo.internetVar = true;
        if (banner != "missing") GameInfo.reklamManager.CreateBannerView();
        if (banner == "destroyed") s.World.Ads.Banners[0].Banner.IsDestroyed = true;
        if (adsLoaded)
        {
            GameInfo.interstitial = new FakeFullScreenAd();
            GameInfo.rewardedAd = new FakeFullScreenAd();
        }
        int bannersBefore = s.World.Ads.Banners.Count;

        Press(s);

        Assert.Equal(banner == "live" ? bannersBefore : bannersBefore + 1, s.World.Ads.Banners.Count);
        var current = Assert.IsType<FakeBanner>(GameInfo.bannerView);
        Assert.False(current.IsDestroyed);
        // Creating a banner does not load it, so the live one has no request, while a replacement
        // gets one from the check.
        Assert.Equal(banner == "live" ? 0 : 1, current.LoadRequests.Count);
        Assert.Equal(adsLoaded ? 0 : 1, s.World.Ads.InterstitialLoads.Count);
        Assert.Equal(adsLoaded ? 0 : 1, s.World.Ads.RewardedLoads.Count);
        Assert.Empty(s.World.Ads.Configurations);
    }

    [Fact]
    public void WhileOnline_NothingPolls_AndAfterALongOnlineSpellTheFirstOfflineFrameChecksAtOnce()
    {
        var s = OpenScreen(online: true);
        s.World.Step(301);
        Assert.Equal(1, Checks(s.World));
        Assert.True(GameInfo.internetVar);

        // Longer than the 301-frame interval, yet no check may follow while online.
        s.World.Step(400);
        Assert.Equal(1, Checks(s.World));

        GameInfo.internetVar = false;
        s.World.Online = false;
        // More than an interval has gone by since the last check, so a single offline frame is
        // enough to set one off, and the counter then reads 0.
        s.World.Step();
        Assert.Equal(2, Checks(s.World));
        Assert.Equal(0, s.Watcher.internetCounter);
    }

    [Fact]
    public void APress_FindsTheWatcherByName_AndRunsExactlyOneCheck_ThroughTheVirtualSlot()
    {
        var s = OpenScreen(online: false);
        // The control was given no watcher; it found the object by its name, "InternetManager".
        Assert.Same(s.Watcher.GameObject, s.Control.goInternet);

        Press(s);

        // The press reached the override in CountingControl, which shows that the call goes
        // through the virtual method.
        Assert.Equal(1, s.Control.Touches);
        Assert.Equal(1, Checks(s.World));
    }

    /// <summary>
    /// Covers a control that finds no watcher and one that points at an object without an
    /// InternetManager component. Both presses must pass without an exception, a log line or a
    /// change to internetVar, and the wrong object stays assigned.
    /// </summary>
    [Fact]
    public void WithoutAWatcher_APressAsksNothing()
    {
        var world = new GameWorld();
        InternetControlLocal? lonely = null, misdirected = null;
        world.Open(scene =>
        {
            lonely = scene.CreateObject("Button").AddComponent<InternetControlLocal>();
            misdirected = scene.CreateObject("Other").AddComponent<InternetControlLocal>();
            misdirected.goInternet = scene.CreateObject("NotTheWatcher");
        });

        lonely!.OnPointerDown(new PointerEvent(PointerPhase.Down, default));
        misdirected!.OnPointerDown(new PointerEvent(PointerPhase.Down, default));

        Assert.Null(lonely.goInternet);
        Assert.Equal("NotTheWatcher", misdirected.goInternet!.Name);
        Assert.Empty(world.Log.Lines);
        Assert.False(GameInfo.internetVar);
    }
}
