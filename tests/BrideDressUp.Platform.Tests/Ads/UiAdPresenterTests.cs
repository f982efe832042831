/*
 * Tests the adverts as the player meets them: drawn in the runtime's overlay, counted down in
 * frames, pressed, closed and removed. Each test builds an OverlayRig, loads an advert through its
 * simulated ads and then alternates taps or frames with checks on the presenter's objects. Events
 * reach the EventTrace from other threads, so a test calls WaitFor before it reads names by
 * position. GameTaps tells whether a press went through to the game's button underneath.
 */
using System.Numerics;
using BrideDressUp.Platform.Ads;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Platform.Tests.Ads;

public class UiAdPresenterTests
{
    private readonly EventTrace _trace = new();

    [Fact]
    public void A_rewarded_advert_counts_down_rewards_then_closes_with_the_cross()
    {
        var rig = new OverlayRig();
        var ad = rig.Load<IRewardedAd>();
        _trace.Watch(ad);
        ad.Show(r => _trace.Record($"reward {r.Amount} {r.Type}"));

        var full = rig.Presenter.FullScreenObject!;
        // Living in the overlay scene, the advert is not part of the game's own scene.
        Assert.Same(rig.Runtime.Scenes.Overlay, full.Scene);
        var picture = rig.Presenter.PictureButton!.GetComponent<Image>()!;
        Assert.NotNull(picture.Sprite);
        // The rig has no resource pack, so the missing picture is logged and a placeholder sprite
        // takes its place.
        Assert.Contains(rig.Log.Errors, l => l.Contains("HouseAds/full-1", StringComparison.Ordinal));
        Assert.False(rig.Presenter.CloseButton!.GameObject.ActiveInHierarchy);
        Assert.Equal("Reward in 5", rig.Presenter.CountdownText!.Value);
        // Opened, impression and paid come from showing alone, which is why the reward is fourth
        // and the close fifth.
        _trace.WaitFor(3);
        Assert.Equal(["opened", "impression", "paid 25000 USD"], _trace.Names);

        // the game's clock may be stopped; the advert counts real frames
        rig.Runtime.Time.TimeScale = 0f;
        // 60 frames of 1/60 second are one second, with the game's time scale at 0.
        rig.Step(60);
        Assert.Equal("Reward in 4", rig.Presenter.CountdownText.Value);
        // That makes 298 frames, just under the five seconds.
        rig.Step(4 * 60 - 2);
        Assert.False(rig.Presenter.CloseButton.GameObject.ActiveInHierarchy);
        // At 301 frames the countdown is over. Checking two frames before and one after the exact
        // 300 leaves room for rounding in the summed frame times.
        rig.Step(3);
        Assert.True(rig.Presenter.CloseButton.GameObject.ActiveInHierarchy);
        _trace.WaitFor(4);
        Assert.Equal("reward 1 coins", _trace.Names[3]);

        rig.Tap(rig.Presenter.CloseButton);
        Assert.Null(rig.Presenter.FullScreenObject);
        Assert.True(full.IsDestroyed);
        _trace.WaitFor(5);
        Assert.Equal("closed", _trace.Names[4]);
        // No countdown component may stay behind in the overlay, where it would go on running
        // after the advert.
        Assert.Empty(rig.Runtime.Scenes.Overlay.FindComponents<HouseAdCountdown>());
        Assert.Equal(0, rig.GameTaps);
    }

