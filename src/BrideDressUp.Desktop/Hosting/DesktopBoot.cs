/*
 * Assembles the services the game runs on and keeps the ones the desktop host needs by their
 * concrete types. Create takes the parts that need no window from EarlyBoot, either run beforehand
 * or on the spot, and adds those that depend on the host, the graphics device or the options.
 * LocatePack and TryCreate are helpers for finding the picture pack and making a folder. Whoever
 * holds the result disposes it, which closes the audio and then the log.
 */
using BrideDressUp.Desktop.Audio;
using BrideDressUp.Desktop.Rendering;
using BrideDressUp.Desktop.Sharing;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Ads;
using BrideDressUp.Platform.Resources;
using BrideDressUp.Platform.Services;
using BrideDressUp.Platform.Sharing;
using Microsoft.Xna.Framework.Graphics;

namespace BrideDressUp.Desktop.Hosting;

/// <summary>The real services of the desktop game, built from the command line.</summary>
public sealed class DesktopBoot : IDisposable
{
    /// <summary>Density-independent units across the game screen, as on a 1080-pixel phone of density 2.625.</summary>
    public const float ScreenWidthDp = 411.43f;

    /// <summary>
    /// Private, so that instances come from Create, which also sets the required Capture.
    /// </summary>
    private DesktopBoot(RuntimeServices services, Logger logger, MonoGameAudioBackend audio, MonoGameTextureBackend textures,
        SimulatedMobileAds ads, PackResourceLoader resources, string dataDir, string packDir)
    {
        Resources = resources;
        Services = services;
        Logger = logger;
        Audio = audio;
        Textures = textures;
        Ads = ads;
        DataDir = dataDir;
        PackDir = packDir;
    }

    public RuntimeServices Services { get; }
    public Logger Logger { get; }
    public MonoGameAudioBackend Audio { get; }
    public MonoGameTextureBackend Textures { get; }
    public SimulatedMobileAds Ads { get; }
    public string DataDir { get; }
    public string PackDir { get; }
    public PackResourceLoader Resources { get; }

    /// <summary>Screen captures asked for by the game; the window hands it each drawn frame.</summary>
    public required WindowScreenCapture Capture { get; init; }

    /// <summary>
    /// Pass the result of an earlier EarlyBoot.Run to reuse it; with null it runs here, from the
    /// same options. The device must exist by now, because the textures are attached to it.
    /// </summary>
    public static DesktopBoot Create(DesktopOptions options, IReadOnlyList<string> args, IAppHost host, GraphicsDevice device,
        EarlyBoot? early = null)
    {
        // the window-free part may have run already, beside the window's making
        early ??= EarlyBoot.Run(options);
        var dataDir = early.DataDir;
        var logger = early.Logger;
        var settings = early.Settings;
        var studio = early.Studio;
        var app = new DesktopAppServices(host, new UrlPolicy(studio.StoreWebHost), new SystemUrlOpener(SystemProgramResolver.FromProcess()), logger);
        IReachability network = options.ForcedOnline switch
        {
            true => new ForcedReachability(NetworkReachability.ReachableViaLocalAreaNetwork),
            false => new ForcedReachability(NetworkReachability.NotReachable),
            null => new SystemReachability(logger),
        };
        // With a seed, the game's generator starts from the same number on each run; without one,
        // no seed is passed.
        IRandom random = options.Seed is { } seed ? new SystemRandom(seed) : new SystemRandom();
        // the stand-in draws its fill rate from any thread, so it gets a generator of its own
        IRandom adRandom = options.Seed is { } s2 ? new SystemRandom(unchecked(s2 * 31 + 7)) : new SystemRandom();
        // The function gives pixels per density-independent unit and reads the width at each call,
        // so it follows a resized window. A width of 1080 gives about 2.625 and 540 about 1.31.
        var ads = new SimulatedMobileAds(SimulatedAdsOptions.Parse(options.AdvertArgs, logger),
            () => host.ScreenWidth / ScreenWidthDp, adRandom, logger);
        var audio = new MonoGameAudioBackend(logger);
        audio.Probe();
        var textures = early.Textures;
        // EarlyBoot made this backend without a device, so it is attached here, before the capture
        // service receives it.
        textures.Attach(device);
        var packDir = early.PackDir;
        var resources = early.Resources;
        var programs = SystemProgramResolver.FromProcess();
        // The services, the share sheet and the window's Capture property all share this one
        // instance. A second one would not see the frames that the window hands over.
        var capture = new WindowScreenCapture(textures, logger);
        var clipboard = new SystemClipboard(programs, logger);
        var shell = new SystemShell(programs, logger);
        // DataDirectory is null when the folder does not exist at this moment, while the share
        // sheet and the DataDir property still get the path.
        var services = new RuntimeServices
        {
            Log = logger,
            Settings = settings,
            App = app,
            Network = network,
            Random = random,
            Clock = new SystemClock(),
            Ads = ads,
            Audio = audio,
            Resources = resources,
            Studio = studio,
            Capture = capture,
            Clipboard = clipboard,
            Shell = shell,
            Share = new ShareSheet(capture, clipboard, shell, logger, dataDir),
            DataDirectory = Directory.Exists(dataDir) ? dataDir : null,
        };
        return new DesktopBoot(services, logger, audio, textures, ads, resources, dataDir, packDir) { Capture = capture };
    }

    /// <summary>The pack next to the executable, else the nearest assets/pack above it; a missing pack is said once.</summary>
    internal static string LocatePack(DesktopOptions options, ILog log)
    {
        // A folder named on the command line wins and is returned even if it is missing, with an
        // error logged; no search follows.
        if (options.PackDir is { } given)
        {
            var full = Path.GetFullPath(given);
            if (!Directory.Exists(full)) log.LogError("Picture pack folder " + full + " does not exist; showing placeholders.");
            return full;
        }
        // A folder found by the search counts as the pack when the manifest is in it.
        var found = AssetLocator.Find(AppContext.BaseDirectory, Path.Combine("assets", "pack"));
        if (found is not null && File.Exists(Path.Combine(found, PackResourceLoader.ManifestFileName))) return found;
        var fallback = Path.Combine(AppContext.BaseDirectory, "assets", "pack");
        log.LogError("Picture pack not found (no assets/pack with a manifest next to the game or above it); showing placeholders.");
        // Without a manifest the found folder is still returned, else the path next to the
        // executable, so the caller never gets null.
        return found ?? fallback;
    }

    /// <summary>
    /// True if the folder exists afterwards, including when it was there before. Refused access,
    /// I/O failures and malformed paths give false; other exceptions pass through.
    /// </summary>
    internal static bool TryCreate(string dir)
    {
        try
        {
            Directory.CreateDirectory(dir);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        // Audio was given the logger, so it is closed while the logger is still open.
        Audio.Dispose();
        Logger.Dispose();
    }
}
