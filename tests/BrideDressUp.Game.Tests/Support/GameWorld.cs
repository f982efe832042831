/*
 * Builds a Runtime over fakes and points the game's static records at it through
 * GameRecords.ResetForTests. Because those records are static, the world created last is the one
 * they belong to, and a test must create its world before it changes any GameInfo field. Tests
 * then open a scene with Open, advance it with Step, and read the outcome from Log, Settings, Ads
 * and LoadedPaths.
 */
using System.Numerics;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Ads;
using BrideDressUp.Platform.Audio;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Resources;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Game.Tests.Support;

/// <summary>
/// A fresh process for one test: a runtime over small fakes, with both shared records set up against it.
/// </summary>
public sealed class GameWorld
{
    /// <summary>
    /// Thirteen packages, app1 to app12 and then the game's own, which the store entry tests expect
    /// in the last place.
    /// </summary>
    public static readonly StudioSettings Studio = new()
    {
        StoreWebHost = "store.example",
        DeveloperName = "Lace & Veil Studio",
        AppPackages = Enumerable.Range(1, 12).Select(i => "com.laceveil.app" + i).Append("com.laceveil.bride").ToArray(),
        AdUnitBanner = "unit-banner",
        AdUnitInterstitial = "unit-interstitial",
        AdUnitRewarded = "unit-rewarded",
        TestDeviceIds = ["0123456789ABCDEF0123456789ABCDEF", "FEDCBA9876543210FEDCBA9876543210"],
    };

    public GameWorld(MemorySettings? settings = null, StudioSettings? studio = null,
        NetworkReachability network = NetworkReachability.ReachableViaLocalAreaNetwork, IMobileAds? sdk = null,
        IResourceLoader? resources = null)
    {
        Settings = settings ?? new MemorySettings();
        Network = new ForcedReachability(network);
        // Log, App, Ads and LoadedPaths have initializers, which run before this body, so they are
        // ready to use here. When a test passes its own sdk, the Ads property is not wired in and
        // records nothing.
        Services = new RuntimeServices
        {
            Log = Log,
            Settings = Settings,
            App = App,
            Network = Network,
            Random = Stub.Of<IRandom>(),
            Clock = Stub.Of<IClock>((m, _) => m.Name == "get_Now" ? Now : throw new NotSupportedException(m.Name)),
            Ads = sdk ?? Ads,
            Audio = Stub.Of<IAudioBackend>(),
            Resources = resources ?? Stub.Of<IResourceLoader>(LoadPicture),
            Studio = studio ?? Studio,
        };
        // Exceptions thrown in a step reach the test instead of being absorbed by the runtime.
        Runtime = new Runtime(Services) { RethrowStepExceptions = true };
        GameRecords.ResetForTests(Runtime);
    }

    public TestLog Log { get; } = new();
    public MemorySettings Settings { get; }
    public TestApp App { get; } = new();
    public ForcedReachability Network { get; }
    public FakeAds Ads { get; } = new();
    /// <summary>
    /// The clock stub reads this on each call, so a change takes effect at once, even after
    /// construction.
    /// </summary>
    public DateTime Now { get; set; } = new(2024, 5, 14, 10, 0, 0, DateTimeKind.Local);
    public List<string> LoadedPaths { get; } = new();
    public RuntimeServices Services { get; }
    public Runtime Runtime { get; }

    public bool Online
    {
        // Online means a mobile connection here, while a new world starts on a local network.
        set => Network.Reachability = value ? NetworkReachability.ReachableViaCarrierDataNetwork : NetworkReachability.NotReachable;
    }

    /// <summary>Opens a screen built by <paramref name="build"/> and returns it.</summary>
    public Scene Open(Action<Scene> build)
    {
        // The scene must be registered before Boot can find it by name.
        Runtime.Scenes.Register("Test", build);
        Runtime.Boot("Test");
        return Runtime.ActiveScene!;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Runtime.Step(1f / 60f);
    }

    private object? LoadPicture(System.Reflection.MethodInfo m, object?[]? args)
    {
        // Only Load is backed by this stub. Any other loader member throws, so a test that needs
        // LoadAll has to pass its own resources.
        if (m.Name != nameof(IResourceLoader.Load)) throw new NotSupportedException(m.Name);
        var path = (string)args![0]!;
        LoadedPaths.Add(path);
        return new Sprite(path, new Texture(path, 8, 8), new PixelRect(0, 0, 8, 8), new Vector2(0.5f, 0.5f), 100f);
    }
}
