/*
 * Defines the text format by which the game hands measurements to the benchmark harness. Line
 * writes one measurement and TryParse reads it back, both with the invariant culture, so the two
 * sides agree whatever the system's language. The constants are the names on those lines, and
 * changing one changes the output that a reader has to match.
 */
using System.Globalization;

namespace BrideDressUp.Desktop;

/// <summary>The measurement lines the game prints for the benchmark harness, one "report NAME=VALUE" each.</summary>
public static class HostReport
{
    /// <summary>
    /// The trailing space belongs to the prefix, so TryParse does not accept "reports x=1".
    /// </summary>
    public const string Prefix = "report ";
    public const string FirstFrameMs = "first-frame-ms";
    public const string FirstFrameMainMs = "first-frame-since-main-ms";
    public const string AllocBytesPerFrame = "alloc-bytes-per-frame";
    public const string AllocBytesPerFrameAllThreads = "alloc-bytes-per-frame-all-threads";
    public const string AllocFrames = "alloc-frames";
    public const string GcCollections = "gc-collections";
    public const string DrawCallsPerFrame = "draw-calls-per-frame";
    public const string QuadsPerFrame = "quads-per-frame";
    public const string CataloguePages = "catalogue-pages";
    public const string CatalogueBytesOnDisk = "catalogue-pack-bytes-on-disk";
    public const string CatalogueReadMs = "catalogue-read-files-ms";
    public const string CatalogueDecodeMs = "catalogue-decode-all-cores-ms";
    public const string CatalogueLoadMs = "catalogue-load-ms";
    public const string CatalogueTextureBytes = "catalogue-texture-bytes";
    public const string CatalogueHeapGrowthBytes = "catalogue-managed-heap-growth-bytes";
    public const string PeakWorkingSetBytes = "peak-working-set-bytes";
    public const string WorkingSetBytes = "working-set-bytes";
    public const string ManagedHeapBytes = "managed-heap-bytes";
    public const string ManagedCommittedBytes = "managed-committed-bytes";
    public const string TextureBytes = "texture-bytes";
    public const string DecodeThreads = "decode-threads";

    /// <summary>
    /// Keeps at most three decimals and drops trailing zeros: 16.66667 prints as "16.667" and 12 as
    /// "12".
    /// </summary>
    public static string Line(string name, double value) =>
        Prefix + name + "=" + value.ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>Reads a report line; false for any other output.</summary>
    public static bool TryParse(string? line, out string name, out double value)
    {
        // Set first, so that the early returns leave an empty name and zero.
        name = "";
        value = 0;
        if (line is null || !line.StartsWith(Prefix, StringComparison.Ordinal)) return false;
        // The prefix holds no equals sign, so a found index is never smaller than the prefix
        // length and the slice below is valid.
        var eq = line.IndexOf('=', StringComparison.Ordinal);
        if (eq < 0) return false;
        name = line[Prefix.Length..eq];
        // "report alloc-frames=600" yields "alloc-frames" and 600. If the number does not parse,
        // the result is false although name is already filled, so check the result first.
        return double.TryParse(line.AsSpan(eq + 1), NumberStyles.Float, CultureInfo.InvariantCulture, out value);
    }
}
