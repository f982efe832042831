using BrideDressUp.Platform.Input;
using Microsoft.Xna.Framework.Input;

namespace BrideDressUp.Desktop.Hosting;

/// <summary>Mouse and keys into the runtime's input, in the game screen's layout units.</summary>
public sealed partial class DressUpWindow
{
    private static readonly (Keys From, Key To)[] KeyMap =
    [
        (Keys.Escape, Key.Escape),
        (Keys.Space, Key.Space),
        (Keys.Enter, Key.Enter),
        (Keys.Left, Key.Left),
        (Keys.Right, Key.Right),
        (Keys.Up, Key.Up),
        (Keys.Down, Key.Down),
        (Keys.F12, Key.F12),
    ];

    // key changes as the window reports them, so a tap shorter than a frame still counts
    private readonly Queue<(Keys Key, bool Down)> _keyChanges = new(32);
    private MouseState _mouseBefore;
    private bool _pointerDownInside;
    private bool _mouseSeen;

    private void ReadInput()
    {
        var input = _runtime?.Input;
        if (input is null) return;
        ReadKeys(input);
        ReadMouse(input);
    }

    private void HookKeys()
    {
        Window.KeyDown += (_, e) => _keyChanges.Enqueue((e.Key, true));
        Window.KeyUp += (_, e) => _keyChanges.Enqueue((e.Key, false));
    }

    private void ReadKeys(InputState input)
    {
        while (_keyChanges.TryDequeue(out var change))
        {
            if (change.Down && change.Key == Keys.F12 && !input.GetKey(Key.F12)) _screenshotRequested = true;
            foreach (var (from, to) in KeyMap)
            {
                if (from != change.Key) continue;
                if (change.Down) input.KeyDown(to);
                else input.KeyUp(to);
            }
        }
    }

    private void ReadMouse(InputState input)
    {
        var now = Mouse.GetState(Window);
        if (!_mouseSeen)
        {
            // the first reading only sets the baseline: a button held while the window opened is no click
            _mouseSeen = true;
            _mouseBefore = now;
            return;
        }
        var fit = Fit;
        bool inside = fit.Contains(now.X, now.Y);
        bool pressed = now.LeftButton == ButtonState.Pressed && _mouseBefore.LeftButton == ButtonState.Released;
        bool released = now.LeftButton == ButtonState.Released && _mouseBefore.LeftButton == ButtonState.Pressed;
        bool moved = now.X != _mouseBefore.X || now.Y != _mouseBefore.Y;

        if (moved && (inside || _pointerDownInside))
            input.QueuePointer(new PointerEvent(PointerPhase.Move, fit.ToLayout(now.X, now.Y)));
        if (pressed && inside)
        {
            _pointerDownInside = true;
            input.QueuePointer(new PointerEvent(PointerPhase.Down, fit.ToLayout(now.X, now.Y)));
        }
        if (released && _pointerDownInside)
        {
            // a press that began on the game screen always ends, even if the mouse left it; the point is kept on its edge
            _pointerDownInside = false;
            input.QueuePointer(new PointerEvent(PointerPhase.Up, fit.ToLayout(now.X, now.Y)));
        }
        int wheel = now.ScrollWheelValue - _mouseBefore.ScrollWheelValue;
        if (wheel != 0 && inside)
            input.QueuePointer(new PointerEvent(PointerPhase.Wheel, fit.ToLayout(now.X, now.Y), wheel / 120f));
        _mouseBefore = now;
    }

    private void OnFocus(bool hasFocus)
    {
        _runtime?.NotifyFocus(hasFocus);
        if (hasFocus) return;
        // keys held while focus leaves would otherwise stay down for good
        var input = _runtime?.Input;
        if (input is not null)
            foreach (var (_, to) in KeyMap) input.KeyUp(to);
    }
}
