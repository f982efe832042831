/*
 * Records the events of full-screen adverts and banners as short names, each with its time and
 * whether it came on a thread-pool thread. Watch subscribes to an advert, the handlers call Record
 * from whichever thread raises the event, and the test blocks in WaitFor before reading Names or
 * All. The list is guarded by one lock, which also carries the wake-up signal from Record to
 * WaitFor.
 */
using System.Diagnostics;
using BrideDressUp.Platform.Ads;

namespace BrideDressUp.Platform.Tests.Ads;

/// <summary>What an advert told the game, with the thread it told it on.</summary>
internal sealed class EventTrace
{
    private readonly object _gate = new();
    private readonly List<(string Name, bool Pool, long Ms)> _events = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();

    public Action Add(string name) => () => Record(name);

    public void Record(string name)
    {
        lock (_gate)
        {
            // Thread and time are read inside the lock, so list order and time stamps agree.
            _events.Add((name, Thread.CurrentThread.IsThreadPoolThread, _clock.ElapsedMilliseconds));
            Monitor.PulseAll(_gate);
        }
    }

    public IReadOnlyList<string> Names { get { lock (_gate) return _events.Select(e => e.Name).ToArray(); } }
    public IReadOnlyList<(string Name, bool Pool, long Ms)> All { get { lock (_gate) return _events.ToArray(); } }

    /// <summary>Waits until <paramref name="count"/> events arrived; fails the test after two seconds.</summary>
    public void WaitFor(int count)
    {
        lock (_gate)
        {
            var deadline = _clock.ElapsedMilliseconds + 2000;
            while (_events.Count < count)
            {
                // What remains of the two seconds, not a fresh two seconds for each event.
                var left = deadline - _clock.ElapsedMilliseconds;
                if (left <= 0) throw new TimeoutException($"only {_events.Count} of {count} advert events: {string.Join(", ", _events.Select(e => e.Name))}");
                Monitor.Wait(_gate, (int)left);
            }
        }
    }

    /// <summary>
    /// Call it before the advert is shown; events raised earlier are not caught up. Values become
    /// part of the name, as in "paid 25000 USD".
    /// </summary>
    public void Watch(IFullScreenAd ad)
    {
        ad.FullScreenContentOpened += Add("opened");
        ad.ImpressionRecorded += Add("impression");
        ad.Paid += v => Record($"paid {v.Value} {v.CurrencyCode}");
        ad.Clicked += Add("clicked");
        ad.FullScreenContentClosed += Add("closed");
        ad.FullScreenContentFailed += e => Record($"failed {e.Code}");
    }

    public void Watch(IBannerView banner)
    {
        banner.Loaded += Add("loaded");
        banner.LoadFailed += e => Record($"load failed {e.Code}");
        banner.ImpressionRecorded += Add("impression");
        banner.Paid += v => Record($"paid {v.Value} {v.CurrencyCode}");
        banner.Clicked += Add("clicked");
    }
}
