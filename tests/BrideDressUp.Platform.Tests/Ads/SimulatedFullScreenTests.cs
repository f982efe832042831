/*
 * Checks simulated interstitial and rewarded adverts from Show to close. LoadWatched fetches a
 * loaded advert and connects it to the trace before it is shown, and the test then plays the
 * player through the presentation that RecordingPresenter holds. A Show on the test's thread
 * reaches the presenter at once, but events arrive on pool threads, so tests wait for a number of
 * them before comparing names.
 */
using BrideDressUp.Platform.Ads;
using static BrideDressUp.Platform.Tests.Ads.SimulatedLoadTests;

namespace BrideDressUp.Platform.Tests.Ads;

public class SimulatedFullScreenTests
{
    private readonly RecordingPresenter _presenter = new();
    private readonly EventTrace _trace = new();

    private T LoadWatched<T>(SimulatedMobileAds ads) where T : class, IFullScreenAd
    {
        var ad = Load<T>(ads).Ad!;
        _trace.Watch(ad);
        return ad;
    }

    [Fact]
    public void An_interstitial_opens_once_and_reports_the_player_in_order()
    {
        var ads = Make(presenter: _presenter);
        var ad = LoadWatched<IInterstitialAd>(ads);

        ad.Show();
        Assert.False(ad.CanShowAd());
        Assert.Equal(["ShowFullScreen HouseAds/full-1"], _presenter.Calls);
        Assert.False(_presenter.FullScreen!.IsRewarded);
        // Click and close go through the presentation, as the player's presses would, and must be
        // reported after the opening events.
        _presenter.FullScreen.Click();
        _presenter.PressClose();
        _trace.WaitFor(5);
        Assert.Equal(["opened", "impression", "paid 12000 USD", "clicked", "closed"], _trace.Names);
        // Handlers run on pool threads and not on the thread that called Show, so game code cannot
        // assume it is on the main thread.
        Assert.All(_trace.All, e => Assert.True(e.Pool));

        // A second Show raises a failure as the sixth event and does not reach the presenter
        // again.
        ad.Show();
        _trace.WaitFor(6);
        Assert.Equal($"failed {AdErrors.AlreadyShown.Code}", _trace.Names[^1]);
        Assert.Single(_presenter.Calls);
    }

    [Fact]
    public void Shows_that_cannot_open_fail_and_use_the_advert_up()
    {
        var openFails = Make(new SimulatedAdsOptions { LatencySeconds = 0, OpenFails = true }, _presenter);
        var a = LoadWatched<IInterstitialAd>(openFails);
        a.Show();

        // No presenter is passed here, which leads to the NoWindow failure.
        var noWindow = Make();
        var b = LoadWatched<IRewardedAd>(noWindow);
        b.Show(_ => _trace.Record("reward"));

        var destroyed = LoadWatched<IInterstitialAd>(Make(presenter: _presenter));
        destroyed.Destroy();
        destroyed.Show();

        // Three adverts from separate SDK objects report to one trace in no fixed order. The names
        // are therefore sorted, and the expected list has to be written in sorted order too.
        _trace.WaitFor(3);
        Assert.Equal(
            [$"failed {AdErrors.Destroyed.Code}", $"failed {AdErrors.OpenFailed.Code}", $"failed {AdErrors.NoWindow.Code}"],
            _trace.Names.Order());
        Assert.False(a.CanShowAd());
        Assert.False(b.CanShowAd());
        // Even the advert that had a presenter and was set to fail on opening never asked it to
        // show anything.
        Assert.Empty(_presenter.Calls);
    }

    [Fact]
    public void A_second_full_screen_advert_cannot_open_over_the_first()
    {
        var ads = Make(presenter: _presenter);
        // The first advert is loaded without being watched, so the one event in the trace can only
        // come from the second.
        var first = Load<IInterstitialAd>(ads).Ad!;
        var second = LoadWatched<IRewardedAd>(ads);
        first.Show();
        second.Show(_ => { });
        _trace.WaitFor(1);
        Assert.Equal([$"failed {AdErrors.AnotherShowing.Code}"], _trace.Names);
    }

