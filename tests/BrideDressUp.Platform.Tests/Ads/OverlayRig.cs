/*
 * Runs the real runtime, scenes, input and UI without a window, so tests can press on adverts and
 * see whether the press got through to the game. The constructor builds host, ads and runtime,
 * boots the one-button scene, then attaches the presenter and steps one frame. After that the test
 * drives everything from its own thread: Load fetches an advert, Tap and Step advance frames, and
 * StepUntil bridges the gap to work finishing on other threads. GameTaps counts the presses that
 * reached the button.
 */
using System.Numerics;
using BrideDressUp.Platform.Ads;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Input;
using BrideDressUp.Platform.Resources;
using BrideDressUp.Platform.Services;
using BrideDressUp.Platform.UI;
using BrideDressUp.Platform.Headless;

namespace BrideDressUp.Platform.Tests.Ads;

/// <summary>
/// A headless runtime with the house adverts drawn into its overlay, over a game screen that is one
/// big button (so a press that reaches the game is counted).
/// </summary>
internal sealed class OverlayRig
{
    /// <summary>
    /// Fixed frame length, so 60 steps are one second to the runtime, however long they really
    /// take.
    /// </summary>
    public const float Frame = 1f / 60f;

    public OverlayRig(SimulatedAdsOptions? options = null, int width = 1080, int height = 1920, float? deviceScale = null,
        IResourceLoader? resources = null)
    {
        Host = new HeadlessAppHost(width, height);
        // Without an explicit scale the screen counts as 360 dp wide: 1080 pixels give 3, 540 give
        // 1.5. The lambda reads Host when called, so Host is set first.
        Ads = new SimulatedMobileAds(options ?? new SimulatedAdsOptions { LatencySeconds = 0 },
            () => deviceScale ?? Host.ScreenWidth / 360f, new FixedRandom(0.5f), Log);
        // Exceptions thrown inside a step are rethrown, so a fault in a component fails the test
        // that stepped it.
        Runtime = new Runtime(HeadlessHost.CreateServices(Log,
            app: new DesktopAppServices(Host, new UrlPolicy(""), new NoOpener(), Log),
            ads: Ads,
            // no pack: every picture is the placeholder, as before the art exists
            resources: resources ?? new PackResourceLoader(Path.Combine(Path.GetTempPath(), "no-pack-" + Guid.NewGuid()), new NullTextureBackend(), Log),
            studio: new StudioSettings { StoreWebHost = "store.example" })) { RethrowStepExceptions = true };
        Runtime.Scenes.Register("Game", scene =>
        {
            var canvas = Canvas.Create(scene, "Game canvas");
            var rect = RectTransform.Create("Game button", canvas.Transform);
            // Anchors from corner to corner with no extra size stretch the button over the whole
            // canvas, so a press not taken by an advert lands on it.
            rect.SetAnchors(Vector2.Zero, Vector2.One);
            rect.SizeDelta = Vector2.Zero;
            rect.GameObject.AddComponent<Image>();
            rect.GameObject.AddComponent<Button>().OnClick.AddListener(() => GameTaps++);
        });
        Runtime.Boot("Game");
        Presenter = new UiAdPresenter(Runtime);
        // Adverts need a presenter to be shown, and the presenter needs the runtime, so this comes
        // after both exist.
        Ads.AttachPresenter(Presenter);
        Step();
    }

    public RecordingLog Log { get; } = new();
    public HeadlessAppHost Host { get; }
    public SimulatedMobileAds Ads { get; }
    public Runtime Runtime { get; }
    public UiAdPresenter Presenter { get; }
    public int GameTaps { get; private set; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Runtime.Step(Frame);
    }

    public void Tap(Vector2 at)
    {
        // Down and up are queued together and handled by the single step that follows, so a tap
        // costs one frame.
        Runtime.Input.QueuePointer(new PointerEvent(PointerPhase.Down, at));
        Runtime.Input.QueuePointer(new PointerEvent(PointerPhase.Up, at));
        Step();
    }

    public void Tap(Component target) => Tap(((RectTransform)target.Transform).CanvasCenter);

    /// <summary>Steps frames until the condition holds (advert threads deliver meanwhile); fails after two seconds.</summary>
    public void StepUntil(Func<bool> condition, string what)
    {
        var deadline = Environment.TickCount64 + 2000;
        while (!condition())
        {
            if (Environment.TickCount64 > deadline) throw new TimeoutException("never: " + what);
            // The pause lets pool threads deliver; the step then runs what they left for the main
            // thread. The condition is tested before the first step, so it may hold without a
            // frame passing.
            Thread.Sleep(1);
            Step();
        }
    }

    /// <summary>
    /// Blocks until the load completes, without stepping frames. A failed load comes back as null
    /// here, so use it only with options that let the load succeed.
    /// </summary>
    public T Load<T>() where T : class, IFullScreenAd => SimulatedLoadTests.Load<T>(Ads).Ad!;

    private sealed class NoOpener : IUrlOpener
    {
        public void Open(string url) { }
    }
}
