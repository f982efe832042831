using System.Collections.Concurrent;
using System.Diagnostics;

namespace BrideDressUp.Platform.Resources;

/// <summary>
/// Reads and decodes pages on background threads, band by band, and hands the bands to the main thread,
/// which uploads them. Pages asked for urgently (a frame is about to draw them) jump the queue. Decoded
/// bands wait in a bounded pool, so decoding never runs further ahead of the uploads than the budget.
/// </summary>
internal sealed class PageStreamer : IDisposable
{
    /// <summary>A page to open (Band &lt; 0) or one band of it to decode.</summary>
    private readonly record struct Job(PageSlot Slot, int Band, int Generation);

    /// <summary>A decoded band, or the reason a page cannot be read (Buffer null).</summary>
    internal readonly record struct Arrival(PageSlot Slot, int Generation, int Band, byte[]? Buffer, string? Error);

    private readonly Func<string, string?> _resolve;
    private readonly ConcurrentQueue<Job> _urgent = new();
    private readonly ConcurrentQueue<Job> _normal = new();
    private readonly SemaphoreSlim _jobs = new(0);
    private readonly ConcurrentQueue<Arrival> _arrivals = new();
    private readonly SemaphoreSlim _arrived = new(0);
    private readonly int _threads;
    private readonly CancellationTokenSource _stop = new();
    private int _started;
    private long _decodeTicks;
    private int _bandsDecoded;

    public PageStreamer(Func<string, string?> resolve, int threads, long budgetBytes)
    {
        _resolve = resolve;
        _threads = Math.Max(1, threads);
        Pool = new BandPool(budgetBytes);
    }

    public BandPool Pool { get; }

    /// <summary>The largest band a page may have (the pack writes 4 MB ones).</summary>
    public const long MaxBandBytes = 64L * 1024 * 1024;
    public TimeSpan DecodeTime => TimeSpan.FromTicks(Interlocked.Read(ref _decodeTicks));
    public int BandsDecoded => Volatile.Read(ref _bandsDecoded);

    /// <summary>Called from a decoder thread whenever a band arrives (the host's wake-up for the main thread).</summary>
    public Action? Arrived { get; set; }

    /// <summary>Queues a page for opening and decoding.</summary>
    public void Enqueue(PageSlot slot, bool urgent)
    {
        StartThreads();
        int generation;
        lock (slot.Gate)
        {
            generation = slot.Generation;
            if (urgent) slot.UrgentFlag = 1;
        }
        Push(new Job(slot, -1, generation), urgent);
    }

    /// <summary>Moves what is left of a page to the front of the queue.</summary>
    public void Hurry(PageSlot slot)
    {
        lock (slot.Gate)
        {
            slot.UrgentFlag = 1;
            if (!slot.Opened)
            {
                Push(new Job(slot, -1, slot.Generation), true);
                return;
            }
            for (int b = 0; b < slot.Taken.Length; b++)
                if (Volatile.Read(ref slot.Taken[b]) == 0) Push(new Job(slot, b, slot.Generation), true);
        }
    }

    public bool TryTakeArrival(out Arrival arrival) => _arrivals.TryDequeue(out arrival);

    public bool HasArrivals => !_arrivals.IsEmpty;

    /// <summary>Waits until something arrives (or the timeout passes).</summary>
    public bool WaitForArrival(TimeSpan timeout) => _arrived.Wait(timeout);

    private void Push(Job job, bool urgent)
    {
        (urgent ? _urgent : _normal).Enqueue(job);
        _jobs.Release();
    }

    private void StartThreads()
    {
        if (Interlocked.Exchange(ref _started, 1) == 1) return;
        for (int i = 0; i < _threads; i++)
            new Thread(Work) { IsBackground = true, Name = "page decoder " + i, Priority = ThreadPriority.BelowNormal }.Start();
    }

    private void Work()
    {
        var token = _stop.Token;
        try
        {
            while (true)
            {
                _jobs.Wait(token);
                if (!_urgent.TryDequeue(out var job) && !_normal.TryDequeue(out job)) continue;
                if (job.Band < 0) Open(job);
                else Decode(job);
            }
        }
        catch (OperationCanceledException)
        {
            // shutting down
        }
    }

