using SkiaSharp;

namespace BrideDressUp.ArtGen.Pack;

/// <summary>A picture drawn and trimmed, ready to pack: premultiplied RGBA pixels plus placement data.</summary>
public sealed class RenderedPicture(string name, SKBitmap bitmap, float pivotX, float pivotY, float ppu) : IDisposable
{
    public string Name { get; } = name;
    public SKBitmap Bitmap { get; } = bitmap;
    public float PivotX { get; } = pivotX;
    public float PivotY { get; } = pivotY;
    public float Ppu { get; } = ppu;
    public SKRect? Border { get; init; }

    public int Width => Bitmap.Width;
    public int Height => Bitmap.Height;

    public void Dispose() => Bitmap.Dispose();
}
