using SkiaSharp;

namespace BrideDressUp.ArtGen.Pack;

/// <summary>
/// A picture on a pixel canvas of its own (UI pieces, icons, backgrounds): <see cref="Draw"/> receives
/// a canvas of <see cref="Width"/> × <see cref="Height"/> pixels, origin top-left, y down.
/// <see cref="Border"/> gives nine-slice insets in pixels (left, bottom, right, top) for pieces that stretch,
/// written in that order: <c>new SKRect(left, bottom, right, top)</c>.
/// </summary>
public sealed record FlatPicture(string Name, int Width, int Height, Action<SKCanvas> Draw) : PictureSource(Name)
{
    public float PivotX { get; init; } = 0.5f;
    public float PivotY { get; init; } = 0.5f;
    public float Ppu { get; init; } = 100f;
    public SKRect? Border { get; init; }
}
