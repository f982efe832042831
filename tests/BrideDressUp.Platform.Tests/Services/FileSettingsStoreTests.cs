/*
 * Exercises the settings store against real files in a temporary folder. Values set on a store
 * stay in memory until it is saved, so the tests open a second store on the same folder to see
 * what reached the disk. Others put a damaged, partial or leftover file in place first and check
 * which keys survive, what is logged and what is backed up. A hook just before the final replace
 * lets one test stop a save halfway.
 */
using System.Text;
using System.Text.Json;
using BrideDressUp.Platform.Services;
using BrideDressUp.Platform.Headless;

namespace BrideDressUp.Platform.Tests.Services;

public sealed class FileSettingsStoreTests : IDisposable
{
    private readonly TempFolder _dir = new();
    private readonly RecordingLog _log = new();
    private string SettingsPath => _dir.File(FileSettingsStore.FileName);

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// Each call builds a new store that reads the folder again, much as a restart of the program
    /// would; nothing carries over from an earlier store except through the files.
    /// </summary>
    private FileSettingsStore Open() => new(_dir.Path, _log);

    /// <summary>
    /// The damage cases below cut this text at fixed positions, so a change to its layout moves
    /// those cuts.
    /// </summary>
    private const string GoodFile = """
        {"format":1,"values":{"DORK":{"text":"13_5&"},"DRU":{"int":1},"MusicAcikKapali":{"int":2}}}
        """;

    [Fact]
    public void Values_reach_disk_only_on_save_and_read_back_with_their_types()
    {
        var store = Open();
        store.SetInt("MusicAcikKapali", 2);
        // The lowest int, to show that the full range survives the trip through text.
        store.SetInt("Big", int.MinValue);
        store.SetString("DORK", "13_5&3_12&");
        store.SetString("Odd", "quote \" slash \\ newline \n ü");
        Assert.False(File.Exists(SettingsPath));

        store.Save();
        var again = Open();
        Assert.Equal(2, again.GetInt("MusicAcikKapali"));
        Assert.Equal(int.MinValue, again.GetInt("Big"));
        Assert.Equal("13_5&3_12&", again.GetString("DORK"));
        Assert.Equal("quote \" slash \\ newline \n ü", again.GetString("Odd"));
        Assert.True(again.HasKey("DORK"));
        Assert.False(again.HasKey("DRU"));
        // A missing key gives the caller's default and, as the empty log below shows, no error.
        // Only a key of the other type is reported.
        Assert.Equal(7, again.GetInt("DRU", 7));
        Assert.Empty(_log.Errors);

        // the file is meant to be read by people: typed entries under "values"
        using var doc = JsonDocument.Parse(File.ReadAllText(SettingsPath));
        Assert.Equal(1, doc.RootElement.GetProperty("format").GetInt32());
        Assert.Equal(2, doc.RootElement.GetProperty("values").GetProperty("MusicAcikKapali").GetProperty("int").GetInt32());
        Assert.Equal("13_5&3_12&", doc.RootElement.GetProperty("values").GetProperty("DORK").GetProperty("text").GetString());
    }

    [Fact]
    public void Reading_a_key_as_the_other_type_gives_the_default_and_an_error_line()
    {
        var store = Open();
        store.SetString("DORK", "3_1&");
        store.SetInt("DRU", 1);
        Assert.Equal(-1, store.GetInt("DORK", -1));
        Assert.Equal("none", store.GetString("DRU", "none"));
        Assert.Equal(2, _log.Errors.Count);
        Assert.Contains("DORK", _log.Errors[0]);

        store.SetInt("DORK", 4); // a write changes the type
        Assert.Equal(4, store.GetInt("DORK"));
    }

    [Fact]
    public void A_save_killed_before_the_replace_leaves_the_old_file_whole()
    {
        File.WriteAllText(SettingsPath, GoodFile);
        var store = Open();
        store.SetInt("DRU", 0);
        store.SetString("DORK", "new&");
        // Returning false ends the save after the new file is written and before it replaces the
        // old one, which is the state a killed process would leave.
        store.BeforeReplace = () => false;
        store.Save();

        Assert.Equal(GoodFile, File.ReadAllText(SettingsPath));
        Assert.True(File.Exists(store.LastTempPath)); // the stray new file of the dead save

        var after = Open();
        Assert.Equal(1, after.GetInt("DRU"));
        Assert.Equal("13_5&", after.GetString("DORK"));
        Assert.Empty(_log.Errors);

        after.SetInt("DRB", 3);
        after.Save();
        // The next complete save also clears away the stray file, so dead saves do not pile up.
        Assert.Empty(Directory.GetFiles(_dir.Path, "*.tmp*"));
        Assert.Equal(3, Open().GetInt("DRB"));
    }

    [Fact]
    public void A_half_written_temp_file_beside_a_good_file_is_ignored()
    {
        File.WriteAllText(SettingsPath, GoodFile);
        // The first 20 characters end right after the name "values". With a good settings file
        // present the partial one must neither be read nor reported.
        File.WriteAllText(SettingsPath + ".tmp", GoodFile[..20]);
        var store = Open();
        Assert.Equal(2, store.GetInt("MusicAcikKapali"));
        Assert.Empty(_log.Errors);
    }

