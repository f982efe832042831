using BrideDressUp.Desktop.Rendering;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Resources;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Desktop.Hosting;

/// <summary>
/// The part of the start that needs no window: the data folder and log, the stored and studio settings, the
/// pack's manifest, and the first screen's pages decoding on background threads. It runs while the window
/// and its GL device are being made, so the first frame finds its pictures decoded and only their upload left.
/// </summary>
public sealed class EarlyBoot
{
    private EarlyBoot(string dataDir, Logger logger, string packDir, MonoGameTextureBackend textures, PackResourceLoader resources,
        FileSettingsStore settings, StudioSettings studio)
    {
        Settings = settings;
        Studio = studio;
        DataDir = dataDir;
        Logger = logger;
        PackDir = packDir;
        Textures = textures;
        Resources = resources;
    }

    public string DataDir { get; }
    public Logger Logger { get; }
    public string PackDir { get; }
    public MonoGameTextureBackend Textures { get; }
    public PackResourceLoader Resources { get; }
    public FileSettingsStore Settings { get; }
    public StudioSettings Studio { get; }

    /// <summary>Starts on a worker thread; <see cref="DesktopBoot.Create"/> takes the result.</summary>
    public static Task<EarlyBoot> Start(DesktopOptions options) => Task.Run(() => Run(options));

    public static EarlyBoot Run(DesktopOptions options)
    {
        var dataDir = GameIdentity.DataFolder.Resolve(options.Args, out var dataWarning);
        var logger = new Logger(DesktopBoot.TryCreate(dataDir) ? dataDir : null);
        if (dataWarning is not null) logger.LogError(dataWarning);
        if (!Directory.Exists(dataDir)) logger.LogError("Data folder " + dataDir + " cannot be made; settings are kept for this run only.");
        // the stored settings and the studio's file are read beside the pack's manifest
        var stored = Task.Run(() => (new FileSettingsStore(dataDir, logger), StudioSettingsLoader.LoadDefault(logger)));
        var packDir = DesktopBoot.LocatePack(options, logger);
        var textures = new MonoGameTextureBackend(null, logger);
        var resources = new PackResourceLoader(packDir, textures, logger);
        // the catalogue report times loads from a cold start
        if (!options.ReportCatalogue) resources.WarmUpStartupPages();
        var (settings, studio) = stored.GetAwaiter().GetResult();
        return new EarlyBoot(dataDir, logger, packDir, textures, resources, settings, studio);
    }
}
