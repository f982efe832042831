using System.Runtime.InteropServices;

namespace BrideDressUp.Platform.Services;

/// <summary>
/// Where a game keeps its settings and log: a folder of the game's name in the user's data folder, unless
/// the command line (--data-dir PATH or --data-dir=PATH) or the game's environment variable says otherwise.
/// The name and the variable are the game's, handed in by the host.
/// </summary>
public sealed class DataFolder
{
    public const string CommandLineOption = "--data-dir";

    public DataFolder(string folderName, string environmentVariable)
    {
        if (string.IsNullOrWhiteSpace(folderName) || folderName.IndexOfAny(['/', '\\']) >= 0 || folderName is "." or "..")
            throw new ArgumentException("a data folder name is one plain folder name", nameof(folderName));
        FolderName = folderName;
        EnvironmentVariable = environmentVariable;
    }

    /// <summary>The game's folder inside the user's data folder.</summary>
    public string FolderName { get; }

    /// <summary>The variable that puts the folder elsewhere.</summary>
    public string EnvironmentVariable { get; }

    /// <summary>The folder to use, not yet created.</summary>
    public string Resolve(IReadOnlyList<string> args) => Resolve(args, out _);

    /// <summary>The folder to use, not yet created; <paramref name="warning"/> says when it is only a temporary one.</summary>
    public string Resolve(IReadOnlyList<string> args, out string? warning) =>
        Resolve(args, Environment.GetEnvironmentVariable, AccountHome, Path.GetTempPath(), out warning);

    internal string Resolve(IReadOnlyList<string> args, Func<string, string?> getEnv) =>
        Resolve(args, getEnv, AccountHome, Path.GetTempPath(), out _);

    internal string Resolve(IReadOnlyList<string> args, Func<string, string?> getEnv, Func<string?> accountHome,
        string tempFolder, out string? warning)
    {
        warning = null;
        var fromArgs = FromArgs(args);
        if (!string.IsNullOrWhiteSpace(fromArgs)) return Path.GetFullPath(fromArgs);
        var fromEnv = getEnv(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnv)) return Path.GetFullPath(fromEnv);
        return PlatformDefault(getEnv, accountHome, tempFolder, out warning);
    }

    /// <summary>The home folder the system's account data gives the user running the game, or null.</summary>
    public static string? AccountHome()
    {
        if (OperatingSystem.IsWindows()) return null;
        try
        {
            var entry = getpwuid(getuid());
            if (entry == IntPtr.Zero) return null;
            // struct passwd: name, password, uid, gid, (change, class on macOS), gecos, dir
            int dirOffset = OperatingSystem.IsMacOS() ? 6 * IntPtr.Size : 3 * IntPtr.Size + 8;
            var dir = Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(entry, dirOffset));
            return string.IsNullOrEmpty(dir) ? null : dir;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [DllImport("libc")]
    private static extern uint getuid();

    [DllImport("libc")]
    private static extern IntPtr getpwuid(uint uid);

    /// <summary>Resolves and creates the folder.</summary>
    public string Ensure(IReadOnlyList<string> args)
    {
        var path = Resolve(args);
        Directory.CreateDirectory(path);
        return path;
    }

    private static string? FromArgs(IReadOnlyList<string> args)
    {
        for (int i = 0; i < args.Count; i++)
        {
            var a = args[i];
            if (a == CommandLineOption && i + 1 < args.Count) return args[i + 1];
            if (a.StartsWith(CommandLineOption + "=", StringComparison.Ordinal)) return a[(CommandLineOption.Length + 1)..];
        }
        return null;
    }

    private string PlatformDefault(Func<string, string?> getEnv, Func<string?> accountHome, string tempFolder, out string? warning)
    {
        warning = null;
        if (RuntimeInformation.IsOSPlatform(OSPlatform.Windows))
        {
            var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
            if (Path.IsPathFullyQualified(local)) return Path.Combine(local, FolderName);
            return InTemp(tempFolder, "there is no local application data folder", out warning);
        }
        // the base directory spec wants an absolute path; a relative one is ignored
        var xdg = getEnv("XDG_DATA_HOME");
        bool useXdg = !RuntimeInformation.IsOSPlatform(OSPlatform.OSX) && !string.IsNullOrEmpty(xdg) && Path.IsPathFullyQualified(xdg);
        if (useXdg) return Path.Combine(xdg!, FolderName);
        // a HOME that is unset, relative or missing would put the files under whatever folder the game started in
        var home = Usable(getEnv("HOME")) ?? Usable(accountHome());
        if (home is null) return InTemp(tempFolder, "HOME is unset or missing and the account has no home folder", out warning);
        return RuntimeInformation.IsOSPlatform(OSPlatform.OSX)
            ? Path.Combine(home, "Library", "Application Support", FolderName)
            : Path.Combine(home, ".local", "share", FolderName);
    }

    private static string? Usable(string? dir) =>
        !string.IsNullOrEmpty(dir) && Path.IsPathFullyQualified(dir) && Directory.Exists(dir) ? dir : null;

    private string InTemp(string tempFolder, string why, out string? warning)
    {
        var path = Path.Combine(Path.GetFullPath(tempFolder), FolderName + "-" + SafeUserName());
        // the temporary folder is shared: a link planted at our name is not followed
        if (new DirectoryInfo(path).LinkTarget is not null) path += "-" + Guid.NewGuid().ToString("N")[..8];
        warning = $"No home folder for the game's files ({why}); they are kept in {path}, which the system may clear.";
        return path;
    }

    private static string SafeUserName()
    {
        var name = Environment.UserName;
        return name.Length > 0 && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.') && name is not ("." or "..") ? name : "user";
    }
}
