using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Ads.Testing;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Headless;
using BrideDressUp.Platform.Resources;
using BrideDressUp.Platform.Services;
using BrideDressUp.Platform.Sharing;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Tests.Support;

/// <summary>
/// The real game without a window: <see cref="GameBoot"/> on any screen by name, over the headless host's
/// fakes and the shipped picture pack (decoded, not uploaded), stepped with a fixed frame time.
/// <code>
/// var game = new GameFixture().Start(SceneNames.Game);
/// game.Tap("ShareButton");
/// game.Step(10);
/// Assert.Empty(game.Log.Errors);
/// </code>
/// Swap a service before <see cref="Start"/>: <c>new GameFixture().With(s => s with { Ads = myAds })</c>; the
/// network, clock, random, settings, link opener (<c>App.Opener</c>), capture, clipboard and shell are fakes
/// to set, and the share sheet is the real one over them (or swap in a <see cref="FakeShareFacility"/>).
/// Every service has a default from <see cref="HeadlessHost.CreateServices"/>, so a new service needs no change here.
/// </summary>
public sealed class GameFixture
{
    /// <summary>The maker's identity as the tests see it: 13 packages, this game last.</summary>
    public static readonly StudioSettings TestStudio = new()
    {
        StoreWebHost = "store.example",
        DeveloperName = "Lace & Veil Studio",
        AppPackages = Enumerable.Range(1, 12).Select(i => "com.laceveil.app" + i).Append("com.laceveil.bride").ToArray(),
        AdUnitBanner = "unit-banner",
        AdUnitInterstitial = "unit-interstitial",
        AdUnitRewarded = "unit-rewarded",
        TestDeviceIds = ["0123456789ABCDEF0123456789ABCDEF", "FEDCBA9876543210FEDCBA9876543210"],
    };

    private readonly List<(string Name, Action<Scene> Build)> _extraScenes = new();
    private HeadlessHost? _host;
    private bool _started;

    /// <param name="shippedPack">Load pictures from the built pack (real sizes); false gives 64 × 64 placeholders.</param>
    public GameFixture(bool shippedPack = true)
    {
        var log = new RecordingLog();
        Services = HeadlessHost.CreateServices(log, studio: TestStudio,
            resources: shippedPack ? new PackResourceLoader(ShippedPackFolder(), new NullTextureBackend(), log) : null);
    }

    /// <summary>The services the game will run on; replace them with <see cref="With"/> before starting.</summary>
    public RuntimeServices Services { get; private set; }

    /// <summary>Step failures fail the test (true) or are logged as the shipped game does (false).</summary>
    public bool RethrowStepExceptions { get; set; } = true;

    public HeadlessHost Host => _host ?? throw new InvalidOperationException("Prepare or start the game first.");
    public Runtime Runtime => Host.Runtime;
    public string SceneName => Runtime.Scenes.ActiveSceneName;

    // the default fakes, typed; a swapped service is reached through Services
    public RecordingLog Log => Fake<RecordingLog>(Services.Log);
    public MemorySettingsStore Settings => Fake<MemorySettingsStore>(Services.Settings);
    public FakeAppServices App => Fake<FakeAppServices>(Services.App);
    public FakeUrlOpener UrlOpener => Fake<FakeUrlOpener>(App.Opener);
    public ForcedReachability Network => Fake<ForcedReachability>(Services.Network);
    public ScriptedMobileAds Ads => Fake<ScriptedMobileAds>(Services.Ads);
    public FixedClock Clock => Fake<FixedClock>(Services.Clock);
    public SeededRandom Random => Fake<SeededRandom>(Services.Random);
    public FakeScreenCapture Capture => Fake<FakeScreenCapture>(Services.Capture);
    public FakeClipboard Clipboard => Fake<FakeClipboard>(Services.Clipboard);
    public FakeSystemShell Shell => Fake<FakeSystemShell>(Services.Shell);
    /// <summary>The real share sheet, drawn in the overlay; tap its parts as "Share Sheet/Panel/CopyText".</summary>
    public ShareSheet ShareSheet => Fake<ShareSheet>(Services.Share);

    public bool Online
    {
        set => Network.Reachability = value ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
    }

    /// <summary>
    /// Swaps services before the start, e.g. <c>With(s => s with { Random = new SeededRandom(7) })</c>. The
    /// defaults made over other services follow a swap: the link policy follows the studio settings, and the
    /// share sheet follows the capture, clipboard and shell. The log stays the fixture's (read it, set
    /// <c>Log.Echo</c> to watch it), since every default writes to it.
    /// </summary>
    public GameFixture With(Func<RuntimeServices, RuntimeServices> swap)
    {
        if (_host is not null) throw new InvalidOperationException("Services are fixed once the game has started.");
        var before = Services;
        var next = swap(before);
        if (!ReferenceEquals(next.Log, before.Log))
            throw new InvalidOperationException("Every default writes to the fixture's log; read game.Log instead of swapping it.");
        if (ReferenceEquals(next.App, before.App) && next.App is FakeAppServices && !ReferenceEquals(next.Studio, before.Studio))
            next = next with { App = new FakeAppServices(next.Log, new UrlPolicy(next.Studio.StoreWebHost)) };
        bool shareInputsChanged = !ReferenceEquals(next.Capture, before.Capture) || !ReferenceEquals(next.Clipboard, before.Clipboard)
                                  || !ReferenceEquals(next.Shell, before.Shell);
        if (ReferenceEquals(next.Share, before.Share) && next.Share is ShareSheet && shareInputsChanged)
            next = next with { Share = new ShareSheet(next.Capture, next.Clipboard, next.Shell, next.Log, HeadlessHost.DefaultDataFolder) };
        Services = next;
        return this;
    }

