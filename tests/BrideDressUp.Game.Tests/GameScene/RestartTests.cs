using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.Ortak.PopUp_Puanla;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Ads.Testing;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Game.Tests.GameScene;

/// <summary>Restart's choice between the rate offer, an interstitial and feeding the click counter, and the undressing.</summary>
public class RestartTests
{
    public static TheoryData<bool, int, int, int, int, bool, int, int, int, bool> Decisions => new()
    {
        // online, rated, restarts before, restarts needed, clicks → popup opens, restarts after, needed after, clicks after, interstitial shown
        { true, 0, 0, 1, -25, true, 0, 2, -25, false },        // first online restart: the rate offer, no advert
        { true, 1, 0, 1, 0, false, 1, 1, 24, false },          // rated, no points waiting: the restart's points
        { true, 1, 0, 1, 5, false, 1, 1, 3, true },            // rated, points waiting: the interstitial; the points go, the reopened sub-category earns 3
        { true, 0, 0, 3, 5, false, 1, 3, 3, true },            // offer not due yet, points waiting: the interstitial, as above
        { true, 0, 0, 3, 0, false, 1, 3, 0, false },           // offer not due, no points: nothing
        { true, 0, 2, 3, 5, true, 0, 4, 5, false },            // third restart since the last offer: the next offer
        { false, 0, 0, 1, 5, false, 1, 1, 5, false },          // offline: counted, nothing offered
    };

    [Theory]
    [MemberData(nameof(Decisions))]
    public void Restart_decides_by_connection_rating_and_counters(bool online, int rated, int restarts, int needed, int clicks,
        bool popup, int restartsAfter, int neededAfter, int clicksAfter, bool interstitial)
    {
        var room = online ? DressingRoom.Open().WithAdverts() : DressingRoom.Open(online: false);
        AttachRatePopup(room);
        GameInfo.PuanlamaYapildiBilgisi = rated;
        GameInfo.RestartCounter = restarts;
        GameInfo.PuanlamaGosterilsinCounter = needed;
        GameInfo.ClickButtonCounter = clicks;

        room.Tap(room.Screen.RightPanel.RestartButton.GameObject);

        Assert.Equal(popup, GameInfo.PuanlaPopUpAcik);
        Assert.Equal(restartsAfter, GameInfo.RestartCounter);
        Assert.Equal(neededAfter, GameInfo.PuanlamaGosterilsinCounter);
        Assert.Equal(clicksAfter, GameInfo.ClickButtonCounter);
        Assert.Equal(interstitial, room.Game.Ads.Interstitials.Any(i => i.WasShown));
    }

    [Fact]
    public void Restart_tints_the_body_and_underwear_back_hides_every_item_keeps_the_pictures_and_opens_the_wardrobe()
    {
        var room = DressingRoom.Open();
        room.TapItem(1, 0);
        room.Open(0);
        room.Tap(room.Item(0, 3));
        room.Open(8);
        room.Tap(room.Item(8, 4));
        room.Open(13);
        room.TapItem(13, 0);
        Assert.NotEqual(Color.White, room.Layer(FigureLayer.Underwear).Color);

        room.Tap(room.Screen.RightPanel.RestartButton.GameObject);

        Color.TryParseHtml("#FDECDF", out var body);
        Assert.Equal(body, room.Layer(FigureLayer.Body).Color);
        Assert.Equal(Color.White, room.Layer(FigureLayer.Underwear).Color);
        Assert.True(room.Layer(FigureLayer.Underwear).Enabled);
        Assert.False(room.Layer(FigureLayer.Dress).Enabled);
        Assert.False(room.Layer(FigureLayer.Tiara).Enabled);
        Assert.Same(GameInfo.Taclar[0], room.Layer(FigureLayer.Tiara).Sprite);
        // the face and the hair stay as they are
        Assert.True(room.Layer(FigureLayer.EyesFront).Enabled && room.Layer(FigureLayer.HairFront).Enabled);
        Assert.Same(room.Rows.ItemRows[1], room.Rows.Footer.Scroll.Content);
        Assert.Same(room.Figure[FigureLayer.Dress], GameInfo.SelectedGameObject);
    }

    // the rate popup the popups part will attach: a template copied by its manager when the manager starts
    private static void AttachRatePopup(DressingRoom room)
    {
        var scene = room.Runtime.ActiveScene!;
        var template = scene.CreateObject("RatePopupTemplate");
        var popup = template.AddComponent<PuanlaPopUp>();
        popup.kendisi = template;
        template.SetActive(false);
        var manager = scene.CreateObject("PuanlaManager").AddComponent<PuanlaManager>();
        manager.puanlaPopUp = popup;
        room.Step();
        room.Screen.RightPanel.Restart.PuanlaManager = manager.GameObject;
    }
}
