/*
 * Keeps the looks in the _slots array, which is filled once from disk by the constructor and
 * serves reads from then on. Put, Rename and Delete change one slot and then call Save, which
 * writes the whole array again. Load parses the file through Read, ReadLook and ReadLayer,
 * counting damaged parts, and hands a damaged file to KeepAside. Serialise and WriteLayer produce
 * the form those readers expect, so a property changed on one side must change on the other.
 */
using System.Globalization;
using System.Text.Json;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Game.Extras;

/// <summary>
/// Six slots of saved looks in "looks.json" in the data folder, a versioned JSON file written whole to a
/// temporary file, flushed, then renamed over the old one. A file that cannot be read is kept aside as
/// looks.json.broken-N and whatever could be read of it is kept; a slot that cannot be read is empty.
/// Nothing here ever throws at the game.
/// </summary>
public sealed class SavedLooksStore
{
    public const int SlotCount = 6;
    public const int Version = 1;
    public const string FileName = "looks.json";
    /// <summary>
    /// 1 &lt;&lt; 20 is 1,048,576 bytes; a file of exactly that size is still read.
    /// </summary>
    public const int MaxFileBytes = 1 << 20;

    private readonly string? _file;
    private readonly ILog _log;
    private readonly SavedLook?[] _slots = new SavedLook?[SlotCount];

    public SavedLooksStore(string? dataDirectory, ILog log)
    {
        _log = log;
        _file = dataDirectory is null ? null : Path.Combine(dataDirectory, FileName);
        Load();
    }

    public string? FilePath => _file;

    /// <summary>
    /// An index outside 0 to 5 gives null just as an empty slot does, so Rename and Delete use this
    /// one test for both cases.
    /// </summary>
    public SavedLook? this[int slot] => slot is >= 0 and < SlotCount ? _slots[slot] : null;

    public void Put(int slot, SavedLook look)
    {
        if (slot is < 0 or >= SlotCount) return;
        _slots[slot] = look with { Name = SavedLook.CleanName(look.Name) };
        Save();
    }

    public void Rename(int slot, string name)
    {
        if (this[slot] is not { } look) return;
        var clean = SavedLook.CleanName(name);
        // A name with nothing left after cleaning, such as only spaces, leaves the old name and
        // the file untouched.
        if (clean.Length == 0) return;
        _slots[slot] = look with { Name = clean };
        Save();
    }

    public void Delete(int slot)
    {
        if (this[slot] is null) return;
        _slots[slot] = null;
        Save();
    }

    private void Load()
    {
        if (_file is null || !File.Exists(_file)) return;
        byte[] bytes;
        try
        {
            var info = new FileInfo(_file);
            // The length is checked before reading, so an oversized file is never loaded into
            // memory.
            if (info.Length > MaxFileBytes)
            {
                KeepAside("it is larger than " + MaxFileBytes + " bytes");
                return;
            }
            bytes = File.ReadAllBytes(_file);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // A file that cannot be opened is not treated as damaged: it stays where it is and the
            // slots stay empty.
            _log.LogError("Saved looks could not be read from " + _file + ": " + ex.Message);
            return;
        }
        int damaged;
        try
        {
            using var doc = JsonDocument.Parse(bytes);
            damaged = Read(doc.RootElement);
        }
        catch (JsonException ex)
        {
            KeepAside("it is not JSON (" + ex.Message + ")");
            return;
        }
        // Runs after parsing, so the readable slots are already in memory when the file is moved;
        // the next Save writes them to a new looks.json.
        if (damaged > 0) KeepAside(damaged + " part(s) could not be read");
    }

