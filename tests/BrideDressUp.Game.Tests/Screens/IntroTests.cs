/*
 * Runs the intro screen frame by frame: the loading bar and its cover, the start button, the
 * wreath, the popups and the drawing of the finished screen. Most tests boot the scene through
 * Intro and step 100 frames, which takes them past the loading animation to where the contents are
 * switched on. GlobalFunctions.OyunBaslangic is static and stays true until that animation has
 * ended once; while it is true a visit plays the animation, afterwards a visit goes straight to
 * the end state. Two tests load the shipped pictures to check streaming and texture pages.
 */
using System.Numerics;
using BrideDressUp.Game.IntroScene;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Tests.Screens;

public class IntroTests
{
    /// <summary>
    /// LoadingScene is registered empty, so a tap on start changes the scene without running the
    /// real loading bar. The other screens stay as they are unless a test replaces them.
    /// </summary>
    private static ScreenWorld Intro(bool online = false)
    {
        var world = new ScreenWorld(online);
        world.Runtime.Scenes.Register("LoadingScene", _ => { });
        world.Host.Boot("IntroScene");
        return world;
    }

    private static IntroPageLoading Loading(ScreenWorld w) => w.Scene.FindComponents<IntroPageLoading>().Single();

    /// <summary>
    /// Keeps the order of the list, which matters because the last object is treated differently
    /// from the rest.
    /// </summary>
    private static bool[] Shown(IntroPageLoading l) => l.gameObjectList.Select(o => o.ActiveSelf).ToArray();

    [Fact]
    public void The_first_visit_fills_the_bar_under_the_fading_cover_and_then_switches_the_contents_on()
    {
        var world = Intro();
        var loading = Loading(world);
        Assert.True(loading.gameObjectList.Count >= 2);
        Assert.All(loading.gameObjectList.SkipLast(1), o => Assert.False(o.ActiveSelf));

        world.Step(49);
        // about half way: the bar half full, the cover half faded, nothing on yet
        Assert.InRange(loading.loadingBarFront!.LocalScale.X, 0.45f, 0.55f);
        Assert.InRange(loading.backgroundMask!.Color.A, 0.3f, 0.7f);
        Assert.True(loading.backgroundMask.GameObject.ActiveSelf);
        Assert.True(GlobalFunctions.OyunBaslangic);

        // At sixty frames a second, 49 + 48 = 97 frames are about 1.62 s, just short of the switch
        // at 1.65 s. Three more frames make about 1.67 s and pass it.
        world.Step(48);
        Assert.False(loading.gameObjectList[0].ActiveSelf);
        world.Step(3);
        // 1.65 s: everything on but the last, the bar and the cover gone
        Assert.Equal(loading.gameObjectList.Select((_, i) => i < loading.gameObjectList.Count - 1), Shown(loading));
        Assert.False(loading.backgroundMask.GameObject.ActiveSelf);
        Assert.False(loading.loadingBar!.GameObject.ActiveSelf);
        Assert.False(GlobalFunctions.OyunBaslangic);
        Assert.Contains("XXXXXXXXXXXX " + loading.gameObjectList.Count, world.Log.Infos);
    }

