/*
 * Writes one healthy settings file, derives a few hundred damaged copies from it and opens each
 * with a FileSettingsStore in a folder of its own. Variants notes which bytes of the healthy file
 * each copy harms, and Spans gives the bytes that belong to each entry; an entry clear of the harm
 * must still be found. Failures are gathered in a list and asserted after the loop, so one run
 * shows every variant that went wrong.
 */
using System.Diagnostics;
using System.Text;
using BrideDressUp.Platform.Headless;
using BrideDressUp.Platform.Services;
using Xunit.Abstractions;

namespace BrideDressUp.Platform.Tests.Services;

/// <summary>
/// Hundreds of damaged settings files from one seed: truncations, changed, dropped and added bytes, odd
/// encodings. None may crash or stall the store, no entry whose own bytes are whole may be lost, and every
/// file reported damaged must be kept aside byte for byte.
/// </summary>
public sealed class SettingsAttackTests(ITestOutputHelper output)
{
    /// <summary>
    /// The fixed seed repeats the same damage on each run. An extra draw in Variants shifts all the
    /// random damage after it.
    /// </summary>
    private const int Seed = 6;

    private static Dictionary<string, SettingsValue> Values()
    {
        var v = new Dictionary<string, SettingsValue>(StringComparer.Ordinal)
        {
            ["MusicAcikKapali"] = SettingsValue.Of(1),
            ["SoundAcikKapali"] = SettingsValue.Of(0),
            ["DRU"] = SettingsValue.Of(1),
            ["DORK"] = SettingsValue.Of("13_5&3_12&7_1&"),
            ["Rated"] = SettingsValue.Of(-5),
            ["Note"] = SettingsValue.Of("quote \" slash \\ ü ✿"),
        };
        // Every third item is text and the others are numbers: Item03 holds "3_21&", Item04 holds
        // 4000.
        for (int i = 0; i < 24; i++) v[$"Item{i:D2}"] = i % 3 == 0 ? SettingsValue.Of($"{i}_{i * 7}&") : SettingsValue.Of(i * 1000);
        return v;
    }

    /// <summary>
    /// A range of -1 to -1 ends before any entry starts, so all entries count as whole.
    /// </summary>
    private sealed record Variant(string Name, byte[] Bytes, int DamageFrom, int DamageTo);

    // damage in the original file's byte positions: [from, to)
    private static List<Variant> Variants(byte[] good)
    {
        var rng = new Random(Seed);
        var list = new List<Variant>();
        // Everything from the cut to the end counts as damaged; the first cut, at 0, gives an
        // empty file.
        for (int cut = 0; cut < good.Length; cut += 9) list.Add(new($"cut at {cut}", good[..cut], cut, good.Length));
        for (int i = 0; i < 90; i++)
        {
            int at = rng.Next(good.Length);
            var b = (byte[])good.Clone();
            b[at] = (byte)rng.Next(256);
            // The random byte can equal the one it replaces; such a copy is undamaged and is left
            // out.
            if (b[at] != good[at]) list.Add(new($"byte {at} changed", b, at, at + 1));
        }
        for (int i = 0; i < 30; i++)
        {
            int at = rng.Next(good.Length);
            list.Add(new($"byte {at} dropped", [.. good[..at], .. good[(at + 1)..]], at, at + 1));
        }
        for (int i = 0; i < 30; i++)
        {
            // The new byte lands between two old ones and both count as harmed: at 10, that is
            // bytes 9 and 10. Starting at 1 keeps the lower end from falling below 0.
            int at = rng.Next(1, good.Length);
            list.Add(new($"byte added at {at}", [.. good[..at], (byte)rng.Next(256), .. good[at..]], at - 1, at + 1));
        }
        var text = Encoding.UTF8.GetString(good);
        // This is a character index used as a byte position, which holds only while the text ahead
        // of it is plain ASCII.
        int dork = text.IndexOf("13_5", StringComparison.Ordinal);
        list.Add(new("byte-order mark", [0xEF, 0xBB, 0xBF, .. good], -1, -1));
        list.Add(new("CRLF lines", Encoding.UTF8.GetBytes(text.Replace("\n", "\r\n", StringComparison.Ordinal)), -1, -1));
        list.Add(new("invalid UTF-8", [.. good[..dork], 0xC3, 0x28, .. good[dork..]], dork - 1, dork + 1));
        list.Add(new("overlong UTF-8", [.. good[..dork], 0xC0, 0xAF, .. good[dork..]], dork - 1, dork + 1));
        // What is inserted is the six-character escape, so the bytes are valid UTF-8 and only the
        // JSON string is wrong.
        list.Add(new("lone surrogate", Encoding.UTF8.GetBytes(text.Insert(dork, "\\udfff")), dork - 1, dork + 1));
        list.Add(new("NUL byte", [.. good[..dork], 0, .. good[dork..]], dork - 1, dork + 1));
        list.Add(new("binary garbage", [.. Enumerable.Range(0, 4096).Select(_ => (byte)rng.Next(256))], 0, good.Length));
        return list;
    }

