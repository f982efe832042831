namespace BrideDressUp.Platform.Services;

/// <summary>
/// The settings store as a readable JSON file (settings.json in the data folder). Nothing reaches the
/// disk before <see cref="Save"/>, which writes a fresh temporary file of its own and renames it over the
/// old one, so a crash mid-save leaves the old file or the new one. A damaged file is kept aside, what
/// could be read is kept, and the game goes on; a file that could not be read is never saved over.
/// </summary>
public sealed class FileSettingsStore : ISettingsStore
{
    public const string FileName = "settings.json";

    /// <summary>The game's file is a few KB; anything past this is not its settings and is not read.</summary>
    public const int MaxFileBytes = 1024 * 1024;

    /// <summary>Longer texts stay in memory for the run but are left out of the file.</summary>
    public const int MaxTextLength = 64 * 1024;

    private readonly Dictionary<string, SettingsValue> _values = new(StringComparer.Ordinal);
    private readonly ILog _log;
    private readonly object _gate = new();
    private readonly SettingsFolderFiles _files;
    // what the file holds now, as this store read or last wrote it
    private Dictionary<string, SettingsValue> _onDisk = new(StringComparer.Ordinal);
    // set when a file is there that could neither be read nor moved aside: saving would destroy it
    private bool _keepOffTheFile;

    public FileSettingsStore(string folder, ILog log) : this(folder, log, null, null)
    {
    }

    /// <param name="openRead">Test seam: opens a file for reading.</param>
    /// <param name="move">Test seam: moves a file to a name that must not exist yet.</param>
    internal FileSettingsStore(string folder, ILog log, Func<string, Stream>? openRead, Action<string, string>? move = null)
    {
        _log = log;
        Folder = folder;
        FilePath = Path.Combine(folder, FileName);
        _files = new SettingsFolderFiles(FilePath, openRead, move);
        Load();
    }

    public string Folder { get; }
    public string FilePath { get; }

    /// <summary>The temporary file of the last save, once written.</summary>
    internal string? LastTempPath { get; private set; }

    /// <summary>Test seam: runs after the new file is on disk and before it replaces the old one; false stops the save there, as a kill would.</summary>
    internal Func<bool>? BeforeReplace { get; set; }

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

    /// <summary>Writes every value; a failure of any kind is logged and the values stay in memory for the next try.</summary>
    public void Save()
    {
        try
        {
            SaveCore();
        }
        catch (Exception ex)
        {
            _log.LogError($"Settings could not be saved to {FilePath} ({ex.GetType().Name}: {ex.Message}); they are kept for the next save.");
        }
    }

    private void SaveCore()
    {
        if (_keepOffTheFile)
        {
            _log.LogError($"Settings not saved: {FilePath} could not be read nor moved aside, and saving would replace it.");
            return;
        }
        var toWrite = new Dictionary<string, SettingsValue>(StringComparer.Ordinal);
        var tooLong = new List<string>();
        lock (_gate)
            foreach (var (key, value) in _values)
            {
                if (key.Length <= MaxTextLength && (!value.IsText || value.Text.Length <= MaxTextLength)) toWrite[key] = value;
                else
                {
                    // the file keeps the last value of it that fitted, if there was one
                    tooLong.Add(key);
                    if (_onDisk.TryGetValue(key, out var old)) toWrite[key] = old;
                }
            }
        foreach (var key in tooLong)
            _log.LogError($"Settings key {LogText.Quote(key.Length > 40 ? key[..40] : key)} holds a text longer than {MaxTextLength} characters; "
                          + (_onDisk.ContainsKey(key) ? $"{FilePath} keeps its last saved value." : $"it is left out of {FilePath}."));
        var bytes = SettingsFileReader.Write(toWrite, MaxTextLength, []);
        if (bytes.Length > MaxFileBytes)
        {
            _log.LogError($"Settings not saved: they would make {FilePath} larger than {MaxFileBytes} bytes.");
            return;
        }
        Directory.CreateDirectory(Folder);
        var temp = _files.WriteNewTemp(bytes);
        LastTempPath = temp;
        try
        {
            if (BeforeReplace?.Invoke() == false) return;
            // rename over the old file: readers see the old bytes or the new ones, never a mix
            File.Move(temp, FilePath, overwrite: true);
            _onDisk = toWrite;
        }
        catch
        {
            SettingsFolderFiles.TryDelete(temp);
            throw;
        }
    }

    private void Load()
    {
        try
        {
            var adopted = _files.TidyTemps(adoptWhole: !_files.SomethingAtFile());
            if (adopted > 0) _log.Log($"Settings taken from an unfinished save ({adopted} values).");
            LoadFile();
        }
        catch (Exception ex)
        {
            // whatever went wrong, the game starts; the file is left as it is and never saved over
            _keepOffTheFile = _files.SomethingAtFile();
            _log.LogError($"Settings file {FilePath} could not be loaded ({ex.GetType().Name}: {ex.Message}); starting from defaults"
                          + (_keepOffTheFile ? " and leaving it as it is." : "."));
        }
    }

    private void LoadFile()
    {
        var look = _files.Look();
        if (look == SettingsFolderFiles.Kind.Missing) return;
        if (look == SettingsFolderFiles.Kind.NotRegular)
        {
            KeepAside("is empty or not a regular file");
            return;
        }
        if (look == SettingsFolderFiles.Kind.TooLarge)
        {
            KeepAside($"is larger than {MaxFileBytes} bytes, far more than settings take");
            return;
        }
        byte[]? bytes;
        try
        {
            bytes = _files.ReadBounded(MaxFileBytes);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            KeepAside($"cannot be read ({ex.Message})");
            return;
        }
        if (bytes is null)
        {
            KeepAside($"is larger than {MaxFileBytes} bytes, far more than settings take");
            return;
        }
        var result = SettingsFileReader.Read(bytes);
        lock (_gate)
            foreach (var (k, v) in result.Values) _values[k] = v;
        _onDisk = new Dictionary<string, SettingsValue>(result.Values, StringComparer.Ordinal);
        if (!result.Damaged) return;
        var backup = _files.CopyAside(bytes, out var why);
        _log.LogError($"Settings file {FilePath} is damaged ({string.Join("; ", result.Problems)}); kept {result.Values.Count} values"
                      + (backup is null ? $"; no backup could be written ({why})." : $", the damaged file is kept as {backup}."));
    }

    // the file itself is moved aside unread; if even that fails it stays, and this run never saves over it
    private void KeepAside(string problem)
    {
        var aside = _files.MoveAside(out var why);
        if (aside is not null)
        {
            _log.LogError($"Settings file {FilePath} {problem}; it is kept as {aside} and this run starts from defaults.");
            return;
        }
        _keepOffTheFile = true;
        _log.LogError($"Settings file {FilePath} {problem} and could not be moved aside ({why}); it stays as it is, this run starts "
                      + "from defaults and its settings are not saved.");
    }
}
