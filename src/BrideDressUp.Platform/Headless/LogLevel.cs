/*
 * Severity kept with each RecordingLog line, by which it filters them.
 */
namespace BrideDressUp.Platform.Headless;

public enum LogLevel
{
    Normal,
    Error,
}
