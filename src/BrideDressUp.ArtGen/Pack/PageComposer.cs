/*
 * Builds a page in premultiplied RGBA by copying raw pixel rows, then turns it into PNG bytes.
 * Compose works on the spans directly, so it relies on four bytes per pixel, and the bitmap it
 * returns belongs to the caller. EncodePng takes such a page, converts the alpha and throws if the
 * conversion or the encoding fails.
 */
using SkiaSharp;

namespace BrideDressUp.ArtGen.Pack;

/// <summary>Copies placed pictures into a page, extrudes their edge pixels and encodes it as a straight-alpha PNG.</summary>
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

    /// <summary>PNG bytes with straight (not premultiplied) alpha; the same pixels give the same bytes.</summary>
    public static byte[] EncodePng(SKBitmap premultiplied)
    {
        var info = new SKImageInfo(premultiplied.Width, premultiplied.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var straight = new SKBitmap(info);
        using var source = premultiplied.PeekPixels();
        using var pixmap = straight.PeekPixels();
        if (!source.ReadPixels(pixmap))
        {
            throw new InvalidOperationException("could not convert a page to straight alpha");
        }

        using var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 6))
            ?? throw new InvalidOperationException("could not encode a page");
        return data.ToArray();
    }
}
