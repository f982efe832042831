namespace BrideDressUp.Platform.Core;

/// <summary>Waits a number of seconds of scaled frame time.</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    private double _until;

    public float Seconds { get; } = seconds;

    internal override void Begin(Time time) => _until = time.ScaledTime + Seconds;

    // a small tolerance so that a 0.5 s wait at 60 fps ends on frame 30, not 31, despite float sums
    internal override bool KeepWaiting(Time time) => time.ScaledTime + 1e-6 < _until;
}
