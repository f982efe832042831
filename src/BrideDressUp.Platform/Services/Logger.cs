using System.Text;

namespace BrideDressUp.Platform.Services;

/// <summary>
/// The debug log: normal lines to stdout, error lines to stderr, both with a level prefix, and both to
/// log.txt in the data folder (rotated to log.1.txt past <see cref="MaxFileBytes"/>). Safe from any thread.
/// </summary>
public sealed class Logger : ILog, IDisposable
{
    public const string FileName = "log.txt";
    public const string RotatedFileName = "log.1.txt";

    private readonly object _gate = new();
    private readonly TextWriter _out;
    private readonly TextWriter _err;
    private readonly string? _filePath;
    private readonly Func<DateTime> _now;
    private StreamWriter? _file;
    private char[] _line = new char[256];
    private bool _fileBroken;

    /// <param name="folder">The data folder; null logs to the console only.</param>
    public Logger(string? folder, TextWriter? stdout = null, TextWriter? stderr = null,
        long maxFileBytes = 4L * 1024 * 1024, Func<DateTime>? now = null)
    {
        _out = stdout ?? Console.Out;
        _err = stderr ?? Console.Error;
        MaxFileBytes = maxFileBytes;
        _now = now ?? (() => DateTime.Now);
        if (folder is not null) _filePath = Path.Combine(folder, FileName);
    }

    public long MaxFileBytes { get; }
    public string? FilePath => _filePath;

    public void Log(string line) => Write("INFO", line, _out);

    public void LogError(string line) => Write("ERROR", line, _err);

    private void Write(string level, string line, TextWriter console)
    {
        var text = line ?? "";
        lock (_gate)
        {
            try
            {
                // one write of a reused buffer: whole against other writers of the console, and a line
                // logged every few seconds makes no garbage
                int length = Compose(level, text);
                console.Write(_line, 0, length);
                console.Flush();
            }
            catch (IOException)
            {
                // a closed console must not take the game down
            }
            WriteFile(level, text);
        }
    }

    /// <summary>"[LEVEL] text" and a line end into the line buffer, grown when a line is longer; its length.</summary>
    private int Compose(string level, string text)
    {
        var newline = Environment.NewLine;
        int length = level.Length + text.Length + newline.Length + 3;
        if (_line.Length < length) _line = new char[Math.Max(length, _line.Length * 2)];
        var span = _line.AsSpan();
        span[0] = '[';
        level.CopyTo(span[1..]);
        int at = level.Length + 1;
        span[at++] = ']';
        span[at++] = ' ';
        text.CopyTo(span[at..]);
        at += text.Length;
        newline.CopyTo(span[at..]);
        return at + newline.Length;
    }

    private void WriteFile(string level, string text)
    {
        if (_filePath is null || _fileBroken) return;
        try
        {
            if (_file is null) Open();
            if (_file!.BaseStream.Length > MaxFileBytes)
            {
                Rotate();
            }
            Span<char> stamp = stackalloc char[32];
            _now().TryFormat(stamp, out var length, "yyyy-MM-dd HH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture);
            _file!.Write(stamp[..length]);
            _file.Write(' ');
            _file.Write(level);
            _file.Write(' ');
            _file.WriteLine(text);
            _file.Flush();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _fileBroken = true;
            _file?.Dispose();
            _file = null;
            try { _err.WriteLine($"[ERROR] Log file {_filePath} cannot be written ({ex.Message}); logging to the console only."); }
            catch (IOException) { }
        }
    }

    private void Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_filePath!)!);
        // Append keeps the lines of earlier runs, and they count towards the size limit.
        var stream = new FileStream(_filePath!, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        _file = new StreamWriter(stream, new UTF8Encoding(false));
    }

    private void Rotate()
    {
        // Closed before the move so that later lines start a fresh file. With _file already null,
        // a failed move leaves WriteFile's handler nothing stale to dispose.
        _file!.Dispose();
        _file = null;
        File.Move(_filePath!, Path.Combine(Path.GetDirectoryName(_filePath!)!, RotatedFileName), overwrite: true);
        Open();
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }
}
