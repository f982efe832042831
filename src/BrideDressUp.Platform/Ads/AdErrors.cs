/*
 * Keeps the advert failures as shared read-only instances, so a cause carries the same code and
 * text wherever it is reported. Codes are not unique, so a code alone does not identify the cause.
 */
namespace BrideDressUp.Platform.Ads;

/// <summary>The errors the advert stand-ins report, one per cause.</summary>
public static class AdErrors
{
    public static readonly AdError Internal = new(0, "Internal error: the house advert server refused the request.");
    /// <summary>
    /// Shares code 1 with MissingUnitId; only the message separates them. AdaptiveBanner yields
    /// such a size, (0, 0), for a width of 0 or less.
    /// </summary>
    public static readonly AdError InvalidSize = new(1, "Invalid request: the banner size is not valid.");
    public static readonly AdError MissingUnitId = new(1, "Invalid request: the ad unit id is empty.");
    public static readonly AdError NoFill = new(3, "No fill.");
    public static readonly AdError AlreadyShown = new(10, "The ad has already been shown.");
    public static readonly AdError Destroyed = new(11, "The ad has been destroyed.");
    public static readonly AdError OpenFailed = new(12, "The ad could not open full screen content.");
    public static readonly AdError AnotherShowing = new(13, "Another full screen ad is already showing.");
    public static readonly AdError NoWindow = new(14, "There is no game window to show the ad in.");
}
