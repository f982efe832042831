/*
 * Drives the exit popup through real clicks and checks what it does to the banner, the quit count,
 * the store links and the open flags in GameInfo. Open builds a small scene around
 * ExitPopupLayout, sets the connection flag and creates a scripted banner; each popup test then
 * goes through the manager's PanelAc or the online popup's own draw method. The manager holds two
 * popups, one for offline and one for online, each with its own open flag. Those flags are static,
 * so several tests follow them across closing, reopening and a change of scene. Random draws are
 * scripted, which makes every promotion predictable.
 */
using BrideDressUp.Game.PopUp_OyundanCikis;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Ads.Testing;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Tests.Screens;

public class ExitPopupTests
{
    private sealed record Popups(ScreenWorld World, OyundanCikisManager Manager, ScriptedBannerView Banner);

    /// <summary>
    /// The Probe builder runs inside world.Open, so manager is null until that call returns. The
    /// connection flag is set by hand afterwards because PanelAc chooses the popup from
    /// GameInfo.internetVar. DigerUygulamalar is registered as an empty scene, so leaving for it
    /// builds nothing.
    /// </summary>
    private static Popups Open(bool online)
    {
        var world = new ScreenWorld(online);
        world.Runtime.Scenes.Register("DigerUygulamalar", _ => { });
        OyundanCikisManager? manager = null;
        world.Runtime.Scenes.Register("Probe", scene => manager = ExitPopupLayout.Build(scene).GetComponent<OyundanCikisManager>());
        world.Open("Probe");
        GameInfo.internetVar = online;
        GameInfo.reklamManager.CreateBannerView();
        return new Popups(world, manager!, (ScriptedBannerView)GameInfo.bannerView!);
    }

    /// <summary>
    /// First throws when no part has the name, so a renamed button fails here and not later as a
    /// click on nothing.
    /// </summary>
    private static GameObject Part(OyundanCikisPopUp popup, string name) =>
        popup.GameObject.GetComponentsInChildren<RectTransform>().Select(r => r.GameObject).First(o => o.Name == name);

    [Fact]
    public void Offline_the_plain_popup_opens_hides_the_banner_and_closes_by_no_or_the_background()
    {
        var p = Open(online: false);
        var popup = p.Manager.oyundanCikisPopUp!;
        Assert.NotSame(popup, p.Manager.oyundanCikisPopUpInternetli);
        Assert.Equal(p.Manager.GameObject, popup.Transform.Parent!.GameObject);

        // Both ways of closing use the same popup in turn, so the second pass also shows that a
        // closed popup can open again and hides the banner again.
        foreach (var closer in new[] { "HayirButon", "PanelArkaPlan" })
        {
            p.Manager.PanelAc();
            p.World.Step();
            Assert.True(GameInfo.OyundanCikisPopUpAcikInternetsiz);
            Assert.True(popup.kendisi!.ActiveInHierarchy);
            Assert.True(p.Banner.IsHidden);

            // the background is pressed near a corner, away from the window
            var target = Part(popup, closer);
            if (closer == "PanelArkaPlan") p.World.Host.ClickAt(new System.Numerics.Vector2(40f, 40f));
            else p.World.Click(target);

            Assert.False(GameInfo.OyundanCikisPopUpAcikInternetsiz, closer);
            Assert.False(popup.kendisi.ActiveSelf, closer);
            Assert.False(p.Banner.IsHidden, closer);
        }
        // Neither way of closing may count as a quit.
        Assert.Equal(0, p.World.App.QuitCount);
    }

