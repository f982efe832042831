using BrideDressUp.Platform.Ads;

namespace BrideDressUp.Platform.Headless;

/// <summary>A load the test completes, with an advert, an error, or (as a faulty SDK might) neither.</summary>
public sealed record PendingLoad<T>(string UnitId, AdRequest Request, Action<T?, AdError?> Completion) where T : class
{
    public void Succeed(T ad) => Completion(ad, null);

    public void Fail(AdError error) => Completion(null, error);

    /// <summary>Completes from a thread of its own, as a real SDK may.</summary>
    public void SucceedOnOtherThread(T ad) => FakeAds.OnOtherThread(() => Completion(ad, null));
}
