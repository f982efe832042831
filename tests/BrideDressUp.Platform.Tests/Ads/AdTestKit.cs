using System.Collections.Concurrent;
using System.Diagnostics;
using BrideDressUp.Platform.Ads;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Platform.Tests.Ads;

/// <summary>Collects log lines from any thread.</summary>
/// <summary>Hands out fixed draws in turn.</summary>
internal sealed class FixedRandom(params float[] draws) : IRandom
{
    private int _next;
    /// <summary>
    /// Takes no draw, so integer calls don't shift the sequence the float calls see.
    /// </summary>
    public int Range(int lo, int hi) => lo;
    /// <summary>
    /// A draw is a fraction of the range: 0.5 over 0 to 10 gives 5. The index wraps, so a single
    /// draw repeats for ever, and at least one must be given because the modulo by zero would
    /// throw.
    /// </summary>
    public float Range(float lo, float hi) => lo + (hi - lo) * draws[_next++ % draws.Length];
}

/// <summary>
/// A presenter without pixels: it records what it was asked to show, and the test's thread plays the
/// frame loop's thread (work from other threads waits for <see cref="Pump"/>).
/// </summary>
internal sealed class RecordingPresenter : IAdPresenter
{
    /// <summary>
    /// Whichever thread constructs the presenter counts as the main one, so create it on the thread
    /// that will later call Pump.
    /// </summary>
    private readonly int _mainThread = Environment.CurrentManagedThreadId;
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly List<string> _calls = new();

    public FullScreenPresentation? FullScreen { get; private set; }
    public BannerPresentation? Banner { get; private set; }
    public IReadOnlyList<string> Calls => _calls;

    public void RunOnMainThread(Action work)
    {
        // Work from the main thread runs at once, before this returns; other threads only queue
        // theirs and don't wait for it.
        if (Environment.CurrentManagedThreadId == _mainThread) work();
        else _posted.Enqueue(work);
    }

    public void Pump()
    {
        while (_posted.TryDequeue(out var work)) work();
    }

    public void ShowBanner(BannerPresentation banner) { Main(); _calls.Add("ShowBanner " + banner.Picture); Banner = banner; }
    /// <summary>
    /// Banner stays set while hidden; RemoveBanner is what clears it.
    /// </summary>
    public void HideBanner(BannerPresentation banner) { Main(); _calls.Add("HideBanner"); }
    public void RemoveBanner(BannerPresentation banner) { Main(); _calls.Add("RemoveBanner"); Banner = null; }

    public bool ShowFullScreen(FullScreenPresentation advert)
    {
        Main();
        // A second advert is refused while one is up, and the refusal leaves no entry in Calls.
        if (FullScreen is not null) return false;
        _calls.Add("ShowFullScreen " + advert.Picture);
        FullScreen = advert;
        return true;
    }

    public void CloseFullScreen(FullScreenPresentation advert) { Main(); _calls.Add("CloseFullScreen"); FullScreen = null; }

    /// <summary>The player presses ×.</summary>
    public void PressClose()
    {
        var shown = FullScreen ?? throw new InvalidOperationException("nothing full screen");
        // Cleared before Close runs, so code reacting to the close already finds the screen free
        // and may show another advert.
        FullScreen = null;
        shown.Close();
    }

    private void Main()
    {
        if (Environment.CurrentManagedThreadId != _mainThread) throw new InvalidOperationException("presenter used off the main thread");
    }
}

/// <summary>What an advert told the game, with the thread it told it on.</summary>
internal sealed class EventTrace
{
    private readonly object _gate = new();
    private readonly List<(string Name, bool Pool, long Ms)> _events = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();

    /// <summary>
    /// Returns a handler and records nothing yet; thread and time are taken when the event fires.
    /// </summary>
    public Action Add(string name) => () => Record(name);

    public void Record(string name)
    {
        lock (_gate)
        {
            _events.Add((name, Thread.CurrentThread.IsThreadPoolThread, _clock.ElapsedMilliseconds));
            // Wakes a thread blocked in WaitFor so that it counts again.
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>
    /// Copies under the lock, so a test can go through the result while more events arrive.
    /// </summary>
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
                // Recomputed after each wake-up, so a stream of events can't stretch the two
                // seconds.
                var left = deadline - _clock.ElapsedMilliseconds;
                if (left <= 0) throw new TimeoutException($"only {_events.Count} of {count} advert events: {string.Join(", ", _events.Select(e => e.Name))}");
                // Wait gives up the lock while it sleeps; otherwise Record could never add the
                // event being waited for.
                Monitor.Wait(_gate, (int)left);
            }
        }
    }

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
