namespace BrideDressUp.Platform.Core;

/// <summary>Waits until a condition holds, testing it once per frame.</summary>
public sealed class WaitUntil(Func<bool> condition) : YieldInstruction
{
    internal override bool KeepWaiting(Time time) => !condition();
}
