namespace BrideDressUp.Platform.Services;

/// <summary>One stored value: a 32-bit integer or a text.</summary>
internal readonly record struct SettingsValue(bool IsText, int Int, string Text)
{
    public static SettingsValue Of(int value) => new(false, value, "");
    public static SettingsValue Of(string value) => new(true, 0, value);
}
