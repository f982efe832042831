/*
 * Turns each kind of picture source into a RenderedPicture that owns its bitmap. Render picks the
 * path: frame pictures are drawn in figure units and trimmed, flat ones keep their declared size
 * and pivot, and icons are layered through RenderFrame before IconMaker finishes them.
 * OpaqueBounds finds the box to keep and Crop copies it out, so the large working canvas can be
 * disposed straight away.
 */
using SkiaSharp;

namespace BrideDressUp.ArtGen.Pack;

/// <summary>Draws picture sources into bitmaps; frame pictures are trimmed with their pivot kept at the origin.</summary>
public static class PictureRenderer
{
    /// <summary>Pixels at or below this alpha count as empty when trimming (the far tails of blurs).</summary>
    public const byte TrimAlpha = 2;

    /// <summary>
    /// Code that reads raw pixels counts on this layout: four bytes per pixel, with alpha in the
    /// fourth.
    /// </summary>
    public static SKImageInfo Info(int w, int h) => new(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>
    /// A frame picture goes in as a list of one draw, so single frames and layered icons share the
    /// same trimming and pivot code. A new source kind needs its own arm here, or it throws.
    /// </summary>
    public static RenderedPicture Render(PictureSource source) => source switch
    {
        FramePicture frame => RenderFrame(frame.Name, frame.Ppu, frame.Area, [frame.Draw]),
        FlatPicture flat => RenderFlat(flat),
        IconPicture icon => RenderIcon(icon),
        _ => throw new ArgumentException($"unknown picture kind: {source.GetType().Name}", nameof(source)),
    };

    /// <summary>Frame layers drawn together, trimmed; pivot at the frame origin.</summary>
    public static RenderedPicture RenderFrame(string name, float ppu, SKRect? area, IReadOnlyList<Action<SKCanvas>> draws)
    {
        var full = FigureFrame.CanvasSize(ppu);
        var px = new SKRectI(0, 0, full.Width, full.Height);
        if (area is { } a)
        {
            var x0 = (int)MathF.Floor((a.Left - FigureFrame.Left) * ppu);
            // Figure units run upwards and pixel rows downwards, so the area's larger y, Bottom,
            // gives the first row. If the frame top were 10, an area from y 2 to 4 at 100 ppu
            // would cover rows 600 to 800. Floor and Ceiling round outwards so that no partly
            // covered pixel is lost.
            var y0 = (int)MathF.Floor((FigureFrame.Top - a.Bottom) * ppu);
            var x1 = (int)MathF.Ceiling((a.Right - FigureFrame.Left) * ppu);
            var y1 = (int)MathF.Ceiling((FigureFrame.Top - a.Top) * ppu);
            px = SKRectI.Intersect(px, new SKRectI(x0, y0, x1, y1));
            if (px.IsEmpty)
            {
                throw new ArgumentException($"{name}: area lies outside the figure frame", nameof(area));
            }
        }

        using var canvasBitmap = new SKBitmap(Info(px.Width, px.Height));
        using (var canvas = new SKCanvas(canvasBitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // This shift is in pixels, so it has to come before the switch to figure units.
            canvas.Translate(-px.Left, -px.Top);
            FigureFrame.UseFigureUnits(canvas, ppu);
            foreach (var draw in draws)
            {
                // Saving around each draw keeps one layer's transform or clip from reaching the
                // next.
                canvas.Save();
                draw(canvas);
                canvas.Restore();
            }
        }

        // A drawing with nothing above the trim threshold still yields a 1 × 1 bitmap, which keeps
        // the pivot divisions below away from zero.
        var box = OpaqueBounds(canvasBitmap) ?? new SKRectI(0, 0, 1, 1);
        var trimmed = Crop(canvasBitmap, box);
        // The figure origin is first found in canvas pixels, then expressed as a fraction of the
        // trimmed box, x from the left and y from the bottom. With originX 70, box.Left 20 and
        // width 100, pivotX is 0.5; with originY 160, box.Bottom 210 and height 200, pivotY is
        // 0.25. The pivot may fall outside 0 to 1 when the picture doesn't cover the origin.
        var originX = -FigureFrame.Left * ppu - px.Left;
        var originY = FigureFrame.Top * ppu - px.Top;
        var pivotX = (originX - box.Left) / box.Width;
        var pivotY = (box.Bottom - originY) / box.Height;
        return new RenderedPicture(name, trimmed, pivotX, pivotY, ppu);
    }

    /// <summary>
    /// Flat pictures aren't trimmed, because their pivot and border are given for the full declared
    /// size.
    /// </summary>
    private static RenderedPicture RenderFlat(FlatPicture flat)
    {
        if (flat.Width <= 0 || flat.Height <= 0)
        {
            throw new ArgumentException($"{flat.Name}: empty size {flat.Width}×{flat.Height}");
        }

        var bitmap = new SKBitmap(Info(flat.Width, flat.Height));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            flat.Draw(canvas);
        }

        return new RenderedPicture(flat.Name, bitmap, flat.PivotX, flat.PivotY, flat.Ppu) { Border = flat.Border };
    }

    private static RenderedPicture RenderIcon(IconPicture icon)
    {
        if (icon.Layers.Count == 0)
        {
            throw new ArgumentException($"{icon.Name}: an icon needs at least one layer");
        }

        var ppu = icon.Layers[0].Ppu;
        SKRect? area = icon.Layers[0].Area;
        var draws = new List<Action<SKCanvas>>();
        foreach (var layer in icon.Layers)
        {
            // layers are drawn on one canvas, so a different ppu would come out at the wrong size
            if (layer.Ppu != ppu)
            {
                throw new ArgumentException($"{icon.Name}: layer {layer.Name} has ppu {layer.Ppu}, the first layer {ppu}");
            }

            draws.Add(layer.Draw);
            // One layer without an area makes the union null, and it stays null, so the whole
            // frame is drawn.
            area = area is { } a && layer.Area is { } b ? SKRect.Union(a, b) : null;
        }

        // The composite is disposed on return, so the icon must not keep hold of its bitmap.
        using var composite = RenderFrame(icon.Name, ppu, area, draws);
        return IconMaker.Make(icon.Name, composite.Bitmap);
    }

    /// <summary>The tight box of pixels whose alpha is above <see cref="TrimAlpha"/>, or null if none.</summary>
    public static SKRectI? OpaqueBounds(SKBitmap bitmap) => OpaqueBounds(bitmap, new SKRectI(0, 0, bitmap.Width, bitmap.Height));

    /// <summary>The same box looked for only inside <paramref name="area"/>, in the bitmap's pixels.</summary>
    public static SKRectI? OpaqueBounds(SKBitmap bitmap, SKRectI area)
    {
        // The area must lie inside the bitmap, since rows are sliced without clamping. Each row is
        // searched inwards from both ends, which skips the pixels between its first and last hit.
        var w = area.Width;
        var h = area.Height;
        var pixels = bitmap.GetPixelSpan();
        int minX = w, minY = h, maxX = -1, maxY = -1;
        for (var y = 0; y < h; y++)
        {
            var row = pixels.Slice((area.Top + y) * bitmap.RowBytes + area.Left * 4, w * 4);
            var first = -1;
            for (var x = 0; x < w; x++)
            {
                if (row[x * 4 + 3] > TrimAlpha)
                {
                    first = x;
                    break;
                }
            }

            if (first < 0)
            {
                continue;
            }

            var last = first;
            for (var x = w - 1; x > first; x--)
            {
                if (row[x * 4 + 3] > TrimAlpha)
                {
                    last = x;
                    break;
                }
            }

            minX = Math.Min(minX, first);
            maxX = Math.Max(maxX, last);
            minY = Math.Min(minY, y);
            maxY = y;
        }

        // Right and bottom are exclusive, hence the + 1: a single visible pixel at (5, 7) gives
        // the box 5, 7, 6, 8.
        return maxX < 0 ? null : new SKRectI(area.Left + minX, area.Top + minY, area.Left + maxX + 1, area.Top + maxY + 1);
    }

    /// <summary>
    /// Copies the box at its own size into a new bitmap that the caller owns.
    /// </summary>
    private static SKBitmap Crop(SKBitmap source, SKRectI box)
    {
        var result = new SKBitmap(Info(box.Width, box.Height));
        using var canvas = new SKCanvas(result);
        canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        canvas.DrawBitmap(source, box, new SKRect(0, 0, box.Width, box.Height), paint);
        return result;
    }
}
