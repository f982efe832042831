/*
 * Places stale, broken, oversized or unreadable things at or beside the settings path, opens a
 * FileSettingsStore there and checks what is read, logged and left on disk. Open builds a new
 * store on the shared folder and log, so calling it again after Save stands for a restart, and its
 * errors join the earlier ones. Two tests pass in delegates that replace opening or moving a file,
 * which forces failures without relying on file permissions. A file the store gives up on is
 * expected under the same name with .broken-1 added.
 */
using System.Text;
using BrideDressUp.Platform.Services;
using BrideDressUp.Platform.Headless;

namespace BrideDressUp.Platform.Tests.Services;

/// <summary>What a hostile or damaged data folder does to the settings file, and what must survive it.</summary>
public sealed class SettingsHazardTests : IDisposable
{
    private readonly TempFolder _dir = new();
    private readonly RecordingLog _log = new();
    private string SettingsPath => _dir.File(FileSettingsStore.FileName);

    public void Dispose() => _dir.Dispose();

    private FileSettingsStore Open() => new(_dir.Path, _log);

    /// <summary>
    /// Tests cut this text at a fixed length or replace pieces such as "13_5&amp;" and "int": 1 in
    /// it. After a change of spelling or spacing those replacements would match nothing and the
    /// cases would test a healthy file.
    /// </summary>
    private const string GoodFile = """
        {
          "format": 1,
          "values": {
            "DORK": {
              "text": "13_5&"
            },
            "DRU": {
              "int": 1
            },
            "MusicAcikKapali": {
              "int": 2
            }
          }
        }
        """;

    private static void MakeFifo(string path)
    {
        // .NET has no call of its own for making a named pipe, so the system's mkfifo is run and
        // its exit code checked.
        using var p = System.Diagnostics.Process.Start("mkfifo", [path]);
        p.WaitForExit();
        Assert.Equal(0, p.ExitCode);
    }

    public static TheoryData<string> Leftovers => new() { "directory", "read-only file", "link" };

    [Theory]
    [MemberData(nameof(Leftovers))]
    public void A_leftover_at_the_old_temp_name_neither_stops_a_save_nor_redirects_it(string leftover)
    {
        if (OperatingSystem.IsWindows()) return;
        var outside = _dir.File("outside.txt");
        File.WriteAllText(outside, "not ours");
        var temp = SettingsPath + ".tmp";
        switch (leftover)
        {
            case "directory": Directory.CreateDirectory(temp); break;
            case "read-only file":
                File.WriteAllText(temp, "{");
                // Without write permission, a save that reused this name would fail for an
                // ordinary user.
                File.SetUnixFileMode(temp, UnixFileMode.UserRead);
                break;
            // A save that wrote through this link would change outside.txt, which is checked
            // below.
            case "link": File.CreateSymbolicLink(temp, outside); break;
        }
        File.WriteAllText(SettingsPath, GoodFile);

        var store = Open();
        store.SetInt("DRB", 4);
        store.Save();

        Assert.Empty(_log.Errors);
        // A null LinkTarget shows that the saved file is a regular one and that the link was not
        // renamed into its place.
        Assert.Null(new FileInfo(SettingsPath).LinkTarget);
        Assert.Equal("not ours", File.ReadAllText(outside));
        var again = new FileSettingsStore(_dir.Path, _log);
        Assert.Equal((4, 1, "13_5&"), (again.GetInt("DRB"), again.GetInt("DRU"), again.GetString("DORK")));
        // only our own files go: the folder someone made stays, and no temporary is left behind
        Assert.Equal(leftover == "directory", Directory.Exists(temp));
        // GetFiles lists files only, so the directory that is allowed to stay does not count here.
        Assert.Empty(Directory.GetFiles(_dir.Path, FileSettingsStore.FileName + ".tmp*"));
    }

