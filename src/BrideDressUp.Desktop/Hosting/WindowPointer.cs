using BrideDressUp.Platform.Input;

namespace BrideDressUp.Desktop.Hosting;

/// <summary>
/// Turns the window's mouse changes, in order, into the runtime's pointer events on the game screen.
/// A press counts only on the screen; a press that began there always ends, even off it.
/// </summary>
public sealed class WindowPointer
{
    private bool _downInside;

    /// <summary>Presses and releases handed to the runtime so far.</summary>
    public long Presses { get; private set; }
    public long Releases { get; private set; }

    public void Apply(MouseChange change, ScreenFit fit, InputState input)
    {
        bool inside = fit.Contains(change.X, change.Y);
        var at = fit.ToLayout(change.X, change.Y);
        switch (change.Kind)
        {
            case MouseChangeKind.Move when inside || _downInside:
                input.QueuePointer(new PointerEvent(PointerPhase.Move, at));
                break;
            case MouseChangeKind.Press when inside && !_downInside:
                _downInside = true;
                Presses++;
                input.QueuePointer(new PointerEvent(PointerPhase.Down, at));
                break;
            case MouseChangeKind.Release when _downInside:
                // the point is kept on the screen's edge when the mouse has left it
                _downInside = false;
                Releases++;
                input.QueuePointer(new PointerEvent(PointerPhase.Up, at));
                break;
            case MouseChangeKind.SecondaryPress when inside:
                input.QueueSecondaryClick(at);
                break;
            case MouseChangeKind.Wheel when inside && change.WheelSteps != 0f:
                input.QueuePointer(new PointerEvent(PointerPhase.Wheel, at, change.WheelSteps));
                break;
        }
    }
}
