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
    private readonly WindowPointer _pointer = new();
    // the mouse the same way; without it the mouse is sampled once a frame
    private SdlMouseEvents? _mouseEvents;
    private string? _mouseEventsMissing;
    private MouseState _mouseBefore;
    private bool _mouseSeen;

    private void ReadInput()
    {
        var input = _runtime?.Input;
        if (input is null) return;
        XErrorGuard.MarkStartedUp();
        if (_mouseEventsMissing is { } why)
        {
            Log.Log($"Mouse events are sampled once a frame ({why}); clicks shorter than a frame may be missed.");
            _mouseEventsMissing = null;
        }
        ReadKeys(input);
        long before = _pointer.Presses + _pointer.Releases;
        if (_mouseEvents is not null) ReadMouseEvents(input);
        else SampleMouse(input);
        if (_options.ReportInput && _pointer.Presses + _pointer.Releases != before) ReportInput();
    }

    private void ReportInput() =>
        Console.WriteLine($"input: {_pointer.Presses} presses and {_pointer.Releases} releases delivered"
                          + (_mouseEvents is null ? " (sampled once a frame)" : ""));

    private void HookKeys()
    {
        Window.KeyDown += (_, e) => _keyChanges.Enqueue((e.Key, true));
        Window.KeyUp += (_, e) => _keyChanges.Enqueue((e.Key, false));
        _mouseEvents = SdlMouseEvents.TryStart(out _mouseEventsMissing);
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

    // every change since the last frame, in the order it happened: a press and its release may both be here
    private void ReadMouseEvents(InputState input)
    {
        var fit = Fit;
        while (_mouseEvents!.TryTake(out var change)) _pointer.Apply(change, fit, input);
    }

    private void SampleMouse(InputState input)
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
        if (now.X != _mouseBefore.X || now.Y != _mouseBefore.Y)
            _pointer.Apply(new MouseChange(MouseChangeKind.Move, now.X, now.Y), fit, input);
        if (now.LeftButton != _mouseBefore.LeftButton)
            _pointer.Apply(new MouseChange(now.LeftButton == ButtonState.Pressed ? MouseChangeKind.Press : MouseChangeKind.Release,
                now.X, now.Y), fit, input);
        int wheel = now.ScrollWheelValue - _mouseBefore.ScrollWheelValue;
        if (wheel != 0) _pointer.Apply(new MouseChange(MouseChangeKind.Wheel, now.X, now.Y, wheel / 120f), fit, input);
        _mouseBefore = now;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            if (_options.ReportInput) ReportInput();
            _mouseEvents?.Dispose();
            _mouseEvents = null;
        }
        base.Dispose(disposing);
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
