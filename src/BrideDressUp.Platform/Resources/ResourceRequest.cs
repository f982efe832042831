namespace BrideDressUp.Platform.Resources;

/// <summary>
/// Pictures asked for ahead of use, arriving in the background. <see cref="Progress"/> runs from 0 to 1 as
/// their pages reach the card; <see cref="IsDone"/> once every page is drawable (or has failed and shows
/// placeholders). The sprites themselves can be taken and placed at once: a picture whose page has not
/// arrived is finished before the frame that would draw it, never shown half-loaded or as a stand-in.
/// Read on the main thread.
/// </summary>
public sealed class ResourceRequest
{
    private readonly PageSlot[] _pages;
    private readonly long _total;

    /// <summary>A request with nothing left to wait for.</summary>
    public static ResourceRequest Completed { get; } = new([]);

    internal ResourceRequest(PageSlot[] pages)
    {
        _pages = pages;
        foreach (var p in pages) _total += p.Bytes;
    }

    public int Pages => _pages.Length;

    public bool IsDone
    {
        get
        {
            foreach (var p in _pages)
                if (!p.Settled) return false;
            return true;
        }
    }

    public float Progress
    {
        get
        {
            if (_total == 0) return 1f;
            long done = 0;
            foreach (var p in _pages) done += p.Settled ? p.Bytes : p.BytesUploaded;
            return Math.Clamp((float)((double)done / _total), 0f, 1f);
        }
    }
}
