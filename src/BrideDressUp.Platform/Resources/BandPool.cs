using System.Collections.Concurrent;

namespace BrideDressUp.Platform.Resources;

/// <summary>
/// Buffers for decoded bands, all of one size and at most a fixed number, so decoding ahead of the uploads
/// never holds more than the budget. Made on first use and dropped once loading is over.
/// </summary>
internal sealed class BandPool : IDisposable
{
    private readonly ConcurrentBag<byte[]> _free = new();
    private readonly SemaphoreSlim _slots;
    private int _made;

    public BandPool(int bufferBytes, int count)
    {
        BufferBytes = bufferBytes;
        Count = Math.Max(1, count);
        _slots = new SemaphoreSlim(Count, Count);
    }

    public int BufferBytes { get; }
    public int Count { get; }

    /// <summary>Waits until a buffer is free.</summary>
    public byte[] Rent()
    {
        _slots.Wait();
        if (_free.TryTake(out var b)) return b;
        Interlocked.Increment(ref _made);
        return new byte[BufferBytes];
    }

    public void Return(byte[] buffer)
    {
        _free.Add(buffer);
        _slots.Release();
    }

    /// <summary>Lets the free buffers go (called when nothing is loading).</summary>
    public void Trim()
    {
        while (_free.TryTake(out _)) Interlocked.Decrement(ref _made);
    }

    public void Dispose() => _slots.Dispose();
}
