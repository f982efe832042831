/*
 * Turns a pack on disk into PNG sheets for review. Write sorts the item paths into one group per
 * folder, joining paths with the same PairKey into one tile, and WriteSheet lays each group out as
 * a grid. For each tile DrawDressed stacks the figure's own layers with the item's, then DrawIcon
 * and DrawCaption add the rest. One PackReader stays open for the whole of Write and its pages
 * serve all the drawing, so nothing may draw from it after Write returns.
 */
using BrideDressUp.ArtGen.UiKit;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Sheets;

/// <summary>
/// Contact sheets of the catalogue drawn from a written pack (so they show exactly what the game loads):
/// every item on the dressed figure, one tile each with its path as a caption, one sheet per category.
/// Face items get a close-up, hair the upper body; paired pieces (front/back, left/right) share a tile.
/// </summary>
public static class ContactSheets
{
    private const int Columns = 6;
    private const int CaptionHeight = 34;

    /// <summary>
    /// Width and Height are pixels; Window is in figure units with y upwards, so its Top is the
    /// lowest y shown and its Bottom the highest. The scale comes from the width alone, so both
    /// need the same proportions: Face has 300 / 2.1 and 330 / 2.31, both about 143 pixels per
    /// unit.
    /// </summary>
    private sealed record View(int Width, int Height, SKRect Window);

    private static readonly View Body = new(260, 720, SKRect.Create(-3.3f, -9.7f, 6.6f, 18.3f));
    private static readonly View Face = new(300, 330, SKRect.Create(-1.05f, 5.44f, 2.1f, 2.31f));
    // reaches above the top of the frame (8.2) so high buns are never cut by the tile
    private static readonly View Upper = new(300, 440, SKRect.Create(-2.1f, 2.19f, 4.2f, 6.16f));

    /// <summary>
    /// Returns the files written, the two sheet-0 files first and then the folders in ordinal
    /// order. A filter is matched as a prefix of the path after "_Sprites/" and also leaves out the
    /// sheet-0 files.
    /// </summary>
    public static IReadOnlyList<string> Write(string packDir, string outDir, string? only = null)
    {
        Directory.CreateDirectory(outDir);
        using var pack = new PackReader(packDir);
        var typeface = ArtFonts.Rounded;
        var written = new List<string>();
        var groups = new SortedDictionary<string, List<(string Key, List<string> Paths)>>(StringComparer.Ordinal);
        foreach (var path in pack.Paths)
        {
            if (!path.StartsWith("_Sprites/", StringComparison.Ordinal) || (only is not null && !path.StartsWith("_Sprites/" + only, StringComparison.Ordinal)))
            {
                continue;
            }

            var folder = path.Split('/')[1];
            var key = PairKey(path);
            if (!groups.TryGetValue(folder, out var items))
            {
                groups[folder] = items = [];
            }

            var existing = items.FindIndex(i => i.Key == key);
            if (existing >= 0)
            {
                items[existing].Paths.Add(path);
            }
            else
            {
                items.Add((key, [path]));
            }
        }

        // An empty path list gives a tile with the bare figure, captioned with its key.
        var figure = new List<(string, List<string>)> { ("Figure (whole body)", []), ("Figure (face)", []), ("Figure (upper body)", []) };
        if (only is null)
        {
            written.Add(WriteSheet(pack, typeface, Path.Combine(outDir, "sheet-0-Figure.png"), figure, i => i == 1 ? Face : i == 2 ? Upper : Body));
            written.Add(ViewSheet.Write(pack, typeface, Path.Combine(outDir, "sheet-0-Views.png")));
        }

        foreach (var (folder, items) in groups)
        {
            // The first path decides the view for the whole sheet, so all items of a folder are
            // framed alike.
            var path = items[0].Paths[0];
            var view = SheetLayers.IsFace(path) ? Face : path.StartsWith("_Sprites/5-Sac/", StringComparison.Ordinal) ? Upper : Body;
            written.Add(WriteSheet(pack, typeface, Path.Combine(outDir, $"sheet-{folder}.png"), items, _ => view));
        }

        return written;
    }

    /// <summary>The tile an item path belongs to: front/back and left/right pieces share one.</summary>
    public static string PairKey(string path)
    {
        var key = path;
        foreach (var suffix in new[] { "_front", "_back" })
        {
            if (key.EndsWith(suffix, StringComparison.Ordinal))
            {
                key = key[..^suffix.Length];
            }
        }

        // Only the side is dropped, so "a_left-3" and "a_right-3" share the key "a-3" while other
        // numbers keep their own tiles.
        return key.Replace("_left-", "-", StringComparison.Ordinal).Replace("_right-", "-", StringComparison.Ordinal);
    }

