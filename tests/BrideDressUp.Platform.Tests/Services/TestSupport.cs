/*
 * Helpers for the service tests: a log kept in memory that tests can query by level, and a
 * throwaway folder whose unique name keeps parallel tests apart.
 */
using System.Collections.Concurrent;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Platform.Tests.Services;

/// <summary>Keeps log lines, from any thread, with their level.</summary>
internal sealed class MemoryLog : ILog
{
    private readonly ConcurrentQueue<(bool Error, string Line)> _lines = new();
    /// <summary>
    /// Builds a new list on every read, so a list already fetched does not grow with later lines.
    /// </summary>
    public IReadOnlyList<string> Infos => _lines.Where(l => !l.Error).Select(l => l.Line).ToList();
    public IReadOnlyList<string> Errors => _lines.Where(l => l.Error).Select(l => l.Line).ToList();
    public void Log(string line) => _lines.Enqueue((false, line));
    public void LogError(string line) => _lines.Enqueue((true, line));
    public void Clear() => _lines.Clear();
}

/// <summary>A fresh folder under the system's temp folder, removed afterwards.</summary>
internal sealed class TempFolder : IDisposable
{
    /// <summary>
    /// Property initializers run before the constructor body, so Path is already set here.
    /// </summary>
    public TempFolder() => Directory.CreateDirectory(Path);
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "bdu-test-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Returns a path inside the folder without creating the file. System.IO.Path is written in
    /// full because the Path property hides the class name.
    /// </summary>
    public string File(string name) => System.IO.Path.Combine(Path, name);
    public void Dispose()
    {
        // A folder already gone or still in use raises an IOException, which must not fail a
        // finished test. Other exceptions still surface.
        try { Directory.Delete(Path, recursive: true); } catch (IOException) { }
    }
}
