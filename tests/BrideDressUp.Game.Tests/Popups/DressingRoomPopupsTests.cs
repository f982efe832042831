/*
 * Plays the dressing room through real taps and checks what the settings panel, the rate popup,
 * the share button and the locked-item notices leave behind. Results are read from three places:
 * the objects on screen, the static GameInfo flags that the features share, and the saved
 * settings. Sharing is the longest path: a tap hides the button columns and starts a capture, the
 * picture arrives some frames later, the share sheet opens and the waiting reward is granted, and
 * closing the sheet brings the columns back. Fake services let a test fail a capture or hold it
 * back.
 */
using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.Ortak.PopUp_Puanla;
using BrideDressUp.Game.Tests.GameScene;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Headless;
using BrideDressUp.Platform.Sharing;

namespace BrideDressUp.Game.Tests.Popups;

/// <summary>The popups and the share button as the dressing room lays them out, on the shipped pack.</summary>
public class DressingRoomPopupsTests
{
    /// <summary>
    /// For objects that must exist; checks for absence use TryFind, which answers null.
    /// </summary>
    private static GameObject Find(DressingRoom room, string path) => room.Game.Find(path);

    [Fact]
    public void MusicAndSoundSwitchedOff_AreFoundOffInTheNextRun()
    {
        var room = DressingRoom.Open();
        var music = room.Screen.Music;
        Assert.True(music.ActiveSelf);
        // The path is not found before the first opening nor after Close, so finding it stands for
        // the panel being open.
        Assert.Null(room.Game.TryFind("SettingsPanel"));

        room.Tap(room.Screen.RightPanel.SettingsButton.GameObject);
        // The control named MusicOn is the one shown while music is on, and tapping it switches
        // music off; SoundOn works the same way.
        room.Tap(Find(room, "SettingsPanel/Card/MusicOn"));
        room.Tap(Find(room, "SettingsPanel/Card/SoundOn"));
        Assert.False(music.ActiveSelf);
        room.Tap(Find(room, "SettingsPanel/Card/Close"));
        Assert.Null(room.Game.TryFind("SettingsPanel"));

        // Only the saved keys are carried over, so anything the next run knows must have been
        // written to the settings. Values are ints or strings; another type would fail at the
        // cast.
        var store = new MemorySettingsStore();
        foreach (var (key, value) in room.Settings.Saved)
            if (value is int i) store.SetInt(key, i); else store.SetString(key, (string)value);
        var next = DressingRoom.Open(services: s => s with { Settings = store });

        Assert.False(next.Screen.Music.ActiveSelf);
        // From here on the taps go to the second run.
        room = next;
        room.Tap(room.Screen.RightPanel.SettingsButton.GameObject);
        Assert.NotNull(room.Game.TryFind("SettingsPanel/Card/MusicOff"));
        Assert.NotNull(room.Game.TryFind("SettingsPanel/Card/SoundOff"));
        Assert.Null(room.Game.TryFind("SettingsPanel/Card/MusicOn"));
        Assert.Null(room.Game.TryFind("SettingsPanel/Card/SoundOn"));
    }

    [Fact]
    public void TheFirstOnlineRestart_OpensTheRatePopup_AndRatingGoesThroughTheLinkPolicy()
    {
        // Opened online with nothing rated yet, the case in which the first restart is already due
        // for an offer.
        var room = DressingRoom.Open();
        var manager = room.Screen.Popups.RateManager!;

        room.Tap(room.Screen.RightPanel.RestartButton.GameObject);

        Assert.True(manager.puanlaPopUp!.kendisi!.ActiveInHierarchy);
        Assert.True(GameInfo.PuanlaPopUpAcik);
        room.Tap(manager.puanlaPopUp.puanlaButon!);
        Assert.False(GameInfo.PuanlaPopUpAcik);
        // The record that the player has rated, kept under this key for later runs.
        Assert.Equal(1, room.Settings.Saved["DRU"]);
        // The popup itself asks for a market address; what gets opened is the store's web page.
        Assert.Equal(["https://store.example/store/apps/details?id=com.laceveil.bride"], room.Game.App.OpenedUrls);
    }

