/*
 * Gets per-frame allocation from the real game by starting it once through GameRun and reading the
 * lines it prints. The game does the counting and averaging itself; this class passes the frame
 * counts along and labels the results.
 */
using BrideDressUp.Desktop;

namespace BrideDressUp.Bench;

/// <summary>Managed bytes allocated per frame in the real window's frame loop once the game has settled.</summary>
public sealed class WindowAllocationMeasurement : IMeasurement
{
    public string Name => "window-alloc";
    public string Description => "managed bytes allocated per frame in the desktop frame loop (step + draw), steady state";

    public IReadOnlyList<Figure> Run(BenchSettings settings)
    {
        // Numbers are written in the invariant culture, which is how DesktopOptions parses them.
        var r = GameRun.Run(["--report-alloc-frames", settings.Frames.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--warmup-frames", settings.WarmupFrames.ToString(System.Globalization.CultureInfo.InvariantCulture)], settings.Timeout);
        // Only this report is required. The other three are read with a default and show 0 when
        // their line is missing.
        if (!r.Reports.TryGetValue(HostReport.AllocBytesPerFrame, out var perFrame))
            throw new InvalidOperationException("the game printed no allocation report (exit " + r.ExitCode + "): " + r.Errors);
        var note = $"{settings.Frames} frames after {settings.WarmupFrames}";
        return
        [
            new Figure("main thread", perFrame, "B/frame", note),
            new Figure("all threads", r.Reports.GetValueOrDefault(HostReport.AllocBytesPerFrameAllThreads), "B/frame", note),
            new Figure("gen-0 collections", r.Reports.GetValueOrDefault(HostReport.GcCollections), "count", note),
            new Figure("draw calls", r.Reports.GetValueOrDefault(HostReport.DrawCallsPerFrame), "per frame", note),
        ];
    }
}
