/*
 * Keys the host reports to InputState, which holds them in sets.
 */
namespace BrideDressUp.Platform.Input;

public enum Key
{
    Escape,
    Space,
    Enter,
    Left,
    Right,
    Up,
    Down,
    F12,
}
