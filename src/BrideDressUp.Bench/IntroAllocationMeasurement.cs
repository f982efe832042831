/*
 * Measures the intro scene in two passes over one runtime from HeadlessGame: plain frames first,
 * then re-dressing steps called directly with a frame after each. Both passes take differences of
 * the current thread's allocation counter, and each has its own warm-up before it. The order
 * matters, since the second pass forces extra re-dressings that would otherwise weigh on the plain
 * frames.
 */
using BrideDressUp.Game.IntroScene;
using BrideDressUp.Game.Util;

namespace BrideDressUp.Bench;

/// <summary>
/// The intro screen with its random figure running, without a window: managed bytes per frame over whole
/// seconds (two re-dressings each), and per re-dressing step called on its own.
/// </summary>
public sealed class IntroAllocationMeasurement : IMeasurement
{
    /// <summary>
    /// Used for the warm-up of the second pass and for its measured part alike; it does not follow
    /// the settings.
    /// </summary>
    private const int Steps = 200;

    public string Name => "intro-alloc";
    public string Description => "the intro with its random figure, headless: managed bytes per frame and per re-dressing step";

    public IReadOnlyList<Figure> Run(BenchSettings settings)
    {
        var data = Directory.CreateTempSubdirectory("bdu-bench-intro-");
        try
        {
            var runtime = HeadlessGame.Start(data.FullName, 540, 960, SceneNames.Intro);
            const float dt = 1f / 60f;
            for (int i = 0; i < settings.WarmupFrames; i++) runtime.Step(dt);
            // Looked up after the warm-up, so the figure has had those frames to appear. Either
            // lookup failing throws, and the measurement is reported as failed.
            var scene = runtime.ActiveScene ?? throw new InvalidOperationException("no scene is running");
            var girl = scene.FindComponents<RandomizeGirl>().FirstOrDefault()
                       ?? throw new InvalidOperationException(scene.Name + " has no random figure");

            int collections = GC.CollectionCount(0);
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < settings.Frames; i++) runtime.Step(dt);
            // Taken before the second pass begins, so the direct re-dressings do not enter this
            // figure or the gen-0 count.
            double perFrame = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / settings.Frames;
            int gen0 = GC.CollectionCount(0) - collections;

            // the re-dressing alone, each followed by a frame so that the coroutines and tweens it started run out as they would
            for (int i = 0; i < Steps; i++) { girl.RandomizeOnce(); runtime.Step(dt); }
            long stepBytes = 0, frameBytes = 0;
            for (int i = 0; i < Steps; i++)
            {
                // Three readings split each turn: a to b is the re-dressing call, b to the last
                // reading is the frame after it. With readings of 1000, 1400 and 1500, the step
                // gets 400 bytes and the frame 100. Work the call only schedules falls to the
                // frame.
                long a = GC.GetAllocatedBytesForCurrentThread();
                girl.RandomizeOnce();
                long b = GC.GetAllocatedBytesForCurrentThread();
                runtime.Step(dt);
                frameBytes += GC.GetAllocatedBytesForCurrentThread() - b;
                stepBytes += b - a;
            }
            var note = $"{settings.Frames} frames after {settings.WarmupFrames}; scene {runtime.Scenes.ActiveSceneName}";
            return
            [
                new Figure("frame: main thread", perFrame, "B/frame", note + "; target 0"),
                new Figure("gen-0 collections", gen0, "count", note),
                new Figure("re-dressing step", (double)stepBytes / Steps, "B/step", $"{Steps} steps after {Steps} of warm-up"),
                new Figure("frame after a step", (double)frameBytes / Steps, "B/frame", "the frame that follows each step"),
            ];
        }
        finally
        {
            // Only I/O failures are swallowed here; the temporary folder then stays on disk and
            // the figures are still returned.
            try { data.Delete(recursive: true); } catch (IOException) { }
        }
    }
}
