using BrideDressUp.Platform.Services;

namespace BrideDressUp.Platform.Headless;

/// <summary>A log that keeps every line with its level, for assertions; safe to write from any thread.</summary>
public sealed class RecordingLog : ILog
{
    private readonly object _gate = new();
    private readonly List<LogLine> _lines = new();

    /// <summary>Also writes each line to the console (for looking at a headless run).</summary>
    public bool Echo { get; set; }

    /// <summary>Every line's text, in order.</summary>
    public IReadOnlyList<string> Lines => Select(_ => true, 0);

    /// <summary>Every line with its level, in order.</summary>
    public IReadOnlyList<(bool Error, string Line)> Entries
    {
        get
        {
            lock (_gate) return _lines.Select(l => (l.Level == LogLevel.Error, l.Text)).ToArray();
        }
    }

    public int Count
    {
        get { lock (_gate) return _lines.Count; }
    }

    public IReadOnlyList<string> Infos => Select(l => l.Level == LogLevel.Normal, 0);
    public IReadOnlyList<string> Errors => Select(l => l.Level == LogLevel.Error, 0);

    /// <summary>Lines written since <paramref name="mark"/> (a <see cref="Count"/> taken earlier).</summary>
    public IReadOnlyList<string> Since(int mark) => Select(_ => true, mark);

    public void Log(string line) => Add(LogLevel.Normal, line);
    public void LogError(string line) => Add(LogLevel.Error, line);

    /// <summary>Whether a line of any level contains the text.</summary>
    public bool Contains(string text)
    {
        lock (_gate)
            foreach (var l in _lines)
                if (l.Text.Contains(text, StringComparison.Ordinal)) return true;
        return false;
    }

    public void Clear()
    {
        lock (_gate) _lines.Clear();
    }

    private IReadOnlyList<string> Select(Func<LogLine, bool> keep, int from)
    {
        lock (_gate)
        {
            var list = new List<string>();
            for (int i = Math.Max(0, from); i < _lines.Count; i++)
                if (keep(_lines[i])) list.Add(_lines[i].Text);
            return list;
        }
    }

    private void Add(LogLevel level, string line)
    {
        lock (_gate) _lines.Add(new LogLine(level, line));
        if (Echo) Console.WriteLine((level == LogLevel.Error ? "E " : "I ") + line);
    }
}
