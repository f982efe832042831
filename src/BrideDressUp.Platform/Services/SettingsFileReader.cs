using System.Text;
using System.Text.Json;

namespace BrideDressUp.Platform.Services;

/// <summary>
/// Reads the settings file as far as it can: every entry that reads whole is kept, the rest is
/// counted as damage, so a truncated or partly garbled file still gives back what it can.
/// </summary>
internal static class SettingsFileReader
{
    private static readonly JsonReaderOptions Options = new() { CommentHandling = JsonCommentHandling.Skip };
    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    public sealed class Result
    {
        public Dictionary<string, SettingsValue> Values { get; } = new(StringComparer.Ordinal);
        public List<string> Problems { get; } = new();
        public bool Damaged => Problems.Count > 0;
    }

    public static Result Read(byte[] bytes)
    {
        var result = new Result();
        ReadOnlySpan<byte> text = bytes;
        // an editor's byte-order mark is no damage
        if (text.StartsWith(ByteOrderMark)) text = text[ByteOrderMark.Length..];
        if (text.Length == 0)
        {
            result.Problems.Add("the file is empty");
            return result;
        }
        var reader = new Utf8JsonReader(text, Options);
        try
        {
            ReadRoot(ref reader, result);
            if (reader.Read()) result.Problems.Add("text after the end of the settings");
        }
        catch (Exception ex) when (ex is JsonException or InvalidOperationException)
        {
            long at = ex is SettingsEntryNotClosedException lost ? lost.At : reader.BytesConsumed;
            Problem(result, $"unreadable from byte {at} ({ex.Message})");
            ReadOnwards(text, (int)at, result);
        }
        return result;
    }

    // past a damaged spot, reading starts again at the next thing shaped like an entry ("KEY": {) or like
    // the values themselves, so one bad entry costs only itself. The text is copied once; each new start
    // borrows the byte before it for the opening brace.
    private static void ReadOnwards(ReadOnlySpan<byte> text, int from, Result result)
    {
        var work = text.ToArray();
        int failures = 0;
        while (from < work.Length && failures < MaxRestarts)
        {
            int start = NextEntry(work, from, out bool isValues);
            if (start < 0) return;
            int open = isValues ? start : start - 1;
            byte kept = work[open];
            work[open] = (byte)'{';
            var reader = new Utf8JsonReader(work.AsSpan(open), Options);
            try
            {
                reader.Read();
                ReadValues(ref reader, result);
                return;
            }
            catch (Exception ex) when (ex is JsonException or InvalidOperationException)
            {
                failures++;
                long at = open + (ex is SettingsEntryNotClosedException lost ? lost.At : reader.BytesConsumed);
                Problem(result, $"unreadable from byte {at} ({ex.Message})");
                from = (int)Math.Max(start + 1, at);
            }
            finally
            {
                work[open] = kept;
            }
        }
    }

    private const int MaxRestarts = 10_000;
    private const int MaxProblemsListed = 8;

    private static void Problem(Result result, string line)
    {
        if (result.Problems.Count < MaxProblemsListed) result.Problems.Add(line);
        else if (result.Problems.Count == MaxProblemsListed) result.Problems.Add("and more");
    }

    /// <summary>
    /// Where the next entry's key starts (its opening quote), or for the values member the position of
    /// its brace; -1 when none is left. A key is any unescaped quoted text followed by a colon and a brace.
    /// </summary>
    private static int NextEntry(byte[] text, int from, out bool isValues)
    {
        isValues = false;
        for (int q = Math.Max(from, 1); q < text.Length; q++)
        {
            if (text[q] != '"' || text[q - 1] == '\\') continue;
            int end = q + 1;
            while (end < text.Length && text[end] != '"' && text[end] != '\n') end += text[end] == '\\' ? 2 : 1;
            if (end >= text.Length || text[end] != '"') continue;
            int colon = SkipSpace(text, end + 1);
            if (colon >= text.Length || text[colon] != ':') continue;
            int brace = SkipSpace(text, colon + 1);
            if (brace >= text.Length || text[brace] != '{') continue;
            isValues = text.AsSpan(q + 1, end - q - 1).SequenceEqual("values"u8);
            return isValues ? brace : q;
        }
        return -1;
    }

