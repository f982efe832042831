using SkiaSharp;

namespace BrideDressUp.ArtGen.Pack;

/// <summary>Copies placed pictures into a page, extrudes their edge pixels and encodes it in the pack's page format.</summary>
public static class PageComposer
{
    /// <summary>
    /// Draws every placement it is given and doesn't look at Page, so the caller must pass those of
    /// one page only. Each needs extrude free pixels on all four sides, or the copies overwrite a
    /// neighbour or fall outside the row.
    /// </summary>
    public static SKBitmap Compose(int width, int height, IEnumerable<Placement> placements, int extrude)
    {
        var page = new SKBitmap(PictureRenderer.Info(width, height));
        page.Erase(SKColors.Transparent);
        var dst = page.GetPixelSpan();
        var stride = page.RowBytes;
        foreach (var p in placements)
        {
            var src = p.Picture.Bitmap.GetPixelSpan();
            var w = p.Picture.Width;
            var h = p.Picture.Height;
            var srcStride = p.Picture.Bitmap.RowBytes;
            for (var y = -extrude; y < h + extrude; y++)
            {
                // With h = 10 and extrude = 2, y runs from -2 to 11; rows -2 and -1 repeat row 0,
                // and rows 10 and 11 repeat row 9.
                var sy = Math.Clamp(y, 0, h - 1);
                var srcRow = src.Slice(sy * srcStride, w * 4);
                var dstRow = dst.Slice((p.Y + y) * stride, width * 4);
                srcRow.CopyTo(dstRow.Slice(p.X * 4));
                for (var e = 1; e <= extrude; e++)
                {
                    srcRow[..4].CopyTo(dstRow.Slice((p.X - e) * 4));
                    srcRow.Slice((w - 1) * 4, 4).CopyTo(dstRow.Slice((p.X + w - 1 + e) * 4));
                }
            }
        }

        return page;
    }

    /// <summary>
    /// The page in the pack's own format: premultiplied, as drawn, so the game neither converts nor
    /// premultiplies on load. The same pixels give the same bytes.
    /// </summary>
    public static byte[] Encode(SKBitmap premultiplied)
    {
        if (premultiplied.ColorType != SKColorType.Rgba8888 || premultiplied.AlphaType != SKAlphaType.Premul)
        {
            throw new InvalidOperationException("pages are composed as premultiplied RGBA");
        }

        var w = premultiplied.Width;
        var h = premultiplied.Height;
        var pixels = premultiplied.GetPixelSpan();
        var stride = premultiplied.RowBytes;
        if (stride == w * 4)
        {
            return Platform.Resources.PageFile.Encode(pixels, w, h);
        }

        var packed = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
        {
            pixels.Slice(y * stride, w * 4).CopyTo(packed.AsSpan(y * w * 4));
        }

        return Platform.Resources.PageFile.Encode(packed, w, h);
    }

    /// <summary>A written page read back as a premultiplied bitmap (contact sheets, tests).</summary>
    public static SKBitmap Decode(byte[] file)
    {
        var pixels = Platform.Resources.PageFile.DecodeAll(file, out var w, out var h);
        var bitmap = new SKBitmap(PictureRenderer.Info(w, h));
        var dst = bitmap.GetPixelSpan();
        var stride = bitmap.RowBytes;
        for (var y = 0; y < h; y++)
        {
            pixels.AsSpan(y * w * 4, w * 4).CopyTo(dst.Slice(y * stride));
        }

        return bitmap;
    }
}
