using SkiaSharp;

namespace BrideDressUp.ArtGen.Sheets;

/// <summary>Draws frame layers the way the game stacks them: each at the figure root, scaled by its ppu.</summary>
public static class LayerCompositor
{
    /// <param name="origin">Pixel position of the figure root on the canvas.</param>
    /// <param name="pixelsPerUnit">Screen pixels per figure unit.</param>
    public static void Draw(SKCanvas canvas, SKImage page, SKRectI region, float pivotX, float pivotY, float ppu, SKPoint origin, float pixelsPerUnit)
    {
        var scale = pixelsPerUnit / ppu;
        var w = region.Width * scale;
        var h = region.Height * scale;
        var left = origin.X - pivotX * w;
        var top = origin.Y - (1f - pivotY) * h;
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawImage(page, region, SKRect.Create(left, top, w, h), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }
}
