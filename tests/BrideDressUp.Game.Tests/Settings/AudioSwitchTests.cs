/*
 * Checks the music and sound switches of the settings panel, the tap sound, and SettingsController
 * as the button of an advert panel. Layout builds the button, panel and music inside a PopupRig
 * screen, and Open returns the rig with that layout so a test can click and then read pictures,
 * saved values and played sounds. The live settings sit in static GameInfo fields, while the
 * stored ones pass from one run to the next through rig.Restarted(). The tap sound tests call
 * GameInfo.PlaySoundEffect directly, and the advert test builds its own small screen.
 */
using System.Numerics;
using BrideDressUp.Game.Ortak;
using BrideDressUp.Game.Settings;
using BrideDressUp.Game.Tests.Popups;
using BrideDressUp.Game.UI.Kit;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Audio;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Headless;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Tests.Settings;

/// <summary>
/// Both settings are stored as 1 for on and 2 for off. The picture on show is also the tap target:
/// tapping MusicOn turns the music off and brings up MusicOff in its place.
/// </summary>
public class AudioSwitchTests
{
    /// <summary>The settings panel as the screens lay it out, a settings button that opens it, and the music.</summary>
    private sealed class Layout
    {
        public SettingsController Button = null!;
        public GameObject Panel = null!, MusicOn = null!, MusicOff = null!, SoundOn = null!, SoundOff = null!, Close = null!, Dim = null!;
        public GameObject Music = null!;

        public static Layout Build(RectTransform root, int type = 0)
        {
            var kit = new UiKit(root.GameObject.Scene);
            // The music object comes first because both the panel template and the controller are
            // handed it.
            var l = new Layout { Music = ScreenAudio.CreateMusic(root.GameObject.Scene) };
            var button = kit.RoundIconButton(root, "SettingsButton", KitArt.IconSettings, 140f);
            UiKit.Place(button.Rect, new Vector2(1f, 0.5f), new Vector2(-20f, 0f));
            var parts = SettingsPanelTemplate.Build(kit, root, l.Music);
            l.Button = SettingsPanelTemplate.Attach(button.GameObject, parts, l.Music);
            // Set while the screen is still being built, so the controller starts with this type.
            // Type 0 applies the stored settings to the pictures and the music, type 1 does not.
            l.Button.type = type;
            (l.Panel, l.Close, l.Dim) = (parts.Panel, parts.Close, parts.Dim);
            (l.MusicOn, l.MusicOff, l.SoundOn, l.SoundOff) =
                (parts.MusicOn.GameObject, parts.MusicOff.GameObject, parts.SoundOn.GameObject, parts.SoundOff.GameObject);
            return l;
        }

        /// <summary>
        /// Reads ActiveSelf, which ignores inactive parents, so the pictures can be checked while
        /// the panel is closed. With both settings on, the result is (true, false, true, false).
        /// </summary>
        public (bool MusicOn, bool MusicOff, bool SoundOn, bool SoundOff) Pictures =>
            (MusicOn.ActiveSelf, MusicOff.ActiveSelf, SoundOn.ActiveSelf, SoundOff.ActiveSelf);
    }

    private static (PopupRig Rig, Layout Layout) Open(PopupRig rig, int type = 0)
    {
        Layout? layout = null;
        // The rig runs this callback before Open returns, which is why the layout can be returned
        // as non-null.
        rig.Open((_, root) => layout = Layout.Build(root, type));
        return (rig, layout!);
    }

