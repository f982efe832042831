using BrideDressUp.Platform.Services;

namespace BrideDressUp.Platform.Ads;

/// <summary>
/// The stand-in's callback thread: work runs on the thread pool, one item at a time and in the order
/// posted, so that an advert's events keep their order (impression before reward, opened before closed)
/// without ever running on the frame loop's thread.
/// </summary>
internal sealed class AdEventQueue(ILog log)
{
    private readonly object _gate = new();
    private readonly Queue<Action> _queue = new();
    private bool _running;
    private int _idleWaiters;

    public void Post(Action work)
    {
        lock (_gate)
        {
            _queue.Enqueue(work);
            if (_running) return;
            _running = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(static q => ((AdEventQueue)q!).Drain(), this);
    }

    /// <summary>Waits until nothing is queued or running; false on time-out. For tests and shutdown.</summary>
    public bool WaitIdle(TimeSpan timeout)
    {
        var deadline = Environment.TickCount64 + (long)timeout.TotalMilliseconds;
        lock (_gate)
        {
            _idleWaiters++;
            try
            {
                while (_running || _queue.Count > 0)
                {
                    var left = deadline - Environment.TickCount64;
                    if (left <= 0) return false;
                    Monitor.Wait(_gate, (int)Math.Min(left, int.MaxValue));
                }
                return true;
            }
            finally
            {
                _idleWaiters--;
            }
        }
    }

    private void Drain()
    {
        while (true)
        {
            Action work;
            lock (_gate)
            {
                if (_queue.Count == 0)
                {
                    _running = false;
                    if (_idleWaiters > 0) Monitor.PulseAll(_gate);
                    return;
                }
                work = _queue.Dequeue();
            }
            try
            {
                work();
            }
            catch (Exception ex)
            {
                // a throwing handler of the game must not take the advert thread down with it
                log.LogError($"An advert event handler failed: {ex}");
            }
        }
    }
}
