namespace BrideDressUp.Platform.Core;

/// <summary>Something a coroutine can wait on.</summary>
public abstract class YieldInstruction
{
    internal virtual void Begin(Time time) { }
    internal abstract bool KeepWaiting(Time time);
}
