using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Platform.Resources;

/// <summary>
/// One page of the pack: its texture (made when a picture on it is first handed out, drawable once every
/// band is uploaded) and the pictures stored on it. Fields marked "main" belong to the main thread; the
/// file and header are set by a decoder under the slot's lock.
/// </summary>
internal sealed class PageSlot
{
    public PageSlot(int index, PageInfo info)
    {
        Index = index;
        Info = info;
    }

    public int Index { get; }
    public PageInfo Info { get; }
    public List<PictureInfo> Pictures { get; } = new();
    public long Bytes => (long)Math.Max(Info.Width, 0) * Math.Max(Info.Height, 0) * 4;

    // main
    public Texture? Texture { get; set; }
    public bool Resident { get; set; }
    public bool Failed { get; set; }
    public bool Queued { get; set; }
    public bool Begun { get; set; }
    public int BandsUploaded { get; set; }
    public long BytesUploaded { get; set; }

    /// <summary>Drawable, or failed for good: nothing more will happen to it.</summary>
    public bool Settled => Resident || Failed;

    // decoder side
    public readonly object Gate = new();
    /// <summary>The page file's full path once its header has been read.</summary>
    public string? File;
    public PageFile.Header? Header;
    public string? OpenError;
    public bool Opened;
    /// <summary>Bumped by each reset, so work queued for an earlier load of the page is dropped.</summary>
    public int Generation;
    /// <summary>1 once a frame waits for this page: its bands go ahead of other pages'.</summary>
    public int UrgentFlag;
    /// <summary>Per band: 1 once a decoder has taken it.</summary>
    public int[] Taken = [];

    /// <summary>Whether a sprite handed out on this page can still be reached (no collection is forced here).</summary>
    public bool AnyLive()
    {
        foreach (var p in Pictures)
            if (p.Live is { } w && w.TryGetTarget(out _)) return true;
        return false;
    }

    /// <summary>Back to unloaded, so that a later use reads the page again.</summary>
    public void Reset()
    {
        Texture = null;
        Resident = Failed = Queued = Begun = false;
        BandsUploaded = 0;
        BytesUploaded = 0;
        lock (Gate)
        {
            File = null;
            Header = null;
            OpenError = null;
            Opened = false;
            Taken = [];
            UrgentFlag = 0;
            Generation++;
        }
    }
}
