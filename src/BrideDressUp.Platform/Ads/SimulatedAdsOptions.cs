/*
 * Describes how simulated adverts behave and reads that description from command-line options.
 * Parse starts from the defaults and walks the arguments, replacing its immutable record with a
 * changed copy for each accepted option, so the last valid use of an option wins. The Take helpers
 * fetch a value from behind "=" or from the next argument and move the shared index past it; the
 * Try helpers only convert text. A rejected option is logged and leaves the record as it was.
 */
using System.Globalization;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Platform.Ads;

/// <summary>How the house-advert stand-in behaves; the desktop host fills it from its "--ads-…" options.</summary>
public sealed record SimulatedAdsOptions
{
    /// <summary>
    /// Upper limit, itself allowed, for both the latency and the countdown option. Only the parser
    /// checks it, not the init properties.
    /// </summary>
    public const float MaxLatencySeconds = 600f;

    /// <summary>Seconds from a load request to its completion.</summary>
    public float LatencySeconds { get; init; } = 0.8f;

    /// <summary>Share of load requests that get an advert (0..1); the rest fail with "No fill.".</summary>
    public float FillRate { get; init; } = 1f;

    /// <summary>Formats whose loads always fail.</summary>
    public AdFormats FailingFormats { get; init; } = AdFormats.None;

    /// <summary>Full-screen shows fail to open.</summary>
    public bool OpenFails { get; init; }

    /// <summary>Loads never complete, neither way (a request lost in a dead network).</summary>
    public bool NeverLoad { get; init; }

    /// <summary>Seconds a rewarded advert plays before its reward and close button.</summary>
    public float RewardCountdownSeconds { get; init; } = 5f;

    /// <summary>
    /// The defaults are repeated here as text, so a changed initialiser above needs the same change
    /// here.
    /// </summary>
    public const string HelpText = """
          --ads-latency SECONDS     advert load time (default 0.8)
          --ads-fill RATE           share of loads that get an advert, 0..1 (default 1)
          --ads-fail WHICH          none|all|banner|interstitial|rewarded (comma list allowed): loads that fail
          --ads-open-fail           full-screen adverts fail to open
          --ads-never-load          loads never complete
          --ads-countdown SECONDS   rewarded advert play time before the reward (default 5)
        """;

    /// <summary>
    /// Reads "--ads-…" options ("--ads-x VALUE" or "--ads-x=VALUE"). A bad or unknown option gets an
    /// error line and is ignored, so a typo never stops the game.
    /// </summary>
    public static SimulatedAdsOptions Parse(IReadOnlyList<string> args, ILog log)
    {
        var o = new SimulatedAdsOptions();
        for (int i = 0; i < args.Count; i++)
        {
            var name = args[i];
            string? inline = null;
            // Splits at the first "=": "--ads-fill=0.5" becomes the name "--ads-fill" and the
            // inline value "0.5". "--ads-fill=" gives an empty inline value, which still counts as
            // given and then fails as a number.
            var eq = name.IndexOf('=', StringComparison.Ordinal);
            if (eq > 0) { inline = name[(eq + 1)..]; name = name[..eq]; }
            switch (name)
            {
                case "--ads-latency":
                    if (TakeSeconds(args, ref i, inline, name, log, out var latency)) o = o with { LatencySeconds = latency };
                    break;
                case "--ads-countdown":
                    if (TakeSeconds(args, ref i, inline, name, log, out var countdown)) o = o with { RewardCountdownSeconds = countdown };
                    break;
                case "--ads-fill":
                    var fillText = TakeValue(args, ref i, inline, name, log);
                    if (fillText is null) break;
                    // Both ends are allowed: 0 fills no request and 1 fills them all. Otherwise
                    // the error names the rate that stays in force, which may come from an earlier
                    // option.
                    if (TryNumber(fillText, out var fill) && fill is >= 0f and <= 1f) o = o with { FillRate = fill };
                    else log.LogError($"Advert option {name} needs a rate from 0 to 1, not '{fillText}'; keeping {o.FillRate.ToString(CultureInfo.InvariantCulture)}.");
                    break;
                case "--ads-fail":
                    var failText = TakeValue(args, ref i, inline, name, log);
                    if (failText is null) break;
                    // Replaces the earlier set instead of adding to it; several formats have to
                    // come in one comma list.
                    if (TryFormats(failText, out var formats)) o = o with { FailingFormats = formats };
                    else log.LogError($"Advert option {name} needs none, all, banner, interstitial or rewarded, not '{failText}'; ignored.");
                    break;
                case "--ads-open-fail":
                    // The changed copy is built first, and Flag then picks it or the unchanged
                    // record.
                    o = Flag(o with { OpenFails = true }, o, inline, name, log);
                    break;
                case "--ads-never-load":
                    o = Flag(o with { NeverLoad = true }, o, inline, name, log);
                    break;
                default:
                    // Logs the argument as typed, including any "=value" that was split off above.
                    log.LogError($"Unknown advert option '{args[i]}'; ignored.");
                    // its value goes with it, as the host hands options over
                    if (inline is null && i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) i++;
                    break;
            }
        }
        return o;
    }