    [Fact]
    public void A_rewarded_advert_records_its_impression_before_the_reward()
    {
        var ads = Make(new SimulatedAdsOptions { LatencySeconds = 0, RewardCountdownSeconds = 5 }, _presenter);
        var ad = LoadWatched<IRewardedAd>(ads);
        ad.Show(r => _trace.Record($"reward {r.Amount} {r.Type}"));
        var shown = _presenter.FullScreen!;
        Assert.True(shown.IsRewarded);
        Assert.Equal(5f, shown.CountdownSeconds);

        // RecordingPresenter runs no timer, so the test ends the countdown itself. Ending it twice
        // must still give one reward, placed after the impression and before the close.
        shown.CountdownFinished();
        shown.CountdownFinished();
        _presenter.PressClose();
        _trace.WaitFor(5);
        Assert.Equal(["opened", "impression", "paid 25000 USD", "reward 1 coins", "closed"], _trace.Names);
    }

    [Fact]
    public void A_rewarded_advert_closed_before_its_countdown_gives_the_impression_but_no_reward()
    {
        var ads = Make(presenter: _presenter);
        var ad = LoadWatched<IRewardedAd>(ads);
        ad.Show(_ => _trace.Record("reward"));
        _presenter.PressClose();
        _trace.WaitFor(4);
        // Four events have arrived; this gives a wrongly granted reward time to show up before the
        // exact comparison.
        Assert.True(ads.WaitForEvents(TimeSpan.FromSeconds(1)));
        Assert.Equal(["opened", "impression", "paid 25000 USD", "closed"], _trace.Names);
    }

    [Fact]
    public void Destroying_a_shown_advert_takes_it_off_screen_and_silences_it()
    {
        var ads = Make(presenter: _presenter);
        var ad = LoadWatched<IInterstitialAd>(ads);
        ad.Show();
        // The opening events must be in before Destroy, otherwise the final count of three would
        // prove nothing.
        _trace.WaitFor(3);
        // Held on to because Destroy clears the presenter's reference, and the old presentation
        // must be pressed afterwards.
        var shown = _presenter.FullScreen!;
        ad.Destroy();
        Assert.Null(_presenter.FullScreen);
        shown.Click();
        shown.Close();
        Assert.True(ads.WaitForEvents(TimeSpan.FromSeconds(1)));
        Assert.Equal(3, _trace.Names.Count);
    }

    [Fact]
    public void A_show_from_the_callback_thread_waits_for_the_frame_loop()
    {
        var ads = Make(presenter: _presenter);
        var ad = LoadWatched<IInterstitialAd>(ads);
        var other = new Thread(ad.Show);
        other.Start();
        // Join makes sure Show has already queued its work, so the empty call list means it is
        // waiting and not merely late.
        other.Join();
        Assert.Empty(_presenter.Calls);
        _presenter.Pump();
        Assert.Single(_presenter.Calls);
        _trace.WaitFor(3);
    }

    [Fact]
    public void House_pictures_take_turns()
    {
        var ads = Make(presenter: _presenter);
        // Select is lazy, so the adverts load and show while Assert.Equal walks the list. Each is
        // closed before the next opens, as a second one would be refused. Five shows over four
        // pictures bring the first one back.
        var pictures = Enumerable.Range(0, 5).Select(_ =>
        {
            var ad = Load<IInterstitialAd>(ads).Ad!;
            ad.Show();
            var p = _presenter.FullScreen!.Picture;
            _presenter.PressClose();
            return p;
        });
        Assert.Equal(["HouseAds/full-1", "HouseAds/full-2", "HouseAds/full-3", "HouseAds/full-4", "HouseAds/full-1"], pictures);
    }
}
