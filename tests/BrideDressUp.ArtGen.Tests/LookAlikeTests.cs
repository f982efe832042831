using BrideDressUp.ArtGen.Pack;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Tests;

/// <summary>
/// No two items of a category can be mistaken for each other: the game shows a whole category in one
/// item row, so every pair of it is compared on the figure (their layers laid in the figure frame over a
/// mid grey) and as button icons, and must differ by a clear margin.
/// </summary>
public class LookAlikeTests
{
    /// <summary>
    /// Bars for the mean colour difference over the pixels either item covers, 0 (same) to 1. Icons share
    /// their tile and much of the item (the same gown body, the same tulle), so their bar is lower; a
    /// recoloured copy or a shape changed by a hair's breadth falls below either.
    /// </summary>
    public const double OnFigure = 0.04, AsIcons = 0.015;

    /// <summary>
    /// Bar for the outlines alone: items of a category may share a colour but not their shape, so a
    /// recolour of one lip or gown with its edges moved by a pixel or two falls below it.
    /// </summary>
    public const double InShape = 0.06;

    /// <summary>
    /// Bar for thin strokes (brows): line and shade together, 0 the same brow. The same brow moved by its
    /// own width stays below it, and so did the light, low, straight brows that looked the same (1_8 with 2_2
    /// and with 5_1).
    /// </summary>
    public const double AsStrokes = 0.35;

    private static string ItemOf(string path) =>
        path.EndsWith("_front", StringComparison.Ordinal) ? path[..^6] : path.EndsWith("_back", StringComparison.Ordinal) ? path[..^5] : path;

    private static string Short(string item) => item[(item.LastIndexOf('-') + 1)..];

    // the category: the catalogue folder with the item's name (bouquets and bracelets have one per hand)
    private static string RowOf(string item) => item[..item.LastIndexOf('-')];

    // items of the catalogue grouped by item row: each item its layers, back part first
    private static readonly Lazy<Dictionary<string, List<(string Item, List<CatalogueDrawing.Layer> Layers)>>> Rows = new(() =>
        CatalogueDrawing.Layers.Values.Where(l => l.Path.StartsWith("_Sprites/", StringComparison.Ordinal))
            .GroupBy(l => ItemOf(l.Path))
            .Select(g => (Item: g.Key, Layers: g.OrderBy(l => l.Path.EndsWith("_back", StringComparison.Ordinal) ? 0 : 1).ToList()))
            .GroupBy(i => RowOf(i.Item))
            .Where(r => r.Count() > 1)
            .ToDictionary(r => r.Key, r => r.OrderBy(i => i.Item, StringComparer.Ordinal).ToList(), StringComparer.Ordinal));

    // every pair of a row that the measure puts below the bar, named for the failure message
    private static List<string> Alike(List<(string Item, List<CatalogueDrawing.Layer> Layers)> items, Func<int, int, double> measure, double bar)
    {
        var alike = new List<string>();
        for (var a = 0; a < items.Count; a++)
        {
            for (var b = a + 1; b < items.Count; b++)
            {
                var d = measure(a, b);
                if (d < bar)
                {
                    alike.Add($"{Short(items[a].Item)}/{Short(items[b].Item)} {d:F3}");
                }
            }
        }

        return alike;
    }

    public static TheoryData<string> RowNames() => new(Rows.Value.Keys.Order(StringComparer.Ordinal));

    /// <summary>The pairs of a row whose flattened pictures on the figure a measure finds closer than its bar.</summary>
    private static List<string> AlikeOnFigure(string row,
        Func<(SKBitmap Bitmap, float Left, float Top), (SKBitmap Bitmap, float Left, float Top), float, double> measure, double bar)
    {
        var items = Rows.Value[row];
        var pictures = items.Select(i => Flatten(i.Layers)).ToList();
        try
        {
            return Alike(items, (a, b) => measure(pictures[a], pictures[b], items[a].Layers[0].Frame.Ppu), bar);
        }
        finally
        {
            pictures.ForEach(p => p.Bitmap.Dispose());
        }
    }

    [Theory]
    [MemberData(nameof(RowNames))]
    public void Items_of_a_category_differ_on_the_figure(string row)
    {
        var alike = AlikeOnFigure(row, (a, b, ppu) => Difference(a, b, ppu), OnFigure);
        Assert.True(alike.Count == 0, $"{row} look alike on the figure: {string.Join(", ", alike)}");
    }

