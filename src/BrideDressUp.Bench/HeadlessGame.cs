/*
 * Wires the platform services around a host without a window and returns a runtime already booted
 * into the scene asked for. The caller drives it from there by calling Step, and owns the data
 * folder, which must outlive the runtime's use of it.
 */
using BrideDressUp.Desktop;
using BrideDressUp.Desktop.Hosting;
using BrideDressUp.Platform.Ads;
using BrideDressUp.Platform.Audio;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Resources;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Bench;

/// <summary>The game as the desktop boots it, without a window: the shipped pack (decoded, not uploaded), offline, silent.</summary>
public static class HeadlessGame
{
    /// <summary>
    /// Settings and game data both go under dataDir, so a fresh folder for each run keeps one run's
    /// saved state from changing the next.
    /// </summary>
    public static Runtime Start(string dataDir, int width, int height, string scene)
    {
        var log = new QuietLog();
        var host = new HeadlessAppHost(width, height);
        var studio = Game.Util.StudioSettingsLoader.Defaults;
        var pack = AssetLocator.Find(AppContext.BaseDirectory, Path.Combine("assets", "pack")) ?? Path.Combine(AppContext.BaseDirectory, "no-pack");
        // The random sources are given constants and the network is forced off, which keeps runs
        // alike; the clock is still the system's.
        var services = Platform.Headless.HeadlessHost.CreateServices(log,
            new FileSettingsStore(dataDir, log),
            new DesktopAppServices(host, new UrlPolicy(studio.StoreWebHost), new SystemUrlOpener(), log),
            new ForcedReachability(NetworkReachability.NotReachable),
            new SystemRandom(1),
            new SystemClock(),
            new SimulatedMobileAds(new SimulatedAdsOptions(), () => host.ScreenWidth / DesktopBoot.ScreenWidthDp, new SystemRandom(2), log),
            new NullAudioBackend(log) { RecordsPlayed = false },
            new PackResourceLoader(pack, new NullTextureBackend(), log),
            studio,
            dataFolder: dataDir);
        var runtime = new Runtime(services);
        Game.GameBoot.Start(runtime, scene);
        return runtime;
    }
}
