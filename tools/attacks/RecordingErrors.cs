using BrideDressUp.Platform.Services;

namespace BrideDressUp.Attacks;

/// <summary>Keeps the error lines; with <see cref="Echo"/> also writes them to stderr.</summary>
public sealed class RecordingErrors : ILog
{
    public bool Echo { get; init; }
    public List<string> Errors { get; } = new();
    public void Log(string line) { }

    public void LogError(string line)
    {
        lock (Errors) Errors.Add(line);
        if (Echo) Console.Error.WriteLine(line);
    }
}
