/*
 * Checks how studio settings are read from a JSON file and which built-in values step in when the
 * file or one of its values can't be used. Each test hands StudioSettingsLoader.Load a path and
 * the recording log, then compares the result with StudioSettingsLoader.Defaults and counts or
 * searches the logged errors. One test reads the settings file in the source tree; the others use
 * a path inside a temporary directory.
 */
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Headless;

namespace BrideDressUp.Game.Tests.Util;

public sealed class StudioSettingsLoaderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case gets its own directory and an
    /// empty log, and Dispose removes the directory afterwards.
    /// </summary>
    private readonly DirectoryInfo _dir = Directory.CreateTempSubdirectory("bdu-studio-");
    private readonly RecordingLog _log = new();
    public void Dispose() => _dir.Delete(recursive: true);

    /// <summary>
    /// Climbs from the test's output directory towards the drive root until an ancestor contains
    /// src/BrideDressUp.Game with the settings file, so the tests must run from somewhere below the
    /// repository root.
    /// </summary>
    private static string ShippedFile()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d is not null; d = d.Parent)
        {
            var f = Path.Combine(d.FullName, "src", "BrideDressUp.Game", StudioSettingsLoader.FileName);
            if (File.Exists(f)) return f;
        }
        throw new FileNotFoundException("studio settings of the game not found above " + AppContext.BaseDirectory);
    }

    [Fact]
    public void The_shipped_file_is_valid_and_equals_the_built_in_fallback()
    {
        var s = StudioSettingsLoader.Load(ShippedFile(), _log);
        Assert.Empty(_log.Errors);
        // The file and the defaults in code hold the same values twice, so a change to one must be
        // made in the other or these comparisons fail.
        var d = StudioSettingsLoader.Defaults;
        Assert.Equal(d.StoreWebHost, s.StoreWebHost);
        Assert.Equal(d.DeveloperName, s.DeveloperName);
        Assert.Equal(d.AppPackages, s.AppPackages);
        Assert.Equal((d.AdUnitBanner, d.AdUnitInterstitial, d.AdUnitRewarded), (s.AdUnitBanner, s.AdUnitInterstitial, s.AdUnitRewarded));
        Assert.Equal(d.TestDeviceIds, s.TestDeviceIds);
        Assert.Equal(13, s.AppPackages.Count);
        // The order matters too: the game's own package has to be the last of the 13.
        Assert.Equal("com.petallane.bridedressup", s.AppPackages[^1]);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ not json")]
    [InlineData("null")]
    public void A_missing_or_unreadable_file_gives_the_built_in_settings(string? content)
    {
        var path = Path.Combine(_dir.FullName, "studio-settings.json");
        if (content is not null) File.WriteAllText(path, content);
        // Same, not Equal: an unusable file yields the shared Defaults instance itself. With null
        // content no file is written, and the text "null" is valid JSON without an object in it.
        Assert.Same(StudioSettingsLoader.Defaults, StudioSettingsLoader.Load(path, _log));
        Assert.Contains(path, Assert.Single(_log.Errors));
    }

    [Fact]
    public void Each_bad_value_falls_back_alone()
    {
        var path = Path.Combine(_dir.FullName, "studio-settings.json");
        File.WriteAllText(path, """
            {"storeWebHost":"bad host/x","developerName":"Other Studio","appPackages":["only.one"],
             "adUnitBanner":"unit-b","adUnitInterstitial":"","adUnitRewarded":"unit-r",
             "testDeviceIds":["3F4EDA0ECBF5B619BE05E5FB078AB687","3f0e8b3a1c250bece72446462175676e"]}
            """);
        var s = StudioSettingsLoader.Load(path, _log);
        var d = StudioSettingsLoader.Defaults;
        Assert.Equal(d.StoreWebHost, s.StoreWebHost);
        Assert.Equal("Other Studio", s.DeveloperName);
        Assert.Equal(d.AppPackages, s.AppPackages);
        Assert.Equal(("unit-b", d.AdUnitInterstitial, "unit-r"), (s.AdUnitBanner, s.AdUnitInterstitial, s.AdUnitRewarded));
        Assert.Equal(d.TestDeviceIds, s.TestDeviceIds); // lower-case hex is not accepted
        // One error for each rejected value: storeWebHost, appPackages, adUnitInterstitial and
        // testDeviceIds. The three accepted values add none.
        Assert.Equal(4, _log.Errors.Count);
    }

    [Fact]
    public void A_store_host_with_a_look_alike_letter_from_another_script_falls_back()
    {
        var path = Path.Combine(_dir.FullName, "studio-settings.json");
        File.WriteAllText(path, """{"storeWebHost":"apps.lumi\u0435re-store.test"}""");
        var s = StudioSettingsLoader.Load(path, _log);
        Assert.Equal(StudioSettingsLoader.Defaults.StoreWebHost, s.StoreWebHost);
        Assert.Contains(_log.Errors, e => e.Contains("storeWebHost", StringComparison.Ordinal));
    }
}
