using System.Collections.Concurrent;

namespace BrideDressUp.Platform.Core;

/// <summary>Thread-safe hand-over of work to the frame loop.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _queue = new();

    public void Post(Action action) => _queue.Enqueue(action);

    public int Pending => _queue.Count;

    internal void Drain()
    {
        // only what was queued before this frame began; work posted while draining waits a frame
        var n = _queue.Count;
        for (int i = 0; i < n && _queue.TryDequeue(out var a); i++) a();
    }
}
