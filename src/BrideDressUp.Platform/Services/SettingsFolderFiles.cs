using System.Security.Cryptography;

namespace BrideDressUp.Platform.Services;

/// <summary>
/// The settings file's neighbours on disk: fresh temporary files created exclusively (never through a
/// link or over someone else's file), stale temporaries of ours, and damaged files kept aside as
/// settings.json.broken-N without ever overwriting an earlier one.
/// </summary>
internal sealed class SettingsFolderFiles
{
    public enum Kind
    {
        Missing,
        Regular,
        NotRegular,
        TooLarge,
    }

    internal const string TempMark = ".tmp";
    internal const string BrokenSuffix = ".broken-";

    private readonly string _file;
    private readonly Func<string, Stream> _openRead;
    private readonly Action<string, string> _move;

    public SettingsFolderFiles(string file, Func<string, Stream>? openRead, Action<string, string>? move)
    {
        _file = file;
        _openRead = openRead ?? (path => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan));
        _move = move ?? MoveNoReplace;
    }

    private string Folder => Path.GetDirectoryName(_file)!;

    /// <summary>True when anything at all (a file, a folder, a dangling link) has the settings file's name.</summary>
    public bool SomethingAtFile() => File.Exists(_file) || Directory.Exists(_file) || new FileInfo(_file).LinkTarget is not null;

    /// <summary>
    /// What the settings file is, judged without opening it. Pipes and devices report no size, so anything
    /// of size 0 is left unread: opening a pipe would wait for a writer, and a device may never end.
    /// </summary>
    public Kind Look()
    {
        if (Directory.Exists(_file)) return Kind.NotRegular;
        var info = new FileInfo(_file);
        if (!info.Exists) return info.LinkTarget is not null ? Kind.NotRegular : Kind.Missing;
        FileSystemInfo? final;
        try
        {
            final = info.LinkTarget is null ? info : info.ResolveLinkTarget(returnFinalTarget: true);
        }
        catch (IOException)
        {
            // a loop of links leads nowhere
            return Kind.NotRegular;
        }
        if (final is not FileInfo { Exists: true } target) return Kind.NotRegular;
        if (target.Length == 0) return Kind.NotRegular;
        return target.Length > FileSettingsStore.MaxFileBytes ? Kind.TooLarge : Kind.Regular;
    }

    /// <summary>The file's bytes, or null when it holds more than <paramref name="max"/>.</summary>
    public byte[]? ReadBounded(int max) => ReadBounded(_file, max);

    private byte[]? ReadBounded(string path, int max)
    {
        using var stream = _openRead(path);
        var buffer = new byte[Math.Min(max + 1, 64 * 1024)];
        using var all = new MemoryStream();
        int n;
        while ((n = stream.Read(buffer, 0, buffer.Length)) > 0)
        {
            all.Write(buffer, 0, n);
            if (all.Length > max) return null;
        }
        return all.ToArray();
    }

    /// <summary>Writes the bytes to a new temporary file of a fresh name, flushed to disk; returns its path.</summary>
    public string WriteNewTemp(byte[] bytes)
    {
        for (int attempt = 0; ; attempt++)
        {
            var path = _file + TempMark + "-" + Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(8));
            FileStream fs;
            try
            {
                // CreateNew fails on anything already there, a link included, so nothing is written through
                fs = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (attempt < 8 && (File.Exists(path) || Directory.Exists(path)))
            {
                continue;
            }
            try
            {
                using (fs)
                {
                    fs.Write(bytes);
                    fs.Flush(flushToDisk: true);
                }
                return path;
            }
            catch
            {
                TryDelete(path);
                throw;
            }
        }
    }

    /// <summary>
    /// Removes stale temporaries of ours (settings.json.tmp and settings.json.tmp-*; regular files and
    /// links only, a folder of that name is not ours). When <paramref name="adoptWhole"/>, the newest one
    /// that reads whole first becomes the settings file: a first save killed before its rename. Returns
    /// the number of values in the one taken, 0 when none.
    /// </summary>
    public int TidyTemps(bool adoptWhole)
    {
        if (!Directory.Exists(Folder)) return 0;
        var ours = new List<FileInfo>();
        foreach (var path in Directory.EnumerateFileSystemEntries(Folder, Path.GetFileName(_file) + TempMark + "*"))
        {
            var name = Path.GetFileName(path);
            var rest = name[(Path.GetFileName(_file).Length + TempMark.Length)..];
            if (rest.Length > 0 && rest[0] != '-') continue;
            var info = new FileInfo(path);
            if (info.LinkTarget is null && Directory.Exists(path)) continue;
            ours.Add(info);
        }
        int adopted = 0;
        if (adoptWhole)
        {
            foreach (var info in ours.Where(i => i.LinkTarget is null && i.Exists && i.Length > 0 && i.Length <= FileSettingsStore.MaxFileBytes)
                         .OrderByDescending(i => i.LastWriteTimeUtc))
            {
                int count = WholeCount(info.FullName);
                if (count < 0) continue;
                _move(info.FullName, _file);
                adopted = Math.Max(count, 1);
                break;
            }
        }
        foreach (var info in ours) TryDelete(info.FullName);
        return adopted;
    }

    private int WholeCount(string path)
    {
        try
        {
            var bytes = ReadBounded(path, FileSettingsStore.MaxFileBytes);
            if (bytes is null) return -1;
            var result = SettingsFileReader.Read(bytes);
            return result.Damaged ? -1 : result.Values.Count;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return -1;
        }
    }

    /// <summary>Moves the settings file itself to the first free settings.json.broken-N; null (with why) when it cannot.</summary>
    public string? MoveAside(out string why)
    {
        why = "";
        for (int n = 1; n < 10000; n++)
        {
            var aside = _file + BrokenSuffix + n;
            if (File.Exists(aside) || Directory.Exists(aside)) continue;
            try
            {
                _move(_file, aside);
                return aside;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                if (File.Exists(aside) || Directory.Exists(aside)) continue;
                why = ex.Message;
                return null;
            }
        }
        why = "no free name";
        return null;
    }

    /// <summary>Copies damaged bytes to the first free settings.json.broken-N; null (with why) when it cannot.</summary>
    public string? CopyAside(byte[] bytes, out string why)
    {
        why = "";
        for (int n = 1; n < 10000; n++)
        {
            var path = _file + BrokenSuffix + n;
            try
            {
                using var fs = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
                return path;
            }
            catch (IOException) when (File.Exists(path) || Directory.Exists(path))
            {
                // taken by an earlier backup: try the next number
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                why = ex.Message;
                return null;
            }
        }
        why = "no free name";
        return null;
    }

    private static void MoveNoReplace(string from, string to)
    {
        if (Directory.Exists(from) && new FileInfo(from).LinkTarget is null) Directory.Move(from, to);
        else File.Move(from, to, overwrite: false);
    }

    public static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
    }
}
