namespace BrideDressUp.Platform.Ads;

/// <summary>An advert size in density-independent units.</summary>
public readonly record struct AdSize(int Width, int Height);
