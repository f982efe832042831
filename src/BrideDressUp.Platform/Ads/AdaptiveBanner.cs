namespace BrideDressUp.Platform.Ads;

/// <summary>
/// The anchored adaptive banner rule of the house network: as wide as asked, 15 % of the width tall
/// (rounded), clamped to 50..90 dp; a width of 0 or less gives the invalid size (0, 0), which a banner
/// refuses to load into. Portrait only, so the orientation never changes the answer.
/// </summary>
public static class AdaptiveBanner
{
    public const int MinHeightDp = 50;
    public const int MaxHeightDp = 90;
    public const float HeightPerWidth = 0.15f;

    public static AdSize Anchored(int widthDp)
    {
        if (widthDp <= 0) return default;
        var height = (int)MathF.Round(widthDp * HeightPerWidth, MidpointRounding.AwayFromZero);
        return new AdSize(widthDp, Math.Clamp(height, MinHeightDp, MaxHeightDp));
    }

    public static bool IsValid(AdSize size) => size.Width > 0 && size.Height > 0;
}