    /// <summary>A screen of the test's own, registered beside the game's (for a widget or popup on its own).</summary>
    public GameFixture WithScene(string name, Action<Scene> build)
    {
        _extraScenes.Add((name, build));
        return this;
    }

    /// <summary>
    /// A fresh process without a screen yet: the runtime made, the shared records set up again and the game's
    /// screens registered, so a test can set the records up before <see cref="Start"/> opens a screen.
    /// </summary>
    public GameFixture Prepare()
    {
        if (_host is not null) return this;
        _host = new HeadlessHost(Services);
        Runtime.RethrowStepExceptions = RethrowStepExceptions;
        GameRecords.ResetForTests(Runtime);
        foreach (var (name, build) in _extraScenes) Runtime.Scenes.Register(name, build);
        GameBoot.Register(Runtime);
        return this;
    }

    /// <summary>Opens a screen as the game's start does (an unknown name opens the intro, with an error line) and runs its first frame.</summary>
    public GameFixture Start(string sceneName = SceneNames.Intro)
    {
        if (_started) throw new InvalidOperationException("The game has already started.");
        _started = true;
        Prepare();
        GameBoot.Start(Runtime, sceneName);
        Step();
        return this;
    }

    /// <summary>Runs frames of <see cref="HeadlessHost.DefaultFrameSeconds"/> each.</summary>
    public void Step(int frames = 1) => Host.Step(frames);

    public void StepSeconds(float seconds) => Host.StepSeconds(seconds);

    /// <summary>Runs frames until <paramref name="done"/> holds; fails after <paramref name="maxFrames"/>. Returns the frames run.</summary>
    public int StepUntil(Func<bool> done, int maxFrames = 600, string? what = null)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (done()) return i;
            Step();
        }
        if (done()) return maxFrames;
        throw new InvalidOperationException($"Still waiting for {what ?? "the condition"} after {maxFrames} frames on '{SceneName}'.");
    }

    /// <summary>
    /// An active object of the screen or of the overlay, by name ("Share") or by path of names from any
    /// object down through its children ("RightPanel/Share"). Fails the test when there is none.
    /// </summary>
    public GameObject Find(string nameOrPath) =>
        TryFind(nameOrPath) ?? throw new InvalidOperationException(
            $"No active object '{nameOrPath}' on '{SceneName}' or in the overlay.");

    public GameObject? TryFind(string nameOrPath)
    {
        var parts = nameOrPath.Split('/');
        foreach (var scene in new[] { Runtime.ActiveScene, Runtime.Scenes.Overlay })
        {
            if (scene is null) continue;
            foreach (var start in scene.AllObjects())
            {
                if (start.Name != parts[0] || !start.ActiveInHierarchy) continue;
                var found = Down(start, parts, 1);
                if (found is not null) return found;
            }
        }
        return null;
    }

    private static GameObject? Down(GameObject o, string[] parts, int next)
    {
        if (next == parts.Length) return o;
        foreach (var child in o.Transform.Children)
            if (child.GameObject.Name == parts[next] && child.GameObject.ActiveInHierarchy && Down(child.GameObject, parts, next + 1) is { } f)
                return f;
        return null;
    }

    /// <summary>
    /// Presses and releases the mouse at the centre of the object, as a player would, and runs that frame.
    /// Fails when something else covers it.
    /// </summary>
    public GameObject Tap(string nameOrPath)
    {
        var target = Find(nameOrPath);
        var hit = Host.Click(target);
        if (hit is null || !IsWithin(hit, target))
            throw new InvalidOperationException($"Tap on '{nameOrPath}' landed on '{hit?.Name ?? "nothing"}'.");
        return target;
    }

    /// <summary>Clicks the button on the object at a path directly (it need not be on top), then runs one frame.</summary>
    public void PressButton(string nameOrPath)
    {
        var button = Find(nameOrPath).GetComponent<Button>()
                     ?? throw new InvalidOperationException($"'{nameOrPath}' has no button.");
        if (!button.Click()) throw new InvalidOperationException($"The button '{nameOrPath}' cannot be clicked now.");
        Step();
    }

    /// <summary>Presses and releases the back key (Escape): the frame that sees the release, then the one that switches.</summary>
    public void Back()
    {
        Host.PressKey(Platform.Input.Key.Escape);
        Step();
        Host.ReleaseKey(Platform.Input.Key.Escape);
        Step();
    }

    /// <summary>The first component of a kind on the screen (active or not).</summary>
    public T Component<T>() where T : class =>
        Runtime.ActiveScene?.FindComponents<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"No {typeof(T).Name} on '{SceneName}'.");

    /// <summary>The built picture pack of the repository.</summary>
    public static string ShippedPackFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "BrideDressUp.slnx"))) return Path.Combine(dir.FullName, "assets", "pack");
        throw new DirectoryNotFoundException("the repository root was not found above " + AppContext.BaseDirectory);
    }

    private static bool IsWithin(GameObject hit, GameObject target)
    {
        for (var t = hit.Transform; t is not null; t = t.Parent)
            if (ReferenceEquals(t.GameObject, target)) return true;
        return false;
    }

    private static T Fake<T>(object service) where T : class =>
        service as T ?? throw new InvalidOperationException(
            $"This run uses {service.GetType().Name}, not the default {typeof(T).Name}; reach it through Services.");
}
