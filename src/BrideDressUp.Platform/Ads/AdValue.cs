namespace BrideDressUp.Platform.Ads;

/// <summary>A paid event's value: amount in micros of the currency, as a 64-bit integer.</summary>
public sealed record AdValue(long Value, string CurrencyCode);
