using BrideDressUp.Platform.Input;
using Microsoft.Xna.Framework.Input;

namespace BrideDressUp.Desktop.Hosting;

/// <summary>
/// The desktop's extra keys (Tab, letters, digits, modifiers, editing keys) and typed text, straight into
/// the runtime's input as the window reports them; the phone's keys go through the main key map.
/// </summary>
public sealed partial class DressUpWindow
{
    private static readonly Dictionary<Keys, Key> ExtraKeys = BuildExtraKeys();

    private static Dictionary<Keys, Key> BuildExtraKeys()
    {
        var map = new Dictionary<Keys, Key>
        {
            [Keys.Tab] = Key.Tab, [Keys.Back] = Key.Backspace, [Keys.Delete] = Key.Delete,
            [Keys.Home] = Key.Home, [Keys.End] = Key.End,
            [Keys.LeftControl] = Key.LeftControl, [Keys.RightControl] = Key.RightControl,
            [Keys.LeftShift] = Key.LeftShift, [Keys.RightShift] = Key.RightShift,
        };
        for (int i = 0; i < 26; i++) map[Keys.A + i] = Key.A + i;
        for (int i = 0; i < 10; i++)
        {
            map[Keys.D0 + i] = Key.D0 + i;
            map[Keys.NumPad0 + i] = Key.D0 + i;
        }
        return map;
    }

    private bool _rightDown;

    /// <summary>
    /// Without the window's mouse events, a right press is sampled once a frame and goes to the game as
    /// a secondary click (with them, the event stream brings it).
    /// </summary>
    private void ReadSecondaryButton()
    {
        var input = _runtime?.Input;
        if (input is null || _mouseEvents is not null) return;
        var now = Microsoft.Xna.Framework.Input.Mouse.GetState(Window);
        bool down = now.RightButton == ButtonState.Pressed;
        if (down && !_rightDown && Fit.Contains(now.X, now.Y)) input.QueueSecondaryClick(Fit.ToLayout(now.X, now.Y));
        _rightDown = down;
    }

    private void HookExtraKeys()
    {
        // the window's events come in on the main thread between frames, like the main key map's queue
        Window.KeyDown += (_, e) =>
        {
            if (ExtraKeys.TryGetValue(e.Key, out var key)) _runtime?.Input.KeyDown(key);
        };
        Window.KeyUp += (_, e) =>
        {
            if (ExtraKeys.TryGetValue(e.Key, out var key)) _runtime?.Input.KeyUp(key);
        };
        Window.TextInput += (_, e) => _runtime?.Input.TypeCharacter(e.Character);
        Deactivated += (_, _) =>
        {
            if (_runtime?.Input is not { } input) return;
            foreach (var key in ExtraKeys.Values) input.KeyUp(key);
        };
    }
}
