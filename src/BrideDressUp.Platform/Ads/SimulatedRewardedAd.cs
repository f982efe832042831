namespace BrideDressUp.Platform.Ads;

/// <summary>
/// A house rewarded advert: a full-screen picture with a countdown; when it runs out the reward
/// callback receives one "coins" and the close button appears. Its impression is recorded when it
/// opens, before the reward.
/// </summary>
public sealed class SimulatedRewardedAd : SimulatedFullScreenAd, IRewardedAd
{
    internal SimulatedRewardedAd(SimulatedMobileAds ads, string adUnitId)
        : base(ads, adUnitId, isRewarded: true, SimulatedMobileAds.RewardedPaidMicros)
    {
    }

    public void Show(Action<Reward> onReward) => ShowCore(onReward);
}
