using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;

namespace BrideDressUp.Desktop.Hosting;

/// <summary>The window's frame around the game: its icon, its smallest size and full screen on F11.</summary>
public sealed partial class DressUpWindow
{
    /// <summary>The smallest window the game screen stays readable in; a smaller --window lowers it.</summary>
    public const int MinimumWidth = 360;
    public const int MinimumHeight = 640;

    public const int IconSize = 64;

    private bool _f11Held;
    private bool _fullScreenToggleRequested;
    private bool _fullScreen;
    private Rectangle _windowed;
    private SdlWindowCalls? _sdl;

    public bool IsFullScreen => _fullScreen;

    private void HookFrameKeys()
    {
        // F11 belongs to the window, not the game: it never reaches the game's key input
        Window.KeyDown += (_, e) =>
        {
            if (e.Key != Keys.F11) return;
            if (!_f11Held) _fullScreenToggleRequested = true;
            _f11Held = true;
        };
        Window.KeyUp += (_, e) =>
        {
            if (e.Key == Keys.F11) _f11Held = false;
        };
    }

    private void DressTheFrame()
    {
        if (_runtime is not null) _runtime.PictureWriter = new ScenePictureWriter(_runtime, _batch!);
        var sdl = _sdl = SdlWindowCalls.Open(Log);
        if (sdl is null) return;
        sdl.SetMinimumSize(Window.Handle, Math.Min(MinimumWidth, _options.WindowWidth), Math.Min(MinimumHeight, _options.WindowHeight));
        sdl.SetIcon(Window.Handle, AppIcon.Draw(IconSize), IconSize);
    }

    /// <summary>Runs at the start of an update, before input is read, so no press straddles the change.</summary>
    /// <remarks>
    /// Full screen is a borderless window over the whole display rather than a mode of the video card:
    /// no flicker on the way in or out, other windows keep their places, and it behaves the same with
    /// any window manager or none.
    /// </remarks>
    private void ApplyFullScreenToggle()
    {
        if (!_fullScreenToggleRequested) return;
        _fullScreenToggleRequested = false;
        if (!_fullScreen)
        {
            var bounds = Window.ClientBounds;
            _windowed = new Rectangle(Window.Position.X, Window.Position.Y, bounds.Width, bounds.Height);
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            var display = _sdl?.DisplayBounds(Window.Handle) ?? new Rectangle(0, 0, mode.Width, mode.Height);
            _fullScreen = true;
            Window.IsBorderless = true;
            Resize(display);
        }
        else
        {
            _fullScreen = false;
            Window.IsBorderless = false;
            Resize(_windowed);
        }
        Log.Log((_fullScreen ? "Full screen " : "Windowed ") + Window.ClientBounds.Width + "x" + Window.ClientBounds.Height);
    }

    private void Resize(Rectangle area)
    {
        _graphics.PreferredBackBufferWidth = area.Width;
        _graphics.PreferredBackBufferHeight = area.Height;
        _graphics.ApplyChanges();
        Window.Position = new Point(area.X, area.Y);
        OnWindowResized();
    }
}