    [Fact]
    public void Stale_temporaries_of_ours_are_removed_at_start_and_a_whole_one_is_taken_when_the_file_is_missing()
    {
        // The first 30 characters are not complete JSON, so this temporary may only be deleted;
        // the one after it holds a full file and is the one to restore.
        File.WriteAllText(SettingsPath + ".tmp-0123456789abcdef", GoodFile[..30]);
        File.WriteAllText(SettingsPath + ".tmp-fedcba9876543210", GoodFile);
        var store = Open();
        Assert.Equal(2, store.GetInt("MusicAcikKapali"));
        Assert.Empty(Directory.GetFiles(_dir.Path, FileSettingsStore.FileName + ".tmp*"));
        // taken means on disk: a kill before the next save loses nothing
        Assert.Equal(2, new FileSettingsStore(_dir.Path, _log).GetInt("MusicAcikKapali"));
        // Recovering from a temporary is normal work and must log no error.
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void A_settings_file_that_cannot_be_read_is_kept_aside_and_never_overwritten()
    {
        File.WriteAllText(SettingsPath, GoodFile);
        // Only the settings path fails to open; other paths are read as usual. The move is left to
        // the store, so setting the file aside can succeed.
        var store = new FileSettingsStore(_dir.Path, _log,
            path => path == SettingsPath ? throw new UnauthorizedAccessException("Access denied") : File.OpenRead(path));
        var error = Assert.Single(_log.Errors);
        Assert.Contains("cannot be read", error);
        Assert.Contains(".broken-1", error);
        Assert.Equal(GoodFile, File.ReadAllText(SettingsPath + ".broken-1"));

        // this run goes on with its own values, and its save leaves the kept file alone
        store.SetInt("DRB", 3);
        store.Save();
        // This store opens files the normal way and finds the file the first store saved.
        Assert.Equal(3, Open().GetInt("DRB"));
        Assert.Equal(GoodFile, File.ReadAllText(SettingsPath + ".broken-1"));
    }

    [Fact]
    public void A_settings_file_that_can_neither_be_read_nor_moved_aside_is_never_saved_over()
    {
        File.WriteAllText(SettingsPath, GoodFile);
        // The second delegate stands in for the move and fails too, so the only copy of the
        // player's settings is still at the original path.
        var store = new FileSettingsStore(_dir.Path, _log,
            path => path == SettingsPath ? throw new UnauthorizedAccessException("Access denied") : File.OpenRead(path),
            (from, to) => throw new IOException("Read-only file system"));
        store.SetInt("DRB", 3);
        store.Save();
        Assert.Equal(GoodFile, File.ReadAllText(SettingsPath));
        // The value was not written, but the running game still sees it in memory.
        Assert.Equal(3, store.GetInt("DRB"));
        Assert.All(_log.Errors, e => Assert.Contains(SettingsPath, e));
        Assert.Contains(_log.Errors, e => e.Contains("not saved", StringComparison.Ordinal));
    }

    [Fact]
    public void An_oversized_file_is_kept_aside_unread_and_an_oversized_text_never_ends_the_game()
    {
        // The text alone is as long as the limit, so the JSON around it takes the file over.
        var huge = "{\"format\":1,\"values\":{\"DRU\":{\"text\":\"" + new string('x', FileSettingsStore.MaxFileBytes) + "\"}}}";
        File.WriteAllText(SettingsPath, huge);
        var store = Open();
        Assert.False(store.HasKey("DRU"));
        Assert.Contains("larger than", Assert.Single(_log.Errors));
        // The text is all ASCII and WriteAllText adds no byte-order mark, so characters and bytes
        // are equal in number.
        Assert.Equal(huge.Length, new FileInfo(SettingsPath + ".broken-1").Length);

        // a text the JSON writer refuses outright; the other values are still saved
        _log.Clear();
        store.SetString("Huge", new string('a', 166_666_667));
        store.SetInt("DRB", 5);
        store.Save();
        // The one error must name the key that could not be written; DRB is saved in the same
        // pass.
        Assert.Contains("Huge", Assert.Single(_log.Errors));
        store.SetString("Huge", "");
        store.Save();
        var again = Open();
        // The default "none" tells a stored empty text from a missing key.
        Assert.Equal((5, ""), (again.GetInt("DRB"), again.GetString("Huge", "none")));
        Assert.True(new FileInfo(SettingsPath).Length < FileSettingsStore.MaxFileBytes);

        // a text that outgrows the limit leaves its last saved value in the file, not a gap
        again.SetString("DORK", "3_1&");
        again.Save();
        // One character over the limit. The value saved just before, "3_1&", must be what a new
        // store reads.
        again.SetString("DORK", new string('7', FileSettingsStore.MaxTextLength + 1));
        again.Save();
        Assert.Equal("3_1&", Open().GetString("DORK"));
    }

    /// <summary>
    /// Apart from the byte-order mark, which is harmless, each row spoils one entry and expects the
    /// other two to survive. Renaming the key DRU to one with a lone surrogate therefore loses only
    /// DRU.
    /// </summary>
    public static TheoryData<string, byte[], string[], bool> OddBytes => new()
    {
        // name, the file, keys that survive, whether the file counts as damaged
        { "byte-order mark", [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(GoodFile)], ["DORK", "DRU", "MusicAcikKapali"], false },
        { "escaped lone surrogate", Encoding.UTF8.GetBytes(GoodFile.Replace("13_5&", "\\ud800x", StringComparison.Ordinal)), ["DRU", "MusicAcikKapali"], true },
        { "lone surrogate in a key", Encoding.UTF8.GetBytes(GoodFile.Replace("\"DRU\"", "\"D\\udc00\"", StringComparison.Ordinal)), ["DORK", "MusicAcikKapali"], true },
        { "invalid UTF-8", Replace(GoodFile, "13_5&", [0x31, 0xFF, 0xFE, 0x26]), ["DRU", "MusicAcikKapali"], true },
        { "a broken entry in the middle", Encoding.UTF8.GetBytes(GoodFile.Replace("\"int\": 1", "\"int\": 1 ]]]", StringComparison.Ordinal)), ["DORK", "MusicAcikKapali"], true },
    };

    private static byte[] Replace(string text, string what, byte[] with)
    {
        int at = text.IndexOf(what, StringComparison.Ordinal);
        // The parts are joined as bytes because 0xFF and 0xFE never occur in valid UTF-8, so
        // encoding a string could not produce them.
        return [.. Encoding.UTF8.GetBytes(text[..at]), .. with, .. Encoding.UTF8.GetBytes(text[(at + what.Length)..])];
    }

    [Theory]
    [MemberData(nameof(OddBytes))]
    public void One_bad_entry_costs_only_itself(string name, byte[] bytes, string[] survivors, bool damaged)
    {
        File.WriteAllBytes(SettingsPath, bytes);
        var store = Open();
        foreach (var key in new[] { "DORK", "DRU", "MusicAcikKapali" })
            Assert.True(store.HasKey(key) == survivors.Contains(key), $"{name}: key {key}");
        // This checks both ways: a damaged file must give exactly one error, and a harmless one
        // must not. The next line asks the same of the kept copy.
        Assert.Equal(damaged, _log.Errors.Count == 1);
        Assert.Equal(damaged, File.Exists(SettingsPath + ".broken-1"));
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("/dev/zero")]
    [InlineData("/dev/null")]
    [InlineData("a link to itself")]
    public async Task A_pipe_or_a_device_in_place_of_the_file_neither_hangs_nor_aborts(string what)
    {
        if (!OperatingSystem.IsLinux()) return;
        if (what == "fifo") MakeFifo(SettingsPath);
        else File.CreateSymbolicLink(SettingsPath, what == "a link to itself" ? SettingsPath : what);
        // Opening a pipe that has no writer can block for good, so it runs on another thread and
        // is raced against ten seconds.
        var opened = Task.Run(Open);
        Assert.True(await Task.WhenAny(opened, Task.Delay(TimeSpan.FromSeconds(10))) == opened, "opening the settings hung");
        // The task has finished by now; awaiting it hands over the store or rethrows what the open
        // threw.
        var store = await opened;
        Assert.Contains("not a regular file", Assert.Single(_log.Errors));
        store.SetInt("DRB", 2);
        store.Save();
        // After the save, a new store can read the value back, so the pipe or link no longer
        // stands in the way.
        Assert.Equal(2, Open().GetInt("DRB"));
    }
}
