using BrideDressUp.Platform.Services;

namespace BrideDressUp.Game.Tests.Support;

/// <summary>Keeps every line with its level, in order.</summary>
public sealed class TestLog : ILog
{
    private readonly List<(bool Error, string Line)> _entries = new();

    public IReadOnlyList<(bool Error, string Line)> Entries => _entries;

    public List<string> Lines => _entries.Select(e => e.Line).ToList();

    public List<string> Errors => _entries.Where(e => e.Error).Select(e => e.Line).ToList();

    public void Log(string line) => _entries.Add((false, line));

    public void LogError(string line) => _entries.Add((true, line));

    public void Clear() => _entries.Clear();

    /// <summary>Lines written since <paramref name="mark"/> (a count taken earlier).</summary>
    public List<string> Since(int mark) => _entries.Skip(mark).Select(e => e.Line).ToList();
}
