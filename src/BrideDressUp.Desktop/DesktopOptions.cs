/*
 * Turns the command line into one settings object that the rest of the desktop host reads. Parse
 * works in two passes: the first splits "--name=value" for the names in Valued, and the second
 * walks the tokens with an index that the helper methods move forward as they consume values. Bad
 * input throws OptionException, so a caller gets either a complete object or none. The setters are
 * private and Parse does the filling; a property whose option was not given keeps its initial
 * value, which for the nullable ones is null.
 */
using System.Globalization;

namespace BrideDressUp.Desktop;

/// <summary>The command line of the desktop game.</summary>
public sealed class DesktopOptions
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    public int WindowWidth { get; private set; } = DefaultWidth;
    public int WindowHeight { get; private set; } = DefaultHeight;
    public string? DataDir { get; private set; }
    /// <summary>
    /// Null when no seed was given; DesktopBoot.Create then builds its random generators without
    /// one.
    /// </summary>
    public int? Seed { get; private set; }

    /// <summary>null: the real network state; true/false: forced on or off.</summary>
    public bool? ForcedOnline { get; private set; }

    /// <summary>Captures in the order asked for, each after its frame.</summary>
    public List<CaptureRequest> Captures { get; } = new();

    /// <summary>Captures take the whole window (bars included) instead of the game screen only.</summary>
    public bool CaptureWindow { get; private set; }

    /// <summary>
    /// Null means no limit was asked for; a parsed value is 1 or more.
    /// </summary>
    public long? ExitAfterFrames { get; private set; }
    public bool ReportFirstFrame { get; private set; }
    public bool ReportCatalogue { get; private set; }

    /// <summary>The benchmark's baseline: a bare window of the same size, no game; it presents frames and quits.</summary>
    public bool EmptyWindow { get; private set; }
    /// <summary>
    /// Null when the report was not asked for; otherwise from 1 up to int.MaxValue, since larger
    /// counts are capped.
    /// </summary>
    public int? ReportAllocFrames { get; private set; }
    public int WarmupFrames { get; private set; } = 120;
    public string? FirstScene { get; private set; }

    /// <summary>The picture pack's folder; null looks next to the executable, then up from it.</summary>
    public string? PackDir { get; private set; }
    public bool ShowHelp { get; private set; }

    /// <summary>Runs on even when there is no display to show the window on (for tools).</summary>
    public bool AllowOffscreen { get; private set; }

    /// <summary>Prints how many presses and releases have reached the game, whenever that changes.</summary>
    public bool ReportInput { get; private set; }

    /// <summary>Write the game's icon as a PNG of this many pixels to <see cref="WriteIconFile"/>, then quit.</summary>
    public string? WriteIconFile { get; private set; }
    /// <summary>
    /// A size from the command line is clamped to 16 to 1024, which stays above the minimum of 8
    /// that AppIcon.Draw accepts.
    /// </summary>
    public int WriteIconSize { get; private set; } = 256;

    /// <summary>Options the host does not read itself; the advert stand-in gets them.</summary>
    public List<string> AdvertArgs { get; } = new();

    /// <summary>
    /// Parse does not check names with this prefix against its own list, so a misspelt advert
    /// option is collected here and not refused as unknown.
    /// </summary>
    public const string AdvertPrefix = "--ads-";

    /// <summary>The command line as given, for the services that read their own options from it.</summary>
    public IReadOnlyList<string> Args { get; private set; } = [];

    /// <summary>
    /// Names whose "=value" form is split in two. A new option with a value needs an entry here as
    /// well as a case in Parse: without the entry, "--name=value" stays one token, matches no case
    /// and is refused as unknown. Flags are left out, so "--offline=1" is refused in that way.
    /// </summary>
    private static readonly HashSet<string> Valued = new(StringComparer.Ordinal)
    {
        "--capture", "--after-frames", "--exit-after-frames", "--data-dir", "--window", "--seed", "--pack", "--scene",
        "--report-alloc-frames", "--warmup-frames", "--write-icon", "--icon-size",
    };

    /// <summary>
    /// Options may come in any order, and a repeated one overwrites its earlier value: "--offline
    /// --online" ends as online. Captures and advert options add up instead.
    /// </summary>
    public static DesktopOptions Parse(IReadOnlyList<string> given)
    {
        // Args is a copy taken before the split, so its readers see "--seed=7" as the single token
        // that was typed.
        var o = new DesktopOptions { Args = given.ToArray() };
        // "--name=value" reads as "--name value"
        var args = new List<string>(given.Count);
        foreach (var a in given)
        {
            // The first equals sign is the one that splits, so a value may hold more of them:
            // "--pack=a=b" becomes "--pack" and "a=b".
            int eq = a.IndexOf('=', StringComparison.Ordinal);
            // An index above 2 means that at least one character of name stands between the dashes
            // and the equals sign.
            if (eq > 2 && a.StartsWith("--", StringComparison.Ordinal) && Valued.Contains(a[..eq])) { args.Add(a[..eq]); args.Add(a[(eq + 1)..]); }
            else args.Add(a);
        }
        // The file of a --capture that still waits for its --after-frames. Other options may stand
        // between the two, as this survives from one token to the next.
        string? pendingCapture = null;
        for (int i = 0; i < args.Count; i++)
        {
            var a = args[i];
            switch (a)
            {
                case "-h":
                case "--help":
                    o.ShowHelp = true;
                    break;
                case "--capture":
                    // A second --capture before the first has its frame would silently drop the
                    // first file, so it is refused.
                    if (pendingCapture is not null) throw new OptionException($"--capture {pendingCapture} has no --after-frames");
                    pendingCapture = Value(args, ref i);
                    break;
                case "--after-frames":
                    if (pendingCapture is null) throw new OptionException("--after-frames must follow --capture FILE");
                    // The helper moves i onto the frame number. The list keeps command line order,
                    // and the window takes captures in that order.
                    o.Captures.Add(new CaptureRequest(pendingCapture, PositiveLong(args, ref i)));
                    pendingCapture = null;
                    break;
                case "--capture-window":
                    o.CaptureWindow = true;
                    break;
                case "--exit-after-frames":
                    o.ExitAfterFrames = PositiveLong(args, ref i);
                    break;
                case "--offline":
                    o.ForcedOnline = false;
                    break;
                case "--online":
                    o.ForcedOnline = true;
                    break;
                case "--data-dir":
                    o.DataDir = Value(args, ref i);
                    break;
                case "--window":
                    (o.WindowWidth, o.WindowHeight) = WindowSize(a, Value(args, ref i));
                    break;
                case "--seed":
                    // NumberStyles.Integer admits a leading sign, so "--seed -5" is valid. Text
                    // that is no number, or one outside the int range, ends in the exception.
                    o.Seed = int.TryParse(Value(args, ref i), NumberStyles.Integer, CultureInfo.InvariantCulture, out var s)
                        ? s : throw new OptionException("--seed needs a whole number");
                    break;
                case "--pack":
                    o.PackDir = Value(args, ref i);
                    break;
                case "--write-icon":
                    o.WriteIconFile = Value(args, ref i);
                    break;
                case "--icon-size":
                    // The clamp works on the long, before the cast, so a huge number cannot wrap:
                    // 5000 gives 1024 and 8 gives 16. Zero never gets this far, because
                    // PositiveLong refuses it.
                    o.WriteIconSize = (int)Math.Clamp(PositiveLong(args, ref i), 16, 1024);
                    break;
                case "--scene":
                    o.FirstScene = Value(args, ref i);
                    break;
                case "--report-input":
                    o.ReportInput = true;
                    break;
                case "--allow-offscreen":
                    o.AllowOffscreen = true;
                    break;
                case "--report-first-frame":
                    o.ReportFirstFrame = true;
                    break;
                case "--report-catalogue":
                    o.ReportCatalogue = true;
                    break;
                case "--empty-window":
                    o.EmptyWindow = true;
                    break;
                case "--report-alloc-frames":
                    // Capped while still a long; 3000000000 becomes 2147483647 where a bare cast
                    // would turn negative.
                    o.ReportAllocFrames = (int)Math.Min(PositiveLong(args, ref i), int.MaxValue);
                    break;
                case "--warmup-frames":
                    o.WarmupFrames = (int)Math.Min(PositiveLong(args, ref i), int.MaxValue);
                    break;
                default:
                    // What is left is an advert option or a mistake. A leading dash decides
                    // whether the message speaks of an unknown option or a stray argument.
                    if (!a.StartsWith(AdvertPrefix, StringComparison.Ordinal))
                        throw new OptionException(a.StartsWith('-') ? $"unknown option '{a}' (see --help)" : $"unexpected argument '{a}'");
                    // advert options: "--ads-x", "--ads-x=VALUE" or "--ads-x VALUE"; the stand-in reads them
                    o.AdvertArgs.Add(a);
                    // The following token goes along as the value unless it starts with two
                    // dashes, so "--ads-x -1" passes both tokens on. The increment keeps the loop
                    // from reading that value as an argument of its own.
                    if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) o.AdvertArgs.Add(args[++i]);
                    break;
            }
        }
        // Catches a --capture at the end of the line, which no later token could have exposed.
        if (pendingCapture is not null) throw new OptionException($"--capture {pendingCapture} has no --after-frames");
        return o;
    }

    /// <summary>
    /// Returns the token after position i and leaves i on it, so the loop's own increment then
    /// steps past it. The token is taken as it stands, even with a leading dash.
    /// </summary>
    private static string Value(IReadOnlyList<string> args, ref int i)
    {
        // Here i still points at the option, which is how the message gets its name.
        if (i + 1 >= args.Count) throw new OptionException($"{args[i]} needs a value");
        return args[++i];
    }

    /// <summary>
    /// Reads the option's value as a whole number of 1 or more. NumberStyles.None admits digits
    /// alone, so "+5", "1,000" and " 5" are refused, as is a number too large for a long.
    /// </summary>
    private static long PositiveLong(IReadOnlyList<string> args, ref int i)
    {
        // Kept before Value moves i, because the error below has to name the option and not its
        // value.
        var name = args[i];
        var text = Value(args, ref i);
        if (!long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n < 1)
            throw new OptionException($"{name} needs a frame count of 1 or more, not '{text}'");
        return n;
    }

    /// <summary>
    /// Reads "540x960" as (540, 960). Both limits are inclusive, from 90x160 to 16384x16384, and
    /// the name serves the error message.
    /// </summary>
    private static (int, int) WindowSize(string name, string text)
    {
        // Either case of the letter separates. The length test then refuses "540" with one part
        // and "540x960x2" with three.
        var parts = text.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w >= 90 && h >= 160 && w <= 16384 && h <= 16384)
            return (w, h);
        throw new OptionException($"{name} needs WIDTHxHEIGHT (at least 90x160), not '{text}'");
    }

    /// <summary>
    /// The defaults for window size, warm-up and icon size are typed out in this text, so change
    /// them together with the properties above. The raw literal ends without a line break, so a
    /// break before the appended advert help has to come from that help itself.
    /// </summary>
    public static readonly string HelpText = """
        Bride Dress Up

        Usage: BrideDressUp.Desktop [options]

          --window WxH              window size in pixels (default 540x960); the window stays resizable
          --data-dir DIR            folder for settings, log and screenshots
          --seed N                  seed for the game's random numbers
          --offline | --online      force the network state the game sees
          --capture FILE --after-frames N
                                    write the game screen to a PNG after frame N and go on; may repeat
          --capture-window          captures (and F12) take the whole window, bars included
          --exit-after-frames N     quit after N frames
          --pack DIR                the picture pack's folder (default: assets/pack next to the game)
          --scene NAME              open this scene first instead of the intro
          --allow-offscreen         run even without a display (nothing is shown; for tools)
          --report-input            print how many presses and releases reached the game as they do
          --report-first-frame      print the time from process start to the first shown frame, then quit
          --report-catalogue        time the item catalogue load beside reading and decoding its files, then quit
          --report-alloc-frames N   print managed bytes allocated per frame over N frames, then quit
          --warmup-frames N         frames before the allocation count starts (default 120)
          --write-icon FILE         write the game's icon as a PNG and quit (no window)
          --icon-size N             the icon's size in pixels for --write-icon (default 256)
          --empty-window            benchmark baseline: an empty window, no game (with --report-first-frame
                                    or --exit-after-frames N)
          -h, --help                this text

        Keys: Escape is the back key; F11 toggles full screen; F12 writes a screenshot into the data folder.

        Advert stand-in:
        """ + Platform.Ads.SimulatedAdsOptions.HelpText;
}