    [Fact]
    public void TheRateButton_OpensThePopup_AndItsCloseControlShutsIt()
    {
        var room = DressingRoom.Open();
        // Read after opening, because the manager replaces its template with a copy when it
        // starts, and the copy is what the player sees.
        var popup = room.Screen.Popups.RateManager!.puanlaPopUp!;

        room.Tap(room.Screen.RightPanel.RateButton.GameObject);
        Assert.True(popup.kendisi!.ActiveInHierarchy);
        // The path runs through PuanlaManager because the copy is its child.
        room.Tap(room.Game.Find("PuanlaManager/PuanlaPopUp/Window/Card/Close"));

        Assert.False(popup.kendisi.ActiveSelf);
        Assert.False(GameInfo.PuanlaPopUpAcik);
    }

    [Fact]
    public void Sharing_OpensTheSheetWithTheStoreLink_AndUnlocksTheItemWaitingForAReward()
    {
        var room = DressingRoom.Open();
        var sheet = (ShareSheet)room.Game.Services.Share;
        var capture = (FakeScreenCapture)room.Game.Services.Capture;
        var share = room.Screen.RightPanel.ShareButton.GameObject;
        var column = room.Screen.RightPanel.Column.GameObject;
        var extras = room.Game.Find("ExtrasColumn");
        // a locked item tapped online waits for its reward
        room.Open(1);
        // Searches for the first locked item, so the test does not depend on which items the pack
        // locks.
        var locked = Enumerable.Range(0, room.Rows.ItemRows[1].ChildCount).First(i => room.Selector(1, i).isLocked);
        room.TapItem(1, locked);
        Assert.Same(room.Item(1, locked), GameInfo.OdulIcinGameObject);
        // no advert has loaded: the player is told so, closes the notice and shares instead
        room.Tap(room.Game.Find("AdNotReadyPanel/Card/Ok"));

        room.Tap(share);
        // neither button column is in the picture
        Assert.False(column.ActiveSelf);
        Assert.False(extras.ActiveSelf);
        // The flag is up from the tap until the sheet opens, and a further click in that time is
        // ignored. That click is made directly on the component, since the hidden column cannot be
        // tapped.
        Assert.True(GameInfo.ShareMetotBaslatildi);
        // a second tap before the picture arrives does nothing
        column.GetComponent<ShareOperation>()!.ButtonClick();
        room.Step(3);

        // One file after two clicks shows that the second started no capture.
        Assert.Single(capture.Files);
        Assert.Equal(sheet.ScreenshotFile, capture.Files[0]);
        Assert.Equal("Screenshot.png", Path.GetFileName(sheet.ScreenshotFile));
        Assert.True(sheet.IsOpen);
        var content = sheet.Content!;
        Assert.Equal("Mix GLIM Characters", content.Subject);
        Assert.Equal("I love this application. You should try too\n\nhttps://store.example/store/apps/details?id=com.laceveil.bride",
            content.Text);
        Assert.False(GameInfo.ShareMetotBaslatildi);
        Assert.False(room.Selector(1, locked).isLocked);
        // A saved entry is a number, an underscore, the item's own number and an ampersand, so
        // item 7 of this row gives 3_7&. The row opened as 1 is stored under 3. The ampersand
        // keeps item 1 from matching item 12.
        Assert.Contains($"3_{room.Selector(1, locked).kiyafetNumarasi}&", (string)room.Settings.Saved["DORK"]);
        // With the waiting item cleared, a later share has nothing left to unlock.
        Assert.Null(GameInfo.OdulIcinGameObject);

        // the buttons stay away while the sheet is up and come back when it closes
        room.Step(5);
        Assert.False(column.ActiveSelf);
        sheet.Close();
        room.Step();
        Assert.True(column.ActiveSelf);
        Assert.True(extras.ActiveSelf);
        // hiding everything afterwards is left alone
        room.Tap(room.Screen.RightPanel.HideButton.GameObject);
        // Several frames, because a share operation that restored the columns more than once would
        // undo the hiding here.
        room.Step(5);
        Assert.False(column.ActiveSelf);
    }

