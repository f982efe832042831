/*
 * Checks how the game moves between screens and what that leaves in the shared records. Most tests
 * take a ScreenWorld from ProbeWorld, already standing on a small "Probe" screen, then set static
 * GameInfo fields, act through the back key, the scene loader or a component, and read the scene
 * name, the log or the fakes. GameInfo outlives a single test, so its fields are set after the
 * world is built, since building one sets the records up again. A requested switch takes effect
 * during the next stepped frame, so tests step before reading the new name.
 */
using BrideDressUp.Game.Ortak;
using BrideDressUp.Game.PopUp_OyundanCikis;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Ads.Testing;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Input;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Tests.Screens;

public class SceneFlowTests
{
    /// <summary>A screen with the back key's behaviour and an exit popup; the screens it leads to are empty stand-ins.</summary>
    private static ScreenWorld ProbeWorld(bool online = false)
    {
        var world = new ScreenWorld(online);
        // The world has registered the game's own screens by now, so these empty builders take
        // over their names and a switch can be checked without building a real screen.
        foreach (var name in new[] { "IntroScene", "GameScene", "DigerUygulamalar" })
            world.Runtime.Scenes.Register(name, _ => { });
        world.Runtime.Scenes.Register("Probe", scene =>
        {
            var common = scene.CreateObject("Common").AddComponent<CommonFunctions>();
            // Screen number 0 answers the back key with this popup, so the probe needs it in place
            // before its first frame.
            common.exitManager = ExitPopupLayout.Build(scene);
        });
        world.Open("Probe");
        // Set after the first frame, so the test acts with the value it asked for. It decides
        // which popup flag the back key raises: false gives OyundanCikisPopUpAcikInternetsiz, true
        // gives OyundanCikisPopUpAcikInternetli.
        GameInfo.internetVar = online;
        return world;
    }

    /// <summary>
    /// Columns are the screen number, the screen the player ends on and the expected effect.
    /// Numbers 0 to 4 have an action, -1 is ignored silently, and 5 and 40 stay on the probe with
    /// an error line.
    /// </summary>
    public static TheoryData<int, string, string> BackRule => new()
    {
        { -1, "Probe", "nothing" },
        { 0, "Probe", "exit popup" },
        { 1, "IntroScene", "switch" },
        { 2, "GameScene", "switch" },
        { 3, "DigerUygulamalar", "switch" },
        { 4, "IntroScene", "banner, switch" },
        { 5, "Probe", "error" },
        { 40, "Probe", "error" },
    };

    [Theory]
    [MemberData(nameof(BackRule))]
    public void The_back_key_acts_by_the_screen_number(int number, string lands, string what)
    {
        var world = ProbeWorld();
        GameInfo.reklamManager.CreateBannerView();
        var banner = (ScriptedBannerView)GameInfo.bannerView!;
        // The banner starts hidden, so finding it visible afterwards proves that the back key
        // showed it, which is expected for number 4 alone.
        banner.Hide();
        GameInfo.SceneNumberIndex = number;

        world.Back();

        Assert.Equal(lands, world.SceneName);
        Assert.Equal(what == "exit popup", GameInfo.OyundanCikisPopUpAcikInternetsiz);
        Assert.Equal(what.StartsWith("banner", StringComparison.Ordinal), !banner.IsHidden);
        Assert.Equal(what == "error", world.Log.Errors.Any(e => e.Contains("screen number " + number, StringComparison.Ordinal)));
    }

    [Fact]
    public void The_back_key_acts_on_release_once_per_press_and_not_while_held()
    {
        var world = ProbeWorld();
        GameInfo.SceneNumberIndex = 3;
        world.Host.PressKey(Key.Escape);
        // Thirty held frames must not switch. The single frame after the release is enough both to
        // notice it and to change the screen.
        world.Step(30);
        Assert.Equal("Probe", world.SceneName);

        world.Host.ReleaseKey(Key.Escape);
        world.Step();
        Assert.Equal("DigerUygulamalar", world.SceneName);
    }

    [Fact]
    public void With_an_exit_popup_open_the_back_key_does_nothing_and_the_popup_stays()
    {
        var world = ProbeWorld(online: true);
        world.Back();
        Assert.True(GameInfo.OyundanCikisPopUpAcikInternetli);
        // ScriptedRandom records integer draws, so an equal count after the second press shows
        // nothing was drawn again. The flag alone could not tell a popup left open from one opened
        // twice.
        int draws = world.Random.Draws.Count;

        world.Back();

        Assert.True(GameInfo.OyundanCikisPopUpAcikInternetli);
        Assert.Equal(draws, world.Random.Draws.Count);
        Assert.Equal("Probe", world.SceneName);
    }

