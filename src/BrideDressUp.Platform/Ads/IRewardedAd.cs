namespace BrideDressUp.Platform.Ads;

public interface IRewardedAd : IFullScreenAd
{
    /// <summary>Shows the advert; <paramref name="onReward"/> receives the reward when the SDK grants it.</summary>
    void Show(Action<Reward> onReward);
}
