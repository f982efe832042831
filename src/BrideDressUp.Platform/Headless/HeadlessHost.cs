using System.Numerics;
using BrideDressUp.Platform.Ads;
using BrideDressUp.Platform.Ads.Testing;
using BrideDressUp.Platform.Audio;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Input;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Resources;
using BrideDressUp.Platform.Services;
using BrideDressUp.Platform.Sharing;

namespace BrideDressUp.Platform.Headless;

/// <summary>
/// Runs the game without a window: a <see cref="Core.Runtime"/> over given services (or fakes), stepped
/// with a fixed frame time, with helpers that press, release and click in layout units as the desktop
/// host's mouse would, and a draw list to look at what a frame would show.
/// </summary>
public sealed class HeadlessHost
{
    public const float DefaultFrameSeconds = 1f / 60f;

    private FrameDrawList? _drawList;

    public HeadlessHost(RuntimeServices? services = null, float frameSeconds = DefaultFrameSeconds)
    {
        Services = services ?? CreateServices();
        FrameSeconds = frameSeconds;
        Runtime = new Runtime(Services);
    }

    /// <summary>Where a headless run keeps its screenshot unless told otherwise: a folder of this process under the
    /// temp folder, removed when the process ends.</summary>
    public static string DefaultDataFolder { get; } = ScratchFolder();

    private static string ScratchFolder()
    {
        var folder = Path.Combine(Path.GetTempPath(), "bdu-headless-" + Environment.ProcessId);
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
        };
        return folder;
    }

    /// <summary>
    /// Services with fakes in every slot not given: a recording log, an in-memory store, 1080 × 1920 app
    /// services, a reachable network, a seeded random, a fixed clock, scripted adverts, silent audio, a
    /// loader of placeholders, a capture that writes a one-colour PNG, an in-memory clipboard, a recording
    /// shell, and the real share sheet over those.
    /// </summary>
    public static RuntimeServices CreateServices(ILog? log = null, ISettingsStore? settings = null, IAppServices? app = null,
        IReachability? network = null, IRandom? random = null, IClock? clock = null, IMobileAds? ads = null,
        IAudioBackend? audio = null, IResourceLoader? resources = null, StudioSettings? studio = null,
        IScreenCapture? capture = null, IClipboard? clipboard = null, ISystemShell? shell = null, IShareFacility? share = null,
        string? dataFolder = null)
    {
        log ??= new RecordingLog();
        studio ??= new StudioSettings();
        capture ??= new FakeScreenCapture();
        clipboard ??= new FakeClipboard();
        shell ??= new FakeSystemShell();
        return new RuntimeServices
        {
            Log = log,
            Settings = settings ?? new MemorySettingsStore(),
            App = app ?? new FakeAppServices(log, studio.StoreWebHost.Length > 0 ? new UrlPolicy(studio.StoreWebHost) : null),
            Network = network ?? new ForcedReachability(NetworkReachability.ReachableViaLocalAreaNetwork),
            Random = random ?? new SeededRandom(),
            Clock = clock ?? new FixedClock(),
            Ads = ads ?? new ScriptedMobileAds(),
            Audio = audio ?? new NullAudioBackend(log, () => TimeSpan.Zero),
            Resources = resources ?? new NullResourceLoader(log),
            Studio = studio,
            Capture = capture,
            Clipboard = clipboard,
            Shell = shell,
            Share = share ?? new ShareSheet(capture, clipboard, shell, log, dataFolder ?? DefaultDataFolder),
        };
    }

    public Runtime Runtime { get; }
    public RuntimeServices Services { get; }
    public float FrameSeconds { get; set; }

    /// <summary>The fakes, when the defaults are in use (null when the caller passed its own).</summary>
    public RecordingLog? Log => Services.Log as RecordingLog;
    public FakeAppServices? App => Services.App as FakeAppServices;
    public MemorySettingsStore? Settings => Services.Settings as MemorySettingsStore;
    public ForcedReachability? Network => Services.Network as ForcedReachability;
    public FixedClock? Clock => Services.Clock as FixedClock;
    public ScriptedMobileAds? Ads => Services.Ads as ScriptedMobileAds;
    public FakeScreenCapture? Capture => Services.Capture as FakeScreenCapture;
    public FakeClipboard? Clipboard => Services.Clipboard as FakeClipboard;
    public FakeSystemShell? Shell => Services.Shell as FakeSystemShell;
    public ShareSheet? ShareSheet => Services.Share as ShareSheet;

    /// <summary>Opens the first scene (creation steps run now; start steps in the first frame).</summary>
    public void Boot(string firstScene) => Runtime.Boot(firstScene);

    /// <summary>Runs <paramref name="frames"/> frames of <see cref="FrameSeconds"/> each.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Runtime.Step(FrameSeconds);
    }

    /// <summary>Runs as many whole frames as <paramref name="seconds"/> of unscaled time take (rounded to the nearest).</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public void PointerDown(Vector2 layoutPoint) => Runtime.Input.QueuePointer(new PointerEvent(PointerPhase.Down, layoutPoint));
    public void PointerMove(Vector2 layoutPoint) => Runtime.Input.QueuePointer(new PointerEvent(PointerPhase.Move, layoutPoint));
    public void PointerUp(Vector2 layoutPoint) => Runtime.Input.QueuePointer(new PointerEvent(PointerPhase.Up, layoutPoint));
    public void Wheel(Vector2 layoutPoint, float notches) => Runtime.Input.QueuePointer(new PointerEvent(PointerPhase.Wheel, layoutPoint, notches));

    /// <summary>Press and release at a layout point, then one frame (the click lands in it).</summary>
    public void ClickAt(Vector2 layoutPoint)
    {
        PointerDown(layoutPoint);
        PointerUp(layoutPoint);
        Step();
    }

    /// <summary>
    /// Clicks the centre of an object's rectangle (or world sprite) and runs one frame. Returns the object
    /// the press landed on, which is not <paramref name="target"/> when something covers it.
    /// </summary>
    public GameObject? Click(GameObject target)
    {
        var centre = Runtime.Pointer.LayoutCenterOf(target);
        if (centre is null)
        {
            Services.Log.LogError($"Click: '{target.Name}' has no rectangle or picture to press on.");
            Step();
            return null;
        }
        var hit = Runtime.Pointer.HitTest(centre.Value);
        ClickAt(centre.Value);
        return hit;
    }

    /// <summary>Presses at one point, moves to another in <paramref name="moves"/> steps, releases there; one frame.</summary>
    public void Drag(Vector2 from, Vector2 to, int moves = 5)
    {
        PointerDown(from);
        for (int i = 1; i <= moves; i++) PointerMove(Vector2.Lerp(from, to, i / (float)moves));
        PointerUp(to);
        Step();
    }

    /// <summary>Holds a key down from now on (seen as pressed in the next frame).</summary>
    public void PressKey(Key key) => Runtime.Input.KeyDown(key);

    /// <summary>Lets a key go (seen as released in the next frame only).</summary>
    public void ReleaseKey(Key key) => Runtime.Input.KeyUp(key);

    /// <summary>Tells the game it gained or lost focus; delivered in the next frame.</summary>
    public void Focus(bool hasFocus) => Runtime.NotifyFocus(hasFocus);

    /// <summary>Builds the draw list the desktop host would draw now, for the app's screen size.</summary>
    public FrameDrawList Draw()
    {
        _drawList ??= new FrameDrawList(Runtime);
        _drawList.Build(Services.App.ScreenWidth, Services.App.ScreenHeight);
        return _drawList;
    }
}
