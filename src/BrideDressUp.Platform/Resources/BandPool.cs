namespace BrideDressUp.Platform.Resources;

/// <summary>
/// Buffers for decoded bands within a byte budget, so decoding ahead of the uploads never holds more than
/// that. The pack cuts every page into bands of about one size, so buffers are made in that size and reused
/// band after band (no garbage while pages stream in); they are dropped once loading is over.
/// </summary>
internal sealed class BandPool
{
    private readonly object _gate = new();
    private readonly List<byte[]> _free = new();
    private long _inUse;
    private long _kept;
    private int _urgentWaiting;

    public BandPool(long budgetBytes) => BudgetBytes = Math.Max(1, budgetBytes);

    public long BudgetBytes { get; }

    /// <summary>Bytes handed out and not yet returned.</summary>
    public long InUse
    {
        get { lock (_gate) return _inUse; }
    }

    /// <summary>True when nothing more can be handed out until something comes back.</summary>
    public bool Exhausted(int bytes)
    {
        lock (_gate) return _inUse > 0 && _inUse + bytes > BudgetBytes;
    }

    /// <summary>
    /// Waits until the budget has room (a buffer larger than the budget waits for an empty pool). An urgent
    /// band (a frame waits for its page) goes before any other waiting for room.
    /// </summary>
    public byte[] Rent(int bytes, bool urgent = false)
    {
        int size = Math.Max(bytes, PageFile.BandBytes);
        lock (_gate)
        {
            if (urgent) _urgentWaiting++;
            try
            {
                while ((_inUse > 0 && _inUse + size > BudgetBytes) || (!urgent && _urgentWaiting > 0)) Monitor.Wait(_gate);
            }
            finally
            {
                if (urgent && --_urgentWaiting == 0) Monitor.PulseAll(_gate);
            }
            for (int i = 0; i < _free.Count; i++)
            {
                if (_free[i].Length < bytes) continue;
                var b = _free[i];
                _free.RemoveAt(i);
                _kept -= b.Length;
                _inUse += b.Length;
                return b;
            }
            _inUse += size;
        }
        return new byte[size];
    }

    /// <summary>A buffer if the budget has room right now and nothing urgent is waiting; null otherwise.</summary>
    public byte[]? TryRent(int bytes)
    {
        int size = Math.Max(bytes, PageFile.BandBytes);
        lock (_gate)
        {
            if ((_inUse > 0 && _inUse + size > BudgetBytes) || _urgentWaiting > 0) return null;
        }
        return Rent(bytes);
    }

    /// <summary>Waits (a little while at most) for a buffer to come back.</summary>
    public void WaitForRoom(TimeSpan timeout)
    {
        lock (_gate) Monitor.Wait(_gate, timeout);
    }

    public void Return(byte[] buffer)
    {
        lock (_gate)
        {
            _inUse -= buffer.Length;
            if (_inUse + _kept + buffer.Length <= BudgetBytes)
            {
                _free.Add(buffer);
                _kept += buffer.Length;
            }
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>Lets the free buffers go (called when nothing is loading).</summary>
    public void Trim()
    {
        lock (_gate)
        {
            _free.Clear();
            _kept = 0;
        }
    }
}
