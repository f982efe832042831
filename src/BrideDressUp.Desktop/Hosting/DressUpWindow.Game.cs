using BrideDressUp.Desktop.Rendering;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Desktop.Hosting;

/// <summary>The game inside the window: boot, one step per update, one draw per frame.</summary>
public sealed partial class DressUpWindow
{
    private DesktopBoot? _boot;
    private Task<EarlyBoot>? _early;
    private long _streamBudget;
    private Runtime? _runtime;
    private FrameMeter? _meter;
    private DrawListExecutor? _drawList;
    private string _dataDir = ".";
    /// <summary>
    /// A logger without a folder serves until BootGame puts the real one in place, so Log is usable
    /// from the start.
    /// </summary>
    private ILog _log = new Logger(null);

    private ILog Log => _log;

    private void BootGame()
    {
        _boot = DesktopBoot.Create(_options, _options.Args, new DesktopAppHost(this), GraphicsDevice, _early?.GetAwaiter().GetResult());
        _early = null;
        _log = _boot.Logger;
        _dataDir = _boot.DataDir;
        _meter = new FrameMeter(_options, _sinceStart);
        _fonts = new FontLibrary(FontLibrary.LocateFolder(AppContext.BaseDirectory), _log);
        _runtime = new Runtime(_boot.Services) { TextMeasurer = new FontTextMeasurer(_fonts) };
        // from here on pages stream in a slice per frame, and the draw finishes any a frame needs
        if (!_options.ReportCatalogue)
        {
            _boot.Resources.StreamThrough(_runtime.MainThread);
            // the first frame uploads only what it draws; the rest streams from the second frame on
            _streamBudget = _boot.Resources.UploadBytesPerFrame;
            _boot.Resources.UploadBytesPerFrame = 0;
        }
        _boot.Ads.AttachPresenter(new Platform.Ads.UiAdPresenter(_runtime));
        if (_options.ReportCatalogue)
        {
            CatalogueReport.Run(_runtime, _boot.Resources, Console.WriteLine);
            Exit();
            return;
        }
        Game.GameBoot.Start(_runtime, _options.FirstScene);
    }

    private void StepGame(float dt)
    {
        if (_runtime is null) return;
        _runtime.Step(dt);
        _boot!.Audio.Sweep();
    }

    private void DrawGameScreen(QuadBatch batch, int width, int height, bool overlay = true)
    {
        if (_runtime is null)
        {
            GraphicsDevice.Clear(BarColor);
            return;
        }
        _drawList ??= new DrawListExecutor(_runtime, batch, _fonts!, _boot!.Resources.Drawable, _boot.Resources.IsOpaque);
        _drawList.Draw(width, height, overlay);
    }

    /// <summary>A frame that follows the last one by more than this is written to the log.</summary>
    public static readonly TimeSpan SlowFrame = TimeSpan.FromSeconds(1);

    private TimeSpan _lastFrameShown;

    private void AfterFrameShown()
    {
        var now = _sinceStart.Elapsed;
        if (FramesShown > 1 && now - _lastFrameShown > SlowFrame)
            Log.LogError($"Slow frame {FramesShown}: {(now - _lastFrameShown).TotalMilliseconds:0} ms since the one before.");
        _lastFrameShown = now;
        if (FramesShown == 1 && _streamBudget > 0) _boot!.Resources.UploadBytesPerFrame = _streamBudget;
        if (_meter!.FrameShown(FramesShown, _batch!.DrawCalls, _batch.Quads))
        {
            if (_options.ReportAllocFrames is not null)
                Console.WriteLine(HostReport.Line(HostReport.TextureBytes, _boot!.Resources.Statistics.TextureBytes));
            Exit();
        }
        else if (_options.ExitAfterFrames is { } n && FramesShown >= n) Exit();
    }

    private void ShutDownGame()
    {
        // Settings are saved before the logger they were given is closed.
        _boot?.Services.Settings.Save();
        _boot?.Dispose();
    }
}