    [Theory]
    [InlineData(true, 3)]   // the first save finished writing but not renaming: taken
    [InlineData(false, 0)]  // it died while writing: nothing usable, start fresh
    public void Without_a_settings_file_a_temp_file_is_taken_only_when_whole(bool whole, int expectedKeys)
    {
        // Cut at 40 characters, the text ends inside the value of DORK, after "13". Unlike a
        // damaged settings file, a partial temp file is not salvaged and logs no error.
        File.WriteAllText(SettingsPath + ".tmp", whole ? GoodFile : GoodFile[..40]);
        var store = Open();
        Assert.Equal(expectedKeys > 0, store.HasKey("DRU"));
        Assert.Equal(expectedKeys > 0, store.HasKey("MusicAcikKapali"));
        Assert.Empty(_log.Errors);
    }

    /// <summary>
    /// The first case ends before the third entry, so two are whole; the second ends after "int" in
    /// DRU, so only DORK is. In the wrong-types case 3000000000 is over the int limit of
    /// 2147483647, and it is dropped like the text, fraction and bare number beside it, while the
    /// entries after them are still read.
    /// </summary>
    public static TheoryData<string, string, string[]> DamagedFiles => new()
    {
        // name, content, keys that survive
        { "truncated", GoodFile[..GoodFile.IndexOf("\"MusicAcikKapali\"", StringComparison.Ordinal)], ["DORK", "DRU"] },
        { "cut inside an entry", GoodFile[..(GoodFile.IndexOf("\"DRU\"", StringComparison.Ordinal) + 12)], ["DORK"] },
        { "garbage", "\u0001\u0002PK garbage {{{", [] },
        { "empty", "", [] },
        { "not an object", "[1,2,3]", [] },
        { "wrong types for some keys",
          """{"format":1,"values":{"A":{"int":"7"},"B":{"int":1.5},"C":{"int":3000000000},"D":{"text":5},"E":7,"DRU":{"int":1},"DORK":{"text":"x&"}}}""",
          ["DRU", "DORK"] },
        { "trailing garbage", GoodFile + "}}xx", ["DORK", "DRU", "MusicAcikKapali"] },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_keeps_what_reads_backs_up_the_bytes_and_the_next_save_is_good(string name, string content, string[] survivors)
    {
        var bytes = Encoding.UTF8.GetBytes(content);
        File.WriteAllBytes(SettingsPath, bytes);

        var store = Open();
        // Goes through the keys of all cases, so it catches a key that appears when it should not
        // as well as one that is lost.
        foreach (var key in new[] { "DORK", "DRU", "MusicAcikKapali", "A", "B", "C", "D", "E" })
            Assert.True(store.HasKey(key) == survivors.Contains(key), $"{name}: key {key}");
        var error = Assert.Single(_log.Errors);
        Assert.Contains(SettingsPath, error);
        // Compared as bytes, because the content may not be valid text and the backup has to keep
        // it unchanged.
        Assert.Equal(bytes, File.ReadAllBytes(SettingsPath + ".broken-1"));

        store.SetInt("SoundAcikKapali", 1);
        store.Save();
        // A new log, since the first already holds the damage report and the reread has to be free
        // of errors.
        var log2 = new RecordingLog();
        var reread = new FileSettingsStore(_dir.Path, log2);
        Assert.Empty(log2.Errors);
        Assert.Equal(1, reread.GetInt("SoundAcikKapali"));
        foreach (var key in survivors) Assert.True(reread.HasKey(key), $"{name}: {key} kept through the save");
    }

    [Fact]
    public void Backups_of_damaged_files_never_overwrite_an_earlier_one()
    {
        File.WriteAllText(SettingsPath, "first broken");
        // Opening is enough to make the backup; no save is needed. The second file must therefore
        // go to the next free number.
        Open();
        File.WriteAllText(SettingsPath, "second broken");
        Open();
        Assert.Equal("first broken", File.ReadAllText(SettingsPath + ".broken-1"));
        Assert.Equal("second broken", File.ReadAllText(SettingsPath + ".broken-2"));
    }

    [Fact]
    public void A_save_that_cannot_write_is_logged_and_kept_for_the_next_try()
    {
        var blocked = _dir.File("blocked");
        // A plain file where the folder should be makes the write fail.
        File.WriteAllText(blocked, "a file where the folder should be");
        var store = new FileSettingsStore(blocked, _log);
        store.SetInt("DRU", 1);
        store.Save();
        Assert.Single(_log.Errors);
        Assert.Equal(1, store.GetInt("DRU"));

        File.Delete(blocked);
        // Nothing is set between the two saves, so this one writes only if the failed save left
        // the value marked as unsaved.
        store.Save();
        Assert.Equal(1, new FileSettingsStore(blocked, _log).GetInt("DRU"));
    }

    [Fact]
    public void A_text_with_a_lone_surrogate_does_not_stop_the_save()
    {
        var store = Open();
        // A high surrogate without its partner has no UTF-8 form. It comes back as the replacement
        // character U+FFFD, and the text around it and the other key are kept.
        store.SetString("DORK", "a\ud800b");
        store.SetInt("DRU", 1);
        store.Save();
        var again = Open();
        Assert.Equal("a\ufffdb", again.GetString("DORK"));
        Assert.Equal(1, again.GetInt("DRU"));
    }
}
