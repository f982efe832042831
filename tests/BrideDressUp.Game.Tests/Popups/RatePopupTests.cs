/*
 * Tests the rate popup and the rule that offers it after finished pictures. Open lays out a
 * PuanlaManager with its template under an inactive holder; when the run starts the manager makes
 * its own copy, and the tests work on that copy through the Screen record. Opening, closing and
 * rating go through static GameInfo values, above all the flag PuanlaPopUpAcik, which is shared by
 * every popup, and rating also writes to the saved settings. The last tests need no popup and call
 * GlobalFunctions on an empty screen.
 */
using System.Numerics;
using BrideDressUp.Game.Ortak.PopUp_Puanla;
using BrideDressUp.Game.UI.Kit;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Headless;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Tests.Popups;

public class RatePopupTests
{
    /// <summary>
    /// The web page expected to open in the end, not the address the popup asks for.
    /// </summary>
    private const string StoreLink = "https://store.example/store/apps/details?id=com.laceveil.bride";

    /// <summary>A manager with a template kept under a switched-off holder, as the screens lay it out.</summary>
    private sealed record Screen(PopupRig Rig, PuanlaManager Manager, GameObject Template)
    {
        /// <summary>
        /// Looked up through the manager on each use, so after the start it gives the copy, while
        /// Template keeps what was there during the build.
        /// </summary>
        public PuanlaPopUp Popup => Manager.puanlaPopUp!;
        public GameObject Window => Popup.kendisi!;
        public GameObject Background => Popup.panelArkaPlan!;
        public GameObject RateButton => Popup.puanlaButon!;
    }

    private static Screen Open(PopupRig? rig = null)
    {
        rig ??= new PopupRig();
        PuanlaManager? manager = null;
        GameObject? template = null;
        rig.Open((scene, root) =>
        {
            var kit = new UiKit(scene);
            var templates = UiKit.Rect(root, "Templates");
            // Under an inactive holder the template stays hidden and does not start running
            // itself.
            templates.GameObject.SetActive(false);
            manager = PuanlaPopUpTemplate.AddTo(kit, root, templates);
            // Captured during the build, because afterwards puanlaPopUp refers to the manager's
            // copy.
            template = manager.puanlaPopUp!.GameObject;
        });
        return new Screen(rig, manager!, template!);
    }

    // the card covers the middle: a corner of the dimmed background
    private static void TapBackground(Screen s)
    {
        // Makes sure the background is frontmost at this point, so that the click really tests it.
        Assert.Same(s.Background, s.Rig.Runtime.Pointer.HitTest(new Vector2(40, 40)));
        s.Rig.Host.ClickAt(new Vector2(40, 40));
    }

    [Fact]
    public void TheManager_WorksOnItsOwnCopy_AndTheTemplateIsNeverTouched()
    {
        var s = Open();
        var template = s.Template.GetComponent<PuanlaPopUp>()!;

        Assert.NotSame(template, s.Popup);
        Assert.Same(s.Manager.GameObject, s.Popup.GameObject.Transform.Parent!.GameObject);
        Assert.Equal(5, s.Popup.yildizlar.Count);
        Assert.All(s.Popup.yildizlar, star => Assert.Same(s.Popup.GameObject.Scene, star.Scene));
        // The copy's list must point at its own stars; a list still holding the template's would
        // make taps change the wrong objects.
        Assert.All(s.Popup.yildizlar, star => Assert.DoesNotContain(star, template.yildizlar));

        s.Manager.PanelAc();
        Assert.True(s.Window.ActiveInHierarchy);
        TapBackground(s);

        Assert.False(s.Window.ActiveSelf);
        Assert.False(GameInfo.PuanlaPopUpAcik);
        Assert.False(template.kendisi!.ActiveSelf);
        // Exactly one such line means that one popup started, the copy, and the template did not.
        Assert.Single(s.Rig.Log.Infos, l => l == "PuanlaPopUp targetFrameRate:60");
    }

    [Fact]
    public void ABackgroundTap_ClosesWithoutASound_TheManagersCloseWithOne()
    {
        var s = Open();
        s.Manager.PanelAc();
        Assert.True(GameInfo.PuanlaPopUpAcik);
        TapBackground(s);
        // The sound count runs on through the test: 0 after the background tap, 1 after the
        // manager's close, 2 after the close control.
        Assert.Equal(0, s.Rig.TapSounds);

        s.Manager.PanelAc();
        s.Manager.PanelKapat();
        Assert.False(s.Window.ActiveSelf);
        Assert.Equal(1, s.Rig.TapSounds);

        // the copy's own close control goes through the manager: the sound, then the copy closes
        s.Manager.PanelAc();
        Assert.True(s.Rig.Click(CopyChild(s, "Close")));
        Assert.False(s.Window.ActiveSelf);
        Assert.Equal(2, s.Rig.TapSounds);
    }

    /// <summary>
    /// Walks the copy only, since the template holds children of the same names. Throws when the
    /// name is not found, so a test cannot pass on a null.
    /// </summary>
    private static GameObject CopyChild(Screen s, string name)
    {
        foreach (var o in Platform.Core.Scene.Walk(s.Popup.GameObject))
            if (o.Name == name) return o;
        throw new InvalidOperationException(name);
    }

    [Fact]
    public void ATapOnTheCard_DoesNotReachTheBackground()
    {
        var s = Open();
        s.Manager.PanelAc();

        // A star lies on the card in front of the background, so the press must stop there and
        // leave the window open.
        s.Rig.Click(s.Popup.yildizlar[0]);

        Assert.True(s.Window.ActiveSelf);
    }

