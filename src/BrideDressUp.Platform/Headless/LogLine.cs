/*
 * Immutable pair of severity and text that RecordingLog stores per line.
 */
namespace BrideDressUp.Platform.Headless;

public readonly record struct LogLine(LogLevel Level, string Text);
