/*
 * Pairs the trimmed pixels of one drawn picture with the pivot and scale used to place it. The
 * instance owns the bitmap it is given, so Width, Height and IsOpaque must not be read after
 * Dispose.
 */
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

    /// <summary>Every pixel fully opaque.</summary>
    public bool IsOpaque
    {
        get
        {
            var px = Bitmap.GetPixelSpan();
            var stride = Bitmap.RowBytes;
            for (var y = 0; y < Height; y++)
            {
                // Rows start a stride apart, which may exceed Width * 4, so padding is never
                // tested; alpha is each pixel's fourth byte.
                var row = px.Slice(y * stride, Width * 4);
                for (var i = 3; i < row.Length; i += 4)
                {
                    if (row[i] != 255) return false;
                }
            }

            return true;
        }
    }

    public int Width => Bitmap.Width;
    public int Height => Bitmap.Height;

    public void Dispose() => Bitmap.Dispose();
}
