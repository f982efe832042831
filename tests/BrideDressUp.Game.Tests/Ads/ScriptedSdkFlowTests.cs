/*
 * Follows one connection from offline to a granted reward, with the scripted SDK delivering on
 * other threads. The watcher's periodic check starts the requests, CompleteAllLoads answers them,
 * and each world.Step() moves the delivered callbacks into GameInfo. The asserts placed before a
 * step show that nothing changes until then.
 */
using BrideDressUp.Game.Ads;
using BrideDressUp.Game.Tests.Support;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Ads;
using BrideDressUp.Platform.Ads.Testing;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Game.Tests.Ads;

/// <summary>A whole advert round against the shared scripted SDK, which calls back on threads of its own.</summary>
public class ScriptedSdkFlowTests
{
    [Fact]
    public void ConnectionToReward_WithEveryCallbackOnAnotherThread()
    {
        var sdk = new ScriptedMobileAds { DeliverOnOtherThread = true };
        var world = new GameWorld(network: NetworkReachability.NotReachable, sdk: sdk);
        world.Open(scene => scene.CreateObject("InternetManager").AddComponent<InternetManager>());
        world.Online = true;

        // The first periodic check falls on frame 301; it finds the world online and starts the
        // whole request.
        world.Step(301);
        Assert.True(GameInfo.internetVar);
        Assert.Equal(["SetRequestConfiguration", "AnchoredAdaptiveBannerSize", "CreateBanner", "LoadAd", "LoadInterstitial", "LoadRewarded"],
            sdk.Calls);

        // The three are the banner, the interstitial and the rewarded advert.
        Assert.Equal(3, sdk.CompleteAllLoads(success: true));
        Assert.Null(GameInfo.interstitial);
        Assert.Null(GameInfo.rewardedAd);
        Assert.DoesNotContain(sdk.DeliveryThreads, id => id == Environment.CurrentManagedThreadId);

        world.Step();
        Assert.Same(sdk.Interstitials[0], GameInfo.interstitial);
        var rewarded = sdk.RewardedAds[0];
        Assert.Same(rewarded, GameInfo.rewardedAd);
        Assert.Contains(world.Log.Lines, l => l.StartsWith("Banner view loaded an ad with response : ", StringComparison.Ordinal));

        GameInfo.reklamManager.ShowAd_Rewarded();
        sdk.Open(rewarded);
        sdk.RaiseImpression(rewarded);
        // The impression has been delivered but no frame has run, so the reward is not granted
        // yet.
        Assert.False(GameInfo.odulHaketti);
        sdk.Close(rewarded);
        world.Step();

        Assert.True(GameInfo.odulHaketti);
        Assert.Null(GameInfo.rewardedAd);
        // Closing started a new rewarded load; the untouched banner and interstitial are not
        // requested again.
        Assert.Equal([AdFormats.Rewarded], sdk.PendingLoads);
        Assert.Empty(world.Log.Errors);
    }
}
