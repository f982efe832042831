/*
 * Down and Up switch InputState.PointerHeld; Move and Wheel leave it unchanged.
 */
namespace BrideDressUp.Platform.Input;

public enum PointerPhase
{
    Down,
    Up,
    Move,
    Wheel,
}