    [Fact]
    public void The_back_key_closes_a_closable_advert_and_never_reaches_the_game()
    {
        // Latency is left at its default here, so that default must stay below the two seconds the
        // load helper waits.
        var rig = new OverlayRig(new SimulatedAdsOptions { RewardCountdownSeconds = 1f });
        var ad = rig.Load<IRewardedAd>();
        ad.Show(_ => { });
        var full = rig.Presenter.FullScreenObject!;

        // during the countdown the key is taken but the advert stays
        rig.Runtime.Input.KeyDown(Input.Key.Escape);
        rig.Runtime.Input.KeyUp(Input.Key.Escape);
        // GetKeyUp is what the game would ask; false means the advert has taken the key, even
        // though it can't close yet.
        Assert.False(rig.Runtime.Input.GetKeyUp(Input.Key.Escape));
        rig.Step(2);
        Assert.Same(full, rig.Presenter.FullScreenObject);

        // With the two frames before, 72 in all, which passes the one-second countdown of 60.
        rig.Step(70);
        Assert.True(rig.Presenter.CloseButton!.GameObject.ActiveInHierarchy);
        rig.Runtime.Input.KeyDown(Input.Key.Escape);
        rig.Runtime.Input.KeyUp(Input.Key.Escape);
        Assert.False(rig.Runtime.Input.GetKeyUp(Input.Key.Escape));
        // The key is taken at once, but the advert is checked only after the next frame has
        // handled it.
        rig.Step();
        Assert.Null(rig.Presenter.FullScreenObject);

        // with the advert gone the game sees the key again
        rig.Runtime.Input.KeyDown(Input.Key.Escape);
        rig.Runtime.Input.KeyUp(Input.Key.Escape);
        Assert.True(rig.Runtime.Input.GetKeyUp(Input.Key.Escape));
    }

    [Fact]
    public void A_full_screen_advert_takes_every_press_until_closed()
    {
        var rig = new OverlayRig();
        var ad = rig.Load<IInterstitialAd>();
        _trace.Watch(ad);
        ad.Show();
        var close = rig.Presenter.CloseButton!;
        // An interstitial has no reward to wait for, so the cross is there from the start and
        // there is no countdown text.
        Assert.True(close.GameObject.ActiveInHierarchy);
        Assert.Null(rig.Presenter.CountdownText);

        // the placeholder picture is square: the middle is the advert, the foot of the screen the backdrop
        rig.Tap(new Vector2(540, 960));
        // The 1080 square sits in the middle of the 1920 height, from 420 to 1500, so this point
        // is on the backdrop. It must be swallowed without counting as a click, which the full
        // event list at the end confirms.
        rig.Tap(new Vector2(20, 20));
        Assert.Equal(0, rig.GameTaps);
        _trace.WaitFor(4);
        Assert.Equal("clicked", _trace.Names[3]);
        Assert.Equal(new Vector2(1080, 1080), ((RectTransform)rig.Presenter.PictureButton!.Transform).Size);

        var corner = ((RectTransform)close.Transform).CanvasRect;
        // Y grows upwards, so the cross sits 36 units in from the top right corner.
        Assert.Equal(1080 - 36, corner.X + corner.Width, 0.01);
        Assert.Equal(1920 - 36, corner.Y + corner.Height, 0.01);
        rig.Tap(close);
        // The same point as the first tap, now reaching the game because the advert and its
        // backdrop are gone.
        rig.Tap(new Vector2(540, 960));
        Assert.Equal(1, rig.GameTaps);
        _trace.WaitFor(5);
        Assert.Equal(["opened", "impression", "paid 12000 USD", "clicked", "closed"], _trace.Names);
    }