    /// <summary>
    /// A switch counts by its presence alone, so even "--ads-open-fail=true" is refused and the
    /// record without the change is returned.
    /// </summary>
    private static SimulatedAdsOptions Flag(SimulatedAdsOptions on, SimulatedAdsOptions off, string? inline, string name, ILog log)
    {
        if (inline is null) return on;
        log.LogError($"Advert option {name} takes no value; ignored.");
        return off;
    }

    /// <summary>
    /// An inline value leaves i alone; a value in the next argument advances i, so the loop in
    /// Parse does not read it as an option. A next argument starting with "--" is left for its own
    /// turn. "-1" has a single dash, so it is taken here and refused later by the range check. Null
    /// means the error is already logged.
    /// </summary>
    private static string? TakeValue(IReadOnlyList<string> args, ref int i, string? inline, string name, ILog log)
    {
        if (inline is not null) return inline;
        if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
        log.LogError($"Advert option {name} needs a value; ignored.");
        return null;
    }

    /// <summary>
    /// Use seconds only when the result is true: for "601" the method returns false although
    /// seconds holds 601.
    /// </summary>
    private static bool TakeSeconds(IReadOnlyList<string> args, ref int i, string? inline, string name, ILog log, out float seconds)
    {
        seconds = 0f;
        var text = TakeValue(args, ref i, inline, name, log);
        if (text is null) return false;
        if (TryNumber(text, out seconds) && seconds is >= 0f and <= MaxLatencySeconds) return true;
        log.LogError($"Advert option {name} needs seconds from 0 to {MaxLatencySeconds.ToString(CultureInfo.InvariantCulture)}, not '{text}'; ignored.");
        return false;
    }

    /// <summary>
    /// The invariant culture makes "0.5" read the same under any system language, while "0,5" is
    /// refused. The finite check drops NaN and infinity, which float.TryParse accepts.
    /// </summary>
    private static bool TryNumber(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    /// <summary>
    /// Combines the parts as flags, ignoring case and surrounding spaces: "banner, Rewarded" gives
    /// 1 | 4 = 5. "none" adds nothing, so "none,banner" still means banner. One unknown or empty
    /// part, as in "banner,", rejects the whole list.
    /// </summary>
    private static bool TryFormats(string text, out AdFormats formats)
    {
        formats = AdFormats.None;
        foreach (var part in text.Split(',', StringSplitOptions.TrimEntries))
        {
            switch (part.ToLowerInvariant())
            {
                case "none": break;
                case "all": formats |= AdFormats.All; break;
                case "banner": formats |= AdFormats.Banner; break;
                case "interstitial": formats |= AdFormats.Interstitial; break;
                case "rewarded": formats |= AdFormats.Rewarded; break;
                default: return false;
            }
        }
        return true;
    }
}
