using System.Collections.Concurrent;
using System.Diagnostics;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Services;
using StbImageSharp;

namespace BrideDressUp.Platform.Resources;

public sealed partial class PackResourceLoader
{
    private long _decodeTicks;
    private int _pagesDecoded;
    private TimeSpan _lastPrefetch;

    public ResourceStatistics Statistics
    {
        get
        {
            int loaded = 0;
            long bytes = 0;
            foreach (var s in _pages)
                if (s.Texture is { } t) { loaded++; bytes += t.ByteSize; }
            return new ResourceStatistics(loaded, bytes, Volatile.Read(ref _pagesDecoded),
                TimeSpan.FromTicks(Interlocked.Read(ref _decodeTicks)), _lastPrefetch);
        }
    }

    /// <summary>Decodes and uploads every page of the pack.</summary>
    public void PrefetchAll() => Prefetch(_manifest.Pictures.Keys);

    public void Prefetch(IEnumerable<string> paths)
    {
        var wall = Stopwatch.StartNew();
        var todo = new List<PageSlot>();
        var seen = new HashSet<int>();
        foreach (var path in paths)
        {
            if (!_manifest.Pictures.TryGetValue(path, out var list)) continue;
            foreach (var pic in list)
                if (pic.Valid && seen.Add(pic.Page) && _pages[pic.Page] is { Texture: null, Failed: false } slot) todo.Add(slot);
        }
        if (todo.Count <= 1)
        {
            foreach (var s in todo) EnsureLoaded(s);
        }
        else DecodeInParallel(todo);
        _lastPrefetch = wall.Elapsed;
    }

    // Decoders run on worker threads; uploads stay on this (the main) thread, one at a time, and each
    // buffer goes as soon as it is uploaded. A budget bounds how many decoded pages wait at once.
    private void DecodeInParallel(List<PageSlot> todo)
    {
        long largest = 1;
        foreach (var s in todo) largest = Math.Max(largest, (long)Math.Max(s.Info.Width, 1) * Math.Max(s.Info.Height, 1) * 4);
        int inFlight = (int)Math.Clamp(DecodeBudgetBytes / largest, 1, 2L * MaxParallelism);
        int parallelism = Math.Min(Math.Min(MaxParallelism, inFlight), todo.Count);
        using var ready = new BlockingCollection<(PageSlot Slot, DecodedPage? Page, string? Error)>();
        using var slots = new SemaphoreSlim(inFlight);
        var workers = Task.Run(() =>
        {
            try
            {
                Parallel.ForEach(todo, new ParallelOptions { MaxDegreeOfParallelism = parallelism }, slot =>
                {
                    slots.Wait();
                    var page = TryDecode(slot, out var error);
                    ready.Add((slot, page, error));
                });
            }
            finally
            {
                ready.CompleteAdding();
            }
        });
        foreach (var (slot, page, error) in ready.GetConsumingEnumerable())
        {
            if (page is not null) Upload(slot, page);
            else Fail(slot, error);
            slots.Release();
        }
        workers.Wait();
    }

    private Texture? EnsureLoaded(PageSlot slot)
    {
        if (slot.Texture is not null || slot.Failed) return slot.Texture;
        var page = TryDecode(slot, out var error);
        if (page is null) Fail(slot, error);
        else Upload(slot, page);
        return slot.Texture;
    }

    /// <summary>Thread-safe: reads and decodes one page without touching the loader's state.</summary>
    private DecodedPage? TryDecode(PageSlot slot, out string? error)
    {
        error = null;
        var file = PackFile(slot.Info.File);
        if (file is null)
        {
            error = $"its file name {LogText.Quote(slot.Info.File)} is not inside the pack";
            return null;
        }
        try
        {
            var bytes = File.ReadAllBytes(file);
            var sw = Stopwatch.StartNew();
            var image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
            Interlocked.Add(ref _decodeTicks, sw.Elapsed.Ticks);
            Interlocked.Increment(ref _pagesDecoded);
            return new DecodedPage(image.Data, image.Width, image.Height);
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            // the decoder reports a damaged picture with plain exceptions
            error = $"{file} cannot be decoded ({(string.IsNullOrWhiteSpace(ex.Message) ? ex.GetType().Name : ex.Message)})";
            return null;
        }
    }

    private void Upload(PageSlot slot, DecodedPage page)
    {
        if (page.Width != slot.Info.Width || page.Height != slot.Info.Height)
            _log.LogError($"Resource pack page {slot.Index} ({PackFile(slot.Info.File)}) is {page.Width} × {page.Height}, the manifest says {slot.Info.Width} × {slot.Info.Height}.");
        var texture = new Texture(slot.Info.File, page.Width, page.Height);
        try
        {
            _backend.Upload(texture, page.Rgba);
        }
        catch (Exception ex) when (ex is ArgumentException or InvalidOperationException or NotSupportedException)
        {
            Fail(slot, $"the texture could not be made ({ex.Message})");
            return;
        }
        slot.Texture = texture;
        _byTexture[texture] = slot;
    }

    private void Fail(PageSlot slot, string? error)
    {
        slot.Failed = true;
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
        if (!slot.AnyLive()) Free(slot);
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
            if (slot.Texture is null || slot.AnyLive()) continue;
            bytes += slot.Texture.ByteSize;
            Free(slot);
            freed++;
        }
        if (freed > 0) _log.Log($"Unloaded {freed} unused picture pages ({bytes / (1024 * 1024)} MB).");
    }

    private void Free(PageSlot slot)
    {
        var texture = slot.Texture!;
        _byTexture.Remove(texture);
        slot.Texture = null;
        foreach (var p in slot.Pictures) p.Live = null;
        _backend.Release(texture);
        texture.MarkReleased();
    }
}
