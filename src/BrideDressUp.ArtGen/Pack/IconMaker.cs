using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Pack;

/// <summary>Item button icons: the item fitted into a 128 × 128 soft rounded tile.</summary>
public static class IconMaker
{
    public const int Size = 128;
    public const float Ppu = 100f;
    private const float Margin = 11f;

    /// <summary>The icon's name for an item picture: "dress-1_1" → "dress-1_1-icon".</summary>
    public static string IconName(string itemName) => itemName + "-icon";

    public static RenderedPicture Make(string name, SKBitmap item)
    {
        var bitmap = new SKBitmap(PictureRenderer.Info(Size, Size));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            DrawTile(canvas);
            DrawItem(canvas, item);
        }

        return new RenderedPicture(name, bitmap, 0.5f, 0.5f, Ppu);
    }

    private static void DrawTile(SKCanvas canvas)
    {
        var tile = new SKRect(2, 2, Size - 2, Size - 2);
        using var path = Shapes.RoundRect(tile, 24f);
        using (var fill = Paints.Gradient(new SKPoint(0, 2), new SKPoint(0, Size - 2), Palette.Snow, Tones.Mix(Palette.Blush, Palette.Snow, 0.55f)))
        {
            canvas.DrawPath(path, fill);
        }

        Painter.InnerShade(canvas, path, Palette.Rose.WithAlpha(70), 6f, new SKPoint(-2f, -3f));
        using var rim = Paints.Stroke(Tones.Mix(Palette.Rose, Palette.Snow, 0.35f), 2.5f);
        canvas.DrawPath(path, rim);
    }

    private static void DrawItem(SKCanvas canvas, SKBitmap item)
    {
        var room = Size - 2 * Margin;
        var scale = Math.Min(room / item.Width, room / item.Height);
        // tiny pieces (a brow, a lip) may grow, but not so much that they turn to mush
        scale = Math.Min(scale, 3f);
        var w = item.Width * scale;
        var h = item.Height * scale;
        var dest = SKRect.Create((Size - w) / 2f, (Size - h) / 2f, w, h);
        using var image = SKImage.FromBitmap(item);
        var sampling = scale < 1f ? new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear) : new SKSamplingOptions(SKCubicResampler.Mitchell);
        using (var shadow = new SKPaint { IsAntialias = true, ColorFilter = SKColorFilter.CreateBlendMode(Palette.DustyRose.WithAlpha(90), SKBlendMode.SrcIn), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f) })
        {
            var shadowRect = dest;
            shadowRect.Offset(1.5f, 2.5f);
            canvas.DrawImage(image, shadowRect, sampling, shadow);
        }

        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawImage(image, dest, sampling, paint);
    }
}
