namespace BrideDressUp.Platform.Ads;

/// <summary>The advert formats, as a set (used to pick which formats the stand-in makes fail).</summary>
[Flags]
public enum AdFormats
{
    None = 0,
    Banner = 1,
    Interstitial = 2,
    Rewarded = 4,
    All = Banner | Interstitial | Rewarded,
}
