/*
 * Boots the game on a host without a window, steps it, and reads the calling thread's allocation
 * counter around the measured frames. Run wires the platform services by hand, with real settings
 * files in a temporary folder but no network, sound or textures, then starts the game without
 * naming a scene. Warm-up frames come first and go uncounted. The folder is removed on the way
 * out, also when a step throws.
 */
using BrideDressUp.Desktop;
using BrideDressUp.Desktop.Hosting;
using BrideDressUp.Platform.Ads;
using BrideDressUp.Platform.Audio;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Resources;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Bench;

/// <summary>Managed bytes allocated per frame by the same game code without a window: the runtime's step alone.</summary>
public sealed class HeadlessAllocationMeasurement : IMeasurement
{
    public string Name => "headless-alloc";
    public string Description => "managed bytes allocated per frame by the game's frame step without a window (same boot, same first screen)";

    public IReadOnlyList<Figure> Run(BenchSettings settings)
    {
        var log = new QuietLog();
        var data = Directory.CreateTempSubdirectory("bdu-bench-headless-");
        try
        {
            var host = new HeadlessAppHost(540, 960);
            var studio = Game.Util.StudioSettingsLoader.Defaults;
            // With no pack folder beside the executable or above it, the path names a no-pack
            // folder instead, so the loader is still given a path rather than null.
            var pack = AssetLocator.Find(AppContext.BaseDirectory, Path.Combine("assets", "pack")) ?? Path.Combine(AppContext.BaseDirectory, "no-pack");
            var services = Platform.Headless.HeadlessHost.CreateServices(log,
                new FileSettingsStore(data.FullName, log),
                new DesktopAppServices(host, new UrlPolicy(studio.StoreWebHost), new SystemUrlOpener(), log),
                new ForcedReachability(NetworkReachability.NotReachable),
                new SystemRandom(1),
                new SystemClock(),
                new SimulatedMobileAds(new SimulatedAdsOptions(), () => host.ScreenWidth / DesktopBoot.ScreenWidthDp, new SystemRandom(2), log),
                new NullAudioBackend(log) { RecordsPlayed = false },
                new PackResourceLoader(pack, new NullTextureBackend(), log),
                studio,
                dataFolder: data.FullName);
            var runtime = new Runtime(services);
            Game.GameBoot.Start(runtime);
            const float dt = 1f / 60f;
            for (int i = 0; i < settings.WarmupFrames; i++) runtime.Step(dt);
            int collections = GC.CollectionCount(0);
            // This counter covers the current thread alone, whereas the collection count is for
            // the whole process, so a collection may come from work the byte figure leaves out.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < settings.Frames; i++) runtime.Step(dt);
            // Read before the note is built, so its string is not counted. The later cast to
            // double keeps fractions: 90 bytes over 60 frames give 1.5.
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            var note = $"{settings.Frames} frames after {settings.WarmupFrames}; scene {runtime.Scenes.ActiveSceneName}";
            return
            [
                new Figure("main thread", (double)bytes / settings.Frames, "B/frame", note),
                new Figure("gen-0 collections", GC.CollectionCount(0) - collections, "count", note),
            ];
        }
        finally
        {
            // A folder that cannot be removed for an I/O reason is left behind, so that it does
            // not replace the figures or an exception already on its way.
            try { data.Delete(recursive: true); } catch (IOException) { }
        }
    }
}
