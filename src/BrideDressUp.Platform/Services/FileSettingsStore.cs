namespace BrideDressUp.Platform.Services;

/// <summary>
/// The settings store as a readable JSON file (settings.json in the data folder). Nothing reaches the
/// disk before <see cref="Save"/>, which replaces the file atomically, so a crash mid-save leaves the old
/// file or the new one. A damaged file is copied aside, what could be read is kept, and the game goes on.
/// </summary>
public sealed class FileSettingsStore : ISettingsStore
{
    public const string FileName = "settings.json";
    internal const string TempSuffix = ".tmp";
    internal const string BrokenSuffix = ".broken-";

    private readonly Dictionary<string, SettingsValue> _values = new(StringComparer.Ordinal);
    private readonly ILog _log;
    private readonly object _gate = new();

    public FileSettingsStore(string folder, ILog log)
    {
        _log = log;
        Folder = folder;
        FilePath = Path.Combine(folder, FileName);
        Load();
    }

    public string Folder { get; }
    public string FilePath { get; }
    internal string TempPath => FilePath + TempSuffix;

    /// <summary>Test seam: runs after the new file is on disk and before it replaces the old one.</summary>
    internal Action? BeforeReplace { get; set; }

    public bool HasKey(string key)
    {
        lock (_gate) return _values.ContainsKey(key);
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        lock (_gate)
        {
            if (!_values.TryGetValue(key, out var v)) return defaultValue;
            if (!v.IsText) return v.Int;
        }
        _log.LogError($"Settings key {LogText.Quote(key)} holds a text, not an integer; using {defaultValue}.");
        return defaultValue;
    }

    public string GetString(string key, string defaultValue = "")
    {
        lock (_gate)
        {
            if (!_values.TryGetValue(key, out var v)) return defaultValue;
            if (v.IsText) return v.Text;
        }
        _log.LogError($"Settings key {LogText.Quote(key)} holds an integer, not a text; using {LogText.Quote(defaultValue)}.");
        return defaultValue;
    }

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate) _values[key] = SettingsValue.Of(value);
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate) _values[key] = SettingsValue.Of(value ?? "");
    }

    /// <summary>Writes every value; a failure is logged and the values stay in memory for the next try.</summary>
    public void Save()
    {
        byte[] bytes;
        lock (_gate) bytes = SettingsFileReader.Write(_values);
        try
        {
            Directory.CreateDirectory(Folder);
            using (var fs = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            BeforeReplace?.Invoke();
            // rename over the old file: readers see the old bytes or the new ones, never a mix
            File.Move(TempPath, FilePath, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _log.LogError($"Settings could not be saved to {FilePath} ({ex.Message}); they are kept for the next save.");
            TryDelete(TempPath);
        }
    }

    private void Load()
    {
        var source = FilePath;
        if (!File.Exists(FilePath))
        {
            // a first save that died before its rename leaves only the temp file; take it if it reads whole
            if (File.Exists(TempPath)) TryAdoptTemp();
            return;
        }
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(source);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _log.LogError($"Settings file {source} cannot be read ({ex.Message}); starting from defaults.");
            return;
        }
        var result = SettingsFileReader.Read(bytes);
        foreach (var (k, v) in result.Values) _values[k] = v;
        if (!result.Damaged) return;
        var backup = BackUp(bytes);
        _log.LogError($"Settings file {source} is damaged ({string.Join("; ", result.Problems)}); kept {result.Values.Count} values"
                      + (backup is null ? "; no backup could be written." : $", the damaged file is kept as {backup}."));
    }

    private void TryAdoptTemp()
    {
        try
        {
            var result = SettingsFileReader.Read(File.ReadAllBytes(TempPath));
            if (result.Damaged) return;
            foreach (var (k, v) in result.Values) _values[k] = v;
            _log.Log($"Settings taken from an unfinished save ({result.Values.Count} values).");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // nothing usable: start from defaults
        }
    }

    /// <summary>Copies the damaged bytes to the first free settings.json.broken-N; never overwrites an earlier one.</summary>
    private string? BackUp(byte[] bytes)
    {
        for (int n = 1; n < 10000; n++)
        {
            var path = FilePath + BrokenSuffix + n;
            try
            {
                using var fs = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
                return path;
            }
            catch (IOException) when (File.Exists(path))
            {
                // taken by an earlier backup: try the next number
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                _log.LogError($"Backup of the damaged settings file failed ({ex.Message}).");
                return null;
            }
        }
        return null;
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
    }
}
