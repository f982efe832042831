namespace BrideDressUp.Platform.Ads;

/// <summary>A plain advert request: no keywords, no extras.</summary>
public sealed class AdRequest;
