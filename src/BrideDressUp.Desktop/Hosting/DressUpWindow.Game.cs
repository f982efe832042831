using BrideDressUp.Desktop.Rendering;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Services;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace BrideDressUp.Desktop.Hosting;

/// <summary>The game inside the window: boot, one step per update, one draw per frame.</summary>
public sealed partial class DressUpWindow
{
    private Runtime? _runtime = null;
    private string _dataDir = ".";
    private ILog _log = new Logger(null);

    private ILog Log => _log;

    private void BootGame()
    {
        _dataDir = Path.GetFullPath(_options.DataDir ?? ".");
        _fonts = new FontLibrary(FontLibrary.LocateFolder(AppContext.BaseDirectory), _log);
    }

    private void StepGame(float dt)
    {
        _runtime?.Step(dt);
    }

    private void DrawGameScreen(QuadBatch batch, int width, int height)
    {
        GraphicsDevice.Clear(new Color(250, 237, 242));
        batch.Begin(width, height);
        batch.DrawRectangle(new Rectangle(width / 4, height / 3, width / 2, height / 3), new Color(200, 120, 160));
        var font = _fonts!.Get(FontLibrary.Script, height / 14f);
        var t = (float)(FramesShown % 120) / 120f;
        font?.DrawText(batch, "Bride Dress Up", new System.Numerics.Vector2(20 + t * 40, 40), new Color(120, 40, 80));
        batch.End();
    }

    private void AfterFrameShown()
    {
        if (_options.ExitAfterFrames is { } n && FramesShown >= n) Exit();
    }

    private void ShutDownGame()
    {
    }
}
