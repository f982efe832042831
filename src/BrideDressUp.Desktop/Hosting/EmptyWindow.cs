using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace BrideDressUp.Desktop.Hosting;

/// <summary>
/// The benchmark's yardstick: a MonoGame window set up like the game's (size, vsync, fixed step) that only
/// clears and presents. What the game's start and memory cost above this is the game's own.
/// </summary>
public sealed class EmptyWindow : Microsoft.Xna.Framework.Game
{
    private readonly DesktopOptions _options;
    private readonly FrameMeter _meter;
    private long _frames;

    public EmptyWindow(DesktopOptions options, Stopwatch sinceStart)
    {
        _options = options;
        _meter = new FrameMeter(options, sinceStart);
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = options.WindowWidth,
            PreferredBackBufferHeight = options.WindowHeight,
            SynchronizeWithVerticalRetrace = true,
            PreferMultiSampling = false,
        };
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 60.0);
        Window.Title = DressUpWindow.Title;
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(DressUpWindow.BarColor);
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        _frames++;
        if (_meter.FrameShown(_frames, 0, 0) || _frames >= (_options.ExitAfterFrames ?? (_options.ReportAllocFrames is null ? 1 : long.MaxValue)))
        {
            FrameMeter.ReportPeakMemory();
            Exit();
        }
    }
}