    [Theory]
    [MemberData(nameof(RowNames))]
    public void Items_of_a_category_differ_as_icons(string row)
    {
        var items = Rows.Value[row];
        var icons = items.Select(i => Icon(i.Item, i.Layers)).ToList();
        try
        {
            var alike = Alike(items, (a, b) => IconDifference(icons[a].Bitmap, icons[b].Bitmap), AsIcons);

            Assert.True(alike.Count == 0, $"{row} look alike as icons: {string.Join(", ", alike)}");
        }
        finally
        {
            icons.ForEach(i => i.Dispose());
        }
    }

    [Theory]
    [MemberData(nameof(RowNames))]
    public void Items_of_a_category_differ_in_shape_on_the_figure(string row)
    {
        // every iris fills the same round iris: they differ by their pattern alone
        if (row.StartsWith("_Sprites/7-Iris/", StringComparison.Ordinal))
        {
            return;
        }

        var alike = AlikeOnFigure(row, ShapeDifference, InShape);
        Assert.True(alike.Count == 0, $"{row} have the same outline on the figure: {string.Join(", ", alike)}");
    }

    [Fact]
    public void Brows_differ_in_line_and_shade_on_the_figure()
    {
        // brows are thin strokes: two of the same line a little apart share few pixels, so the measures above
        // call them different; the stroke measure sees what a player sees
        var alike = AlikeOnFigure("_Sprites/8-Kas/eyebrows", StrokeDifference, AsStrokes);
        Assert.True(alike.Count == 0, $"brows look alike on the figure: {string.Join(", ", alike)}");
    }

    [Fact]
    public void The_measure_tells_a_copy_from_a_different_item()
    {
        var dress = CatalogueDrawing.Get("_Sprites/3-Elbise/dress-1_1");
        var other = CatalogueDrawing.Get("_Sprites/4-Ayakkabi/shoes-1_1");
        using var a = Flatten([dress]).Bitmap;
        using var b = Flatten([dress]).Bitmap;
        using var c = Flatten([other]).Bitmap;
        Assert.Equal(0.0, Difference((a, 0f, 0f), (b, 0f, 0f)));
        Assert.True(Difference((a, 0f, 0f), (c, 0f, 0f)) > OnFigure);
        Assert.True(ShapeDifference((a, 0f, 0f), (c, 0f, 0f), 1f) > InShape);
        // one pixel of difference over a whole gown is far below the bar
        a.SetPixel(a.Width / 2, a.Height / 2, SKColors.Black);
        Assert.InRange(Difference((a, 0f, 0f), (b, 0f, 0f)), 1e-9, 0.001);
        // a recolour keeps the outline
        Assert.Equal(0.0, ShapeDifference((a, 0f, 0f), (b, 0f, 0f), 1f));
    }

    [Fact]
    public void The_stroke_measure_sees_a_brow_moved_by_its_width_as_the_same_and_another_brow_as_different()
    {
        var brow = CatalogueDrawing.Get("_Sprites/8-Kas/eyebrows-2_2");
        var other = CatalogueDrawing.Get("_Sprites/8-Kas/eyebrows-2_4");
        var ppu = brow.Frame.Ppu;
        var (bitmap, left, top) = Flatten([brow]);
        using var own = bitmap;
        var (otherBitmap, otherLeft, otherTop) = Flatten([other]);
        using var second = otherBitmap;
        var moved = (own, left, top - Face.Brows.For(2, 2).Thick);
        Assert.True(ShapeDifference((own, left, top), moved, ppu) > 0.5, "pixel overlap calls the moved brow another");
        Assert.InRange(StrokeDifference((own, left, top), moved, ppu), 0.0, AsStrokes * 0.75);
        Assert.True(StrokeDifference((own, left, top), (second, otherLeft, otherTop), ppu) > AsStrokes);
    }

    // eyes keep their icons apart, some items bring their own; every other icon is made from the (front) picture
    private static RenderedPicture Icon(string item, List<CatalogueDrawing.Layer> layers)
    {
        if (item.StartsWith("_Sprites/6-Goz/", StringComparison.Ordinal))
        {
            var entry = new Face.FaceArtSet().Pictures().Single(e => e.Path == "Icons/6-Goz/" + item["_Sprites/6-Goz/".Length..]);
            return PictureRenderer.Render(entry.Pictures[0]);
        }

        var front = layers[^1];
        if (front.Icon is { } own)
        {
            return PictureRenderer.Render(own);
        }

        return IconMaker.Make(IconMaker.IconName(front.Image.Name), front.Image.Bitmap);
    }

