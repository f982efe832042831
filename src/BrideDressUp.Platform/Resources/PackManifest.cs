/*
 * Turns the manifest's JSON text into pages, pictures, borders and sounds. Parse fetches each
 * section through Member and reads pages before pictures, because a picture names its page by
 * position in that list. ReadPage and ReadPictures replace bad entries with unusable ones, while
 * bad borders and sounds are left out. Problems inside the root object go to the log and reading
 * goes on; only text that is not JSON, or a root that is not an object, throws.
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
    /// A page's index here is the number that a picture's "page" field refers to, so entries must
    /// keep their place.
    /// </summary>
    public List<PageInfo> Pages { get; } = new();
    /// <summary>
    /// Paths match by exact, case-sensitive text. An array may be empty or hold pictures whose
    /// Valid is false, so check Valid before using a picture's page or region.
    /// </summary>
    public Dictionary<string, PictureInfo[]> Pictures { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, SpriteBorder> Borders { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, string> Sounds { get; } = new(StringComparer.Ordinal);

    /// <param name="source">The manifest's path, named in every error line.</param>
    public static PackManifest Parse(string json, string source, ILog log)
    {
        var m = new PackManifest();
        // The elements read below belong to this document and die with it on return, so only
        // copied strings and numbers go into the result.
        using var doc = JsonDocument.Parse(json);
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new JsonException($"the manifest is {Kind(root)}, not an object");
        void Error(string line) => log.LogError($"Resource pack manifest {source}: {line}");

        // When the field is missing, f stays Undefined, which the message shows as "missing". A
        // wrong format is only logged.
        if (!root.TryGetProperty("format", out var f) || f.ValueKind != JsonValueKind.Number || !f.TryGetInt32(out var format) || format != 1)
            Error($"field 'format' is {(f.ValueKind == JsonValueKind.Undefined ? "missing" : Shown(f))}, not 1; reading it as format 1.");
        // Becomes true both when "pages" is missing and when it is not a list. An empty list
        // leaves it false, so pictures that name a page are then reported one by one.
        bool pagesBroken = false;
        if (Member(root, "pages", JsonValueKind.Array, Error) is { } pages)
            foreach (var p in pages.EnumerateArray()) m.Pages.Add(ReadPage(p, m.Pages.Count, Error));
        else pagesBroken = true;
        // Needs the finished page count for its range check, so this must stay after the pages
        // loop.
        if (Member(root, "pictures", JsonValueKind.Object, Error) is { } pictures)
            foreach (var path in pictures.EnumerateObject()) m.Pictures[path.Name] = ReadPictures(path, m.Pages.Count, pagesBroken, Error);
        if (Member(root, "borders", JsonValueKind.Object, Error) is { } borders)
            foreach (var b in borders.EnumerateObject())
            {
                // The length is tested before the values. TryGetInt32 refuses fractions and
                // numbers beyond int, so [4, 4, 1.5, 4] is rejected as a whole.
                if (b.Value.ValueKind == JsonValueKind.Array && b.Value.GetArrayLength() == 4
                    && b.Value.EnumerateArray().All(e => e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var v) && v >= 0))
                {
                    var v = b.Value.EnumerateArray().Select(e => e.GetInt32()).ToArray();
                    m.Borders[b.Name] = new SpriteBorder(v[0], v[1], v[2], v[3]);
                }
                else Error($"border {LogText.Quote(b.Name)} is {Shown(b.Value)}, not four whole insets of 0 or more; ignored.");
            }
        if (Member(root, "sounds", JsonValueKind.Object, Error) is { } sounds)
            foreach (var s in sounds.EnumerateObject())
            {
                if (s.Value.ValueKind == JsonValueKind.String) m.Sounds[s.Name] = s.Value.GetString()!;
                else Error($"sound {LogText.Quote(s.Name)} is {Shown(s.Value)}, not a file name; ignored.");
            }
        return m;
    }

    // a section that is there but of the wrong kind is said once; a missing one is simply empty
    private static JsonElement? Member(JsonElement root, string name, JsonValueKind kind, Action<string> error)
    {
        if (!root.TryGetProperty(name, out var v)) return null;
        if (v.ValueKind == kind) return v;
        error($"field {LogText.Quote(name)} is {Shown(v)}, not {(kind == JsonValueKind.Array ? "a list" : "an object")}; its entries are left out.");
        return null;
    }

    private static PageInfo ReadPage(JsonElement p, int index, Action<string> error)
    {
        // The blank page returned for a bad entry still takes up its index; dropping it would make
        // later pictures point at the wrong page.
        if (p.ValueKind != JsonValueKind.Object || !p.TryGetProperty("file", out var file) || file.ValueKind != JsonValueKind.String)
        {
            error($"pages[{index}] has no text field 'file' ({Shown(p)}); its pictures show placeholders.");
            return new PageInfo("", 0, 0, false);
        }
        // Both sizes must be whole numbers above 0. Once this loop passes, the Int calls below
        // cannot fall back to 0.
        foreach (var field in new[] { "width", "height" })
            if (!p.TryGetProperty(field, out var v) || v.ValueKind != JsonValueKind.Number || !v.TryGetInt32(out var n) || n <= 0)
            {
                error($"pages[{index}] ({LogText.Quote(file.GetString())}) has field {LogText.Quote(field)} {Shown(v)}, not a whole size; its pictures show placeholders.");
                return new PageInfo("", 0, 0, false);
            }
        return new PageInfo(file.GetString()!, Int(p, "width"), Int(p, "height"),
            p.TryGetProperty("startup", out var startup) && startup.ValueKind == JsonValueKind.True);
    }

    private static PictureInfo[] ReadPictures(JsonProperty path, int pageCount, bool pagesBroken, Action<string> error)
    {
        // A path whose value is not a list still gets its key, with an empty array.
        if (path.Value.ValueKind != JsonValueKind.Array)
        {
            error($"entry {LogText.Quote(path.Name)} is {Shown(path.Value)}, not a list of pictures; ignored.");
            return [];
        }
        var list = new List<PictureInfo>();
        foreach (var e in path.Value.EnumerateArray())
        {
            // Fallbacks for required fields are chosen to fail the checks below: -1 for page, x
            // and y, 0 for w, h and ppu. A missing name becomes the path and a missing pivot the
            // centre, so neither makes the picture invalid.
            var pic = e.ValueKind == JsonValueKind.Object
                ? new PictureInfo
                {
                    Name = e.TryGetProperty("name", out var n) && n.ValueKind == JsonValueKind.String ? n.GetString()! : path.Name,
                    Page = Int(e, "page", -1), X = Int(e, "x", -1), Y = Int(e, "y", -1), W = Int(e, "w"), H = Int(e, "h"),
                    PivotX = Float(e, "pivotX", 0.5f), PivotY = Float(e, "pivotY", 0.5f), Ppu = Float(e, "ppu", 0),
                    Opaque = e.TryGetProperty("opaque", out var opaque) && opaque.ValueKind == JsonValueKind.True,
                }
                : new PictureInfo { Name = path.Name, Page = -1 };
            // Names the first field that fails, in this order, or null if the picture is usable.
            // With 3 pages, page 3 gives "page" even if w is 0 too. The IsFinite tests are needed
            // because infinity would pass a plain "above 0" check.
            var bad = e.ValueKind != JsonValueKind.Object ? "the entry itself"
                : pic.Page < 0 || pic.Page >= pageCount ? "page"
                : pic.X < 0 ? "x" : pic.Y < 0 ? "y" : pic.W <= 0 ? "w" : pic.H <= 0 ? "h"
                : pic.Ppu <= 0 || !float.IsFinite(pic.Ppu) ? "ppu"
                : !float.IsFinite(pic.PivotX) ? "pivotX" : !float.IsFinite(pic.PivotY) ? "pivotY" : null;
            pic.Valid = bad is null;
            // with no usable page list every picture lacks its page; that was said once already
            if (bad is not null && !(bad == "page" && pagesBroken))
                error($"picture {list.Count} of {LogText.Quote(path.Name)} is malformed (field {LogText.Quote(bad)}); it shows a placeholder.");
            // Bad pictures are added too, so the third entry stays at index 2, the number its
            // error line shows.
            list.Add(pic);
        }
        return list.ToArray();
    }

    /// <summary>
    /// Gives the fallback for a missing field, a non-number, a fraction or a value outside int:
    /// "x": "12" is text and yields -1 in ReadPictures. The element must be an object, since
    /// TryGetProperty throws on other kinds; callers check that first.
    /// </summary>
    private static int Int(JsonElement e, string name, int fallback = 0) =>
        e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) ? i : fallback;

    private static float Float(JsonElement e, string name, float fallback) =>
        e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out var x) ? x : fallback;

    /// <summary>
    /// The last arm is reached only by objects, as the other kinds are all listed above it.
    /// </summary>
    private static string Kind(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.Undefined => "missing",
        JsonValueKind.Null => "null",
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "a true/false value",
        JsonValueKind.Array => "a list",
        _ => "an object",
    };

    // the value as the file has it, short, for the error line
    private static string Shown(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.Undefined => "missing",
        JsonValueKind.String or JsonValueKind.Number or JsonValueKind.Null => LogText.Quote(e.GetRawText(), 40),
        _ => Kind(e),
    };
}
