/*
 * Checks the list of other apps: its order, the links behind its buttons, the banner that stays
 * hidden while the list is shown, and the ways back to the intro. Visit prepares a world, lets the
 * test act before the screen is built, and then opens the screen. Each button carries an index
 * into GameInfo.UygulamaPaketAdresleri, and a tap checks the connection again before it opens
 * anything. The scripted random source fixes the shuffle, so a test knows which app stands where.
 */
using BrideDressUp.Game.UI.UygulamalarListesi;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Ads.Testing;
using BrideDressUp.Platform.Services;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Tests.Screens;

public class OtherAppsTests
{
    /// <summary>
    /// The before step runs ahead of world.Open because the shuffle takes place while the screen is
    /// being opened; a random script or a banner set up later would miss it. IntroScene is
    /// registered empty.
    /// </summary>
    private static ScreenWorld Visit(bool online = true, Action<ScreenWorld>? before = null)
    {
        var world = new ScreenWorld(online);
        world.Runtime.Scenes.Register("IntroScene", _ => { });
        GameInfo.internetVar = online;
        before?.Invoke(world);
        world.Open("DigerUygulamalar");
        return world;
    }

    /// <summary>
    /// Follows the order of the children under the content object, which is the order of the
    /// shuffled list.
    /// </summary>
    private static List<UygulamaButon> Buttons(ScreenWorld world) =>
        world.Find<UygulamalarContent>().Transform.Children.Select(c => c.GameObject.GetComponent<UygulamaButon>()!).ToList();

    [Fact]
    public void The_list_holds_thirteen_apps_without_this_one_in_the_shuffled_order()
    {
        // every shuffle draw takes the next place: 0..13 becomes 1, 2, …, 13, 0
        var world = Visit(before: w => w.Random.Otherwise = (lo, _) => lo + 1);
        var buttons = Buttons(world);

        Assert.Equal(13, buttons.Count);
        // The shuffled order ends in 12, 13, 0. Entry 13 is this app and is skipped, so 0 follows
        // 12 and thirteen buttons remain.
        Assert.Equal(Enumerable.Range(1, 12).Append(0).ToArray(), buttons.Select(b => b.uygulamaResimId).ToArray());
        Assert.All(buttons, b => Assert.Equal(GameInfo.UygulamaPaketAdresleri[b.uygulamaResimId], b.uygulamaAdres));
        Assert.All(buttons, b => Assert.EndsWith("Ortak/digerUygulamalar/" + b.uygulamaResimId, b.GetComponent<Image>()!.Sprite!.Name));
        // All fourteen entries are shuffled, this app's included, and it is left out only when the
        // buttons are made. The last place needs no draw, hence thirteen.
        Assert.Equal(Enumerable.Range(0, 13).Select(i => (i, 14)), world.Random.Draws.Take(13));
        Assert.True(world.Find<ScrollRect>().Content!.GameObject.GetComponentsInChildren<UygulamaButon>().Count() == 13);
    }

    [Fact]
    public void Every_visit_shuffles_again()
    {
        var world = Visit(before: w => w.Random.Otherwise = (lo, _) => lo + 1);
        var first = Buttons(world).Select(b => b.uygulamaResimId).ToArray();
        // Now every place draws itself and the order stays 0 to 13. Without a fresh shuffle the
        // second visit would show the first order again.
        world.Random.Otherwise = (lo, _) => lo;
        world.Open("DigerUygulamalar");
        var second = Buttons(world).Select(b => b.uygulamaResimId).ToArray();
        Assert.Equal(Enumerable.Range(0, 13).ToArray(), second);
        Assert.NotEqual(first, second);
    }

    [Fact]
    public void The_developer_page_opens_as_it_stands_and_every_app_as_a_store_link()
    {
        // no swaps: the developer page first, then app 1
        var world = Visit();
        var buttons = Buttons(world);
        world.Click(buttons[0].GameObject);
        world.Click(buttons[1].GameObject);
        Assert.Equal([GameInfo.UygulamaPaketAdresleri[0], "market://details?id=com.laceveil.app1"], world.App.RequestedUrls);
        // OpenedUrls holds what the requests turned into: the store link of app 1 ends up as a web
        // address with the same package id.
        Assert.Equal(["https://store.example/store/apps/developer?id=Lace%20%26%20Veil%20Studio",
            "https://store.example/store/apps/details?id=com.laceveil.app1"], world.App.OpenedUrls);
    }

