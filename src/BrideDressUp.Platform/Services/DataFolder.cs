using System.Runtime.InteropServices;

namespace BrideDressUp.Platform.Services;

/// <summary>
/// Where this game keeps its settings and log: the user's data folder for the game, unless the
/// command line (--data-dir PATH or --data-dir=PATH) or the environment (BRIDEDRESSUP_DATA_DIR) says otherwise.
/// </summary>
public static class DataFolder
{
    public const string GameFolderName = "BrideDressUp";
    public const string EnvironmentVariable = "BRIDEDRESSUP_DATA_DIR";
    public const string CommandLineOption = "--data-dir";

    /// <summary>The folder to use, not yet created.</summary>
    public static string Resolve(IReadOnlyList<string> args) => Resolve(args, Environment.GetEnvironmentVariable);

    internal static string Resolve(IReadOnlyList<string> args, Func<string, string?> getEnv)
    {
        var fromArgs = FromArgs(args);
        if (!string.IsNullOrWhiteSpace(fromArgs)) return Path.GetFullPath(fromArgs);
        var fromEnv = getEnv(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnv)) return Path.GetFullPath(fromEnv);
        return PlatformDefault(getEnv);
    }

    /// <summary>Resolves and creates the folder.</summary>
    public static string Ensure(IReadOnlyList<string> args)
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

    private static string PlatformDefault(Func<string, string?> getEnv)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (RuntimeInformation.IsOSPlatform(OSPlatform.Windows))
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), GameFolderName);
        if (RuntimeInformation.IsOSPlatform(OSPlatform.OSX))
            return Path.Combine(home, "Library", "Application Support", GameFolderName);
        // the base directory spec wants an absolute path; a relative one is ignored
        var xdg = getEnv("XDG_DATA_HOME");
        var baseDir = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
        return Path.Combine(baseDir, GameFolderName);
    }
}
