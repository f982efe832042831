using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Pack;

/// <summary>
/// Item button icons: the item fitted into a 128 × 128 soft rounded tile. White and ivory items get a
/// deeper rose-lavender tile and a plum rim around their outline, sheer ones are drawn more solid, and
/// a far-apart pair (earrings, gloves) shows one piece large, so every icon reads on a small button.
/// </summary>
public static class IconMaker
{
    public const int Size = 128;
    public const float Ppu = 100f;
    private const float Margin = 11f;

    // tile colours: pale for coloured items, deeper for light ones
    private static readonly SKColor PaleTop = Palette.Snow;
    private static readonly SKColor PaleBottom = Tones.Mix(Palette.Blush, Palette.Snow, 0.55f);
    private static readonly SKColor DeepTop = Tones.Hex("#B9A3D6");
    private static readonly SKColor DeepBottom = Tones.Hex("#DB9CB2");
    private static readonly SKColor Plum = Tones.Hex("#6E4A78");

    /// <summary>The icon's name for an item picture: "dress-1_1" → "dress-1_1-icon".</summary>
    public static string IconName(string itemName) => itemName + "-icon";

    public static RenderedPicture Make(string name, SKBitmap item)
    {
        using var layer = FitItem(item);
        // light items on the pale tile vanish: lean the tile towards deep as the item gets lighter
        var light = IconFit.Lightness(layer);
        var deep = SmoothStep(0.62f, 0.86f, light);
        // honey and ash pictures stay on a pale tile: a firmer rim keeps their outline
        var rim = Math.Max(deep, SmoothStep(0.6f, 0.7f, light));
        var bitmap = new SKBitmap(PictureRenderer.Info(Size, Size));
        using (var canvas = new SKCanvas(bitmap))
        using (var image = SKImage.FromBitmap(layer))
        {
            canvas.Clear(SKColors.Transparent);
            DrawTile(canvas, deep);
            DrawRim(canvas, image, deep, rim);
            canvas.DrawImage(image, 0, 0);
        }

        return new RenderedPicture(name, bitmap, 0.5f, 0.5f, Ppu);
    }

    /// <summary>The item's chosen part scaled into the icon's room, centred, sheer pixels strengthened.</summary>
    private static SKBitmap FitItem(SKBitmap original)
    {
        var boost = IconFit.AlphaBoost(original);
        var pair = IconFit.FindPair(original);
        // a sheer pair is a blush: one soft spot enlarged would read as a smudge, so both come closer
        using var squeezed = boost > 1.5f && pair is { } both ? IconFit.Squeeze(original, both) : null;
        var item = squeezed ?? original;
        var focus = squeezed is null && pair is { } far ? far.Right : new SKRectI(0, 0, item.Width, item.Height);
        var room = Size - 2 * Margin;
        var scale = Math.Min(room / focus.Width, room / focus.Height);
        // tiny pieces (a brow, a stud) may grow, but not so much that they turn to mush
        scale = Math.Min(scale, 3f);
        var w = focus.Width * scale;
        var h = focus.Height * scale;
        var dest = SKRect.Create((Size - w) / 2f, (Size - h) / 2f, w, h);
        var sampling = scale < 1f ? new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear) : new SKSamplingOptions(SKCubicResampler.Mitchell);
        using var source = SKImage.FromBitmap(item);
        // the matrix works on straight colour, so only the coverage grows, not the tone
        using var lift = boost <= 1.01f ? null : SKColorFilter.CreateColorMatrix(
        [
            1, 0, 0, 0, 0,
            0, 1, 0, 0, 0,
            0, 0, 1, 0, 0,
            0, 0, 0, boost, 0,
        ]);
        var bitmap = new SKBitmap(PictureRenderer.Info(Size, Size));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        using var paint = lift is null ? null : new SKPaint { ColorFilter = lift };
        if (paint is not null)
        {
            canvas.SaveLayer(paint);
        }

        canvas.DrawImage(source, focus, dest, sampling, null);
        if (paint is not null)
        {
            canvas.Restore();
        }

        return bitmap;
    }

    private static void DrawTile(SKCanvas canvas, float deep)
    {
        var tile = new SKRect(2, 2, Size - 2, Size - 2);
        using var path = Shapes.RoundRect(tile, 24f);
        var top = Tones.Mix(PaleTop, DeepTop, deep);
        var bottom = Tones.Mix(PaleBottom, DeepBottom, deep);
        using (var fill = Paints.Gradient(new SKPoint(0, 2), new SKPoint(0, Size - 2), top, bottom))
        {
            canvas.DrawPath(path, fill);
        }

        // a soft light from the top centre keeps the deep tile from looking flat
        using (var glow = Paints.Glow(Palette.White.WithAlpha((byte)(40 + 50 * deep)), new SKPoint(Size / 2f, Size * 0.3f), Size * 0.55f))
        {
            canvas.Save();
            canvas.ClipPath(path, SKClipOperation.Intersect, true);
            canvas.DrawRect(tile, glow);
            canvas.Restore();
        }

        Painter.InnerShade(canvas, path, Tones.Mix(Palette.Rose, Plum, deep * 0.5f).WithAlpha(70), 6f, new SKPoint(-2f, -3f));
        using var rim = Paints.Stroke(Tones.Mix(Tones.Mix(Palette.Rose, Palette.Snow, 0.35f), Palette.DustyRose, deep), 2.5f);
        canvas.DrawPath(path, rim);
    }

    /// <summary>A soft drop shadow and a thin dark rim hugging the item's outline, stronger on light items.</summary>
    private static void DrawRim(SKCanvas canvas, SKImage item, float deep, float rim)
    {
        using (var shadowTint = SKColorFilter.CreateBlendMode(Tones.Mix(Palette.DustyRose, Plum, deep).WithAlpha((byte)(90 + 40 * deep)), SKBlendMode.SrcIn))
        using (var shadowBlur = SKImageFilter.CreateBlur(2.5f, 2.5f))
        using (var shadow = new SKPaint { ColorFilter = shadowTint, ImageFilter = shadowBlur })
        {
            canvas.DrawImage(item, 1.5f, 2.5f, shadow);
        }

        using var tint = SKColorFilter.CreateBlendMode(Plum.WithAlpha((byte)(60 + 130 * rim)), SKBlendMode.SrcIn);
        using var grow = SKImageFilter.CreateDilate(1.2f, 1.2f);
        using var coloured = SKImageFilter.CreateColorFilter(tint, grow);
        using var soft = SKImageFilter.CreateBlur(0.6f, 0.6f, coloured);
        using var paint = new SKPaint { ImageFilter = soft };
        canvas.DrawImage(item, 0, 0, paint);
    }

    private static float SmoothStep(float from, float to, float v)
    {
        var t = Math.Clamp((v - from) / (to - from), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