    /// <summary>
    /// The columns are the connection, the device build switch and the expected number of quits.
    /// The same tap on EvetButon gives one quit with either popup on a device build and none off
    /// it.
    /// </summary>
    [Theory]
    [InlineData(false, true, 1)]
    [InlineData(true, true, 1)]
    [InlineData(false, false, 0)]
    public void Yes_quits_on_the_device_build_only(bool online, bool device, int quits)
    {
        var p = Open(online);
        p.World.App.IsDeviceBuild = device;
        p.Manager.PanelAc();
        p.World.Step();
        OyundanCikisPopUp popup = online ? p.Manager.oyundanCikisPopUpInternetli! : p.Manager.oyundanCikisPopUp!;
        p.World.Click(Part(popup, "EvetButon"));
        Assert.Equal(quits, p.World.App.QuitCount);
        // Yes does not close the popup: its flag stays set whether or not the app was asked to
        // quit.
        Assert.True(online ? GameInfo.OyundanCikisPopUpAcikInternetli : GameInfo.OyundanCikisPopUpAcikInternetsiz);
    }

    [Fact]
    public void Online_each_opening_shows_a_new_promotion_of_another_app_that_opens_its_store_page()
    {
        var p = Open(online: true);
        var popup = p.Manager.oyundanCikisPopUpInternetli!;
        // The draw with the upper bound 10000 is the one that picks the promotion, so the bound
        // tells it apart from the shuffle's draws.
        p.World.Random.Otherwise = (lo, hi) => hi == 10000 ? 5 : lo;
        p.Manager.PanelAc();
        p.World.Step();
        var picture = popup.uygulamaReklamResmi!;
        // no shuffle swaps (every draw gives its low end): candidate 5 % 12 = position 5, app 6
        Assert.Equal(6, picture.uygulamaIdBilgisi);
        // The number shown is kept as the last promotion, which the next choice compares against
        // to avoid a repeat.
        Assert.Equal(6, GameInfo.oncekiRasgeleCikisIndex);
        Assert.EndsWith("Ortak/uygulamaCikisReklamlar/yeniReklam6", picture.GetComponent<Image>()!.Sprite!.Name);
        // twelve candidates: the shuffle starts over all of them
        Assert.Equal((0, 12), p.World.Random.Draws[0]);
        // A bound of 14 would mean a shuffle over the whole address list, as the other apps screen
        // does. Here entry 0, the developer page, and entry 13, this app, are left out, which
        // leaves apps 1 to 12.
        Assert.False(p.World.Random.Draws.Any(d => d.Hi == 14), "this app's own entry was a candidate");

        p.World.Click(picture.GameObject);
        Assert.Equal(["market://details?id=com.laceveil.app6"], p.World.App.RequestedUrls);
        Assert.Contains("market://details?id=com.laceveil.app6", p.World.Log.Infos);

        // opening again while open draws nothing
        int draws = p.World.Random.Draws.Count;
        p.Manager.PanelAc();
        Assert.Equal(draws, p.World.Random.Draws.Count);
    }

    /// <summary>
    /// Columns: the scripted r values, the app shown, the number of draws used. The last promotion
    /// is 3, so r = 2 (app 3) is a repeat. With 2, 2, 7 two repeats are refused and 7 gives app 8
    /// on the third draw. Five times 2 ends with app 3 after all, and in the last row the 9 is left
    /// unused because the fifth draw is final.
    /// </summary>
    public static TheoryData<int[], int, int> FiveDraws => new()
    {
        // r values of the successive draws (no shuffle swaps): position r % 12 holds app r % 12 + 1
        { [3], 4, 1 },
        { [2, 2, 7], 8, 3 },
        { [2, 2, 2, 2, 9], 10, 5 },
        { [2, 2, 2, 2, 2], 3, 5 },
        { [2, 2, 2, 2, 2, 9], 3, 5 },
    };

