/*
 * Runs the game as a separate process, then an empty window with the same frame and warm-up
 * counts, and turns the numbers both report into figures. Nothing is measured in this process:
 * GameRun returns the reports, and Run only converts units and forms ratios. The two runs follow
 * one another, so their peaks do not compete for memory.
 */
using System.Globalization;
using BrideDressUp.Desktop;

namespace BrideDressUp.Bench;

/// <summary>
/// The real window's frame loop once the game has settled: managed bytes per frame, draw calls and quads,
/// and the process's peak resident memory beside an empty window that ran as many frames.
/// </summary>
public sealed class WindowAllocationMeasurement : IMeasurement
{
    public string Name => "window-alloc";
    public string Description => "bytes per frame, draw calls and peak memory of the desktop frame loop, beside an empty window";

    public IReadOnlyList<Figure> Run(BenchSettings settings)
    {
        // Invariant text, so the child process reads the same digits whatever the culture here.
        var frames = settings.Frames.ToString(CultureInfo.InvariantCulture);
        var warmup = settings.WarmupFrames.ToString(CultureInfo.InvariantCulture);
        var args = new List<string> { "--report-alloc-frames", frames, "--warmup-frames", warmup };
        // The scene goes to the game alone; the empty window is started without one.
        if (settings.Scene is { } scene) args.AddRange(["--scene", scene]);
        var r = GameRun.Run(args, settings.Timeout);
        // This report is the one the measurement cannot do without, so its absence throws with the
        // exit code and error output. The other values are read with a default, and show as 0 when
        // the child did not report them.
        if (!r.Reports.TryGetValue(HostReport.AllocBytesPerFrame, out var perFrame))
            throw new InvalidOperationException("the game printed no allocation report (exit " + r.ExitCode + "): " + r.Errors);
        // Started only after the game's report has been checked, so a failed game run does not
        // cost a second one.
        var e = GameRun.Run(["--empty-window", "--report-alloc-frames", frames, "--warmup-frames", warmup], settings.Timeout);
        const double MiB = 1024 * 1024;
        // Reported in bytes and shown in MiB: 209715200 bytes become 200.
        double peak = r.Reports.GetValueOrDefault(HostReport.PeakWorkingSetBytes) / MiB;
        double emptyPeak = e.Reports.GetValueOrDefault(HostReport.PeakWorkingSetBytes) / MiB;
        double calls = r.Reports.GetValueOrDefault(HostReport.DrawCallsPerFrame);
        double quads = r.Reports.GetValueOrDefault(HostReport.QuadsPerFrame);
        var note = $"{settings.Frames} frames after {settings.WarmupFrames}" + (settings.Scene is { } s ? "; scene " + s : "");
        // Both ratios give NaN when their divisor is 0, rather than infinity. With 400 quads in 16
        // draw calls the batching figure is 25, above its target of 20; a peak of 200 MiB beside
        // an empty 80 gives 2.5, within the target of 4.
        return
        [
            new Figure("main thread", perFrame, "B/frame", note),
            new Figure("all threads", r.Reports.GetValueOrDefault(HostReport.AllocBytesPerFrameAllThreads), "B/frame", note),
            new Figure("empty window, all threads", e.Reports.GetValueOrDefault(HostReport.AllocBytesPerFrameAllThreads), "B/frame", note),
            new Figure("gen-0 collections", r.Reports.GetValueOrDefault(HostReport.GcCollections), "count", note),
            new Figure("draw calls", calls, "per frame", note),
            new Figure("quads", quads, "per frame", "pictures, rectangles and glyphs"),
            new Figure("sprites per draw call", calls > 0 ? quads / calls : double.NaN, "quads", "target ≥ 20"),
            new Figure("game: peak resident memory", peak, "MiB", "over the whole run"),
            new Figure("empty window: peak resident memory", emptyPeak, "MiB", "same frames"),
            new Figure("game ÷ empty window", emptyPeak > 0 ? peak / emptyPeak : double.NaN, "×", "target ≤ 4"),
            new Figure("  of which textures", r.Reports.GetValueOrDefault(HostReport.TextureBytes) / MiB, "MiB", "pages on the card at the end"),
            new Figure("  of which managed heap", r.Reports.GetValueOrDefault(HostReport.ManagedHeapBytes) / MiB, "MiB", "at the last collection"),
        ];
    }
}