    [Fact]
    public void OneFlagForTheWholeApp_AnOpenPopupBlocksOpening_UntilAPopupClosesIt()
    {
        var s = Open();
        // Set by hand to stand for a popup open elsewhere in the app.
        GameInfo.PuanlaPopUpAcik = true;

        s.Manager.PanelAc();
        Assert.False(s.Window.ActiveSelf);

        // Closing clears the shared flag although this popup's own window was never opened, and
        // that frees the manager to open again.
        s.Popup.PanelKapat();
        Assert.False(GameInfo.PuanlaPopUpAcik);
        s.Manager.PanelAc();
        Assert.True(s.Window.ActiveSelf);
        // the window is already shut: closing a closed popup changes nothing
        s.Window.SetActive(false);
        GameInfo.PuanlaPopUpAcik = false;
        s.Popup.PanelKapat();
        Assert.False(GameInfo.PuanlaPopUpAcik);
    }

    [Fact]
    public void RatingOnline_StoresTheRecordBeforeTheStoreOpens_ThroughTheLinkPolicy_AndCloses()
    {
        var s = Open();
        GameInfo.internetVar = true;
        s.Manager.PanelAc();
        // Compared afterwards to show that the settings were saved, not merely set in memory.
        int savesBefore = s.Rig.Settings.SaveCount;

        Assert.True(s.Rig.Click(s.RateButton));

        Assert.Equal(1, s.Rig.Settings.Saved["DRU"]);
        Assert.True(s.Rig.Settings.SaveCount > savesBefore);
        // The market address is what the popup requests; the link policy turns it into the web
        // page, the only address opened.
        Assert.Equal(["market://details?id=com.laceveil.bride"], s.Rig.App.RequestedUrls);
        Assert.Equal([StoreLink], s.Rig.App.OpenedUrls);
        Assert.False(s.Window.ActiveSelf);
        Assert.False(GameInfo.PuanlaPopUpAcik);
        Assert.Equal(1, GameInfo.PuanlamaYapildiBilgisi);

        // the next run knows it: neither rule offers the popup again
        _ = s.Rig.Restarted().Started();
        // The new run was given nothing but the saved settings, so the record has to come from
        // there.
        Assert.Equal(1, GameInfo.PuanlamaYapildiBilgisi);
        Assert.False(GlobalFunctions.PuanlamaPopUpGosterilsin());
    }

    [Fact]
    public void RatingOffline_DoesNothing_AndThePopupStaysOpen()
    {
        var s = Open();
        // Both the connection and the flag derived from it are switched off, so the two agree on
        // being offline.
        s.Rig.Online = false;
        GameInfo.internetVar = false;
        s.Manager.PanelAc();

        s.Rig.Click(s.RateButton);

        Assert.True(s.Window.ActiveSelf);
        Assert.Empty(s.Rig.App.RequestedUrls);
        // No record either, so the offer can still come back once the player is online.
        Assert.False(s.Rig.Settings.HasKey("DRU"));
    }

    [Fact]
    public void AManagerWithoutATemplate_SaysSo_AndItsCallsDoNothing()
    {
        var rig = new PopupRig();
        PuanlaManager? manager = null;
        rig.Open((_, root) => manager = RectTransform.Create("PuanlaManager", root).GameObject.AddComponent<PuanlaManager>());

        manager!.PanelAc();
        manager.PanelKapat();

        // One error for the whole run: the two calls add none of their own.
        Assert.Single(rig.Log.Errors, e => e.Contains("no popup template"));
        Assert.False(GameInfo.PuanlaPopUpAcik);
    }

    [Fact]
    public void FinishedPictureRule_ComesAtTheSecondPicture_ThenAfterThreeMore_ThenFourMore()
    {
        var rig = new PopupRig().Started();
        // Each call counts one finished picture. The waits are 2, 3 and 4 pictures, which puts the
        // offers at calls 2, 5 and 9, the true values below.
        var answers = Enumerable.Range(0, 9).Select(_ => GlobalFunctions.PuanlamaPopUpGosterilsin()).ToArray();

        Assert.Equal([false, true, false, false, true, false, false, false, true], answers);
        Assert.Equal(6, GameInfo.rateUsCounter);
        // the stored count keeps its last value until the next picture; the reset to 0 is in memory only
        Assert.Equal(0, GameInfo.ResimBitirmeAdedi);
        // The fourth picture was stored as 4 before the count in memory went back to 0. The next
        // call counts from 0 and stores 1.
        Assert.Equal(4, rig.Settings.Saved["DRB"]);
        Assert.False(GlobalFunctions.PuanlamaPopUpGosterilsin());
        Assert.Equal(1, rig.Settings.Saved["DRB"]);
    }

    [Fact]
    public void FinishedPictureRule_OfflineOrAfterRating_SaysNoAndCountsNothing()
    {
        var rig = new PopupRig().Started();
        rig.Online = false;
        // Set against the real connection on purpose: the rule must say no even while this flag
        // claims there is one.
        GameInfo.internetVar = true;
        Assert.False(GlobalFunctions.PuanlamaPopUpGosterilsin());
        // Asked twice because the second picture is the first that could bring an offer; one call
        // would answer no in any case.
        Assert.False(GlobalFunctions.PuanlamaPopUpGosterilsin());
        Assert.Equal(0, GameInfo.ResimBitirmeAdedi);

        rig.Online = true;
        GameInfo.PuanlamaYapildiBilgisi = 1;
        Assert.False(GlobalFunctions.PuanlamaPopUpGosterilsin());
        Assert.Equal(0, GameInfo.ResimBitirmeAdedi);
        // Neither refusal may write the count, so the key does not exist at all.
        Assert.False(rig.Settings.HasKey("DRB"));
    }
}
