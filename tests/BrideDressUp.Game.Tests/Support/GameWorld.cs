using System.Numerics;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Ads;
using BrideDressUp.Platform.Audio;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Headless;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Resources;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Game.Tests.Support;

/// <summary>
/// A fresh process for one test of the shared records and single behaviours: a runtime over the headless
/// fakes, with both records set up against it, and screens the test builds by hand. For the real game's
/// screens use <see cref="GameFixture"/>.
/// </summary>
public sealed class GameWorld
{
    public static StudioSettings Studio => GameFixture.TestStudio;

    private readonly FixedClock _clock = new(new DateTime(2024, 5, 14, 10, 0, 0, DateTimeKind.Local));
    private readonly GameFixture _game = new(shippedPack: false);

    public GameWorld(MemorySettingsStore? settings = null, StudioSettings? studio = null,
        NetworkReachability network = NetworkReachability.ReachableViaLocalAreaNetwork, IMobileAds? sdk = null,
        IResourceLoader? resources = null)
    {
        Settings = settings ?? new MemorySettingsStore();
        Network = new ForcedReachability(network);
        studio ??= Studio;
        App = new FakeAppServices(Log, new UrlPolicy(studio.StoreWebHost)) { SafeArea = new ScreenRect(0, 0, 1080, 1920), SleepTimeout = 30 };
        var loader = resources ?? new RecordingLoader(LoadedPaths);
        _game.With(s => s with
        {
            Settings = Settings, App = App, Network = Network, Clock = _clock, Ads = sdk ?? Ads, Resources = loader, Studio = studio,
        }).Prepare();
    }

    public RecordingLog Log => _game.Log;
    public MemorySettingsStore Settings { get; }
    public FakeAppServices App { get; }
    public ForcedReachability Network { get; }
    public FakeAds Ads { get; } = new();

    public DateTime Now
    {
        get => _clock.Now;
        set => _clock.Now = value;
    }

    public List<string> LoadedPaths { get; } = new();
    public RuntimeServices Services => _game.Services;
    public Runtime Runtime => _game.Runtime;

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
        for (int i = 0; i < frames; i++) Runtime.Step(HeadlessHost.DefaultFrameSeconds);
    }

    /// <summary>Single pictures by path, each a small picture named after it, with the paths asked for kept in order.</summary>
    private sealed class RecordingLoader(List<string> loaded) : IResourceLoader
    {
        private readonly NullResourceLoader _rest = new(new RecordingLog());

        public Sprite Load(string path)
        {
            loaded.Add(path);
            return new Sprite(path, new Texture(path, 8, 8), new PixelRect(0, 0, 8, 8), new Vector2(0.5f, 0.5f), 100f);
        }

        public IReadOnlyCollection<string> PicturePaths => _rest.PicturePaths;
        public Sprite PlaceholderFor(string path) => _rest.PlaceholderFor(path);
        public IReadOnlyList<Sprite> LoadAll(string path) => _rest.LoadAll(path);
        public bool TryGetBorder(string path, out SpriteBorder border) => _rest.TryGetBorder(path, out border);
        public AudioClip LoadSound(string path) => AudioClip.Silent(path);
        public void Prefetch(IEnumerable<string> paths) { }
        public void Release(Texture texture) => texture.MarkReleased();
        public void UnloadUnused(Runtime runtime) { }
        public ResourceStatistics Statistics => default;
    }
}
