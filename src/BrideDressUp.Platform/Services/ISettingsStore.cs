namespace BrideDressUp.Platform.Services;

/// <summary>Named 32-bit integers and texts that survive the app; nothing is on disk until <see cref="Save"/>.</summary>
public interface ISettingsStore
{
    bool HasKey(string key);
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
    void Save();
}
