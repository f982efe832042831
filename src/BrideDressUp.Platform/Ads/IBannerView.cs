namespace BrideDressUp.Platform.Ads;

/// <summary>A banner: displayed by the SDK once it has an advert; the game only hides and shows it.</summary>
public interface IBannerView
{
    void LoadAd(AdRequest request);
    void Show();
    void Hide();
    void Destroy();
    bool IsDestroyed { get; }
    ResponseInfo? GetResponseInfo();

    event Action? Loaded;
    event Action<AdError>? LoadFailed;
    event Action<AdValue>? Paid;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? FullScreenContentOpened;
    event Action? FullScreenContentClosed;
}
