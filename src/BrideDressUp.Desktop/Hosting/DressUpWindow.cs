using System.Diagnostics;
using BrideDressUp.Desktop.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace BrideDressUp.Desktop.Hosting;

/// <summary>
/// The game's window. Each frame it steps the runtime once per fixed 1/60 s update and draws the game
/// screen into an off-screen picture at window resolution, which is then put in the middle of the
/// window between soft bars.
/// </summary>
public sealed partial class DressUpWindow : Microsoft.Xna.Framework.Game
{
    /// <summary>The bars around the game screen when the window is not 9:16.</summary>
    public static readonly Color BarColor = new(226, 208, 218);

    public const string Title = "Bride Dress Up";

    private readonly GraphicsDeviceManager _graphics;
    private readonly DesktopOptions _options;
    private readonly Stopwatch _sinceStart;
    /// <summary>
    /// Made and replaced by ScreenTarget, which disposes the old picture when the size changes, so
    /// fetch it there and do not keep a reference across frames.
    /// </summary>
    private RenderTarget2D? _screen;
    private QuadBatch? _batch;
    private SpriteBatch? _blit;
    private FontLibrary? _fonts;
    private bool _quitRequested;

    public DressUpWindow(DesktopOptions options, Stopwatch sinceStart)
    {
        _options = options;
        _sinceStart = sinceStart;
        // the log, the manifest and the first screen's pages get going while the window is being made
        _early = EarlyBoot.Start(options);
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = options.WindowWidth,
            PreferredBackBufferHeight = options.WindowHeight,
            SynchronizeWithVerticalRetrace = true,
            PreferMultiSampling = false,
        };
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 60.0);
        IsMouseVisible = true;
        Window.Title = Title;
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += (_, _) => OnWindowResized();
        Activated += (_, _) => OnFocus(true);
        Deactivated += (_, _) => OnFocus(false);
        HookKeys();
        HookFrameKeys();
        HookExtraKeys();
        Fit = ScreenFit.For(options.WindowWidth, options.WindowHeight);
    }

    /// <summary>Where the game screen sits in the window right now.</summary>
    public ScreenFit Fit { get; private set; }

    /// <summary>Frames shown so far.</summary>
    public long FramesShown { get; private set; }

    /// <summary>
    /// Sets a flag that the next Update acts on, so the current step or draw finishes first.
    /// </summary>
    public void RequestQuit() => _quitRequested = true;

    /// <summary>
    /// Zero or less means the default of 60, and other values are held to 10 to 240, so 5 becomes
    /// 10 and 1000 becomes 240. With a fixed time step this also sets the length of a game step: at
    /// 60 it is 10,000,000 / 60 = 166,666 ticks, rounded down.
    /// </summary>
    public void SetFrameRate(int framesPerSecond)
    {
        int fps = framesPerSecond <= 0 ? 60 : Math.Clamp(framesPerSecond, 10, 240);
        TargetElapsedTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / fps);
    }

    protected override void LoadContent()
    {
        base.LoadContent();
        _batch = new QuadBatch(GraphicsDevice);
        _blit = new SpriteBatch(GraphicsDevice);
        OnWindowResized();
        BootGame();
        DressTheFrame();
    }

    private void OnWindowResized()
    {
        var bounds = Window.ClientBounds;
        // A window with no area keeps the last good Fit, since a render target cannot have a zero
        // side.
        if (bounds.Width <= 0 || bounds.Height <= 0) return;
        // The comparison keeps a resize event that brings no new size from applying the graphics
        // settings again.
        if (_graphics.PreferredBackBufferWidth != bounds.Width || _graphics.PreferredBackBufferHeight != bounds.Height)
        {
            _graphics.PreferredBackBufferWidth = bounds.Width;
            _graphics.PreferredBackBufferHeight = bounds.Height;
            _graphics.ApplyChanges();
        }
        Fit = ScreenFit.For(bounds.Width, bounds.Height);
    }

    private RenderTarget2D ScreenTarget()
    {
        if (_screen is null || _screen.Width != Fit.Width || _screen.Height != Fit.Height)
        {
            _screen?.Dispose();
            // PreserveContents keeps the pixels when the target is bound again, instead of
            // discarding them.
            _screen = new RenderTarget2D(GraphicsDevice, Fit.Width, Fit.Height, false, SurfaceFormat.Color,
                DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        }
        return _screen;
    }

    protected override void Update(GameTime gameTime)
    {
        if (_quitRequested)
        {
            Exit();
            return;
        }
        ApplyFullScreenToggle();
        ReadInput();
        ReadSecondaryButton();
        StepGame((float)gameTime.ElapsedGameTime.TotalSeconds);
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        var device = GraphicsDevice;
        var target = ScreenTarget();
        device.SetRenderTarget(target);
        device.Viewport = new Viewport(0, 0, target.Width, target.Height);
        if (_boot is { Capture.Pending: > 0 })
        {
            // a shared picture is the game alone, as a phone's capture would be: the banner lives above it
            DrawGameScreen(_batch!, target.Width, target.Height, overlay: false);
            _boot.Capture.TakePending(target);
        }
        DrawGameScreen(_batch!, target.Width, target.Height);

        device.SetRenderTarget(null);
        device.Viewport = new Viewport(0, 0, device.PresentationParameters.BackBufferWidth,
            device.PresentationParameters.BackBufferHeight);
        device.Clear(BarColor);
        _blit!.Begin(SpriteSortMode.Immediate, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None,
            RasterizerState.CullNone);
        _blit.Draw(target, new Rectangle(Fit.X, Fit.Y, Fit.Width, Fit.Height), Color.White);
        _blit.End();

        TakeDueCaptures(FramesShown + 1);
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        // The base call presents the frame, so the count goes up only once it has been shown.
        base.EndDraw();
        FramesShown++;
        AfterFrameShown();
    }

    protected override void UnloadContent()
    {
        // The game ends first, while the graphics objects it draws with still exist.
        ShutDownGame();
        _screen?.Dispose();
        _batch?.Dispose();
        _blit?.Dispose();
        _fonts?.Dispose();
        base.UnloadContent();
    }
}
