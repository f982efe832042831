/*
 * Holds settings in two dictionaries: reads and writes use the working values, and Save copies
 * those into the saved snapshot. A value set after the last Save is therefore readable at once but
 * absent from Saved.
 */
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Platform.Headless;

/// <summary>A settings store in memory; <see cref="Saved"/> is what the last save would have written.</summary>
public sealed class MemorySettingsStore : ISettingsStore
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object> _saved = new(StringComparer.Ordinal);

    /// <summary>A store that already holds (and has saved) these values, as after an earlier run.</summary>
    public static MemorySettingsStore With(params (string Key, object Value)[] values)
    {
        var store = new MemorySettingsStore();
        foreach (var (k, v) in values)
        {
            // The getters match on int and string, so a value of another type would read back as
            // the default.
            if (v is not (int or string)) throw new ArgumentException($"'{k}': the store keeps integers and texts only", nameof(values));
            store._values[k] = v;
            store._saved[k] = v;
        }
        return store;
    }

    public int SaveCount { get; private set; }
    public Dictionary<string, object> Saved => _saved;

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>
    /// A key holding the other type counts as missing: after SetString("n", "5"), GetInt("n", 3)
    /// returns 3, with no parsing.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public void SetInt(string key, int value) => _values[key] = value;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetString(string key, string value) => _values[key] = value ?? "";

    public void Save()
    {
        SaveCount++;
        // Emptied first so that the snapshot ends up with exactly the working keys.
        _saved.Clear();
        foreach (var (k, v) in _values) _saved[k] = v;
    }
}
