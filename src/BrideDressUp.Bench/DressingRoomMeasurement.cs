/*
 * Measures the game screen in two ways and returns the results as one list of figures. Run first
 * starts the game as a separate process and takes byte, draw-call and quad counts from its printed
 * reports, then calls InProcess, which steps a headless game in this process. There the order
 * matters: warm-up frames, then the timed and allocation-counted frames, then the taps, which
 * reuse the same runtime and draw list. Frame is the unit of work throughout, and Draws inspects
 * the quads that the latest Frame left in the draw list.
 */
using System.Diagnostics;
using System.Globalization;
using BrideDressUp.Desktop;
using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Input;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Bench;

/// <summary>
/// The dressing room in its whole-body view with the dress row full: in the real window, managed bytes
/// and draw calls per frame; in process, each frame's step plus the draw list the window draws from
/// (median, p95) and how many frames after an item tap the draw list first shows the item.
/// </summary>
public sealed class DressingRoomMeasurement : IMeasurement
{
    /// <summary>
    /// Used both to start the headless game and to build each draw list, so layout and drawing
    /// agree on the size.
    /// </summary>
    private const int ScreenW = 540, ScreenH = 960;
    /// <summary>
    /// Six rounds over the four items that InProcess cycles through.
    /// </summary>
    private const int Taps = 24;

    public string Name => "dressing-room";
    public string Description => "the game screen: bytes and draw calls per frame in the window; frame time, p95 and tap-to-frame in process";

    public IReadOnlyList<Figure> Run(BenchSettings settings)
    {
        var frames = settings.Frames.ToString(CultureInfo.InvariantCulture);
        var warmup = settings.WarmupFrames.ToString(CultureInfo.InvariantCulture);
        var window = GameRun.Run(["--scene", SceneNames.Game, "--offline", "--report-alloc-frames", frames, "--warmup-frames", warmup], settings.Timeout);
        // Only this report is required. The other window figures are read with GetValueOrDefault,
        // so a missing one shows as 0.
        if (!window.Reports.TryGetValue(HostReport.AllocBytesPerFrame, out var windowBytes))
            throw new InvalidOperationException("the game printed no allocation report (exit " + window.ExitCode + "): " + window.Errors);
        double calls = window.Reports.GetValueOrDefault(HostReport.DrawCallsPerFrame);
        var windowNote = $"window, {settings.Frames} frames after {settings.WarmupFrames}";

        var (times, bytes, latencies, tapTimes) = InProcess(settings);
        double median = Percentile(times, 0.5), p95 = Percentile(times, 0.95);
        var note = $"in process, {settings.Frames} frames: step + draw list";
        return
        [
            new Figure("window: main thread", windowBytes, "B/frame", windowNote + "; target 0"),
            new Figure("window: all threads", window.Reports.GetValueOrDefault(HostReport.AllocBytesPerFrameAllThreads), "B/frame", windowNote),
            new Figure("window: draw calls", calls, "per frame", "target ≤ 40"),
            new Figure("window: quads", window.Reports.GetValueOrDefault(HostReport.QuadsPerFrame), "per frame", windowNote),
            new Figure("frame: main thread", bytes, "B/frame", note + "; target 0"),
            new Figure("frame time: median", median, "ms", note),
            new Figure("frame time: p95", p95, "ms", note),
            new Figure("frame time: p95 ÷ median", median > 0 ? p95 / median : double.NaN, "×", "target ≤ 1.5"),
            new Figure("tap to frame: worst", latencies.Max(), "frames", $"{Taps} item taps; target 1 (the next frame)"),
            new Figure("tap frame: median", Percentile(tapTimes, 0.5), "ms", "the frame that takes the tap and shows the item"),
        ];
    }

