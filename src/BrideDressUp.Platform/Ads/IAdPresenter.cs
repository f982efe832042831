namespace BrideDressUp.Platform.Ads;

/// <summary>
/// Puts the house adverts on screen. Everything except <see cref="RunOnMainThread"/> is called on the
/// frame loop's thread; the presenter reports the player's taps back through the presentation objects,
/// also on that thread.
/// </summary>
public interface IAdPresenter
{
    /// <summary>Runs work on the frame loop's thread: at once when already there, else at the next frame.</summary>
    void RunOnMainThread(Action work);

    /// <summary>Shows the banner strip, or updates it when its picture changed.</summary>
    void ShowBanner(BannerPresentation banner);

    /// <summary>Takes the strip off screen; a later <see cref="ShowBanner"/> brings it back.</summary>
    void HideBanner(BannerPresentation banner);

    /// <summary>Removes the strip for good (the banner was destroyed).</summary>
    void RemoveBanner(BannerPresentation banner);

    /// <summary>Shows a full-screen advert above everything; false when one is already up.</summary>
    bool ShowFullScreen(FullScreenPresentation advert);

    /// <summary>Takes a full-screen advert away without the player closing it (it was destroyed).</summary>
    void CloseFullScreen(FullScreenPresentation advert);
}
