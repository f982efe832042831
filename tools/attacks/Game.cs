/*
 * Finds the repository by walking up from the running tool's folder until one holds
 * BrideDressUp.slnx, and derives from it the path of the desktop program's Debug build, which must
 * exist already.
 */
namespace BrideDressUp.Attacks;

/// <summary>Where the built game and its tools are.</summary>
public static class Game
{
    /// <summary>
    /// Worked out once, when the class is first used.
    /// </summary>
    public static string Root { get; } = FindRoot();

    public static string DesktopDll => Path.Combine(Root, "src", "BrideDressUp.Desktop", "bin", "Debug", "net10.0", "BrideDressUp.Desktop.dll");

    private static string FindRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d is not null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "BrideDressUp.slnx"))) return d.FullName;
        throw new InvalidOperationException("run from inside the repository");
    }
}