    /// <summary>
    /// Heights are in units of the 1080-wide canvas. At 1080 pixels the scale is 3, so 360 dp wide
    /// gives 54 dp, or 162. At 540 pixels the scale is 1.5, so 54 dp is 81 pixels, doubled to 162
    /// on the canvas. A scale of 4 gives 270 dp, whose 40.5 is raised to the minimum of 50, or 200.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, null, 162f)]
    [InlineData(540, 960, null, 162f)]
    [InlineData(1080, 1920, 4f, 200f)]
    public void The_banner_is_a_strip_at_the_top_sized_from_its_dp_height(int width, int height, float? scale, float expectedHeight)
    {
        var rig = new OverlayRig(width: width, height: height, deviceScale: scale);
        var widthDp = (int)(width / rig.Ads.DeviceScale);
        var banner = rig.Ads.CreateBanner("b", rig.Ads.AnchoredAdaptiveBannerSize(widthDp), AdPosition.Top);
        _trace.Watch(banner);
        banner.LoadAd(new AdRequest());
        // The load finishes on a pool thread while the strip is built on the main one, so frames
        // must run until it appears.
        rig.StepUntil(() => rig.Presenter.BannerObject is not null, "banner on screen");

        var rect = ((RectTransform)rig.Presenter.BannerObject!.Transform).CanvasRect;
        Assert.Equal(expectedHeight, rect.Height, 0.5);
        Assert.Equal(1080f, rect.Width, 1.0);
        // The strip's upper edge is the top of the canvas.
        Assert.Equal(1920f, rect.Y + rect.Height, 0.01);
        Assert.NotNull(rig.Presenter.BannerObject.GetComponent<Image>()!.Sprite);
        Assert.NotNull(rig.Presenter.BannerObject.Transform.Find("Ad mark"));
        // Three events come before any press, so the click below is the fourth.
        _trace.WaitFor(3);

        rig.Tap(rect.Center);
        _trace.WaitFor(4);
        Assert.Equal("clicked", _trace.Names[3]);
        Assert.Equal(0, rig.GameTaps);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ad_mark_is_the_packs_own_picture_when_it_has_one_and_a_labelled_tag_otherwise(bool packHasMark)
    {
        var log = new Headless.RecordingLog();
        // The loader is given the mark's name so that this picture is found; with null the rig
        // falls back to its missing pack.
        var rig = new OverlayRig(resources: packHasMark ? new Headless.NullResourceLoader(log, UiAdPresenter.MarkPicture) : null);
        rig.Ads.CreateBanner("b", new AdSize(320, 50), AdPosition.Top).LoadAd(new AdRequest());
        rig.StepUntil(() => rig.Presenter.BannerObject is not null, "banner on screen");

        var mark = rig.Presenter.BannerObject!.Transform.Find("Ad mark")!;
        var image = mark.GameObject.GetComponent<Image>()!;
        var label = mark.GameObject.GetComponentInChildren<Text>();
        if (packHasMark)
        {
            Assert.Equal(UiAdPresenter.MarkPicture, image.Sprite?.Name);
            Assert.Null(label);
        }
        else
        {
            Assert.Null(image.Sprite);
            Assert.Equal("Ad", label?.Value);
        }
        // The mark lies on top of the banner and must not catch presses meant for it.
        Assert.False(image.RaycastTarget);
    }

    [Fact]
    public void Hiding_and_destroying_the_banner_frees_the_screen_below()
    {
        var rig = new OverlayRig();
        var banner = rig.Ads.CreateBanner("b", new AdSize(360, 54), AdPosition.Top);
        banner.LoadAd(new AdRequest());
        rig.StepUntil(() => rig.Presenter.BannerObject is not null, "banner on screen");
        var strip = rig.Presenter.BannerObject!;
        // At scale 3 the 54 dp banner covers 162 units, from 1758 to 1920, so this point is inside
        // it.
        var inside = new Vector2(540, 1900);

        banner.Hide();
        // Hiding takes effect without a frame when called on the main thread.
        Assert.False(strip.ActiveInHierarchy);
        rig.Tap(inside);
        Assert.Equal(1, rig.GameTaps);

        banner.Show();
        rig.Tap(inside);
        // Still 1: the banner shown again has taken the second tap.
        Assert.Equal(1, rig.GameTaps);

        // destroyed from the callback thread, as the game's handlers may: gone after the next frame
        var other = new Thread(banner.Destroy);
        other.Start();
        other.Join();
        // Join only ends the call on the other thread; the removal itself runs on the main thread
        // in this step.
        rig.Step();
        Assert.True(strip.IsDestroyed);
        rig.Tap(inside);
        Assert.Equal(2, rig.GameTaps);
    }
}