    /// <summary>The layers drawn together; the bitmap's top left corner sits at (left, top) in figure units.</summary>
    private static (SKBitmap Bitmap, float Left, float Top) Flatten(IReadOnlyList<CatalogueDrawing.Layer> layers)
    {
        var ppu = layers[0].Frame.Ppu;
        var left = layers.Min(l => l.Left);
        var bottom = layers.Min(l => l.Bottom);
        var right = layers.Max(l => l.Left + l.Image.Width / l.Frame.Ppu);
        var top = layers.Max(l => l.Bottom + l.Image.Height / l.Frame.Ppu);
        var bitmap = new SKBitmap(PictureRenderer.Info((int)MathF.Ceiling((right - left) * ppu), (int)MathF.Ceiling((top - bottom) * ppu)));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        foreach (var l in layers)
        {
            var x = (l.Left - left) * ppu;
            var y = (top - (l.Bottom + l.Image.Height / l.Frame.Ppu)) * ppu;
            var scale = ppu / l.Frame.Ppu;
            canvas.DrawBitmap(l.Image.Bitmap, SKRect.Create(x, y, l.Image.Width * scale, l.Image.Height * scale));
        }

        return (bitmap, left, top);
    }

    /// <summary>
    /// Two pictures laid in one frame (pixels of the first ppu), each over a mid grey: the mean of the
    /// larger colour difference per pixel, over every pixel either covers.
    /// </summary>
    private static double Difference((SKBitmap Bitmap, float Left, float Top) a, (SKBitmap Bitmap, float Left, float Top) b, float ppu = 0f)
    {
        var unit = ppu > 0f ? ppu : 1f;
        var dx = (int)MathF.Round((b.Left - a.Left) * unit);
        var dy = (int)MathF.Round((a.Top - b.Top) * unit);
        var x0 = Math.Min(0, dx);
        var y0 = Math.Min(0, dy);
        var x1 = Math.Max(a.Bitmap.Width, dx + b.Bitmap.Width);
        var y1 = Math.Max(a.Bitmap.Height, dy + b.Bitmap.Height);
        double sum = 0;
        var n = 0;
        for (var y = y0; y < y1; y += 2)
        {
            for (var x = x0; x < x1; x += 2)
            {
                var pa = Sample(a.Bitmap, x, y);
                var pb = Sample(b.Bitmap, x - dx, y - dy);
                if (pa.Alpha < 16 && pb.Alpha < 16)
                {
                    continue;
                }

                var (ra, ga, ba) = OverGrey(pa);
                var (rb, gb, bb) = OverGrey(pb);
                sum += Math.Max(Math.Abs(ra - rb), Math.Max(Math.Abs(ga - gb), Math.Abs(ba - bb))) / 255.0;
                n++;
            }
        }

        return n == 0 ? 0 : sum / n;
    }

    /// <summary>
    /// How far the outlines of two pictures laid in one frame differ, colour aside: one less the share
    /// of their coverage they have in common (0 the same shape, 1 nothing in common).
    /// </summary>
    private static double ShapeDifference((SKBitmap Bitmap, float Left, float Top) a, (SKBitmap Bitmap, float Left, float Top) b, float ppu)
    {
        var dx = (int)MathF.Round((b.Left - a.Left) * ppu);
        var dy = (int)MathF.Round((a.Top - b.Top) * ppu);
        double both = 0, either = 0;
        for (var y = Math.Min(0, dy); y < Math.Max(a.Bitmap.Height, dy + b.Bitmap.Height); y += 2)
        {
            for (var x = Math.Min(0, dx); x < Math.Max(a.Bitmap.Width, dx + b.Bitmap.Width); x += 2)
            {
                var pa = Sample(a.Bitmap, x, y).Alpha;
                var pb = Sample(b.Bitmap, x - dx, y - dy).Alpha;
                both += Math.Min(pa, pb);
                either += Math.Max(pa, pb);
            }
        }

        return either == 0 ? 0 : 1 - both / either;
    }

