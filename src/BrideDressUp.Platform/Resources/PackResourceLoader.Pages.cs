using System.Diagnostics;
using System.Numerics;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Platform.Resources;

public sealed partial class PackResourceLoader
{
    private TimeSpan _lastPrefetch;
    private int _pagesDecoded;
    private readonly Queue<PageStreamer.Arrival> _parked = new();
    private readonly Stopwatch _opened = Stopwatch.StartNew();
    private Core.MainThreadQueue? _frameLoop;
    private int _pumpPosted;
    private Action? _pump;

    /// <summary>Bytes of bands a frame uploads while pages stream in (the rest waits for the next frame).</summary>
    public long UploadBytesPerFrame { get; set; } = 24L * 1024 * 1024;

    public ResourceStatistics Statistics
    {
        get
        {
            int loaded = 0;
            long bytes = 0;
            foreach (var s in _pages)
                if (s.Resident) { loaded++; bytes += s.Texture!.ByteSize; }
            return new ResourceStatistics(loaded, bytes, _pagesDecoded, _streamer.DecodeTime, _lastPrefetch);
        }
    }

    /// <summary>
    /// From now on pictures are handed out at once and their pages stream in: decoded on background threads
    /// and uploaded a slice per frame through <paramref name="frameLoop"/>. Without this every page is made
    /// whole before the first picture on it is handed out.
    /// </summary>
    public void StreamThrough(Core.MainThreadQueue frameLoop)
    {
        _frameLoop = frameLoop;
        _pump ??= Pump;
        _streamer.Arrived = SchedulePump;
        SchedulePump();
    }

    public bool Streaming => _frameLoop is not null;

    /// <summary>Decodes and uploads every page of the pack.</summary>
    public void PrefetchAll() => Prefetch(_manifest.Pictures.Keys);

    public void Prefetch(IEnumerable<string> paths)
    {
        var wall = Stopwatch.StartNew();
        var slots = SlotsOf(paths);
        foreach (var s in slots) Queue(s, urgent: true);
        foreach (var s in slots) Finish(s);
        _lastPrefetch = wall.Elapsed;
    }

    public ResourceRequest Request(IEnumerable<string> paths)
    {
        var slots = SlotsOf(paths);
        foreach (var s in slots) Queue(s, urgent: false);
        if (!Streaming)
            foreach (var s in slots) Finish(s);
        return new ResourceRequest(slots.ToArray());
    }

    /// <summary>Starts reading the pages the pack marks as the first screen's, before anything asks for them.</summary>
    public void WarmUpStartupPages()
    {
        foreach (var s in _pages)
            if (s.Info.Startup) Queue(s, urgent: true);
    }

    /// <summary>
    /// What a quad on <paramref name="texture"/> should draw with this frame: the texture itself, finished
    /// now if its page is still on its way; the placeholder if its page cannot be read; null if released.
    /// </summary>
    public Texture? Drawable(Texture texture)
    {
        if (texture.Released) return null;
        if (texture.HostHandle is not null) return texture;
        if (!_byTexture.TryGetValue(texture, out var slot)) return texture;
        Finish(slot);
        return slot.Resident ? texture : PlaceholderTexture();
    }

    /// <summary>
    /// Whether the part of <paramref name="texture"/> between two texture coordinates lies inside one picture
    /// the pack marks opaque, so that a quad showing it at full strength hides whatever is behind it.
    /// </summary>
    public bool IsOpaque(Texture texture, Vector2 uvA, Vector2 uvB)
    {
        if (!_byTexture.TryGetValue(texture, out var slot)) return false;
        float x0 = MathF.Min(uvA.X, uvB.X) * texture.Width + 0.5f, x1 = MathF.Max(uvA.X, uvB.X) * texture.Width - 0.5f;
        float y0 = MathF.Min(uvA.Y, uvB.Y) * texture.Height + 0.5f, y1 = MathF.Max(uvA.Y, uvB.Y) * texture.Height - 0.5f;
        foreach (var p in slot.Pictures)
            if (p.Opaque && x0 >= p.X && y0 >= p.Y && x1 <= p.X + p.W && y1 <= p.Y + p.H) return true;
        return false;
    }

    private List<PageSlot> SlotsOf(IEnumerable<string> paths)
    {
        var todo = new List<PageSlot>();
        var seen = new HashSet<int>();
        foreach (var path in paths)
        {
            if (!_manifest.Pictures.TryGetValue(path, out var list)) continue;
            foreach (var pic in list)
                if (pic.Valid && seen.Add(pic.Page)) todo.Add(_pages[pic.Page]);
        }
        return todo;
    }

    /// <summary>The page's texture, made (not yet drawable) if it has none.</summary>
    private void Adopt(PageSlot slot)
    {
        if (slot.Texture is not null) return;
        slot.Texture = new Texture(slot.Info.File, slot.Info.Width, slot.Info.Height);
        _byTexture[slot.Texture] = slot;
    }

    private void Queue(PageSlot slot, bool urgent)
    {
        if (slot.Settled) return;
        Adopt(slot);
        if (!slot.Queued)
        {
            slot.Queued = true;
            _streamer.Enqueue(slot, urgent);
        }
        else if (urgent) _streamer.Hurry(slot);
    }