    // each entry's own bytes, from its key's quote to its closing brace
    private static Dictionary<string, (int From, int To)> Spans(byte[] good, IEnumerable<string> keys)
    {
        var text = Encoding.UTF8.GetString(good);
        var spans = new Dictionary<string, (int, int)>();
        foreach (var key in keys)
        {
            var keyText = System.Text.Json.JsonSerializer.Serialize(key);
            // The search text starts with a line feed and four spaces, so adding 5 lands on the
            // key's opening quote. It depends on the indentation that SettingsFileReader.Write
            // produces.
            int at = text.IndexOf("\n    " + keyText + ": {", StringComparison.Ordinal) + 5;
            // The first closing brace ends the entry, which holds as long as no test value
            // contains a brace.
            int end = text.IndexOf('}', at) + 1;
            // Character positions become byte positions here, since one character can take several
            // bytes in UTF-8.
            spans[key] = (Encoding.UTF8.GetByteCount(text[..at]), Encoding.UTF8.GetByteCount(text[..end]));
        }
        return spans;
    }

    [Fact]
    public void Damaged_files_never_crash_or_stall_and_lose_no_entry_whose_bytes_are_whole()
    {
        var values = Values();
        var good = SettingsFileReader.Write(values, FileSettingsStore.MaxTextLength, []);
        var spans = Spans(good, values.Keys);
        var variants = Variants(good);
        int damaged = 0, keptAside = 0, lost = 0, altered = 0;
        var slowest = TimeSpan.Zero;
        var failures = new List<string>();
        foreach (var v in variants)
        {
            using var dir = new TempFolder();
            var path = dir.File(FileSettingsStore.FileName);
            File.WriteAllBytes(path, v.Bytes);
            var log = new RecordingLog();
            var clock = Stopwatch.StartNew();
            var store = new FileSettingsStore(dir.Path, log);
            if (clock.Elapsed > slowest) slowest = clock.Elapsed;

            bool reported = log.Errors.Count > 0;
            if (reported)
            {
                damaged++;
                // The folder is new for each variant, so the first number is the one to expect.
                var aside = path + ".broken-1";
                if (File.Exists(aside) && File.ReadAllBytes(aside).AsSpan().SequenceEqual(v.Bytes)) keptAside++;
                else failures.Add($"{v.Name}: reported damaged but not kept aside");
            }
            foreach (var (key, value) in values)
            {
                var (from, to) = spans[key];
                // Both ranges exclude their end. For an entry at 100 to 130, damage at 130 to 131
                // leaves it whole, but damage at 129 to 130 does not.
                bool whole = v.DamageTo <= from || v.DamageFrom >= to;
                if (!store.HasKey(key))
                {
                    if (whole)
                    {
                        lost++;
                        failures.Add($"{v.Name}: lost {key}");
                    }
                    continue;
                }
                // The defaults are values that no entry holds, so a key that is present but yields
                // its default counts as altered. Altered values are only counted: a changed digit
                // still parses, and the store cannot tell.
                var read = value.IsText ? SettingsValue.Of(store.GetString(key, "\0")) : SettingsValue.Of(store.GetInt(key, int.MinValue + 1));
                if (read != value) altered++;
            }

            // whatever was read survives a save and reads back clean
            store.Save();
            var again = new FileSettingsStore(dir.Path, new RecordingLog());
            // Only the presence of each key is compared, not its value.
            foreach (var key in values.Keys)
                if (store.HasKey(key) != again.HasKey(key)) failures.Add($"{v.Name}: {key} changed through a save");
        }
        output.WriteLine($"{variants.Count} damaged files: {damaged} reported and {keptAside} kept aside, {lost} whole entries lost, "
                         + $"{altered} values read back altered (damage inside a value that still parses), slowest open {slowest.TotalMilliseconds:0} ms");
        foreach (var f in failures) output.WriteLine(f);
        // At most 157 variants do not depend on the file's length, so reaching 250 takes at least
        // 93 cuts and a healthy file of 829 bytes or more.
        Assert.True(variants.Count >= 250, $"only {variants.Count} variants");
        Assert.Empty(failures);
        Assert.True(slowest < TimeSpan.FromSeconds(2), $"an open took {slowest}");
    }
}
