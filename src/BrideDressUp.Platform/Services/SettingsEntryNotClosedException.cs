using System.Text.Json;

namespace BrideDressUp.Platform.Services;

/// <summary>A settings entry that runs into the next one; reading starts again at <see cref="At"/>.</summary>
internal sealed class SettingsEntryNotClosedException(string message, long at) : JsonException(message)
{
    public long At { get; } = at;
}
