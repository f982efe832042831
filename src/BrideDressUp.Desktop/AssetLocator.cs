namespace BrideDressUp.Desktop;

/// <summary>
/// Finds a folder of the game's assets: next to the executable first (where the build copies them),
/// then in the folders above it (running from a checkout).
/// </summary>
public static class AssetLocator
{
    public static string? Find(string baseDirectory, string relative)
    {
        for (var dir = new DirectoryInfo(baseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, relative);
            if (Directory.Exists(candidate)) return candidate;
        }
        return null;
    }
}