    [Fact]
    public void SwitchingBothOff_IsFoundOffInTheNextRun_AndOnAgainInTheOneAfter()
    {
        var (rig, l) = Open(new PopupRig());
        Assert.Equal((true, false, true, false), l.Pictures);
        Assert.True(l.Music.ActiveSelf);
        Assert.True(l.Music.GetComponent<MusicPlayer>()!.IsPlaying);
        Assert.Contains(rig.Audio.Played, c => c.Name == "Sounds/music");

        // The panel has to be opened first, as its switches cannot be clicked while it is hidden.
        Assert.True(rig.Click(l.Button.GameObject));
        Assert.True(l.Panel.ActiveSelf);
        Assert.True(rig.Click(l.MusicOn));
        Assert.True(rig.Click(l.SoundOn));
        Assert.Equal((false, true, false, true), l.Pictures);
        Assert.False(l.Music.ActiveSelf);
        // Both values are in the store before the panel is closed, so saving happens on the tap
        // and does not wait for Close.
        Assert.Equal((2, 2), (rig.Settings.Saved["MusicAcikKapali"], rig.Settings.Saved["SoundAcikKapali"]));
        Assert.True(rig.Click(l.Close));
        Assert.False(l.Panel.ActiveSelf);

        var (next, l2) = Open(rig.Restarted());
        Assert.Equal((2, 2), (GameInfo.MusicAcikKapaliBilgisi, GameInfo.SoundAcikKapaliBilgisi));
        Assert.Equal((false, true, false, true), l2.Pictures);
        Assert.False(l2.Music.ActiveSelf);
        Assert.DoesNotContain(next.Audio.Played, c => c.Name == "Sounds/music");

        // Later clicks and the next Restarted() must act on the second run, so that the third run
        // starts from what was stored there.
        rig = next;
        Assert.True(rig.Click(l2.Button.GameObject));
        Assert.True(rig.Click(l2.MusicOff));
        Assert.True(rig.Click(l2.SoundOff));
        Assert.Equal((true, false, true, false), l2.Pictures);
        // a tap on the dimmed screen around the card closes the panel too
        rig.Host.ClickAt(new Vector2(30f, 30f));
        Assert.False(l2.Panel.ActiveSelf);
        Assert.True(l2.Music.GetComponent<MusicPlayer>()!.IsPlaying);

        var (_, l3) = Open(rig.Restarted());
        Assert.Equal((true, false, true, false), l3.Pictures);
        Assert.True(l3.Music.ActiveSelf);
    }

    [Fact]
    public void TwoTapsOnTheMusic_StoreTwice_AndTheMusicFollowsEachTap()
    {
        var (rig, l) = Open(new PopupRig());
        // Opened directly, so the settings button's own press plays no part in what is counted.
        l.Panel.SetActive(true);
        int saves = rig.Settings.SaveCount;

        rig.Click(l.MusicOn);
        Assert.False(l.Music.ActiveSelf);
        // The first tap hid MusicOn, so the second has to land on MusicOff. The stored value goes
        // from 1 to 2 and back to 1, with one save per tap.
        rig.Click(l.MusicOff);

        Assert.True(l.Music.ActiveSelf);
        Assert.Equal(1, rig.Settings.Saved["MusicAcikKapali"]);
        Assert.Equal(saves + 2, rig.Settings.SaveCount);
        Assert.Equal(2, rig.Log.Infos.Count(x => x == "MuzikAcKapa -> HandleTouchup"));
        // the switch changes the live setting only; the copy loaded at start keeps its value
        Assert.Equal(1, GlobalFunctions.MusicAcikKapaliBilgisi);
    }

    [Fact]
    public void EveryPress_OnTheButtonAndOnEitherSwitch_AsksForExactlyOneConnectionCheck()
    {
        var (rig, l) = Open(new PopupRig());
        // The order matters: the button opens the panel, and each "on" picture must be tapped
        // before its "off" picture exists to be clicked.
        foreach (var target in new[] { l.Button.GameObject, l.MusicOn, l.SoundOn, l.SoundOff, l.MusicOff })
        {
            // Read anew for every target, so checks made at start-up or by earlier taps do not
            // count.
            int before = rig.Checks;
            Assert.True(rig.Click(target), target.Name);
            Assert.Equal(before + 1, rig.Checks);
        }
        int beforeClose = rig.Checks;
        rig.Click(l.Close);
        Assert.Equal(beforeClose, rig.Checks);
    }

    [Fact]
    public void WithTheSoundOff_NoTapSoundPlaysAnywhere_TheSettingsButtonsOwnIncluded()
    {
        var (rig, l) = Open(new PopupRig());
        rig.Click(l.Button.GameObject);
        Assert.Equal(1, rig.TapSounds);

        // This tap is silent too: the count stays at 1, from the first press of the settings
        // button, so the setting is already off when the tap sound is asked for.
        rig.Click(l.SoundOn);
        rig.Click(l.Close);
        rig.Click(l.Button.GameObject);
        GameInfo.PlaySoundEffect(true);
        GameInfo.PlaySoundEffect(false);

        Assert.Equal(1, rig.TapSounds);
    }

    /// <summary>
    /// With control false the sound depends on the screen: it plays on the game screen (second row)
    /// and is silent elsewhere (third row).
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void TapSound_AskedForOutsideTheGameScreen_PlaysOnlyWhenAnyScreenWillDo(bool control, bool gameScreen, bool plays)
    {
        var rig = new PopupRig();
        rig.Open((_, _) => { }, gameScreen);

        GameInfo.PlaySoundEffect(control);

        Assert.Equal(plays ? 1 : 0, rig.TapSounds);
    }