    [Theory]
    [MemberData(nameof(FiveDraws))]
    public void A_repeat_of_the_last_promotion_is_drawn_again_up_to_five_times(int[] draws, int shown, int drawn)
    {
        var p = Open(online: true);
        GameInfo.oncekiRasgeleCikisIndex = 3;
        var script = new Queue<int>(draws);
        // The lambda captures the variable and not the queue, so the queue put into script further
        // down serves the second choice too. Dequeue throws on an empty queue, so one draw too
        // many fails the test.
        p.World.Random.Otherwise = (lo, hi) => hi == 10000 ? script.Dequeue() : lo;

        p.Manager.oyundanCikisPopUpInternetli!.RasgeleUygulamaReklamiOlustur();

        Assert.Equal(shown, p.Manager.oyundanCikisPopUpInternetli.uygulamaReklamResmi!.uygulamaIdBilgisi);
        Assert.Equal(shown, GameInfo.oncekiRasgeleCikisIndex);
        Assert.Equal(drawn, p.World.Random.Draws.Count(d => d.Hi == 10000));

        // the count of repeats starts again with the next choice
        script = new Queue<int>([2, 2, 2, 2, 2]);
        // The first choice stored its own number here. Without the reset, r = 2 would be no repeat
        // after app 4, 8 or 10 and would be taken at the first draw.
        GameInfo.oncekiRasgeleCikisIndex = 3;
        p.Manager.oyundanCikisPopUpInternetli.RasgeleUygulamaReklamiOlustur();
        Assert.Equal(drawn + 5, p.World.Random.Draws.Count(d => d.Hi == 10000));
    }

    [Fact]
    public void The_shuffle_swaps_each_place_with_one_drawn_from_itself_onwards()
    {
        var world = new ScreenWorld();
        // Place 0 swaps with place 2, turning 1, 2, 3 into 3, 2, 1; place 1 then draws itself. The
        // last place has nothing left to swap with and draws nothing, so three items take two
        // draws.
        world.Random.Enqueue(2, 1);
        var list = new List<int> { 1, 2, 3 };
        GameInfo.Randomize(list);
        Assert.Equal([(0, 3), (1, 3)], world.Random.Draws);
        Assert.Equal([3, 2, 1], list);

        // A list of one item or none needs no draw, so the count stays at the two from above.
        var one = new List<string> { "a" };
        GameInfo.Randomize(one);
        GameInfo.Randomize(new List<int>());
        Assert.Equal(2, world.Random.Draws.Count);
    }

    [Fact]
    public void The_more_apps_button_leaves_for_the_other_apps_screen_and_clears_the_open_flag()
    {
        var p = Open(online: true);
        p.Manager.PanelAc();
        p.World.Step();
        p.World.Click(Part(p.Manager.oyundanCikisPopUpInternetli!, "DigerUygulamalarButon"));
        Assert.Equal("DigerUygulamalar", p.World.SceneName);
        // The flag outlives the scene, and one left set would make the next PanelAc treat the
        // popup as already open.
        Assert.False(GameInfo.OyundanCikisPopUpAcikInternetli);
    }

    [Fact]
    public void A_popup_left_open_by_a_screen_change_does_not_stop_the_next_screens_popup_from_opening()
    {
        var p = Open(online: false);
        p.Manager.PanelAc();
        p.World.Step();
        Assert.True(GameInfo.OyundanCikisPopUpAcikInternetsiz);
        p.World.Open("Probe");
        Assert.False(GameInfo.OyundanCikisPopUpAcikInternetsiz);

        // p.Manager belongs to the scene that was just replaced, so the new scene's manager has to
        // be looked up.
        var again = p.World.Find<OyundanCikisManager>();
        again.PanelAc();
        Assert.True(again.oyundanCikisPopUp!.kendisi!.ActiveSelf);
    }

    [Fact]
    public void The_connection_picks_the_popup_when_it_opens()
    {
        var p = Open(online: false);
        p.Manager.PanelAc();
        // The connection changes while the offline popup is open. PanelKapat must close the popup
        // that is open, not the one the new connection would choose; only the next PanelAc follows
        // the new value.
        GameInfo.internetVar = true;
        // the online popup may open over the offline one only through the manager's own rule
        p.Manager.PanelKapat();
        Assert.False(GameInfo.OyundanCikisPopUpAcikInternetsiz);
        p.Manager.PanelAc();
        Assert.True(GameInfo.OyundanCikisPopUpAcikInternetli);
        Assert.False(GameInfo.OyundanCikisPopUpAcikInternetsiz);
    }
}
