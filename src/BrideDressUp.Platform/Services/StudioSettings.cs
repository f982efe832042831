using System.Text.Json;
using System.Text.Json.Serialization;

namespace BrideDressUp.Platform.Services;

/// <summary>
/// The maker's store presence and advert configuration, read from the committed settings file
/// (studio-settings.json beside the executable) rather than written into code.
/// </summary>
public sealed record StudioSettings
{
    /// <summary>Host of the store's web pages, e.g. used for the developer page and market links.</summary>
    [JsonPropertyName("storeWebHost")] public string StoreWebHost { get; init; } = "";

    /// <summary>The maker's developer name in the store (query value of the developer page).</summary>
    [JsonPropertyName("developerName")] public string DeveloperName { get; init; } = "";

    /// <summary>Package identifiers of the maker's 13 apps; the last one is this game.</summary>
    [JsonPropertyName("appPackages")] public IReadOnlyList<string> AppPackages { get; init; } = [];

    [JsonPropertyName("adUnitBanner")] public string AdUnitBanner { get; init; } = "";
    [JsonPropertyName("adUnitInterstitial")] public string AdUnitInterstitial { get; init; } = "";
    [JsonPropertyName("adUnitRewarded")] public string AdUnitRewarded { get; init; } = "";

    /// <summary>The two test-device identifiers (32 upper-case hexadecimal digits each).</summary>
    [JsonPropertyName("testDeviceIds")] public IReadOnlyList<string> TestDeviceIds { get; init; } = [];

    public static StudioSettings Parse(string json) =>
        JsonSerializer.Deserialize<StudioSettings>(json) ?? throw new JsonException("empty settings file");
}
