/*
 * Checks which items start locked and how a reward frees one. A tap on a locked item while online
 * stores its button in GameInfo as the target, and a later frame that finds the reward flag set
 * unlocks that target, saves it, puts it on and clears the target. The tests reach the flag either
 * through a shown advert or by setting it themselves, and step a frame each time so that the
 * screen can act on it. Offline, the same tap must change nothing.
 */
using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Ads.Testing;
using BrideDressUp.Platform.Audio;
using BrideDressUp.Platform.Headless;

namespace BrideDressUp.Game.Tests.GameScene;

/// <summary>Two items in three locked on a fresh install; a reward unlocks the tapped one for good.</summary>
public class LockAndRewardTests
{
    /// <summary>
    /// Sub-category numbers, used to find rows. Saved unlocks use the item type instead, which is 3
    /// for dresses and 13 for bracelets.
    /// </summary>
    private const int Dresses = 1, Bracelets = 12;

    [Fact]
    public void On_a_fresh_install_items_1_4_7_and_so_on_are_free_and_the_rest_locked_behind_their_overlay()
    {
        var room = DressingRoom.Open();
        int locked = 0, overlays = 0;
        foreach (var row in room.Rows.ItemRows)
            for (int i = 0; i < row.ChildCount; i++)
            {
                var button = row.GetChild(i).GameObject;
                var selector = button.GetComponent<KiyafetSelector>();
                var overlay = button.Transform.Find(KiyafetSelector.LockPanelName)?.GameObject;
                if (selector is null) continue;
                if (overlay is null)
                {
                    // take-off and background buttons have no overlay and are never locked
                    Assert.False(selector.isLocked, button.Name);
                    continue;
                }
                overlays++;
                // Item numbers start at 1, so 1, 4 and 7 leave remainder 1 and are free, while 2,
                // 3, 5 and 6 are locked.
                bool free = selector.kiyafetNumarasi % 3 == 1;
                Assert.Equal(!free, selector.isLocked);
                Assert.Equal(!free, overlay.ActiveSelf);
                if (!free) locked++;
            }
        // The share is a range because a row need not divide by three: ten items have four free,
        // which is 0.6 locked. The cast keeps the division from being cut to zero.
        Assert.InRange(locked / (double)overlays, 0.6, 0.7);
    }

    [Fact]
    public void A_locked_item_tapped_offline_does_nothing_at_all()
    {
        var room = DressingRoom.Open(online: false);
        var audio = (NullAudioBackend)room.Game.Services.Audio;
        int points = GameInfo.ClickButtonCounter, sounds = audio.Played.Count;
        var dress = room.Layer(FigureLayer.Dress);

        room.TapItem(Dresses, 1);

        Assert.True(room.Selector(Dresses, 1).isLocked);
        Assert.False(dress.Enabled);
        Assert.Equal(points, GameInfo.ClickButtonCounter);
        Assert.Equal(sounds, audio.Played.Count);
        Assert.Null(GameInfo.OdulIcinGameObject);
        Assert.False(room.Item(Dresses, 1).GetComponent<Animation_SelectedButton>()!.Enabled);
        Assert.DoesNotContain(room.Game.Ads.Calls, c => c.Contains("Show", StringComparison.Ordinal));
    }

    [Fact]
    public void A_watched_advert_unlocks_the_tapped_bracelet_for_good_and_puts_it_on_and_a_new_run_finds_it_free()
    {
        var room = DressingRoom.Open().WithAdverts();
        room.Open(Bracelets);
        // Button 4 is item number 5, and 5 % 3 is 2, so it is locked; it is also among the
        // left-hand bracelets.
        var bracelet = room.Selector(Bracelets, 4);
        Assert.True(bracelet.isLocked);

        room.TapItem(Bracelets, 4);

        Assert.Same(bracelet.GameObject, GameInfo.OdulIcinGameObject);
        // The tap only marks the target and shows the advert; nothing is worn before the reward.
        Assert.False(room.Layer(FigureLayer.BraceletLeft).Enabled);
        var advert = room.Game.Ads.RewardedAds.Single();
        Assert.True(advert.WasShown);

        room.Game.Ads.RaiseImpression(advert);
        room.Step();

        Assert.False(bracelet.isLocked);
        Assert.False(bracelet.Transform.Find(KiyafetSelector.LockPanelName)!.GameObject.ActiveSelf);
        // Item type 13, item number 5, with "&" closing the entry.
        Assert.Equal("13_5&", room.Settings.Saved["DORK"]);
        Assert.True(room.Layer(FigureLayer.BraceletLeft).Enabled);
        Assert.Same(GameInfo.BilekliklerSol[4], room.Layer(FigureLayer.BraceletLeft).Sprite);
        Assert.Null(GameInfo.OdulIcinGameObject);
        Assert.False(GameInfo.odulHaketti);

        // the same device, started again
        var saved = MemorySettingsStore.With(("DORK", (string)room.Settings.Saved["DORK"]));
        var next = DressingRoom.Open(services: s => s with { Settings = saved });
        Assert.False(next.Selector(Bracelets, 4).isLocked);
        // This dress is also item number 5, so it shows that an unlock counts for its own item
        // type only.
        Assert.True(next.Selector(Dresses, 4).isLocked);
    }

    [Fact]
    public void Two_rewards_after_one_tap_unlock_once_and_the_last_of_two_locked_taps_is_the_one_unlocked()
    {
        var room = DressingRoom.Open().WithAdverts();
        var first = room.Selector(Dresses, 1);
        var second = room.Selector(Dresses, 2);
        room.TapItem(Dresses, 1);
        room.TapItem(Dresses, 2);

        // Setting the flag by hand grants a reward without an advert. The second tap has replaced
        // the first as target, and the first reward clears it, so the second reward finds nothing
        // to unlock.
        GameInfo.odulHaketti = true;
        room.Step();
        GameInfo.odulHaketti = true;
        room.Step();

        Assert.True(first.isLocked);
        Assert.False(second.isLocked);
        // A single entry, type 3 and number 3, shows that the second reward saved nothing more.
        Assert.Equal("3_3&", room.Settings.Saved["DORK"]);
        Assert.Same(GameInfo.Elbiseler[2], room.Layer(FigureLayer.Dress).Sprite);
    }

    [Fact]
    public void A_reward_whose_item_went_with_its_screen_unlocks_nothing_and_clears_the_target()
    {
        var room = DressingRoom.Open().WithAdverts();
        room.TapItem(Dresses, 1);
        // Reopening replaces the screen while GameInfo lives on, so the stored target belongs to a
        // screen that is gone.
        room.Reopen();

        GameInfo.odulHaketti = true;
        room.Step();

        Assert.Null(GameInfo.OdulIcinGameObject);
        Assert.False(room.Settings.HasKey("DORK"));
        // This selector comes from the new screen: its button at the same place must not inherit
        // the reward.
        Assert.True(room.Selector(Dresses, 1).isLocked);
    }
}
