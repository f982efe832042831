namespace BrideDressUp.Desktop.Hosting;

/// <summary>One change of the mouse as the window reports it, in window pixels (origin top-left).</summary>
public readonly record struct MouseChange(MouseChangeKind Kind, int X, int Y, float WheelSteps = 0f);
