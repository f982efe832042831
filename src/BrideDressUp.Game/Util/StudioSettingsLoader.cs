/*
 * Turns a settings file into a StudioSettings object in three stages: read the text, parse it,
 * then check each value. Failure in either of the first two stages returns the whole of Defaults,
 * while Vet replaces only the values that break a rule. Each replacement is logged with the file's
 * path. The checks at the end of the class are pure tests of form; they do not show that a
 * package, advert unit or device exists.
 */
using System.Text.Json;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Game.Util;

/// <summary>
/// Reads this game's studio-settings.json (the maker's store presence and advert units). A missing or unreadable file, or a bad value in it, is logged and replaced
/// by the built-in values (the same as the shipped file), so the game always starts.
/// </summary>
public static class StudioSettingsLoader
{
    public const string FileName = "studio-settings.json";
    /// <summary>
    /// GameInfo.FillStoreEntries keeps its own count of 13 and Defaults lists 13 packages, so all
    /// three have to change together.
    /// </summary>
    public const int AppCount = 13;

    /// <summary>The shipped file's values.</summary>
    public static StudioSettings Defaults { get; } = new()
    {
        StoreWebHost = "apps.lumiere-store.test",
        DeveloperName = "Petal Lane Studio",
        AppPackages =
        [
            // in the order of the pictures the studio's buttons and promotions show, so a tap opens the app it shows
            "com.petallane.cakeatelier", "com.petallane.nailsalon", "com.petallane.petspa",
            "com.petallane.teaparty", "com.petallane.hairsalon", "com.petallane.icecreamparlor",
            "com.petallane.balletstar", "com.petallane.cozybakery", "com.petallane.fairyforest",
            "com.petallane.ponystable", "com.petallane.beachholiday", "com.petallane.winterball",
            "com.petallane.bridedressup",
        ],
        AdUnitBanner = "plst-unit-banner-4417",
        AdUnitInterstitial = "plst-unit-interstitial-4418",
        AdUnitRewarded = "plst-unit-rewarded-4419",
        TestDeviceIds = ["3F4EDA0ECBF5B619BE05E5FB078AB687", "A05AE9B2FDE8CF585D1D983C6B927B6C"],
    };

    /// <summary>Reads the file beside the executable.</summary>
    public static StudioSettings LoadDefault(ILog log) => Load(Path.Combine(AppContext.BaseDirectory, FileName), log);

