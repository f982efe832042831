using SkiaSharp;

namespace BrideDressUp.ArtGen.Pack;

/// <summary>
/// Measures an item picture for its button icon: which part to show, how much to strengthen faint
/// (sheer or blushed) pixels, and how light the item reads, so the tile can be chosen to contrast.
/// </summary>
public static class IconFit
{
    // alpha a column needs before it counts as part of the item (ignores faint glows and shadows)
    private const byte SolidAlpha = 24;

    /// <summary>
    /// The two pieces of a pair of small things far apart (earrings, gloves, blushed cheeks), as boxes in
    /// the item's pixels, or null when the item is one piece or its pieces sit close together.
    /// </summary>
    public static (SKRectI Left, SKRectI Right)? FindPair(SKBitmap item)
    {
        var w = item.Width;
        var filled = new bool[w];
        var pixels = item.GetPixelSpan();
        for (var y = 0; y < item.Height; y++)
        {
            var row = pixels.Slice(y * item.RowBytes, w * 4);
            for (var x = 0; x < w; x++)
            {
                filled[x] |= row[x * 4 + 3] > SolidAlpha;
            }
        }

        int first = Array.IndexOf(filled, true), last = Array.LastIndexOf(filled, true);
        if (first < 0)
        {
            return null;
        }

        // the widest empty run of columns between the first and last solid columns
        int gapStart = -1, gapEnd = -1, runStart = -1;
        for (var x = first; x <= last; x++)
        {
            if (!filled[x])
            {
                runStart = runStart < 0 ? x : runStart;
                continue;
            }

            if (runStart >= 0 && x - runStart > gapEnd - gapStart)
            {
                (gapStart, gapEnd) = (runStart, x);
            }

            runStart = -1;
        }

        var span = last + 1 - first;
        if (gapStart < 0 || gapEnd - gapStart < span * 0.5f || gapStart - first > span * 0.25f || last + 1 - gapEnd > span * 0.25f)
        {
            return null;
        }

        var left = PictureRenderer.OpaqueBounds(item, new SKRectI(0, 0, gapStart, item.Height));
        var right = PictureRenderer.OpaqueBounds(item, new SKRectI(gapEnd, 0, w, item.Height));
        return left is { } l && right is { } r ? (l, r) : null;
    }

    /// <summary>The part worth showing: one piece of a far-apart pair (the viewer's right), else the whole item.</summary>
    public static SKRectI Focus(SKBitmap item) => FindPair(item)?.Right ?? new SKRectI(0, 0, item.Width, item.Height);

    /// <summary>The two pieces of a far-apart pair drawn close together, or null when the item is no such pair.</summary>
    public static SKBitmap? Squeeze(SKBitmap item) => FindPair(item) is { } pair ? Squeeze(item, pair) : null;

    /// <summary>The two pieces of a pair found by <see cref="FindPair"/> drawn close together.</summary>
    public static SKBitmap Squeeze(SKBitmap item, (SKRectI Left, SKRectI Right) pair)
    {
        var (left, right) = pair;
        var gap = Math.Max(left.Width, right.Width) * 2 / 5;
        var top = Math.Min(left.Top, right.Top);
        var height = Math.Max(left.Bottom, right.Bottom) - top;
        var result = new SKBitmap(PictureRenderer.Info(left.Width + gap + right.Width, height));
        using var canvas = new SKCanvas(result);
        canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        canvas.DrawBitmap(item, left, SKRect.Create(0, left.Top - top, left.Width, left.Height), paint);
        canvas.DrawBitmap(item, right, SKRect.Create(left.Width + gap, right.Top - top, right.Width, right.Height), paint);
        return result;
    }

    /// <summary>
    /// How much to multiply alpha by so that a sheer item (a tulle veil, a blush) reads as a shape:
    /// its strong pixels (the 90th percentile of the visible ones) are lifted to nearly opaque. 1 to 3.
    /// </summary>
    public static float AlphaBoost(SKBitmap picture)
    {
        var counts = new int[256];
        var total = 0;
        var pixels = picture.GetPixelSpan();
        for (var i = 3; i < pixels.Length; i += 4)
        {
            if (pixels[i] > 8)
            {
                counts[pixels[i]]++;
                total++;
            }
        }

        if (total == 0)
        {
            return 1f;
        }

        var below = total * 9 / 10;
        var seen = 0;
        var p90 = 255;
        for (var a = 0; a < 256; a++)
        {
            seen += counts[a];
            if (seen > below)
            {
                p90 = a;
                break;
            }
        }

        return Math.Clamp(230f / p90, 1f, 3f);
    }

    /// <summary>The item's mean luminance (0 black … 1 white), weighted by how opaque each pixel is.</summary>
    public static float Lightness(SKBitmap picture)
    {
        var pixels = picture.GetPixelSpan();
        double luma = 0, alpha = 0;
        // premultiplied colour over total alpha gives the alpha-weighted mean of the straight colour
        for (var i = 0; i < pixels.Length; i += 4)
        {
            luma += 0.2126 * pixels[i] + 0.7152 * pixels[i + 1] + 0.0722 * pixels[i + 2];
            alpha += pixels[i + 3];
        }

        return alpha <= 0 ? 0f : (float)(luma / alpha);
    }
}
