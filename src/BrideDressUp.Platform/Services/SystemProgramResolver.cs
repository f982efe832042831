namespace BrideDressUp.Platform.Services;

/// <summary>
/// Finds a system program by its bare name in the absolute directories of PATH, in order. Empty and
/// relative entries (which a shell takes as the current folder) are skipped, and a name with a folder in
/// it is refused, so a program of that name lying where the game was started never runs instead.
/// </summary>
public sealed class SystemProgramResolver
{
    private readonly string[] _directories;

    /// <param name="pathVariable">The PATH value to search (null or empty: nothing is found).</param>
    public SystemProgramResolver(string? pathVariable)
    {
        _directories = (pathVariable ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(d => d.Trim('"'))
            .Where(Path.IsPathFullyQualified)
            .ToArray();
    }

    /// <summary>Searches the PATH this process was started with.</summary>
    public static SystemProgramResolver FromProcess() => new(Environment.GetEnvironmentVariable("PATH"));

    /// <summary>The program's absolute path, or null when no directory of PATH holds a runnable file of that name.</summary>
    public string? Find(string program)
    {
        if (string.IsNullOrWhiteSpace(program) || program.IndexOfAny(['/', '\\', Path.DirectorySeparatorChar]) >= 0
            || program is "." or "..")
            return null;
        foreach (var dir in _directories)
        {
            var candidate = Path.Combine(dir, program);
            if (IsRunnable(candidate)) return Path.GetFullPath(candidate);
        }
        return null;
    }

    private static bool IsRunnable(string path)
    {
        try
        {
            if (!File.Exists(path)) return false;
            if (OperatingSystem.IsWindows()) return true;
            const UnixFileMode anyExecute = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
            return (File.GetUnixFileMode(path) & anyExecute) != 0;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}
