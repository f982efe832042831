/*
 * Checks how command-line arguments become SimulatedAdsOptions and how a screen width becomes an
 * adaptive banner size. The parsing tests compare the whole options object with the expected one
 * and look at the log: good arguments log nothing, a bad one logs a single error and leaves the
 * others in force.
 */
using BrideDressUp.Platform.Ads;
using BrideDressUp.Platform.Headless;

namespace BrideDressUp.Platform.Tests.Ads;

public class SimulatedAdsOptionsTests
{
    /// <summary>
    /// Values may follow as the next argument or after an equals sign. Format names ignore case and
    /// combine with commas, and a later --ads-fail replaces an earlier one, so "interstitial" then
    /// "none" ends with no failing format.
    /// </summary>
    public static TheoryData<string[], SimulatedAdsOptions> Good => new()
    {
        { [], new SimulatedAdsOptions() },
        { ["--ads-latency", "2.5"], new SimulatedAdsOptions { LatencySeconds = 2.5f } },
        { ["--ads-latency=0"], new SimulatedAdsOptions { LatencySeconds = 0f } },
        { ["--ads-fill", "0.25", "--ads-open-fail"], new SimulatedAdsOptions { FillRate = 0.25f, OpenFails = true } },
        { ["--ads-fail", "all"], new SimulatedAdsOptions { FailingFormats = AdFormats.All } },
        { ["--ads-fail", "Banner,rewarded"], new SimulatedAdsOptions { FailingFormats = AdFormats.Banner | AdFormats.Rewarded } },
        { ["--ads-fail", "interstitial", "--ads-fail", "none"], new SimulatedAdsOptions() },
        { ["--ads-never-load", "--ads-countdown", "3"], new SimulatedAdsOptions { NeverLoad = true, RewardCountdownSeconds = 3f } },
    };

    [Theory]
    [MemberData(nameof(Good))]
    public void Options_are_read(string[] args, SimulatedAdsOptions expected)
    {
        var log = new RecordingLog();
        Assert.Equal(expected, SimulatedAdsOptions.Parse(args, log));
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("--ads-latency", "-1")]
    [InlineData("--ads-latency", "soon")]
    [InlineData("--ads-latency", "NaN")]
    [InlineData("--ads-fill", "1.5")]
    [InlineData("--ads-fail", "video")]
    [InlineData("--ads-open-fail=yes", null)]
    [InlineData("--ads-latency", null)]
    [InlineData("--ads-volume", "3")]
    public void A_bad_option_is_reported_and_the_rest_still_apply(string name, string? value)
    {
        var log = new RecordingLog();
        // With a null value the bad option is directly followed by --ads-fill, which must not be
        // swallowed as its value. The fill rate at the end proves that parsing went on.
        string[] args = value is null ? [name, "--ads-fill", "0.5"] : [name, value, "--ads-fill", "0.5"];
        var parsed = SimulatedAdsOptions.Parse(args, log);
        Assert.Single(log.Errors);
        // The error names the option alone, so "--ads-open-fail=yes" is looked up as
        // "--ads-open-fail".
        Assert.Contains(name.Split('=')[0], log.Errors.Single(), StringComparison.Ordinal);
        Assert.Equal(new SimulatedAdsOptions { FillRate = 0.5f }, parsed);
    }

    /// <summary>
    /// Fifteen percent of the width, rounded, then held between 50 and 90: 411 gives 61.65, so 62;
    /// 300 gives 45, raised to 50; 800 gives 120, cut to 90. A width of zero or less gives an empty
    /// size, not the minimum height.
    /// </summary>
    [Theory]
    [InlineData(360, 360, 54)]
    [InlineData(411, 411, 62)]
    [InlineData(300, 300, 50)]
    [InlineData(800, 800, 90)]
    [InlineData(0, 0, 0)]
    [InlineData(-20, 0, 0)]
    public void Anchored_adaptive_banner_height_is_fifteen_percent_clamped(int width, int expectedWidth, int expectedHeight) =>
        Assert.Equal(new AdSize(expectedWidth, expectedHeight), AdaptiveBanner.Anchored(width));
}
