/*
 * Lets a caller script a rewarded advert's outcome: Show keeps the reward callback only when the
 * base's ShowCore reports that it opened, and Grant later passes a reward to that callback through
 * Raise.
 */
namespace BrideDressUp.Platform.Ads.Testing;

public sealed class ScriptedRewardedAd : ScriptedFullScreenAd, IRewardedAd
{
    internal ScriptedRewardedAd(ScriptedMobileAds sdk, string adUnitId) : base(sdk, adUnitId, "Rewarded")
    {
    }

    /// <summary>The callback given to the last show that opened.</summary>
    public Action<Reward>? RewardCallback { get; private set; }

    public void Show(Action<Reward> onReward)
    {
        if (ShowCore()) RewardCallback = onReward;
    }

    internal void Grant(Reward reward)
    {
        var callback = RewardCallback ?? throw new InvalidOperationException("The rewarded advert was never shown.");
        Raise(() => callback(reward));
    }
}
