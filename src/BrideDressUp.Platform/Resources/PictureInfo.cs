namespace BrideDressUp.Platform.Resources;

/// <summary>One stored picture and the sprite last handed out for it, held weakly.</summary>
internal sealed class PictureInfo
{
    public string Name { get; init; } = "";
    public int Page { get; init; }
    public int X { get; init; }
    public int Y { get; init; }
    public int W { get; init; }
    public int H { get; init; }
    public float PivotX { get; init; }
    public float PivotY { get; init; }
    public float Ppu { get; init; }
    /// <summary>Every pixel of the picture is opaque (the pack says so).</summary>
    public bool Opaque { get; init; }
    public bool Valid { get; set; }
    public WeakReference<Rendering.Sprite>? Live { get; set; }
}
