/*
 * Turns the pack's JSON index into lookup tables for pages, pictures, nine-slice insets and
 * sounds. Parse reads the pages first, because each picture names its page by position and is
 * checked against the page count. The Int and Float helpers replace absent or unusable numbers
 * with fallbacks, several of which are chosen to fail the later validity check. The loader keeps
 * the result for its lifetime and stores a weak link to each picture's current sprite in the
 * picture's own record.
 */
using System.Text.Json;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Platform.Resources;

/// <summary>
/// The pack's manifest.json, read entry by entry: a bad entry is logged and kept as a placeholder in its
/// place, so the stored order of a path never shifts.
/// </summary>
internal sealed class PackManifest
{
    /// <summary>
    /// A page's position here is its number: pictures refer to it and the loader builds its page
    /// slots in the same order.
    /// </summary>
    public List<PageInfo> Pages { get; } = new();
    public Dictionary<string, PictureInfo[]> Pictures { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, SpriteBorder> Borders { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, string> Sounds { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// Throws JsonException when the text is not JSON or its root is not an object; the loader
    /// catches that and goes on with an empty manifest. An absent section just leaves its table
    /// empty.
    /// </summary>
    public static PackManifest Parse(string json, ILog log)
    {
        var m = new PackManifest();
        using var doc = JsonDocument.Parse(json);
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new JsonException("the manifest is not an object");
        if (!root.TryGetProperty("format", out var f) || !f.TryGetInt32(out var format) || format != 1)
            log.LogError("Resource pack manifest has an unknown format; reading it as format 1.");
        // Must come before the pictures, which are checked against the final page count. With no
        // pages array the count is 0 and no picture is valid.
        if (root.TryGetProperty("pages", out var pages) && pages.ValueKind == JsonValueKind.Array)
            foreach (var p in pages.EnumerateArray()) m.Pages.Add(ReadPage(p, m.Pages.Count, log));
        // Assigning through the indexer means that when a path occurs twice, the later entry wins.
        if (root.TryGetProperty("pictures", out var pictures) && pictures.ValueKind == JsonValueKind.Object)
            foreach (var path in pictures.EnumerateObject()) m.Pictures[path.Name] = ReadPictures(path, m.Pages.Count, log);
        if (root.TryGetProperty("borders", out var borders) && borders.ValueKind == JsonValueKind.Object)
            foreach (var b in borders.EnumerateObject())
            {
                // The kind is tested first because asking a non-array for its length throws.
                if (b.Value.ValueKind == JsonValueKind.Array && b.Value.GetArrayLength() == 4
                    && b.Value.EnumerateArray().All(e => e.TryGetInt32(out var v) && v >= 0))
                {
                    var v = b.Value.EnumerateArray().Select(e => e.GetInt32()).ToArray();
                    m.Borders[b.Name] = new SpriteBorder(v[0], v[1], v[2], v[3]);
                }
                else log.LogError($"Resource pack border of {LogText.Quote(b.Name)} is not four insets; ignored.");
            }
        if (root.TryGetProperty("sounds", out var sounds) && sounds.ValueKind == JsonValueKind.Object)
            foreach (var s in sounds.EnumerateObject())
            {
                if (s.Value.ValueKind == JsonValueKind.String) m.Sounds[s.Name] = s.Value.GetString()!;
                else log.LogError($"Resource pack sound {LogText.Quote(s.Name)} names no file; ignored.");
            }
        return m;
    }

    private static PageInfo ReadPage(JsonElement p, int index, ILog log)
    {
        if (p.ValueKind == JsonValueKind.Object && p.TryGetProperty("file", out var file) && file.ValueKind == JsonValueKind.String)
            return new PageInfo(file.GetString()!, Int(p, "width"), Int(p, "height"));
        log.LogError($"Resource pack page {index} names no file; its pictures show placeholders.");
        // The empty entry holds the page's place: if page 1 is bad, pictures on page 2 still find
        // theirs. Those on page 1 can still be valid here; the empty name makes the page fail when
        // it is loaded.
        return new PageInfo("", 0, 0);
    }

    private static PictureInfo[] ReadPictures(JsonProperty path, int pageCount, ILog log)
    {
        if (path.Value.ValueKind != JsonValueKind.Array)
        {
            log.LogError($"Resource pack entry {LogText.Quote(path.Name)} is not a list of pictures; ignored.");
            // The path stays in the table with no pictures, so it is still listed, but loading it
            // is treated as missing.
            return [];
        }
        var list = new List<PictureInfo>();
        foreach (var e in path.Value.EnumerateArray())
        {
            // Page, x and y fall back to -1, and size and ppu to 0, so leaving any of them out
            // makes the picture invalid. A missing pivot is harmless and becomes the centre.
            var pic = e.ValueKind == JsonValueKind.Object
                ? new PictureInfo
                {
                    Name = e.TryGetProperty("name", out var n) && n.ValueKind == JsonValueKind.String ? n.GetString()! : path.Name,
                    Page = Int(e, "page", -1), X = Int(e, "x", -1), Y = Int(e, "y", -1), W = Int(e, "w"), H = Int(e, "h"),
                    PivotX = Float(e, "pivotX", 0.5f), PivotY = Float(e, "pivotY", 0.5f), Ppu = Float(e, "ppu", 0),
                }
                : new PictureInfo { Name = path.Name, Page = -1 };
            // Only the page number has an upper bound here. Whether the rectangle fits its page is
            // tested when the sprite is bound, against the decoded size. With 3 pages, page 2
            // passes and page 3 does not.
            pic.Valid = pic.Page >= 0 && pic.Page < pageCount && pic.X >= 0 && pic.Y >= 0 && pic.W > 0 && pic.H > 0
                        && pic.Ppu > 0 && float.IsFinite(pic.Ppu) && float.IsFinite(pic.PivotX) && float.IsFinite(pic.PivotY);
            if (!pic.Valid)
                log.LogError($"Resource pack picture {list.Count} of {LogText.Quote(path.Name)} is malformed; it shows a placeholder.");
            list.Add(pic);
        }
        return list.ToArray();
    }

    /// <summary>
    /// The element must be an object, which callers check first. A fraction such as 1.5 or a number
    /// beyond the int range gives the fallback.
    /// </summary>
    private static int Int(JsonElement e, string name, int fallback = 0) =>
        e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) ? i : fallback;

    private static float Float(JsonElement e, string name, float fallback) =>
        e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out var x) ? x : fallback;
}

/// <summary>
/// Width and Height are the manifest's claim. They size the decode budget, while the texture takes
/// its size from the decoded image.
/// </summary>
internal sealed record PageInfo(string File, int Width, int Height);

/// <summary>One stored picture and the sprite last handed out for it, held weakly.</summary>
internal sealed class PictureInfo
{
    public string Name { get; init; } = "";
    public int Page { get; init; }
    public int X { get; init; }
    public int Y { get; init; }
    public int W { get; init; }
    public int H { get; init; }
    public float PivotX { get; init; }
    public float PivotY { get; init; }
    public float Ppu { get; init; }
    /// <summary>
    /// The loader indexes its pages with Page only when this is true, since Page may otherwise be
    /// out of range.
    /// </summary>
    public bool Valid { get; set; }
    /// <summary>
    /// Weak, so the manifest does not keep a sprite, and through it a texture, alive. Null until
    /// the first bind and again after the page is freed.
    /// </summary>
    public WeakReference<Rendering.Sprite>? Live { get; set; }
}