    /// <summary>
    /// The path must be well formed: only I/O, access and JSON errors lead to the fallback, and an
    /// empty path throws ArgumentException to the caller. On fallback the shared Defaults instance
    /// itself is returned, not a copy.
    /// </summary>
    public static StudioSettings Load(string path, ILog log)
    {
        string json;
        try
        {
            // A missing file or folder also lands in the catch below, as both exceptions derive
            // from IOException.
            json = File.ReadAllText(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.LogError($"Studio settings {path} cannot be read ({ex.Message}); using the built-in settings.");
            return Defaults;
        }
        StudioSettings parsed;
        try
        {
            parsed = StudioSettings.Parse(json);
        }
        catch (JsonException ex)
        {
            log.LogError($"Studio settings {path} are not readable ({ex.Message}); using the built-in settings.");
            return Defaults;
        }
        // Text that parses can still hold missing or malformed values, so it is vetted before
        // anyone uses it.
        return Vet(parsed, path, log);
    }

    /// <summary>Each bad value falls back on its own, so one slip does not throw the rest away.</summary>
    internal static StudioSettings Vet(StudioSettings s, string path, ILog log)
    {
        var d = Defaults;
        // Logs and hands back the fallback in one expression, so each check below fits in a
        // conditional. The log names the setting and its replacement, not the rejected value.
        string Bad(string what, string fallback)
        {
            log.LogError($"Studio settings {path}: {what} is not valid; using {LogText.Quote(fallback)}.");
            return fallback;
        }

        var host = UrlPolicy.IsPlainHostName(s.StoreWebHost) ? s.StoreWebHost : Bad("storeWebHost", d.StoreWebHost);
        // Any non-blank name will do, because GameInfo escapes it when building the address.
        var dev = string.IsNullOrWhiteSpace(s.DeveloperName) ? Bad("developerName", d.DeveloperName) : s.DeveloperName;
        // The list is kept or replaced as a whole, because apps are addressed by position and this
        // game's own comes last. Twelve good identifiers, or thirteen with one bad, both give the
        // built-in list. The pattern also rejects null.
        var apps = s.AppPackages is { Count: AppCount } list && list.All(IsPackageId) ? s.AppPackages
            : Log(log, $"Studio settings {path}: appPackages must be {AppCount} package identifiers; using the built-in list.", d.AppPackages);
        var banner = IsUnitId(s.AdUnitBanner) ? s.AdUnitBanner : Bad("adUnitBanner", d.AdUnitBanner);
        var inter = IsUnitId(s.AdUnitInterstitial) ? s.AdUnitInterstitial : Bad("adUnitInterstitial", d.AdUnitInterstitial);
        var rewarded = IsUnitId(s.AdUnitRewarded) ? s.AdUnitRewarded : Bad("adUnitRewarded", d.AdUnitRewarded);
        // Also all or nothing: one malformed id replaces both.
        var devices = s.TestDeviceIds is { Count: 2 } ids && ids.All(IsDeviceId) ? s.TestDeviceIds
            : Log(log, $"Studio settings {path}: testDeviceIds must be two ids of 32 upper-case hexadecimal digits; using the built-in ones.", d.TestDeviceIds);
        // Builds a new object, leaving both the parsed settings and the shared Defaults unchanged.
        return new StudioSettings
        {
            StoreWebHost = host, DeveloperName = dev, AppPackages = apps, AdUnitBanner = banner,
            AdUnitInterstitial = inter, AdUnitRewarded = rewarded, TestDeviceIds = devices,
        };
    }

    /// <summary>
    /// Generic so that a list can be the fallback, where Bad handles only strings.
    /// </summary>
    private static T Log<T>(ILog log, string line, T fallback)
    {
        log.LogError(line);
        return fallback;
    }

    /// <summary>
    /// Accepts at most 150 characters in two or more dotted parts, each starting with an ASCII
    /// letter and continuing with letters, digits or underscores. "com.petallane.petspa" passes;
    /// "petspa" has one part and "com.1app" has a part starting with a digit, so both fail.
    /// </summary>
    private static bool IsPackageId(string? p)
    {
        if (string.IsNullOrEmpty(p) || p.Length > 150) return false;
        var parts = p.Split('.');
        if (parts.Length < 2) return false;
        foreach (var part in parts)
        {
            // Split keeps empty parts, so a leading, trailing or doubled dot is caught here,
            // before part[0] is read.
            if (part.Length == 0 || !char.IsAsciiLetter(part[0])) return false;
            foreach (char c in part) if (!char.IsAsciiLetterOrDigit(c) && c != '_') return false;
        }
        return true;
    }

    /// <summary>
    /// Checks form only: 1 to 200 visible ASCII characters, '!' to '~', which rules out spaces,
    /// control characters and accented letters.
    /// </summary>
    private static bool IsUnitId(string? u)
    {
        if (string.IsNullOrEmpty(u) || u.Length > 200) return false;
        foreach (char c in u) if (c <= ' ' || c > '~') return false;
        return true;
    }

    /// <summary>
    /// The length pattern also rejects null. Lower-case hexadecimal fails, so an id containing "3f"
    /// is refused where "3F" is accepted.
    /// </summary>
    private static bool IsDeviceId(string? id)
    {
        if (id is not { Length: 32 }) return false;
        foreach (char c in id) if (!char.IsAsciiDigit(c) && c is not (>= 'A' and <= 'F')) return false;
        return true;
    }
}