    /// <summary>
    /// Plays the game from a temporary data folder, so the run starts without earlier saved state
    /// there, and the folder is deleted even when a check throws.
    /// </summary>
    private static (List<double> Times, double Bytes, List<int> Latencies, List<double> TapTimes) InProcess(BenchSettings settings)
    {
        var data = Directory.CreateTempSubdirectory("bdu-bench-dressing-");
        try
        {
            var runtime = HeadlessGame.Start(data.FullName, ScreenW, ScreenH, SceneNames.Game);
            var draw = new FrameDrawList(runtime);
            const float dt = 1f / 60f;
            for (int i = 0; i < settings.WarmupFrames; i++) Frame(runtime, draw, dt);

            // Sized up front so that adding a time doesn't grow the list, which would count as
            // allocation inside the measured loop.
            var times = new List<double>(settings.Frames);
            var clock = new Stopwatch();
            // This counter covers the calling thread only, so allocations made on other threads
            // are not in the figure.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < settings.Frames; i++)
            {
                clock.Restart();
                Frame(runtime, draw, dt);
                times.Add(clock.Elapsed.TotalMilliseconds);
            }
            double bytes = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / settings.Frames;

            // taps on the dress row's free items (numbers 1, 4, 7, 10), each scrolled into view and shown in turn
            var screen = GameScreen.Current ?? throw new InvalidOperationException("the game screen did not open");
            var row = screen.Rows.ItemRows[1];
            var latencies = new List<int>();
            var tapTimes = new List<double>();
            for (int t = 0; t < Taps; t++)
            {
                // Gives 0, 3, 6, 9 and round again: t = 5 gives 5 % 4 * 3 = 3. Consecutive taps
                // therefore pick different items.
                int index = t % 4 * 3;
                var item = row.GetChild(index).GameObject;
                // the player scrolls the row to the item first
                Game.UI.Kit.UiKit.Reveal(screen.Rows.Footer.Scroll, (RectTransform)item.Transform);
                // Runs a frame after the scroll, before the item's position is looked up for the
                // tap.
                Frame(runtime, draw, dt);
                var at = runtime.Pointer.LayoutCenterOf(item) ?? throw new InvalidOperationException(item.Name + " is not on screen");
                // A hit on the item itself or on its direct child counts as reaching it.
                if (runtime.Pointer.HitTest(at) is { } hit && hit != item && hit.Transform.Parent?.GameObject != item)
                    throw new InvalidOperationException(item.Name + " is covered by " + hit.Name);
                // Relies on the row's children and this list sharing the same order.
                var picture = GameInfo.Elbiseler[index];
                // Press and release are queued before the same step, so a latency of one frame is
                // possible.
                runtime.Input.QueuePointer(new PointerEvent(PointerPhase.Down, at));
                runtime.Input.QueuePointer(new PointerEvent(PointerPhase.Up, at));
                int n = 0;
                // At least one frame runs, so 1 means the picture appeared in the first frame
                // after queuing. The count stops at 30, which is also recorded if the picture
                // never showed.
                do
                {
                    clock.Restart();
                    Frame(runtime, draw, dt);
                    if (n == 0) tapTimes.Add(clock.Elapsed.TotalMilliseconds);
                    n++;
                } while (!Draws(draw, picture) && n < 30);
                latencies.Add(n);
                // Lets a third of a second of game time pass before the next tap.
                for (int i = 0; i < 20; i++) Frame(runtime, draw, dt);
            }
            return (times, bytes, latencies, tapTimes);
        }
        finally
        {
            // A folder that can't be deleted because of an I/O error doesn't fail the measurement.
            try { data.Delete(recursive: true); } catch (IOException) { }
        }
    }

    private static void Frame(Platform.Core.Runtime runtime, FrameDrawList draw, float dt)
    {
        // The step must come first, so that the list shows the state it produced.
        runtime.Step(dt);
        draw.Build(ScreenW, ScreenH);
    }

    /// <summary>Whether a quad of the frame samples the picture's own place on its page.</summary>
    private static bool Draws(FrameDrawList draw, Sprite picture)
    {
        var tex = picture.Texture;
        float u = picture.Region.X / (float)tex.Width, v = picture.Region.Y / (float)tex.Height;
        foreach (var q in draw.Quads)
        {
            if (!ReferenceEquals(q.Texture, tex)) continue;
            // Taking the smaller coordinate on each axis finds the same corner even if the quad's
            // UVs are flipped.
            float qu = MathF.Min(q.UvMin.X, q.UvMax.X), qv = MathF.Min(q.UvMin.Y, q.UvMax.Y);
            // Only this corner is compared, not the size; on a 2048-pixel page the tolerance is
            // about two pixels.
            if (MathF.Abs(qu - u) < 1e-3f && MathF.Abs(qv - v) < 1e-3f) return true;
        }
        return false;
    }

    /// <summary>
    /// Nearest-rank percentile, without interpolation: for 24 values and p = 0.5 the index is 12 -
    /// 1 = 11, the lower of the two middle values. The list must not be empty, or Clamp throws
    /// because its maximum is -1.
    /// </summary>
    private static double Percentile(List<double> values, double p)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Clamp(Math.Ceiling(p * sorted.Count) - 1, 0, sorted.Count - 1)];
    }
}