    [Fact]
    public void ACaptureThatFails_SharesNothing_GrantsNothing_AndTheNextTapTriesAgain()
    {
        var room = DressingRoom.Open();
        var capture = (FakeScreenCapture)room.Game.Services.Capture;
        var sheet = (ShareSheet)room.Game.Services.Share;
        var share = room.Screen.RightPanel.ShareButton.GameObject;
        // The failure is set on the fake before the tap, as the capture starts with it.
        capture.Fails = true;

        room.Tap(share);
        room.Step(3);

        Assert.False(sheet.IsOpen);
        Assert.False(GameInfo.ShareMetotBaslatildi);
        // A reward depends on a picture that was really shared, so no claim to one may remain.
        Assert.False(GameInfo.odulHaketti);
        Assert.Contains(room.Log.Errors, e => e.Contains("could not be captured"));
        // The columns hidden for the picture must return on failure too, or the player could not
        // try again.
        Assert.True(room.Screen.RightPanel.Column.GameObject.ActiveSelf);

        capture.Fails = false;
        room.Tap(share);
        room.Step(3);
        Assert.True(sheet.IsOpen);
    }

    [Fact]
    public void LeavingTheScreenBeforeTheCaptureReturns_LeavesSharingFreeOnTheNextScreen()
    {
        // This fake holds the capture open until the test finishes it, which lets the screen be
        // left in between.
        var room = DressingRoom.Open(services: s => s with { Share = new FakeShareFacility() });
        var facility = (FakeShareFacility)room.Game.Services.Share;

        room.Tap(room.Screen.RightPanel.ShareButton.GameObject);
        Assert.True(GameInfo.ShareMetotBaslatildi);
        // Leaving the screen has to clear the static flag itself; otherwise it would outlive the
        // screen and block sharing on the next one.
        room.Reopen();
        Assert.False(GameInfo.ShareMetotBaslatildi);
        // the old screen's capture comes back late: nothing is shared for it
        facility.FinishCapture(null);
        room.Step();
        Assert.Empty(facility.Shares);

        room.Tap(room.Screen.RightPanel.ShareButton.GameObject);
        // One request from each screen; a flag left up would have kept the count at 1.
        Assert.Equal(2, facility.CaptureRequests);
    }

    /// <summary>
    /// Offline is answered first with the connection notice, online without a loaded advert with
    /// the other one, and with an advert loaded neither may appear.
    /// </summary>
    [Theory]
    [InlineData(false, false, "NoInternetConnectionPanel")]
    [InlineData(true, false, "AdNotReadyPanel")]
    [InlineData(true, true, null)]
    public void ALockedItemThatCannotOfferAnAdvert_SaysWhy_AndADragAlongTheRowSaysNothing(bool online, bool advertLoaded, string? notice)
    {
        var room = DressingRoom.Open(online);
        room.Open(1);
        if (advertLoaded)
        {
            room.Game.Ads.CompleteAllLoads(true);
            room.Step();
        }
        var locked = Enumerable.Range(0, room.Rows.ItemRows[1].ChildCount).First(i => room.Selector(1, i).isLocked);
        var item = (Platform.UI.RectTransform)room.Item(1, locked).Transform;
        // The item may lie outside the visible part of the row. It is scrolled into view and the
        // layout refreshed before its centre is read, or the drag would start from an old
        // position.
        UI.Kit.UiKit.Reveal(room.Rows.Footer.Scroll, item);
        room.Runtime.Layout.Refresh();
        var centre = item.CanvasCenter;
        // The press begins on the locked item but moves 300 units sideways, so it must count as
        // scrolling and not as a tap.
        room.Game.Host.Drag(centre, centre + new System.Numerics.Vector2(-300f, 0f));
        Assert.Null(room.Game.TryFind("NoInternetConnectionPanel"));
        Assert.Null(room.Game.TryFind("AdNotReadyPanel"));

        room.TapItem(1, locked);

        // Checks both notices in every case, so a wrong one fails as well; with a null notice both
        // must be absent.
        foreach (var name in new[] { "NoInternetConnectionPanel", "AdNotReadyPanel" })
            Assert.Equal(name == notice, room.Game.TryFind(name) is not null);
        // Tapping alone never unlocks the item, not even with an advert ready.
        Assert.True(room.Selector(1, locked).isLocked);
        if (notice is null) return;
        room.Tap(room.Game.Find(notice + "/Card/Ok"));
        Assert.Null(room.Game.TryFind(notice));
    }
}