    private static int SkipSpace(byte[] text, int i)
    {
        while (i < text.Length && text[i] is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n') i++;
        return i;
    }

    private static void ReadRoot(ref Utf8JsonReader reader, Result result)
    {
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("the file does not start with an object");
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader.GetString();
            // The return value can be ignored: the reader holds the whole file as its final block,
            // so a missing value throws.
            reader.Read();
            switch (name)
            {
                case "format":
                    // The type test comes first because TryGetInt32 throws on a token that is not
                    // a number.
                    if (reader.TokenType != JsonTokenType.Number || !reader.TryGetInt32(out var format) || format != 1)
                        result.Problems.Add("unknown format; reading it as format 1");
                    break;
                case "values" when reader.TokenType == JsonTokenType.StartObject:
                    ReadValues(ref reader, result);
                    break;
                default:
                    result.Problems.Add($"unexpected member {LogText.Quote(name)}");
                    // Passes over a whole nested object or array, so the loop's next Read lands on
                    // the following member; on a plain value it stays put.
                    reader.Skip();
                    break;
            }
        }
        if (reader.TokenType != JsonTokenType.EndObject) throw new JsonException("the settings object is not closed");
    }

    private static void ReadValues(ref Utf8JsonReader reader, Result result)
    {
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = TryText(ref reader);
            reader.Read();
            if (key is null)
            {
                Problem(result, "a key that is not valid text");
                reader.Skip();
                continue;
            }
            if (reader.TokenType != JsonTokenType.StartObject)
            {
                Problem(result, $"key {LogText.Quote(key)} is not a typed entry");
                reader.Skip();
                continue;
            }
            SettingsValue? value = null;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                long memberAt = reader.TokenStartIndex;
                var type = reader.GetString();
                reader.Read();
                // an entry's members are plain values: an object here is the next entry, after a lost brace
                if (reader.TokenType == JsonTokenType.StartObject)
                    throw new SettingsEntryNotClosedException($"entry {LogText.Quote(key)} is not closed", memberAt);
                if (value is null && type == "int" && reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var i))
                    value = SettingsValue.Of(i);
                else if (value is null && type == "text" && reader.TokenType == JsonTokenType.String)
                    value = TryText(ref reader) is { } t ? SettingsValue.Of(t) : null;
                else reader.Skip();
            }
            if (reader.TokenType != JsonTokenType.EndObject) throw new JsonException($"entry {LogText.Quote(key)} is not closed");
            if (value is { } v) result.Values[key] = v;
            else Problem(result, $"key {LogText.Quote(key)} holds no 32-bit integer or text");
        }
        if (reader.TokenType != JsonTokenType.EndObject) throw new JsonException("the values are not closed");
    }

    // a lone surrogate or invalid UTF-8 in a string spoils that string only
    private static string? TryText(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The file's bytes; texts longer than <paramref name="maxTextLength"/> are left out and their keys added to <paramref name="leftOut"/>.</summary>
    public static byte[] Write(IReadOnlyDictionary<string, SettingsValue> values, int maxTextLength, List<string> leftOut)
    {
        using var ms = new MemoryStream();
        using (var w = new Utf8JsonWriter(ms, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("format", 1);
            w.WriteStartObject("values");
            var keys = values.Keys.ToArray();
            Array.Sort(keys, StringComparer.Ordinal);
            foreach (var key in keys)
            {
                var v = values[key];
                if (key.Length > maxTextLength || (v.IsText && v.Text.Length > maxTextLength))
                {
                    leftOut.Add(key);
                    continue;
                }
                w.WriteStartObject(SafeText(key));
                if (v.IsText) w.WriteString("text", SafeText(v.Text));
                else w.WriteNumber("int", v.Int);
                w.WriteEndObject();
            }
            w.WriteEndObject();
            w.WriteEndObject();
        }
        ms.WriteByte((byte)'\n');
        return ms.ToArray();
    }

    // a lone surrogate cannot be written as UTF-8; it is stored as U+FFFD rather than failing the save
    private static string SafeText(string s)
    {
        for (int i = 0; i < s.Length; i++)
        {
            if (!char.IsSurrogate(s[i])) continue;
            // A valid pair is stepped over whole. For a lone high surrogate between "a" and "b"
            // the test fails, and EnumerateRunes yields "a", U+FFFD, "b".
            if (char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1])) { i++; continue; }
            var sb = new StringBuilder(s.Length);
            foreach (var r in s.EnumerateRunes()) sb.Append(r.ToString());
            return sb.ToString();
        }
        return s;
    }
}
