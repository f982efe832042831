namespace BrideDressUp.Platform.Resources;

/// <summary>What the loader holds and what it has cost so far.</summary>
public readonly record struct ResourceStatistics(
    int PagesLoaded,
    long TextureBytes,
    int PagesDecoded,
    TimeSpan DecodeTime,
    TimeSpan LastPrefetchTime);
