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
    private static ReadOnlySpan<byte> EntryStart => "\n    \""u8;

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
            long at = reader.BytesConsumed;
            result.Problems.Add($"unreadable from byte {at} ({ex.Message})");
            ReadOnwards(text, (int)at, result);
        }
        return result;
    }

    // past a damaged spot, reading starts again at the next entry of the values: a line that opens with
    // exactly the indent the file is written with, so one bad entry costs only itself
    private static void ReadOnwards(ReadOnlySpan<byte> text, int from, Result result)
    {
        while (from < text.Length)
        {
            int next = text[from..].IndexOf(EntryStart);
            if (next < 0) return;
            int start = from + next + EntryStart.Length - 1;
            var resumed = new byte[text.Length - start + 1];
            resumed[0] = (byte)'{';
            text[start..].CopyTo(resumed.AsSpan(1));
            var reader = new Utf8JsonReader(resumed, Options);
            try
            {
                reader.Read();
                ReadValues(ref reader, result);
                return;
            }
            catch (Exception ex) when (ex is JsonException or InvalidOperationException)
            {
                result.Problems.Add($"unreadable from byte {start - 1 + reader.BytesConsumed} ({ex.Message})");
                from = start - 1 + (int)Math.Max(1, reader.BytesConsumed);
            }
        }
    }

    private static void ReadRoot(ref Utf8JsonReader reader, Result result)
    {
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("the file does not start with an object");
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader.GetString();
            reader.Read();
            switch (name)
            {
                case "format":
                    if (reader.TokenType != JsonTokenType.Number || !reader.TryGetInt32(out var format) || format != 1)
                        result.Problems.Add("unknown format; reading it as format 1");
                    break;
                case "values" when reader.TokenType == JsonTokenType.StartObject:
                    ReadValues(ref reader, result);
                    break;
                default:
                    result.Problems.Add($"unexpected member {LogText.Quote(name)}");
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
                result.Problems.Add("a key that is not valid text");
                reader.Skip();
                continue;
            }
            if (reader.TokenType != JsonTokenType.StartObject)
            {
                result.Problems.Add($"key {LogText.Quote(key)} is not a typed entry");
                reader.Skip();
                continue;
            }
            SettingsValue? value = null;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var type = reader.GetString();
                reader.Read();
                if (value is null && type == "int" && reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var i))
                    value = SettingsValue.Of(i);
                else if (value is null && type == "text" && reader.TokenType == JsonTokenType.String)
                    value = TryText(ref reader) is { } t ? SettingsValue.Of(t) : null;
                else reader.Skip();
            }
            if (reader.TokenType != JsonTokenType.EndObject) throw new JsonException($"entry {LogText.Quote(key)} is not closed");
            if (value is { } v) result.Values[key] = v;
            else result.Problems.Add($"key {LogText.Quote(key)} holds no 32-bit integer or text");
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
            if (char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1])) { i++; continue; }
            var sb = new StringBuilder(s.Length);
            foreach (var r in s.EnumerateRunes()) sb.Append(r.ToString());
            return sb.ToString();
        }
        return s;
    }
}