    [Fact]
    public void A_later_visit_reaches_the_end_state_at_once_and_leaving_early_plays_the_animation_again()
    {
        var world = Intro();
        // Half a second is too short for the animation to end, so OyunBaslangic is still true when
        // the scene is booted again.
        world.Step(30);
        world.Host.Boot("IntroScene");
        // left before the fade ended: the next visit plays it again
        Assert.True(Loading(world).backgroundMask!.GameObject.ActiveSelf);
        world.Step(100);
        Assert.False(GlobalFunctions.OyunBaslangic);

        world.Host.Boot("IntroScene");
        var loading = Loading(world);
        // No frame is stepped after this boot, so the end state has to be reached by the boot
        // itself. For a list of three the expected pattern is on, on, off.
        Assert.Equal(loading.gameObjectList.Select((_, i) => i < loading.gameObjectList.Count - 1), Shown(loading));
        Assert.False(loading.backgroundMask!.GameObject.ActiveSelf);
        Assert.False(loading.loadingBar!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_list_of_one_object_ends_with_it_switched_off()
    {
        var world = new ScreenWorld();
        // Must be false before the scene opens, or the loading would play its animation instead of
        // going straight to the end state.
        GlobalFunctions.OyunBaslangic = false;
        GameObject? only = null;
        world.Runtime.Scenes.Register("Probe", scene =>
        {
            only = scene.CreateObject("Only");
            only.SetActive(false);
            // The list is assigned only after AddComponent has returned, so the component must not
            // read it before then. Its single object is both first and last, and the rule for the
            // last one wins.
            scene.CreateObject("Loading").AddComponent<IntroPageLoading>().gameObjectList = [only];
        });
        world.Open("Probe");
        Assert.False(only!.ActiveSelf);
        // The object starts switched off, so it is this log line, with the count 1, that shows the
        // end step has run.
        Assert.Contains("XXXXXXXXXXXX 1", world.Log.Infos);
    }

    [Fact]
    public void The_start_button_pops_in_then_pulses_between_095_and_1()
    {
        var world = Intro();
        // The button belongs to the contents that come on after the loading, so its pop-in starts
        // only about now, from a scale near 0.
        world.Step(100);
        var button = world.Scene.FindComponents<StartButtonAnimation>().Single().startButton!.Transform;
        world.Step();
        Assert.InRange(button.LocalScale.X, 0f, 0.2f);
        var scales = new List<float>();
        // The first 30 samples hold the pop-in and the other 120 the pulse. The comparison below
        // reads up to index 89 + 58 = 147, which the 150 samples just cover.
        for (int i = 0; i < 150; i++)
        {
            world.Step();
            scales.Add(button.LocalScale.X);
        }
        // the pop-in overshoots 1; then each half-second step passes its end a little and settles on it
        Assert.InRange(scales.Take(30).Max(), 1.05f, 1.15f);
        Assert.InRange(scales.Skip(30).Min(), 0.94f, 0.95f);
        Assert.InRange(scales.Skip(30).Max(), 1f, 1.01f);
        // shrink and grow take half a second each: the pulse repeats every second
        for (int i = 30; i < 90; i++) Assert.InRange(scales[i] - scales[i + 58], -0.02f, 0.02f);
        Assert.Equal(1f, button.LocalScale.Z);
    }

    [Fact]
    public void A_tap_on_start_during_the_pop_in_opens_the_loading_screen_and_stops_the_tweens_unfinished()
    {
        var world = Intro();
        world.Step(100);
        // Ten frames into the pop-in, which lasts about thirty, the button is still growing and
        // must already take a tap.
        world.Step(10);
        var start = world.Object("StartButton");
        world.Click(start);
        Assert.Equal("LoadingScene", world.SceneName);
        // The empty LoadingScene starts no tweens, so any still counted here would be left over
        // from the intro and would go on working on objects of a scene that is gone.
        Assert.Equal(0, world.Runtime.Tweens.ActiveCount);
    }

    [Fact]
    public void The_wreath_turns_once_in_nine_seconds_the_whole_way_round()
    {
        var world = Intro();
        world.Step(100);
        var wreath = world.Scene.FindComponents<RotationAnimation>().Single().Transform;
        // The turn is measured from the angle found here, since the wreath may have moved during
        // the first 100 frames.
        float start = wreath.LocalEulerAngles.Z;
        world.Host.StepSeconds(4.5f);
        // The sign matters: half the time gives half a turn in the negative direction.
        Assert.InRange(wreath.LocalEulerAngles.Z - start, -181f, -179f);
        world.Host.StepSeconds(4.5f);
        // The remainder by 360 accepts a full turn whether the angle reads as -360 or as back at
        // its start.
        Assert.InRange(MathF.Abs(wreath.LocalEulerAngles.Z - start) % 360f, 0f, 1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_back_key_on_the_intro_opens_the_exit_popup_that_fits_the_connection_as_it_is_now(bool online)
    {
        // before the watcher's first look (it looks every 301 frames while it believes it is offline)
        var world = Intro(online);
        world.Step(100);
        Assert.False(GameInfo.internetVar);
        // internetVar is still false in both rows, so the online row passes only if the back key
        // looks at the connection itself instead of trusting the flag.
        world.Back();
        Assert.Equal(online, GameInfo.OyundanCikisPopUpAcikInternetli);
        Assert.Equal(!online, GameInfo.OyundanCikisPopUpAcikInternetsiz);
        Assert.Equal("IntroScene", world.SceneName);
        Assert.Equal(0, GameInfo.SceneNumberIndex);
    }

    [Fact]
    public void The_more_apps_button_opens_the_other_apps_screen()
    {
        var world = Intro();
        world.Step(100);
        world.Click(world.Object("MoreAppsButton"));
        Assert.Equal("DigerUygulamalar", world.SceneName);
        // The real other apps screen is used here, so its own back key handling is what leads
        // home.
        world.Back();
        Assert.Equal("IntroScene", world.SceneName);
    }

    [Fact]
    public void The_settings_button_opens_the_settings_panel_and_the_rate_button_the_rate_popup()
    {
        var world = Intro();
        world.Step(100);
        world.Click(world.Object("SettingsButton"));
        var panel = world.Object("SettingsButton").GetComponent<BrideDressUp.Game.Ortak.SettingsController>()!.Panel!;
        Assert.True(panel.ActiveInHierarchy);

        // A second boot gives a screen without the settings panel in the way. The animation ended
        // during the first visit, so the contents are on at once and two frames are enough.
        world.Host.Boot("IntroScene");
        world.Step(2);
        world.Click(world.Object("RateButton"));
        Assert.True(GameInfo.PuanlaPopUpAcik);
    }

    [Fact]
    public void Popups_left_open_by_leaving_the_screen_open_again_on_the_next_visit()
    {
        var world = Intro(online: true);
        world.Runtime.Scenes.Register("DigerUygulamalar", _ => { });
        world.Step(100);
        // Set by hand because 100 frames are too few for the watcher's first look.
        GameInfo.internetVar = true;
        world.Click(world.Object("RateButton"));
        world.Back();
        // The open rate popup does not keep the back key from opening the exit popup, so both
        // flags are set together.
        Assert.True(GameInfo.PuanlaPopUpAcik && GameInfo.OyundanCikisPopUpAcikInternetli);

        // leave by the exit popup's other-apps button with both popups open, and come back
        world.Click(world.Object("DigerUygulamalarButon"));
        Assert.Equal("DigerUygulamalar", world.SceneName);
        Assert.False(GameInfo.PuanlaPopUpAcik);
        world.Host.Boot("IntroScene");
        world.Step(2);
        world.Click(world.Object("RateButton"));
        Assert.True(GameInfo.PuanlaPopUpAcik);
        // The flag alone could be set without anything to see, so a popup that is really active is
        // asked for as well.
        Assert.Contains(world.Scene.FindComponents<BrideDressUp.Game.Ortak.PopUp_Puanla.PuanlaPopUp>(), p => p.kendisi!.ActiveInHierarchy);
    }

    [Fact]
    public void When_the_pictures_are_slower_than_the_animation_the_bar_shows_their_progress_and_the_cover_waits()
    {
        var world = new ScreenWorld(shippedPack: true);
        var pack = (Platform.Resources.PackResourceLoader)world.Services.Resources;
        // pictures stream in as in the window, here with no upload budget at all
        pack.StreamThrough(world.Runtime.MainThread);
        // Has to be zero before the boot, or some pictures could arrive during the first frames.
        pack.UploadBytesPerFrame = 0;
        world.Host.Boot("IntroScene");
        var loading = Loading(world);
        // Three seconds is well past the 1.65 s of the animation, so time alone would have
        // finished it; only the missing pictures hold it back.
        world.Host.StepSeconds(3f);

        // nothing has reached the card: the bar stands at its start, the cover is still there, the contents off
        Assert.Equal(0f, loading.loadingBarFront!.LocalScale.X);
        Assert.True(loading.backgroundMask!.GameObject.ActiveSelf);
        Assert.Equal(1f, loading.backgroundMask.Color.A);
        Assert.False(loading.gameObjectList[0].ActiveSelf);
        Assert.True(GlobalFunctions.OyunBaslangic);

        pack.UploadBytesPerFrame = 24L * 1024 * 1024;
        // Ends as soon as the animation is over, or after 600 frames. The sleep lets real time
        // pass between frames, so that work on other threads can keep up with the stepping.
        for (int i = 0; i < 600 && GlobalFunctions.OyunBaslangic; i++)
        {
            world.Step();
            Thread.Sleep(1);
        }
        Assert.False(GlobalFunctions.OyunBaslangic, "the pictures never arrived");
        Assert.True(loading.gameObjectList[0].ActiveSelf);
        Assert.False(loading.backgroundMask.GameObject.ActiveSelf);
        Assert.True(GlobalSingleton.Instance.Loading.IsDone);
    }

    [Fact]
    public void Once_the_cover_is_gone_the_garden_the_figure_and_the_buttons_all_draw_from_one_page()
    {
        var world = new ScreenWorld(shippedPack: true);
        world.Host.Boot("IntroScene");
        world.Step(120);
        Assert.False(GlobalFunctions.OyunBaslangic);

        // The list is built for a 1080 by 1920 surface without a window. A quad without a texture
        // counts as a page of its own, so even one plain rectangle would break the single page.
        var list = new Platform.Rendering.FrameDrawList(world.Runtime);
        list.Build(1080, 1920);
        var pages = new HashSet<string>();
        foreach (var q in list.Quads) pages.Add(q.Texture?.Name ?? "plain colour");
        // The lower limit keeps an almost empty screen from passing with one page; the message
        // gives the count that was found.
        Assert.True(list.Quads.Length >= 20, list.Quads.Length + " quads");
        Assert.Single(pages);
        // Texts are listed apart from the quads, so the page count alone would not notice them.
        Assert.Equal(0, list.Texts.Length);
        // the first frame's cover stays on the small first page
        Assert.NotEqual(world.Services.Resources.Load(IntroScreen.BackgroundPath).Texture.Name, pages.Single());
    }
}