    /// <summary>
    /// Makes a page whole now, on this (the main) thread, waiting for its bands if need be. Bands of other
    /// pages that arrive meanwhile are set aside for the frames that follow, unless holding them would leave
    /// the decoders no room.
    /// </summary>
    private void Finish(PageSlot slot)
    {
        if (slot.Settled) return;
        Queue(slot, urgent: true);
        while (!slot.Settled)
        {
            bool any = false;
            while (!slot.Settled && _streamer.TryTakeArrival(out var a))
            {
                any = true;
                if (ReferenceEquals(a.Slot, slot)) Accept(a);
                else _parked.Enqueue(a);
            }
            // set-aside bands hold the decoders' room: give it back when the next band would not fit
            int need = slot.Header?.BandBytes(0) ?? (int)Math.Min(_streamer.Pool.BudgetBytes, PageStreamer.MaxBandBytes);
            while (!slot.Settled && _parked.Count > 0 && _streamer.Pool.Exhausted(need)) Accept(_parked.Dequeue());
            if (any || slot.Settled) continue;
            // nothing came for a while: a decoder may be waiting for room the set-aside bands hold
            if (!_streamer.WaitForArrival(TimeSpan.FromMilliseconds(20)))
                while (_parked.Count > 0) Accept(_parked.Dequeue());
        }
        if (_parked.Count > 0) SchedulePump();
    }

    /// <summary>Uploads arrived bands, those set aside first, up to a byte budget; true if any arrived.</summary>
    private bool TakeArrivals(long budget)
    {
        bool any = false;
        long spent = 0;
        while (spent < budget && _parked.Count > 0)
        {
            any = true;
            spent += Accept(_parked.Dequeue());
        }
        while (spent < budget && _streamer.TryTakeArrival(out var a))
        {
            any = true;
            spent += Accept(a);
        }
        return any;
    }

    private long Accept(in PageStreamer.Arrival a)
    {
        var slot = a.Slot;
        bool current;
        lock (slot.Gate) current = slot.Generation == a.Generation;
        if (!current || slot.Settled || slot.Texture is null)
        {
            if (a.Buffer is not null) _streamer.Pool.Return(a.Buffer);
            return 0;
        }
        if (a.Buffer is null)
        {
            Fail(slot, a.Error);
            return 0;
        }
        var header = slot.Header!;
        int rows = header.RowsOf(a.Band);
        try
        {
            if (!slot.Begun)
            {
                _backend.Begin(slot.Texture);
                slot.Begun = true;
            }
            _backend.UploadRows(slot.Texture, a.Band * header.BandRows, rows, a.Buffer);
        }
        catch (Exception ex) when (ex is ArgumentException or InvalidOperationException or NotSupportedException)
        {
            Fail(slot, $"the texture could not be made ({ex.Message})");
            return 0;
        }
        finally
        {
            _streamer.Pool.Return(a.Buffer);
        }
        slot.BandsUploaded++;
        long bytes = (long)rows * header.Width * 4;
        slot.BytesUploaded += bytes;
        if (slot.BandsUploaded == header.BandCount)
        {
            _backend.Finish(slot.Texture);
            slot.Resident = true;
            _pagesDecoded++;
            _log.Log($"Picture page {slot.Index} is in ({slot.Info.Width} × {slot.Info.Height}, {_opened.Elapsed.TotalMilliseconds:0} ms after the pack opened).");
            lock (slot.Gate) slot.File = null;
            if (NothingLoading()) _streamer.Pool.Trim();
        }
        return bytes;
    }

    private bool NothingLoading()
    {
        foreach (var s in _pages)
            if (s.Queued && !s.Settled) return false;
        return true;
    }

    // runs on the main thread from the frame loop's queue; posts itself again while bands are on their way
    private void Pump()
    {
        Volatile.Write(ref _pumpPosted, 0);
        TakeArrivals(UploadBytesPerFrame);
        if (_streamer.HasArrivals || _parked.Count > 0) SchedulePump();
    }

    private void SchedulePump()
    {
        if (_frameLoop is null || _pump is null) return;
        if (Interlocked.Exchange(ref _pumpPosted, 1) == 1) return;
        _frameLoop.Post(_pump);
    }

    private void Fail(PageSlot slot, string? error)
    {
        slot.Failed = true;
        if (slot.Begun && slot.Texture is not null) _backend.Release(slot.Texture);
        lock (slot.Gate) slot.File = null;
        _log.LogError($"Resource pack page {slot.Index}: {error}; its pictures show placeholders.");
    }

    public void Release(Texture texture)
    {
        if (ReferenceEquals(texture, _placeholder)) return;
        if (!_byTexture.TryGetValue(texture, out var slot))
        {
            if (!texture.Released) _log.LogError($"Texture {LogText.Quote(texture.Name)} handed back is not one of the pack's.");
            return;
        }
        // other pictures on the same page may still be showing: free it only once nothing uses it
        if (slot.Resident && !slot.AnyLive()) Free(slot);
    }

    public void UnloadUnused(Core.Runtime runtime)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        int freed = 0;
        long bytes = 0;
        foreach (var slot in _pages)
        {
            if (!slot.Resident || slot.AnyLive()) continue;
            bytes += slot.Texture!.ByteSize;
            Free(slot);
            freed++;
        }
        if (freed > 0) _log.Log($"Unloaded {freed} unused picture pages ({bytes / (1024 * 1024)} MB).");
    }

    private void Free(PageSlot slot)
    {
        var texture = slot.Texture!;
        _byTexture.Remove(texture);
        foreach (var p in slot.Pictures) p.Live = null;
        _backend.Release(texture);
        texture.MarkReleased();
        slot.Reset();
    }
}