    /// <summary>Reads every slot it can; returns how many parts were damaged.</summary>
    private int Read(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object) return 1;
        int damaged = 0;
        // A missing version or one below 1 counts as damage but does not stop the slots from being
        // read; a newer version is only logged.
        if (!root.TryGetProperty("version", out var v) || !v.TryGetInt32(out var version) || version < 1) damaged++;
        else if (version > Version) _log.LogError("Saved looks were written by a newer game (version " + version + "); reading what this one knows.");
        if (!root.TryGetProperty("slots", out var slots) || slots.ValueKind != JsonValueKind.Array) return damaged + 1;
        int i = 0;
        foreach (var s in slots.EnumerateArray())
        {
            // Entries past the sixth are ignored and do not count as damage.
            if (i >= SlotCount) break;
            if (s.ValueKind != JsonValueKind.Null)
            {
                var look = ReadLook(s);
                if (look is null) damaged++;
                // The array position is the slot number, so a damaged entry leaves its own slot
                // empty without shifting the later ones.
                _slots[i] = look;
            }
            i++;
        }
        return damaged;
    }

    private static SavedLook? ReadLook(JsonElement s)
    {
        if (s.ValueKind != JsonValueKind.Object) return null;
        if (!s.TryGetProperty("name", out var n) || n.ValueKind != JsonValueKind.String) return null;
        var name = SavedLook.CleanName(n.GetString()!);
        if (name.Length == 0) return null;
        // A missing or unreadable date does not cost the look; it falls back to DateTime.MinValue.
        // RoundtripKind matches the "o" format used in Serialise, so a UTC or local time keeps its
        // kind.
        var savedAt = s.TryGetProperty("savedAt", out var t) && t.ValueKind == JsonValueKind.String
            && DateTime.TryParse(t.GetString(), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var when) ? when : DateTime.MinValue;
        if (!s.TryGetProperty("layers", out var layers) || layers.ValueKind != JsonValueKind.Object) return null;
        // Layer names are matched by exact case, and if a name occurs twice the later readable one
        // wins. A layer that cannot be read is left out while the rest of the look is kept.
        var map = new Dictionary<string, SavedLayer>(StringComparer.Ordinal);
        foreach (var p in layers.EnumerateObject())
            if (ReadLayer(p.Value) is { } layer) map[p.Name] = layer;
        var background = s.TryGetProperty("background", out var b) ? ReadLayer(b) : null;
        return new SavedLook(name, savedAt, map, background);
    }

    private static SavedLayer? ReadLayer(JsonElement e)
    {
        if (e.ValueKind != JsonValueKind.Object) return null;
        string? picture = e.TryGetProperty("picture", out var p) && p.ValueKind == JsonValueKind.String ? p.GetString() : null;
        // Only a literal true shows the layer; a missing or other value reads as hidden.
        bool visible = e.TryGetProperty("visible", out var v) && v.ValueKind == JsonValueKind.True;
        var tint = Color.White;
        // A tint that is missing or does not have four entries leaves the layer white, whereas
        // four entries with one that is not a finite number reject the whole layer.
        if (e.TryGetProperty("tint", out var t) && t.ValueKind == JsonValueKind.Array && t.GetArrayLength() == 4)
        {
            var c = new float[4];
            int i = 0;
            foreach (var x in t.EnumerateArray())
            {
                if (x.ValueKind != JsonValueKind.Number || !x.TryGetSingle(out c[i]) || !float.IsFinite(c[i])) return null;
                i++;
            }
            tint = new Color(c[0], c[1], c[2], c[3]);
        }
        return new SavedLayer(picture, visible, tint);
    }

    private void Save()
    {
        if (_file is null)
        {
            _log.LogError("Saved looks are kept for this run only: there is no data folder.");
            return;
        }
        // The temporary file sits beside the real one, so the move is a rename within one folder,
        // and the random suffix keeps its name from meeting a leftover one.
        var temp = _file + ".tmp-" + Guid.NewGuid().ToString("N")[..8];
        try
        {
            using (var fs = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                fs.Write(Serialise());
                // The bytes are forced to disk before the rename, so looks.json is not replaced by
                // a file whose content is still only cached. The stream must also be closed by
                // then, as it is opened without sharing.
                fs.Flush(flushToDisk: true);
            }
            File.Move(temp, _file, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _log.LogError("Saved looks could not be written to " + _file + ": " + ex.Message);
            // Clears up the partial file if it can; a failure here is ignored because the write
            // error is already logged.
            try { File.Delete(temp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    private byte[] Serialise()
    {
        using var stream = new MemoryStream();
        // The writer buffers, so it has to be disposed before ToArray or the end of the JSON would
        // be missing.
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("version", Version);
            w.WriteStartArray("slots");
            foreach (var look in _slots)
            {
                if (look is null)
                {
                    // Empty slots are written as null to hold their place: with only slot 2
                    // filled, the array is null, null, the look, then three nulls.
                    w.WriteNullValue();
                    continue;
                }
                w.WriteStartObject();
                w.WriteString("name", look.Name);
                w.WriteString("savedAt", look.SavedAt.ToString("o", CultureInfo.InvariantCulture));
                w.WriteStartObject("layers");
                foreach (var (layer, saved) in look.Layers)
                {
                    w.WritePropertyName(layer);
                    WriteLayer(w, saved);
                }
                w.WriteEndObject();
                // Without a background the property is left out, which ReadLook turns back into
                // null.
                if (look.Background is { } bg)
                {
                    w.WritePropertyName("background");
                    WriteLayer(w, bg);
                }
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return stream.ToArray();
    }

    private static void WriteLayer(Utf8JsonWriter w, SavedLayer layer)
    {
        w.WriteStartObject();
        if (layer.Picture is null) w.WriteNull("picture");
        else w.WriteString("picture", layer.Picture);
        w.WriteBoolean("visible", layer.Visible);
        w.WriteStartArray("tint");
        // The order red, green, blue, alpha is what ReadLayer relies on when it rebuilds the
        // colour by index.
        foreach (var c in new[] { layer.Tint.R, layer.Tint.G, layer.Tint.B, layer.Tint.A }) w.WriteNumberValue(c);
        w.WriteEndArray();
        w.WriteEndObject();
    }

    /// <summary>The damaged file goes aside under a name no earlier one has; what was read stays in the slots.</summary>
    private void KeepAside(string why)
    {
        if (_file is null) return;
        for (int n = 1; n < 1000; n++)
        {
            var aside = _file + ".broken-" + n.ToString(CultureInfo.InvariantCulture);
            // Taken numbers are skipped, so with .broken-1 present the file becomes .broken-2. The
            // first free number gets a single attempt, whether or not the move succeeds.
            if (File.Exists(aside)) continue;
            try
            {
                File.Move(_file, aside);
                _log.LogError("Saved looks in " + _file + " were damaged (" + why + "); the file is kept as " + aside + " and what could be read is kept.");
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                _log.LogError("Saved looks in " + _file + " were damaged (" + why + ") and could not be kept aside: " + ex.Message);
            }
            return;
        }
    }
}
