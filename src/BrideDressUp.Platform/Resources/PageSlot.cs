using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Platform.Resources;

/// <summary>One page of the pack: its texture while loaded, and the pictures stored on it.</summary>
internal sealed class PageSlot
{
    public PageSlot(int index, PageInfo info)
    {
        Index = index;
        Info = info;
    }

    public int Index { get; }
    public PageInfo Info { get; }
    public Texture? Texture { get; set; }
    public bool Failed { get; set; }
    public List<PictureInfo> Pictures { get; } = new();

    /// <summary>Whether a sprite handed out on this page can still be reached (no collection is forced here).</summary>
    public bool AnyLive()
    {
        foreach (var p in Pictures)
            if (p.Live is { } w && w.TryGetTarget(out _)) return true;
        return false;
    }
}
