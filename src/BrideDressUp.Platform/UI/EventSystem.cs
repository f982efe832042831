using BrideDressUp.Platform.Core;

namespace BrideDressUp.Platform.UI;

/// <summary>Hit-tests queued pointer events front to back and routes them.</summary>
public sealed class EventSystem
{
    private readonly Runtime _runtime;

    internal EventSystem(Runtime runtime) => _runtime = runtime;

    internal void ProcessQueued()
    {
        while (_runtime.Input.TryTakePointer(out _))
        {
        }
    }
}