    private void Open(Job job)
    {
        var slot = job.Slot;
        string? error = null;
        lock (slot.Gate)
        {
            if (slot.Generation != job.Generation || slot.Opened) return;
            slot.Opened = true;
            var file = _resolve(slot.Info.File);
            try
            {
                if (file is null) throw new FileNotFoundException($"its file name {Services.LogText.Quote(slot.Info.File)} is not inside the pack");
                // only the header is read here: each band is read from the file by the thread that decodes it
                PageFile.Header header;
                RegularFile.Ensure(file);
                using (var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1))
                    header = PageFile.ReadHeader(stream);
                slot.File = file;
                if (header.Width != slot.Info.Width || header.Height != slot.Info.Height)
                    throw new InvalidDataException($"{file} is {header.Width} × {header.Height}, the manifest says {slot.Info.Width} × {slot.Info.Height}");
                if ((long)header.BandRows * header.Width * 4 > MaxBandBytes)
                    throw new InvalidDataException($"{file} has bands of {header.BandRows} rows, more than the loader takes");
                slot.Header = header;
                slot.Taken = new int[header.BandCount];
            }
            catch (InvalidDataException ex)
            {
                slot.File = null;
                error = ex.Message.StartsWith(file!, StringComparison.Ordinal) ? ex.Message : $"{file} cannot be decoded ({ex.Message})";
            }
            catch (EndOfStreamException)
            {
                slot.File = null;
                error = $"{file} cannot be decoded (its header is cut short)";
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                slot.File = null;
                error = file is null ? ex.Message : $"{file} cannot be read ({ex.Message})";
            }
            slot.OpenError = error;
            if (error is null)
                for (int b = 0; b < slot.Taken.Length; b++) Push(new Job(slot, b, slot.Generation), IsUrgentNow(slot));
        }
        if (error is not null) Deliver(new Arrival(slot, job.Generation, -1, null, error));
    }

    // a page some frame is waiting for stays urgent through its bands
    private static bool IsUrgentNow(PageSlot slot) => Volatile.Read(ref slot.UrgentFlag) == 1;

    private void Decode(Job job)
    {
        var slot = job.Slot;
        string file;
        PageFile.Header header;
        lock (slot.Gate)
        {
            if (slot.Generation != job.Generation || slot.File is null || slot.Header is null) return;
            if (Interlocked.Exchange(ref slot.Taken[job.Band], 1) == 1) return;
            file = slot.File;
            header = slot.Header;
        }
        int bytes = header.BandBytes(job.Band);
        // a frame's page waits for room; other work goes back in the queue rather than hold a decoder that
        // an urgent page may need
        var buffer = IsUrgentNow(slot) ? Pool.Rent(bytes, urgent: true) : Pool.TryRent(bytes);
        if (buffer is null)
        {
            Volatile.Write(ref slot.Taken[job.Band], 0);
            Push(job, false);
            Pool.WaitForRoom(TimeSpan.FromMilliseconds(50));
            return;
        }
        try
        {
            var sw = Stopwatch.StartNew();
            using (var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1))
            {
                stream.Position = header.BandOffsets[job.Band];
                PageFile.DecodeBand(stream, header, job.Band, buffer);
            }
            Interlocked.Add(ref _decodeTicks, sw.Elapsed.Ticks);
            Interlocked.Increment(ref _bandsDecoded);
            Deliver(new Arrival(slot, job.Generation, job.Band, buffer, null));
        }
        catch (Exception ex) when (ex is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Pool.Return(buffer);
            Deliver(new Arrival(slot, job.Generation, job.Band, null, $"{_resolve(slot.Info.File)} cannot be decoded (band {job.Band}: {ex.Message})"));
        }
    }

    private void Deliver(Arrival arrival)
    {
        _arrivals.Enqueue(arrival);
        _arrived.Release();
        Arrived?.Invoke();
    }

    public void Dispose()
    {
        _stop.Cancel();
    }
}
