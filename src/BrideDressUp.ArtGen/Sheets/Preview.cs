/*
 * Stacks chosen entries into one PNG. The sets are indexed by path, a view in figure units is
 * picked, and the last picture of each requested entry is rendered and drawn by LayerCompositor
 * around one shared root. The order of the paths is the stacking order, with the first at the
 * bottom.
 */
using BrideDressUp.ArtGen.Pack;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Sheets;

/// <summary>A quick look at a few layers stacked on each other, straight from the art sets (no pack needed).</summary>
public static class Preview
{
    public static void Write(IReadOnlyList<IArtSet> sets, IReadOnlyList<string> paths, string file, bool face, float[]? custom = null)
    {
        var byPath = new Dictionary<string, PackEntry>(StringComparer.Ordinal);
        foreach (var set in sets)
        {
            foreach (var entry in set.Pictures())
            {
                // A path found in two sets keeps the later entry.
                byPath[entry.Path] = entry;
            }
        }

        var (view, pxPerUnit) = face
            ? (SKRect.Create(-1.3f, 5.0f, 2.6f, 2.9f), 400f)
            : (SKRect.Create(-2.6f, -9.5f, 5.2f, 17.4f), 70f);
        // Five values replace both view and scale: left, lowest y, width, height and pixels per
        // unit. Any other length is ignored.
        if (custom is { Length: 5 })
        {
            (view, pxPerUnit) = (SKRect.Create(custom[0], custom[1], custom[2], custom[3]), custom[4]);
        }

        var width = (int)(view.Width * pxPerUnit);
        var height = (int)(view.Height * pxPerUnit);
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(236, 228, 240));
        // The view's y runs upwards, so Bottom is its highest y: the face view puts the root 7.9 ×
        // 400 = 3160 pixels below the top edge.
        var origin = new SKPoint(-view.Left * pxPerUnit, view.Bottom * pxPerUnit);
        foreach (var path in paths)
        {
            if (!byPath.TryGetValue(path, out var entry))
            {
                throw new ArgumentException($"no entry {path}");
            }

            using var picture = PictureRenderer.Render(entry.Pictures[^1]);
            using var image = SKImage.FromBitmap(picture.Bitmap);
            LayerCompositor.Draw(canvas, image, new SKRectI(0, 0, picture.Width, picture.Height), picture.PivotX, picture.PivotY, picture.Ppu, origin, pxPerUnit);
        }

        canvas.Flush();
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
    }
}