    [Theory]
    [InlineData("Intro")]
    [InlineData("MainMod")]
    public void The_home_screens_old_names_open_the_intro(string name)
    {
        var world = ProbeWorld();
        world.Runtime.Scenes.LoadScene(name);
        world.Step();
        // The old name is translated, so the active screen reports the new name and, unlike an
        // unknown name, leaves no error.
        Assert.Equal("IntroScene", world.SceneName);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_switch_to_a_name_no_screen_has_is_logged_and_the_player_stays()
    {
        var world = ProbeWorld();
        world.Runtime.Scenes.LoadScene("BodySelection");
        world.Step();
        Assert.Equal("Probe", world.SceneName);
        Assert.Contains(world.Log.Errors, e => e.Contains("'BodySelection'", StringComparison.Ordinal));
    }

    [Fact]
    public void Back_to_home_and_the_two_navigation_actions_set_the_pacing_state_before_they_switch()
    {
        var world = ProbeWorld();
        var probe = world.Scene.CreateObject("Shanger").AddComponent<SceneShanger>();
        GameInfo.ClickButtonCounter = 0;
        GameInfo.LastMainCategoryNumber = 4;
        probe.GameScene();
        // a counter at 0 is left as it is
        Assert.Equal(4, GameInfo.LastMainCategoryNumber);
        // These checks run before the step, so they prove that the call itself set the state while
        // the probe was still the active screen.
        Assert.True(GameInfo.CanShowInterstitial);
        Assert.Equal("GameScene", GameInfo.ActiveGameScene);
        Assert.Contains("BURADAN GIRDI-1", world.Log.Infos);
        world.Step();
        Assert.Equal("GameScene", world.SceneName);

        world.Runtime.Scenes.Register("Probe2", scene => scene.CreateObject("Common").AddComponent<CommonFunctions>());
        world.Open("Probe2");
        GameInfo.ClickButtonCounter = 12;
        GameInfo.LastMainCategoryNumber = 4;
        world.Find<CommonFunctions>().BackToHome();
        Assert.False(GameInfo.CanShowInterstitial);
        // Going home clears both numbers, here 12 and 4, whereas GameScene above kept the category
        // at 4.
        Assert.Equal((0, 0), (GameInfo.ClickButtonCounter, GameInfo.LastMainCategoryNumber));
        world.Step();
        Assert.Equal("IntroScene", world.SceneName);
    }

    [Fact]
    public void A_screen_keeps_the_display_awake_and_sets_its_number_when_it_starts()
    {
        var world = new ScreenWorld();
        // A value other than NeverSleep is put in first, so the check below can pass only if
        // starting the screen changed it.
        world.App.SleepTimeout = 30;
        world.Runtime.Scenes.Register("Numbered", scene =>
        {
            scene.CreateObject("Common").AddComponent<CommonFunctions>();
            scene.CreateObject("Number").AddComponent<SceneNumberSetter>().localSceneNumberIndex = 7;
        });
        world.Open("Numbered");
        Assert.Equal(Platform.Services.IAppServices.NeverSleep, world.App.SleepTimeout);
        Assert.Equal(7, GameInfo.SceneNumberIndex);
        Assert.Equal("Numbered", world.Find<SceneNumberSetter>().sceneName);
    }

    [Fact]
    public void Rate_game_opens_this_apps_store_page_and_records_the_rating_only_online()
    {
        var world = ProbeWorld(online: false);
        world.Network.Reachability = Platform.Services.NetworkReachability.NotReachable;
        var common = world.Find<CommonFunctions>();
        common.RateGame();
        Assert.Empty(world.App.RequestedUrls);
        Assert.Equal(0, GameInfo.PuanlamaYapildiBilgisi);

        GameInfo.internetVar = true;
        world.Network.Reachability = Platform.Services.NetworkReachability.ReachableViaLocalAreaNetwork;
        common.RateGame();
        // The address ends in the package that GameFixture.TestStudio lists last. The list holds
        // one entry, so the offline call added none.
        Assert.Equal(["market://details?id=com.laceveil.bride"], world.App.RequestedUrls);
        Assert.Equal(1, GameInfo.PuanlamaYapildiBilgisi);
        // The rating is kept twice, in the live record and in the settings under "DRU", and both
        // must read 1.
        Assert.Equal(1, world.Services.Settings.GetInt("DRU"));
    }

    [Theory]
    [InlineData("Numbered", false)]
    [InlineData("BodySelection", true)]
    public void The_rate_popup_check_counts_a_picture_only_on_the_screen_named_BodySelection(string screen, bool counts)
    {
        var world = new ScreenWorld(online: true);
        // Both cases build the same component, so the registered name is the one thing that can
        // make the count differ.
        world.Runtime.Scenes.Register(screen, scene => scene.CreateObject("Number").AddComponent<SceneNumberSetter>());
        world.Open(screen);
        int before = GameInfo.ResimBitirmeAdedi;
        world.Find<SceneNumberSetter>().PuanlamaPopUpGosterilsin();
        Assert.Equal(counts ? before + 1 : before, GameInfo.ResimBitirmeAdedi);
        Assert.False(GameInfo.PuanlaPopUpAcik);
    }
}
