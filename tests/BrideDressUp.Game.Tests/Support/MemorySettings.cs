/*
 * Keeps working values in one dictionary and, on Save, copies them into Saved, so a test can tell
 * a value that was merely set from one that was stored. With starts a store as an earlier run
 * would have left it: its values count as saved, yet SaveCount stays 0.
 */
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Game.Tests.Support;

/// <summary>A settings store in memory; <see cref="Saved"/> is what the last save put on "disk".</summary>
public sealed class MemorySettings : ISettingsStore
{
    private readonly Dictionary<string, object> _values = new();

    public Dictionary<string, object> Saved { get; private set; } = new();
    public int SaveCount { get; private set; }

    public static MemorySettings With(params (string Key, object Value)[] values)
    {
        var store = new MemorySettings();
        foreach (var (k, v) in values) store._values[k] = v;
        store.Saved = new Dictionary<string, object>(store._values);
        return store;
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>
    /// A missing key and a value of another type both give the default.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public void SetInt(string key, int value) => _values[key] = value;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetString(string key, string value) => _values[key] = value;

    public void Save()
    {
        SaveCount++;
        // A copy, so that later Set calls do not show up in Saved before the next Save.
        Saved = new Dictionary<string, object>(_values);
    }
}