    private static string WriteSheet(PackReader pack, SKTypeface typeface, string file, List<(string Key, List<string> Paths)> items, Func<int, View> viewOf)
    {
        var tileW = 0;
        var tileH = 0;
        for (var i = 0; i < items.Count; i++)
        {
            tileW = Math.Max(tileW, viewOf(i).Width);
            tileH = Math.Max(tileH, viewOf(i).Height + CaptionHeight);
        }

        // The list must not be empty, as cols is a divisor; both callers pass at least one item.
        // The division rounds up: 13 items in 6 columns give (13 + 5) / 6 = 3 rows.
        var cols = Math.Min(Columns, items.Count);
        var rows = (items.Count + cols - 1) / cols;
        using var bitmap = new SKBitmap(cols * tileW, rows * tileH);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(246, 240, 246));
        using var font = new SKFont(typeface, 13f);
        using var text = new SKPaint { Color = new SKColor(90, 70, 90), IsAntialias = true };
        for (var i = 0; i < items.Count; i++)
        {
            var view = viewOf(i);
            var x = i % cols * tileW;
            var y = i / cols * tileH;
            canvas.Save();
            // Layers reach beyond the view, so the clip cuts them to the tile. It is lifted before
            // the caption, which lies below the clipped area.
            canvas.ClipRect(SKRect.Create(x + 2, y + 2, tileW - 4, view.Height - 4));
            using (var bg = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, y), new SKPoint(0, y + view.Height), [new SKColor(236, 226, 240), new SKColor(250, 236, 240)], SKShaderTileMode.Clamp) })
            {
                canvas.DrawRect(SKRect.Create(x, y, tileW, view.Height), bg);
            }

            DrawDressed(canvas, pack, items[i].Paths, view, new SKPoint(x + (tileW - view.Width) / 2f, y));
            DrawIcon(canvas, pack, items[i].Paths, new SKPoint(x + 6, y + 6));
            canvas.Restore();
            var caption = items[i].Paths.Count == 0 ? items[i].Key : string.Join(" + ", items[i].Paths.Select(p => p.Replace("_Sprites/", "", StringComparison.Ordinal)));
            DrawCaption(canvas, caption, font, text, SKRect.Create(x + 4, y + view.Height, tileW - 8, CaptionHeight));
        }

        canvas.Flush();
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(file, data.ToArray());
        return file;
    }

    private static void DrawDressed(SKCanvas canvas, PackReader pack, List<string> items, View view, SKPoint at)
    {
        // An item can take the place of part of the figure: figure layers whose path starts with
        // its prefix are left out before the item's own layers join the stack.
        var replaced = new HashSet<string>(StringComparer.Ordinal);
        foreach (var item in items)
        {
            if (SheetLayers.Replaces(item) is { } prefix)
            {
                replaced.Add(prefix);
            }
        }

        var layers = new List<(int Rank, string Path)>();
        foreach (var path in pack.Paths)
        {
            if (path.StartsWith("Figure/", StringComparison.Ordinal))
            {
                var gone = false;
                foreach (var prefix in replaced)
                {
                    gone |= path.StartsWith(prefix, StringComparison.Ordinal);
                }

                if (!gone)
                {
                    layers.Add((SheetLayers.Rank(path), path));
                }
            }
        }

        foreach (var item in items)
        {
            layers.Add((SheetLayers.Rank(item), item));
        }

        layers.Sort((a, b) => a.Rank.CompareTo(b.Rank));
        var scale = view.Width / view.Window.Width;
        // Places the root so that the window's highest y meets the tile's top. For Face that is
        // 7.75 units at about 143 pixels, some 1107 pixels down and so far outside the tile.
        var origin = new SKPoint(at.X - view.Window.Left * scale, at.Y + view.Window.Bottom * scale);
        foreach (var (_, path) in layers)
        {
            var pictures = pack.Pictures[path];
            pack.DrawLayer(canvas, pictures[^1], origin, scale);
        }
    }

    private static void DrawIcon(SKCanvas canvas, PackReader pack, List<string> items, SKPoint at)
    {
        if (items.Count == 0)
        {
            return;
        }

        var path = items[0];
        // Items under 6-Goz find their icon in a separate entry named by the pair key:
        // "_Sprites/6-Goz/a_left-3" reads "Icons/6-Goz/a-3", and a missing entry means no icon.
        // Other items have one only when their entry holds several pictures: the first is the
        // icon, the last the layer worn.
        var icon = path.StartsWith("_Sprites/6-Goz/", StringComparison.Ordinal)
            ? pack.Pictures.GetValueOrDefault("Icons/6-Goz/" + PairKey(path)["_Sprites/6-Goz/".Length..])?[0]
            : pack.Pictures[path].Count > 1 ? pack.Pictures[path][0] : null;
        if (icon is not null)
        {
            pack.DrawFlat(canvas, icon, SKRect.Create(at.X, at.Y, 56, 56));
        }
    }

    private static void DrawCaption(SKCanvas canvas, string caption, SKFont font, SKPaint paint, SKRect box)
    {
        var line = caption;
        var second = "";
        if (font.MeasureText(line) > box.Width)
        {
            // Cutting one character past the match drops the space but keeps the plus: "a + b"
            // becomes "a" and "+ b". Without a separator the caption stays whole on one line.
            var cut = caption.IndexOf(" + ", StringComparison.Ordinal);
            (line, second) = cut > 0 ? (caption[..cut], caption[(cut + 1)..]) : (caption, "");
        }

        canvas.DrawText(line, box.Left, box.Top + 14, SKTextAlign.Left, font, paint);
        if (second.Length > 0)
        {
            canvas.DrawText(second, box.Left, box.Top + 29, SKTextAlign.Left, font, paint);
        }
    }
}
