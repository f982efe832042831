namespace BrideDressUp.Attacks;

/// <summary>Threads that spin for the whole run, so the game runs on a loaded machine.</summary>
public sealed class BusyLoad : IDisposable
{
    private volatile bool _stop;
    private readonly List<Thread> _threads = new();

    public BusyLoad(int threads)
    {
        for (int i = 0; i < threads; i++)
        {
            var t = new Thread(() => { long x = 0; while (!_stop) x++; }) { IsBackground = true, Priority = ThreadPriority.Highest };
            t.Start();
            _threads.Add(t);
        }
        if (threads > 0) Console.WriteLine($"load: {threads} spinning threads");
    }

    public void Dispose()
    {
        _stop = true;
        foreach (var t in _threads) t.Join();
    }
}
