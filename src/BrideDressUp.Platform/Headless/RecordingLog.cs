using BrideDressUp.Platform.Services;

namespace BrideDressUp.Platform.Headless;

/// <summary>A log that keeps every line with its level, for assertions; safe to write from any thread.</summary>
public sealed class RecordingLog : ILog
{
    private readonly object _gate = new();
    private readonly List<LogLine> _lines = new();

    /// <summary>Also writes each line to the console (for looking at a headless run).</summary>
    public bool Echo { get; set; }

    public IReadOnlyList<LogLine> Lines
    {
        get { lock (_gate) return _lines.ToArray(); }
    }

    public IReadOnlyList<string> Infos => Of(LogLevel.Normal);
    public IReadOnlyList<string> Errors => Of(LogLevel.Error);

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

    private IReadOnlyList<string> Of(LogLevel level)
    {
        lock (_gate)
        {
            var list = new List<string>();
            foreach (var l in _lines) if (l.Level == level) list.Add(l.Text);
            return list;
        }
    }

    private void Add(LogLevel level, string line)
    {
        lock (_gate) _lines.Add(new LogLine(level, line));
        if (Echo) Console.WriteLine((level == LogLevel.Error ? "E " : "I ") + line);
    }
}