    [Fact]
    public void TapSound_WithoutAPlayerOrAfterItsScreenWent_IsSilentAndFine()
    {
        var rig = new PopupRig();
        rig.Open((_, _) => { });
        // First of three states, in an order that matters: an empty player list, then a destroyed
        // object, then a null field. The first two need the object that the field still refers to.
        GameInfo._SoundEffects!.GetComponent<SoundEffects>()!.soundEffects.Clear();
        GameInfo.PlaySoundEffect(true);
        GameInfo._SoundEffects.Destroy();
        // Runs a frame after Destroy, so the next call comes when the object has gone.
        rig.Host.Step();
        GameInfo.PlaySoundEffect(true);
        GameInfo._SoundEffects = null;
        GameInfo.PlaySoundEffect(true);

        Assert.Equal(0, rig.TapSounds);
    }

    [Fact]
    public void AControllerOfAnotherType_LeavesThePicturesAndTheMusicAsLaidOut()
    {
        var (_, l) = Open(new PopupRig(), type: 1);

        // Nothing applied the settings, so all four pictures stay active as the template made
        // them, and the music stays inactive as CreateMusic left it. Turning the music on is
        // therefore the work of a type 0 controller.
        Assert.Equal((true, true, true, true), l.Pictures);
        Assert.False(l.Music.ActiveSelf);
    }

    [Fact]
    public void MusicStoredOff_ShowsTheOffPicture_AndLeavesTheMusicObjectOff()
    {
        var store = new MemorySettingsStore();
        store.SetInt("MusicAcikKapali", 2);
        var (_, l) = Open(new PopupRig(store));

        // Only the music key was stored. The missing sound key counts as on, so the sound pair
        // reads (true, false).
        Assert.Equal((false, true, true, false), l.Pictures);
        Assert.False(l.Music.ActiveSelf);
    }

    /// <summary>
    /// The connection is judged before the advert: without a network the answer is "no-connection"
    /// even when an advert is ready.
    /// </summary>
    [Theory]
    [InlineData(false, false, "no-connection")]
    [InlineData(false, true, "no-connection")]
    [InlineData(true, false, "not-ready")]
    [InlineData(true, true, "panel")]
    public void AnAdvertPanelButton_OpensItsPanelOnlyWithANetworkAndAReadyAdvert(bool reachable, bool advertReady, string expected)
    {
        var rig = new PopupRig();
        GameObject panel = null!, noNet = null!, notReady = null!;
        SettingsController button = null!;
        rig.Open((_, root) =>
        {
            // All three panels start inactive, so one that is active afterwards was opened by the
            // click.
            panel = PopupRig.Rect(root, "Panel", new Vector2(540, 960), new Vector2(600, 600), active: false).GameObject;
            noNet = PopupRig.Rect(root, "NoInternet", new Vector2(540, 960), new Vector2(600, 600), active: false).GameObject;
            notReady = PopupRig.Rect(root, "AdNotReady", new Vector2(540, 960), new Vector2(600, 600), active: false).GameObject;
            button = PopupRig.Rect(root, "Offer", new Vector2(200, 200), new Vector2(150, 150)).GameObject.AddComponent<SettingsController>();
            (button.Panel, button.PanelType, button.NoInternetConnectionPanel, button.AdNotReadyPanel, button.type) = (panel, 1, noNet, notReady, 1);
        });
        // the flag still says online: only the system's own answer decides
        GameInfo.internetVar = true;
        rig.Online = reachable;
        // A null advert stands for "not ready", and ReadyAdvert answers true from CanShowAd.
        GameInfo.rewardedAd = advertReady ? new ReadyAdvert() : null;

        Assert.True(rig.Click(button.GameObject));

        // Collects every panel that is showing, so comparing with a single name also fails if two
        // open at once.
        var shown = new[] { (panel, "panel"), (noNet, "no-connection"), (notReady, "not-ready") }.Where(p => p.Item1.ActiveSelf).Select(p => p.Item2);
        Assert.Equal([expected], shown);
        // The tap sound plays even when the click leads to a refusal.
        Assert.Equal(1, rig.TapSounds);
    }

    private sealed class ReadyAdvert : Platform.Ads.IRewardedAd
    {
        public bool CanShowAd() => true;
        /// <summary>
        /// Never calls onReward, so a panel that opens cannot be the result of a granted reward.
        /// </summary>
        public void Show(Action<Platform.Ads.Reward> onReward) { }
        public void Destroy() { }
        public Platform.Ads.ResponseInfo? GetResponseInfo() => null;
#pragma warning disable CS0067 // nothing raises them here
        public event Action<Platform.Ads.AdValue>? Paid;
        public event Action? ImpressionRecorded;
        public event Action? Clicked;
        public event Action? FullScreenContentOpened;
        public event Action? FullScreenContentClosed;
        public event Action<Platform.Ads.AdError>? FullScreenContentFailed;
#pragma warning restore CS0067
    }
}