    [Fact]
    public void A_tap_that_finds_the_network_newly_up_asks_for_the_adverts_keeps_the_banner_hidden_and_opens()
    {
        var world = Visit(online: false);
        // Only the network changes; GameInfo.internetVar stays false until the tap finds out.
        world.Online = true;
        world.Click(Buttons(world)[0].GameObject);

        Assert.True(GameInfo.internetVar);
        Assert.Contains("Handle internet Geldi", world.Log.Infos);
        Assert.Equal("HandleInternet : True", world.Log.Infos.Last(l => l.StartsWith("HandleInternet", StringComparison.Ordinal)));
        var banner = Assert.Single(world.Ads.Banners);
        Assert.True(banner.IsHidden);
        // The tap that discovers the network also opens its link, so the player does not have to
        // tap twice.
        Assert.Single(world.App.RequestedUrls);
    }

    [Fact]
    public void A_tap_when_the_network_has_gone_destroys_the_banner_and_opens_nothing()
    {
        var world = Visit(online: true, before: _ => GameInfo.reklamManager.CreateBannerView());
        var banner = (ScriptedBannerView)GameInfo.bannerView!;
        Assert.True(banner.IsHidden);
        world.Online = false;
        // Remembers the length of the log so that only the lines written by the tap are compared,
        // in their exact order.
        int mark = world.Log.Infos.Count;
        world.Click(Buttons(world)[3].GameObject);

        Assert.True(banner.IsDestroyed);
        // The reference is cleared along with the banner, so later code cannot reach a destroyed
        // view.
        Assert.Null(GameInfo.bannerView);
        Assert.False(GameInfo.internetVar);
        Assert.Equal(["Handle internet kontrol", "Handle internet Gitti", "HandleInternet : False"], world.Log.Infos.Skip(mark).Where(l => l.StartsWith("Handle", StringComparison.Ordinal)));
        Assert.Empty(world.App.RequestedUrls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Home_by_its_button_or_the_back_key_shows_the_banner_again_on_the_intro(bool byKey)
    {
        var world = Visit(before: _ => GameInfo.reklamManager.CreateBannerView());
        var banner = (ScriptedBannerView)GameInfo.bannerView!;
        Assert.Equal(4, GameInfo.SceneNumberIndex);
        Assert.True(banner.IsHidden);

        if (byKey) world.Back();
        else world.Click(world.Object("AnasayfaButon"));

        Assert.Equal("IntroScene", world.SceneName);
        // The intro is empty here, so the banner comes back through the change of screen and not
        // through anything the intro builds.
        Assert.False(banner.IsHidden);
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// Back goes home in the device build only; elsewhere the same key leaves the screen as it is.
    /// </summary>
    [Fact]
    public void Off_the_device_build_the_back_key_stays_on_the_list()
    {
        var world = Visit();
        world.App.IsDeviceBuild = false;
        world.Back();
        Assert.Equal("DigerUygulamalar", world.SceneName);
    }

    [Fact]
    public void A_drag_over_the_list_scrolls_it_and_opens_nothing()
    {
        var world = Visit();
        var content = world.Find<ScrollRect>().Content!;
        var start = content.AnchoredPosition;
        // The drag begins at the centre of a button, where a plain press and release would open an
        // app. It must count as scrolling only, and the list may lag up to 100 units behind the
        // 400 of the finger.
        var from = Buttons(world)[2].GetComponent<RectTransform>()!.CanvasCenter;
        world.Host.Drag(from, from + new System.Numerics.Vector2(0f, 400f));
        Assert.True(content.AnchoredPosition.Y > start.Y + 300f, "the list did not move");
        Assert.Empty(world.App.RequestedUrls);
    }
}