    /// <summary>
    /// How far two thin strokes (brows) laid in one frame differ as a person sees them: column by column,
    /// how far their middle lines lie apart (against <see cref="LineScale"/>) and how their thickness
    /// differs (against the thicker), a column only one covers counting whole; plus how far their mean
    /// shades lie apart. Pixel overlap alone calls two strokes shifted by their own
    /// width wholly different, though they look the same.
    /// </summary>
    private static double StrokeDifference((SKBitmap Bitmap, float Left, float Top) a, (SKBitmap Bitmap, float Left, float Top) b, float ppu)
    {
        var dx = (int)MathF.Round((b.Left - a.Left) * ppu);
        var dy = (int)MathF.Round((a.Top - b.Top) * ppu);
        var y0 = Math.Min(0, dy);
        var y1 = Math.Max(a.Bitmap.Height, dy + b.Bitmap.Height);
        double profile = 0;
        var columns = 0;
        for (var x = Math.Min(0, dx); x < Math.Max(a.Bitmap.Width, dx + b.Bitmap.Width); x++)
        {
            var (ma, ca) = Column(a.Bitmap, x, y0, y1, 0);
            var (mb, cb) = Column(b.Bitmap, x - dx, y0, y1, dy);
            if (ma < 0.5 && mb < 0.5)
            {
                continue;
            }

            columns++;
            profile += ma < 0.5 || mb < 0.5 ? 1 : Math.Min(1, Math.Abs(ca - cb) / (LineScale * ppu) + Math.Abs(ma - mb) / Math.Max(ma, mb));
        }

        var shade = Gap(MeanShade(a.Bitmap), MeanShade(b.Bitmap));
        return (columns == 0 ? 0 : profile / columns) + shade;
    }

    // how far apart two brows' lines must lie, in figure units, to count as wholly different there: about a
    // third of a brow's length, so an arch shows and a brow set a hair higher does not
    private const float LineScale = 0.15f;

    // a column's coverage in pixels of full alpha and the height of its middle, in the first picture's rows
    private static (double Mass, double Middle) Column(SKBitmap bitmap, int x, int y0, int y1, int offset)
    {
        double mass = 0, moment = 0;
        for (var y = y0; y < y1; y++)
        {
            var alpha = Sample(bitmap, x, y - offset).Alpha / 255.0;
            mass += alpha;
            moment += alpha * y;
        }

        return (mass, mass > 0 ? moment / mass : 0);
    }

    private static SKColor MeanShade(SKBitmap bitmap)
    {
        double r = 0, g = 0, bl = 0, w = 0;
        foreach (var p in bitmap.Pixels)
        {
            var a = p.Alpha / 255.0;
            if (a == 0)
            {
                continue;
            }

            // premultiplied colours back to straight ones, weighted by coverage
            r += p.Red;
            g += p.Green;
            bl += p.Blue;
            w += a;
        }

        return w == 0 ? SKColors.Transparent : new SKColor((byte)Math.Min(255, r / w), (byte)Math.Min(255, g / w), (byte)Math.Min(255, bl / w));
    }

    /// <summary>Icons are whole tiles: compared over the pixels where either shows its item rather than its tile.</summary>
    private static double IconDifference(SKBitmap a, SKBitmap b)
    {
        var tileA = a.GetPixel(2, a.Height / 2);
        var tileB = b.GetPixel(2, b.Height / 2);
        double sum = 0;
        var n = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var pa = a.GetPixel(x, y);
                var pb = b.GetPixel(x, y);
                if (Gap(pa, tileA) < 0.1 && Gap(pb, tileB) < 0.1)
                {
                    continue;
                }

                sum += Gap(pa, pb);
                n++;
            }
        }

        return n == 0 ? 0 : sum / n;
    }

    private static double Gap(SKColor p, SKColor q) =>
        Math.Max(Math.Abs(p.Red - q.Red), Math.Max(Math.Abs(p.Green - q.Green), Math.Abs(p.Blue - q.Blue))) / 255.0;

    private static SKColor Sample(SKBitmap bitmap, int x, int y) =>
        x < 0 || y < 0 || x >= bitmap.Width || y >= bitmap.Height ? SKColors.Transparent : bitmap.GetPixel(x, y);

    private static (double R, double G, double B) OverGrey(SKColor c)
    {
        var a = c.Alpha / 255.0;
        return (c.Red * a + 128 * (1 - a), c.Green * a + 128 * (1 - a), c.Blue * a + 128 * (1 - a));
    }
}
